/*
 * Builds plain text from a Sight: a listing of the scene, and one sentence for each flaw found in
 * it. Describe writes tappable nodes first, then the remaining labels; Flaws yields its findings
 * lazily, so its checks run only while the caller enumerates. Both locate a node by pixel and by
 * path, using the names that the Sight has gathered. Nothing is kept between calls.
 */
using System.Text;

namespace Tolvane.Workbench;

/// <summary>Puts what is on the screen into words, for <c>tree</c> and for every failure.</summary>
static class SceneReport
{
    const string MissingText = "Key Not Found";
    const int LongestQuote = 90;

    public static string Describe(Sight sight)
    {
        var report = new StringBuilder($"scene {Stage.SceneName}");
        // Made a list because each pass over Tappable would hit-test the shown nodes again, and
        // the label filter below searches it repeatedly.
        var tappable = sight.Tappable.ToList();
        foreach (var node in tappable)
        {
            string state = node switch
            {
                Button { Interactable: false } => " (disabled)",
                Toggle toggle => toggle.IsOn ? " (on)" : " (off)",
                TextField => " (field)",
                _ => "",
            };
            report.Append($"\n  tap  {Place(node)} {PathOf(sight, node)}{Quote(Sight.TextOf(node))}{state}");
        }

        // A label whose press goes to a listed node is left out, since that node's line quotes it
        // already. A label with no handler gives null, which the list never holds, so it stays.
        var labels = sight.Labels.Where(label => !tappable.Contains(Sight.HandlerOf(label)!)).ToLookup(sight.IsCovered);
        foreach (var label in labels[false])
            report.Append($"\n  text {Place(label)} {PathOf(sight, label)}{Quote(label.PlainText)}");
        if (labels[true].Any())
            report.Append($"\n  and {labels[true].Count()} texts behind these");
        return report.ToString();
    }

    /// <param name="ofLayout">Whether slips of layout and art count too; a contact sheet has no layout to judge.</param>
    public static IEnumerable<string> Flaws(Sight sight, Incidents incidents, bool ofLayout = true)
    {
        foreach (var label in sight.Labels)
        {
            if (label.PlainText.Contains(MissingText, StringComparison.Ordinal))
                yield return $"a text is missing at {Place(label)} {PathOf(sight, label)}";
            else if (label.Spills)
                yield return $"a text spills out of its box at {Place(label)} {PathOf(sight, label)}{Quote(label.PlainText)}";
            // Tested apart from the two cases above, so one label can yield two flaws.
            if (label.LettersWithoutGlyph.Select(letter => $"U+{letter.Value:X4}").ToList() is { Count: > 0 } lacking)
                yield return $"no font has {string.Join(", ", lacking)} at {Place(label)} {PathOf(sight, label)}" +
                    Quote(label.PlainText);
        }
        foreach (string blemish in ofLayout ? Blemishes.Of(sight) : [])
            yield return blemish;
        foreach (string english in ofLayout ? Untranslated.Of(sight) : [])
            yield return english;
        // Incidents never empties this set, so a path comes up again on every later call.
        foreach (string path in incidents.MissingResources)
            yield return $"the resource \"{path}\" is missing";
    }

    /// <summary>The node's name after that of its nearest named ancestor, in the form that a tap takes.</summary>
    public static string PathOf(Sight sight, Node node)
    {
        string own = sight.Names.Of(node).FirstOrDefault() ?? $"({node.GetType().Name})";
        var outer = node.Parent;
        // Ancestors named only by the kit are passed over. A landmark without a parent adds no
        // prefix.
        while (outer is not null && !sight.Names.IsLandmark(outer))
            outer = outer.Parent;
        return outer?.Parent is null ? own : $"{sight.Names.Of(outer)[0]}/{own}";
    }

    /// <summary>A node's place and path, and its text if it has one.</summary>
    public static string Where(Sight sight, Node node) =>
        $"{Place(node).Trim()} {PathOf(sight, node)}{(node is Label label ? Quote(label.PlainText) : "")}";

    static string Place(Node node)
    {
        var pixel = Screen.ToPixels(Sight.VisiblePart(node).Centre);
        return $"{pixel.X,4:0},{pixel.Y,-4:0}";
    }

    static string Quote(string text)
    {
        string line = text.ReplaceLineEndings(" ");
        // 90 characters are quoted whole; 91 become the first 90 and an ellipsis.
        return line.Length == 0 ? "" : line.Length > LongestQuote ? $" \"{line[..LongestQuote]}…\"" : $" \"{line}\"";
    }
}

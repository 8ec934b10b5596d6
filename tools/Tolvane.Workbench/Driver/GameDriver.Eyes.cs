using SkiaSharp;

namespace Tolvane.Workbench;

// What a player sees.
public sealed partial class GameDriver
{
    /// <summary>Every text that is drawn, without its tags, in reading order. Those behind a popup count too.</summary>
    public IReadOnlyList<string> Texts => [.. new Sight().Labels.Select(label => label.PlainText)];

    /// <summary>Whether some text that is drawn contains this, or, if it is an English text, its translation.</summary>
    public bool Sees(string text)
    {
        var shown = Texts;
        return Spellings.Of(text).Any(spelling => shown.Any(label => label.Contains(spelling, StringComparison.Ordinal)));
    }

    /// <summary>Waits for a text; as an assertion, it fails with all that can be seen instead.</summary>
    public void UntilSees(string text, float seconds = Patience) => Until(() => Sees(text), seconds, $"the text \"{text}\"");

    /// <summary>The shown nodes with this name, field name or text, in reading order.</summary>
    public IReadOnlyList<Node> FindAll(string target) => new Target(target).Matches(new Sight());

    public Node Find(string target) =>
        FindAll(target) is [var first, ..] ? first : throw Failure($"Nothing is called \"{target}\".");

    /// <summary>The texts on and inside a node, joined by blanks.</summary>
    public string TextOf(string target) => Sight.TextOf(Find(target));

    /// <summary>The scene's name, and what can be tapped and read, with names and places.</summary>
    public string Tree() => SceneReport.Describe(new Sight());

    /// <summary>
    /// What a player would take for a mistake: a missing text, one that spills out of its box, a missing resource.
    /// </summary>
    public IReadOnlyList<string> Flaws() => [.. SceneReport.Flaws(new Sight(), Incidents)];

    /// <summary>Writes what the window would show to a PNG file.</summary>
    public void Shot(string file)
    {
        using var picture = Picture();
        Png.Write(picture, file);
    }

    public SKImage Picture()
    {
        var picture = Png.OfStage();
        Incidents.ThrowIfAny();
        return picture;
    }
}

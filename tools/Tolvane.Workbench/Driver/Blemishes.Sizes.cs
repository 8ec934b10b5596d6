using System.Text;
using SkiaSharp;

namespace Tolvane.Workbench;

/// <summary>
/// Slips of size and face: a label of a row drawn smaller than the others, letters shrunk onto fewer lines than their box
/// has room for, a status's lettered word wider than its drawn picture, and Latin letters in a text of Chinese, Japanese,
/// Korean or Thai drawn from the Latin face where the language's own face has them.
/// </summary>
static partial class Blemishes
{
    // Letters shrink in whole steps of this share of their size; sizes less than a step apart are one size, for the floor
    // may fall between two steps.
    const float ShrinkStep = 0.05f;

    // Less than this, in units of a label, is the rounding of a fit.
    const float FitRounding = 0.5f;

    // A line of no more letters than this, of Chinese, Japanese or Thai, is too short to stand on its own.
    const int MostStrandedLetters = 2;

    // The letter whose face is the language's own, for the languages whose letters the game's font lacks.
    static readonly Dictionary<string, Rune> OwnLetters = new()
    {
        ["ja"] = new Rune('あ'),
        ["ko"] = new Rune('한'),
        ["zh"] = new Rune('中'),
        ["th"] = new Rune('ก'),
    };

    static readonly Dictionary<string, SKFont?> ownFaces = [];

    /// <summary>
    /// Labels that stand side by side as one row of like widgets, such as the tabs of a bar or a row of buttons: labels
    /// of one style in widgets of one kind and one parent, whose middles line up across or down. A caption of digits
    /// alone, such as an amount, is no label of a row. Labels that a layout put in one <see cref="LabelGroup"/> are a row too,
    /// and so are the names at one place in the cells of one list, which stand in a column.
    /// </summary>
    static IEnumerable<List<DrawnNode>> Rows(List<DrawnNode> labels)
    {
        var captions = labels.Where(entry => entry.OnCanvas && ((Label)entry.Node).PlainText.Any(char.IsLetter)).ToList();
        // Labels that their layout put in a group of its own stand in that group's row, whatever they stand beside.
        var kinds = captions
            .Where(entry => ((Label)entry.Node).Group is not { IsLayouts: true })
            .Select(entry => (Entry: entry, Widget: WidgetOf(entry.Node)))
            .Where(found => found.Widget?.Parent is not null)
            .GroupBy(found => (found.Widget!.Parent, found.Widget.GetType(), ((Label)found.Entry.Node).Style));
        foreach (var kind in kinds)
        {
            var members = kind.ToList();
            if (members.Select(found => found.Widget).Distinct().Count() < 2)
                continue;
            foreach (var across in new[] { true, false })
            {
                foreach (var line in members.GroupBy(found => LineOf(members, found, across)))
                {
                    if (line.Select(found => found.Widget).Distinct().Count() >= 2)
                        yield return [.. line.Select(found => found.Entry)];
                }
            }
        }

        // The first member whose middle lies within half a widget of this one's, across or down.
        foreach (var group in captions.Where(entry => ((Label)entry.Node).Group is not null)
            .GroupBy(entry => ((Label)entry.Node).Group))
        {
            if (group.Count() >= 2 && !(group.Key!.IsColumn && !group.All(entry => Label.IsNameText(((Label)entry.Node).PlainText))))
                yield return [.. group];
        }

        // The names of a list's column: labels of one style at one place in the cells of one list, whose texts are
        // names rather than sentences.
        foreach (var column in captions.Where(entry => !((Label)entry.Node).Literal && Label.IsNameText(((Label)entry.Node).PlainText))
            .Select(entry => (Entry: entry, Cell: CellOf(entry.Node)))
            .Where(found => found.Cell is not null)
            .GroupBy(found => (found.Cell!.Value.List, found.Cell.Value.Path, ((Label)found.Entry.Node).Style)))
        {
            if (column.Count() >= 2 && column.All(found => ((Label)found.Entry.Node).Group is null))
                yield return [.. column.Select(found => found.Entry)];
        }

        static int LineOf(List<(DrawnNode Entry, Node? Widget)> members, (DrawnNode Entry, Node? Widget) member, bool across)
        {
            var box = member.Widget!.ScreenBounds;
            return members.FindIndex(other =>
            {
                var near = other.Widget!.ScreenBounds;
                return across ? Math.Abs(near.Centre.Y - box.Centre.Y) < Math.Min(near.Height, box.Height) / 2
                    : Math.Abs(near.Centre.X - box.Centre.X) < Math.Min(near.Width, box.Width) / 2;
            });
        }
    }

    // The list whose cell holds a node, and the way down from the cell to the node, as the places of each child in its parent.
    static (Node List, string Path)? CellOf(Node node)
    {
        var path = "";
        for (var at = node; at.Parent is { } parent; at = parent)
        {
            if (parent.Parent is ScrollView scroll && scroll.Content == parent)
                return (scroll, path);
            path = $"{IndexIn(parent, at)}/{path}";
        }
        return null;

        static int IndexIn(Node parent, Node child)
        {
            for (var i = 0; i < parent.Children.Count; i++)
            {
                if (parent.Children[i] == child)
                    return i;
            }
            return -1;
        }
    }

    static Node? WidgetOf(Node node) => node.Parent is null ? null : node.Parent is Button button ? button : WidgetOf(node.Parent);

    /// <summary>A label of a row drawn a whole step of shrinking or more below the largest of the row.</summary>
    static IEnumerable<string> UnevenRows(Sight sight, List<DrawnNode> labels)
    {
        HashSet<Node> flagged = [];
        foreach (var row in Rows(labels))
        {
            var largest = row.Max(entry => ((Label)entry.Node).LetterScale);
            foreach (var entry in row)
            {
                if (((Label)entry.Node).LetterScale < largest - ShrinkStep + 0.001f && flagged.Add(entry.Node))
                    yield return $"a text is drawn smaller than the others of its row at {SceneReport.Where(sight, entry.Node)}";
            }
        }
    }

    /// <summary>
    /// A text shrunk below its style's size onto fewer lines, where a larger size would have fitted its box on more. A
    /// label of a row shrunk to the size of another that has no such room is let pass, and so is a short text that a
    /// second line would leave with a letter or two of its own.
    /// </summary>
    static IEnumerable<string> CrampedTexts(Sight sight, List<DrawnNode> labels, HashSet<Node> reported)
    {
        var cramped = labels.Where(entry => entry.OnCanvas && HadRoom((Label)entry.Node)).Select(entry => entry.Node).ToHashSet();
        foreach (var row in Rows(labels))
        {
            foreach (var entry in row.Where(entry => cramped.Contains(entry.Node)))
            {
                var scale = ((Label)entry.Node).LetterScale;
                if (row.Any(other => !cramped.Contains(other.Node) && Math.Abs(((Label)other.Node).LetterScale - scale) < ShrinkStep))
                    cramped.Remove(entry.Node);
            }
        }
        reported.UnionWith(cramped);
        foreach (var entry in labels.Where(entry => cramped.Contains(entry.Node)))
            yield return $"a text is shrunk where its box has room for another line at {SceneReport.Where(sight, entry.Node)}";
    }

    static bool HadRoom(Label label, float? height = null)
    {
        var scale = label.LetterScale;
        if (scale > 1 - ShrinkStep / 2)
            return false;
        var box = label.Size - label.Padding.Total;
        if (height is { } room)
            box = box with { Y = room - label.Padding.Total.Y };
        var block = new TextBlock(label.Text, label.Style, rich: !label.Literal);
        var lines = label.Lines.Count;
        for (var larger = 1f; larger > scale + ShrinkStep / 2; larger -= ShrinkStep)
        {
            var size = block.Measure(box.X, larger);
            if (size.X <= box.X + FitRounding && size.Y <= box.Y + FitRounding && block.Lines(box.X, larger).Count > lines
                && !block.Lines(box.X, larger)[^1].Holds(MostStrandedLetters) && EndsFreely(block.Lines(box.X, larger)))
            {
                return true;
            }
        }
        return false;
    }

    // Whether lines end where a line may: not inside a word, nor inside a kept name or word, which a larger size may not
    // break to make room.
    static bool EndsFreely(IReadOnlyList<TextLine> lines) =>
        !lines.Any(line => line.BrokenInsideWord) && !lines.Skip(1).Where((line, i) =>
            LineBreaks.KeptPhraseAcross(lines[i].Text + (lines[i].EndsAtSpace ? " " : "") + line.Text, lines[i].Text.Length) is not null
            || LineBreaks.CutsKeptWord(lines[i].Text, line.Text)).Any();

    /// <summary>
    /// A status's word lettered in the player's language wider than its drawn picture's footprint, where it runs into the
    /// hit's burst and the number beside it.
    /// </summary>
    static IEnumerable<string> WideStatusWords(Sight sight)
    {
        foreach (var entry in sight.Drawn)
        {
            if (entry.Node is Image { Sprite: { } sprite } && sprite.Name.StartsWith(StatusWords.Folder, StringComparison.Ordinal)
                && Sprites.Find(sprite.Name) is { } drawn && drawn != sprite
                && sprite.Size.X > StatusWords.WidestBeside(drawn.Size.X) + FitRounding)
            {
                yield return $"a status's word is {sprite.Size.X / drawn.Size.X:0.##} times as wide as its drawn picture at {SceneReport.Where(sight, entry.Node)}";
            }
            // A word too long for its footprint even narrowed shrinks on its own and stands smaller than its neighbours:
            // it wants a shorter word for the state.
            if (entry.Node is Image { Sprite: { } lettered } && lettered.Name.StartsWith(StatusWords.Folder, StringComparison.Ordinal)
                && LetteredWord.SettingOf(lettered) is { Share: < SetShareFloor } setting)
            {
                yield return $"a status's word is lettered at {setting.Share:0.##} of its language's size at {SceneReport.Where(sight, entry.Node)}";
            }
        }
    }

    // What a word a little smaller than its set still reads beside it as.
    const float SetShareFloor = 0.9f;

    /// <summary>
    /// In Chinese, Japanese, Korean or Thai, a stretch of a text drawn from the Latin face that holds a letter the
    /// language's own face has: a digit, a Latin letter, an ellipsis or a quotation mark that looks of another weight.
    /// </summary>
    static IEnumerable<string> ForeignFaces(Sight sight, List<DrawnNode> labels)
    {
        var language = Fonts.Language.Split('-')[0];
        if (!OwnLetters.TryGetValue(language, out var own))
            yield break;
        var latin = Fonts.LatinFamily;
        foreach (var entry in labels)
        {
            var label = (Label)entry.Node;
            if (label.Faces.Any(face => face.Family == latin && face.Text.EnumerateRunes().Any(rune => OwnFaceHas(rune))))
                yield return $"Latin letters in a text of {Fonts.Language} come from the Latin face at {SceneReport.Where(sight, entry.Node)}";
        }

        bool OwnFaceHas(Rune rune)
        {
            if (Rune.IsWhiteSpace(rune))
                return false;
            if (!ownFaces.TryGetValue(Fonts.Language, out var font))
            {
                var face = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Normal, [Fonts.Language], own.Value);
                font = ownFaces[Fonts.Language] = face is null ? null : new SKFont(face);
            }
            return font?.ContainsGlyph(rune.Value) ?? false;
        }
    }
}

namespace Tolvane.Workbench;

/// <summary>
/// Slips of the lines of a text as a whole: a row or a column of like labels set on different numbers of lines, a line
/// that holds nothing but a short word, a number alone on its paragraph's last line, and a text shrunk where the room
/// around its box, inside the plate that it stands on, has the height for another line.
/// </summary>
static partial class Blemishes
{
    // Less than this share of a line's height, in free room around a box, is its margin rather than room for a line.
    const float RoomMargin = 0.25f;

    /// <summary>
    /// A row or column of like labels, as <see cref="Rows"/> finds them, whose texts are names or captions rather than
    /// sentences and take different numbers of lines. A text of one word, which can take no other line, doesn't count.
    /// </summary>
    static IEnumerable<string> MixedLineCounts(Sight sight, List<DrawnNode> labels)
    {
        HashSet<Node> flagged = [];
        foreach (var row in Rows(labels))
        {
            if (!row.All(entry => Label.IsNameText(((Label)entry.Node).PlainText)))
                continue;
            var breakable = row.Where(entry => CanBreak((Label)entry.Node)).ToList();
            if (breakable.Select(entry => ((Label)entry.Node).Lines.Count).Distinct().Count() < 2)
                continue;
            var first = breakable.MinBy(entry => ((Label)entry.Node).Lines.Count)!;
            if (flagged.Add(first.Node))
                yield return $"the texts of a row take different numbers of lines at {SceneReport.Where(sight, first.Node)}";
        }

        // Whether it can take a second line without breaking inside a word.
        static bool CanBreak(Label label) => new TextBlock(label.Text, label.Style, rich: !label.Literal) is var block
            && block.LineCount(block.NarrowestFor(2, float.PositiveInfinity)) >= 2;
    }

    /// <summary>
    /// A row or column of like labels whose texts begin with the same words and break their first line at different
    /// joints among them, such as "Solo / para Wrenna" beside "Solo para / Corin".
    /// </summary>
    static IEnumerable<string> MixedJoints(Sight sight, List<DrawnNode> labels)
    {
        HashSet<Node> flagged = [];
        foreach (var row in Rows(labels))
        {
            var broken = row.Select(entry => (Label)entry.Node).Where(label => label.Lines is [{ EndsAtSpace: true }, _, ..]).ToList();
            foreach (var one in broken)
            {
                var first = one.Lines[0].Text.TrimEnd(' ');
                var longer = broken.Select(other => other.Lines[0].Text.TrimEnd(' ')).FirstOrDefault(other =>
                    other.StartsWith(first + " ", StringComparison.Ordinal) && one.PlainText.StartsWith(other + " ", StringComparison.Ordinal));
                if (longer is not null && flagged.Add(one))
                    yield return $"a text breaks \"{longer}\" after \"{first}\" where its row's others don't at {SceneReport.Where(sight, one)}";
            }
        }
    }

    /// <summary>
    /// A line that holds nothing but short words of the language's list, such as the "de" of "Fragmento / de / Lâmina de
    /// ferro", where they and the next word fit a line.
    /// </summary>
    static string? ShortWordAlone(LineBreakSite site)
    {
        for (var i = 0; i < site.Breaks.Count; i++)
        {
            var (text, cut, atSpace, lineStart) = site.Breaks[i];
            if (!atSpace || FirstWord(text, cut + 1) is not { Length: > 0 } after)
                continue;
            var line = text[lineStart..cut].Trim();
            if (line.Length == 0 || !line.Split(' ').All(word => IsShortWord(word)))
                continue;
            // It could go down with the word after it, a kept name whole; or up, to the end of the line before.
            var end = LineBreaks.KeptPhraseAcross(text, after.Start + after.Length) is { } name && name.Start == after.Start
                ? name.Start + name.Length : after.Start + after.Length;
            var above = i > 0 && site.Breaks[i - 1] is var before && before.Text == text && before.Cut < lineStart
                ? before.LineStart : lineStart;
            if (site.Fits(text[lineStart..end]) || (above < lineStart && site.Fits(text[above..cut])))
                return line;
        }
        return null;

        static bool IsShortWord(string word) => LineBreaks.IsFunctionWord(word) || LineBreaks.BindsToNextWord(word);
    }

    /// <summary>
    /// A number alone on its paragraph's last line after the word that it belongs to ("Stufe / 1"), where the two fit a
    /// line.
    /// </summary>
    static string? NumberAlone(LineBreakSite site)
    {
        foreach (var (text, cut, _, before, after) in site.SpaceBreaks)
        {
            if (!char.IsLetter(text[cut - 1]))
                continue;
            var number = text.Substring(after.Start, after.Length).TrimEnd('.', ',', '!', '?', ')', ':', ';');
            if (after.Start + after.Length < text.Length || !LineBreaks.IsCount(number))
                continue;
            if (site.Fits(text[before.Start..(after.Start + after.Length)]))
                return $"{text.Substring(before.Start, before.Length)} {number}";
        }
        return null;
    }

    /// <summary>A share that counts the word after it, as a number does: "35.5%" of "35.5% chance".</summary>
    static bool IsShare(string word) => word.Length > 1 && word[^1] == '%' && LineBreaks.IsCount(word.AsSpan(0, word.Length - 1));

    /// <summary>
    /// The slips of where the lines of a label break, were it laid out in these lines: for a table of cases that no
    /// layout of today's rules would give.
    /// </summary>
    public static IEnumerable<string> BreakSlipsOf(Label label, IReadOnlyList<TextLine> lines)
    {
        var site = new LineBreakSite(label, lines);
        return new[]
        {
            KeptWordBroken(site) is { } word ? $"cuts \"{word}\"" : null,
            ShortWordAlone(site) is { } alone ? $"alone \"{alone}\"" : null,
            (NumberAlone(site) ?? NumberParted(site)) is { } number ? $"parted \"{number}\"" : null,
            FunctionWordEndsLine(site) is { } ending ? $"ends \"{ending}\"" : null,
            HeldWordEndsLine(site) is { } held ? $"ends \"{held}\" apart" : null,
            DemonstrativeParted(site) is { } demonstrative ? $"begins with \"{demonstrative}\"" : null,
            OpeningEndsLine(site) is { } opening ? $"opens \"{opening}\"" : null,
        }.OfType<string>();
    }

    /// <summary>
    /// A text shrunk below its style's size where the room around its box has the height for it at a larger size on more
    /// lines: the room inside the plates that it stands on, up to the nearest other thing drawn above or below it.
    /// </summary>
    static IEnumerable<string> ShrunkWithRoomAround(Sight sight, List<DrawnNode> labels, HashSet<Node> reported)
    {
        foreach (var entry in labels)
        {
            var label = (Label)entry.Node;
            // A turned text, such as a caption on a wheel, upright or not, has its room along its own lines, which this doesn't look at.
            if (!entry.OnCanvas || reported.Contains(label) || label.LetterScale > 1 - ShrinkStep / 2 || label.Group is not null
                || Math.Abs(entry.ToScreen.M12) > 0.01f || Math.Abs(entry.ToScreen.M21) > 0.01f || entry.ToScreen.M11 < 0
                || entry.ToScreen.M22 < 0 || sight.IsCovered(label))
            {
                continue;
            }
            var box = label.Bounds.Transformed(entry.ToScreen);
            if (box.Height <= 0 || RoomAround(sight, entry, box) is not { } room)
                continue;
            var units = box.Height / label.Size.Y;
            var lineHeight = label.Style.Size * 1.28f * units;
            var height = room - RoomMargin * lineHeight;
            if (height > box.Height + 0.5f * lineHeight && HadRoom(label, height / units))
                yield return $"a text is shrunk where its box has room for another line at {SceneReport.Where(sight, entry.Node)}";
        }
    }

    // The height that a box could take, in screen units: from the nearest thing drawn above it, or the top of the
    // plates that hold it, to the nearest below, or their bottom; none for a box on no plate, whose room is the
    // layout's to give. What stands beside it, such as a scroll bar that its
    // box reaches under, is no bound.
    static float? RoomAround(Sight sight, DrawnNode entry, Rect box)
    {
        var (bounds, plated) = (entry.Clip, false);
        foreach (var other in sight.Drawn)
        {
            if (other.Node != entry.Node && entry.Node.IsWithin(other.Node) && other.Node is Image or Box && IsSolid(other))
                (bounds, plated) = (bounds.Intersect(other.Node.Bounds.Inset(other.Node.Padding).Transformed(other.ToScreen)), true);
        }
        if (bounds.IsEmpty || !plated)
            return null;
        var (top, bottom) = (bounds.Top, bounds.Bottom);
        foreach (var other in sight.Drawn)
        {
            if (other.Node == entry.Node || !IsSolid(other) || entry.Node.IsWithin(other.Node) || other.Node.IsWithin(entry.Node)
                || CanvasOf(other.Node) != CanvasOf(entry.Node) || sight.IsCovered(other.Node))
            {
                continue;
            }
            var seen = other.Node is Label ? TextBox(other).Intersect(other.Clip) : other.Visible;
            if (seen.IsEmpty || Math.Min(seen.Right, box.Right) - Math.Max(seen.Left, box.Left) <= Slack
                || Contains(seen, box) || other.Node is not (Label or Image or Box))
            {
                continue;
            }
            if (seen.Bottom >= box.Top - Slack)
                top = Math.Min(top, seen.Bottom);
            else if (seen.Top <= box.Bottom + Slack)
                bottom = Math.Max(bottom, seen.Top);
        }
        return top - bottom;
    }
}

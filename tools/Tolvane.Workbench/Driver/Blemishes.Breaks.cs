namespace Tolvane.Workbench;

/// <summary>
/// Breaks that a reader stumbles over although every word is whole: a kept name or compound, or a dictionary word of
/// Chinese or Japanese, broken inside; a number parted from the word it counts; a short function word at a line's end.
/// Each counts only where the line had room to break elsewhere: where the words that the break would keep together fit
/// on one line of the box, so that moving the break makes no line wider than the box.
/// </summary>
static partial class Blemishes
{
    // Less than this, in the text's own units, is the slack of rounding, as the layout has it.
    const float BreakSlack = 0.02f;

    static IEnumerable<string> BreakSlips(Sight sight, DrawnNode entry)
    {
        var label = (Label)entry.Node;
        var lines = label.Lines;
        if (lines.Count < 2)
            yield break;
        var breaks = new LineBreakSite(label, lines);
        if (KeptWordBroken(breaks) is { } word)
            yield return $"a line breaks inside the word \"{word}\" where it fits a line at {SceneReport.Where(sight, label)}";
        if (ListedWordBroken(breaks) is { } listed)
            yield return $"a line breaks inside the word \"{listed}\" of the list of words where it fits a line at {SceneReport.Where(sight, label)}";
        if (NumberParted(breaks) is { } count)
            yield return $"a number is parted from its word, \"{count}\", at {SceneReport.Where(sight, label)}";
        if (FunctionWordEndsLine(breaks) is { } ending)
            yield return $"a line ends on \"{ending}\" where it could go down at {SceneReport.Where(sight, label)}";
        if (OpeningEndsLine(breaks) is { } opening)
            yield return $"a line ends on \"{opening}\", the opening of a sentence, where it could go down at {SceneReport.Where(sight, label)}";
        if (ShortWordAlone(breaks) is { } alone)
            yield return $"a line holds only the short word \"{alone}\" at {SceneReport.Where(sight, label)}";
        if (NumberAlone(breaks) is { } number)
            yield return $"a number is parted from its word, \"{number}\", at {SceneReport.Where(sight, label)}";
        if (HeldWordEndsLine(breaks) is { } held)
            yield return $"a line ends on \"{held}\", apart from the words it keeps to, at {SceneReport.Where(sight, label)}";
        if (DemonstrativeParted(breaks) is { } demonstrative)
            yield return $"a line begins with \"{demonstrative}\", apart from its noun, at {SceneReport.Where(sight, label)}";
    }

    /// <summary>
    /// A Vietnamese pronoun or preposition of place at a line's end apart from the verb or compound after it ("Khi hắn /
    /// xuất hiện", "lưu trên / thiết bị"), where the two fit a line and the line keeps two words before it: a line's
    /// first word may be a sentence's, which keeps to the next.
    /// </summary>
    static string? HeldWordEndsLine(LineBreakSite site)
    {
        foreach (var (text, cut, lineStart, before, after) in site.SpaceBreaks)
        {
            if (before.Start < lineStart + 2 || !LineBreaks.KeepsToNextVietnameseWord(text, cut)
                || text.LastIndexOf(' ', before.Start - 2, before.Start - 1 - lineStart) < lineStart)
            {
                continue;
            }
            var end = LineBreaks.KeptPhraseAcross(text, after.Start + after.Length) is { } name && name.Start == after.Start
                ? name.Start + name.Length : after.Start + after.Length;
            if (site.Fits(text[before.Start..end]))
                return text.Substring(before.Start, before.Length);
        }
        return null;
    }

    /// <summary>
    /// A line that begins with a word that keeps to the one before it, such as the Vietnamese "này" of "nút này", a
    /// short word that closes a clause ("um." of "Schau dich ruhig um."), a dash, or a mark that French sets after a
    /// space and that closes what goes before ("bien / !", "Attention / :", "faille / »"), where the two fit a line and
    /// the line before keeps a word.
    /// </summary>
    static string? DemonstrativeParted(LineBreakSite site)
    {
        foreach (var (text, cut, lineStart, before, after) in site.SpaceBreaks)
        {
            if (before.Start == lineStart)
                continue;
            var next = text.Substring(after.Start, after.Length);
            if ((LineBreaks.BindsToWordBefore(next.TrimEnd('.', ',', '!', '?', ':', ';', ')'))
                    || LineBreaks.ClosesClause(text, cut) || next is ['—' or '–' or '!' or '?' or ':' or ';' or '»', ..])
                && site.Fits(text[before.Start..(after.Start + after.Length)]))
            {
                return $"{text.Substring(before.Start, before.Length)} {next}";
            }
        }
        return null;
    }

    /// <summary>
    /// A kept name or compound, a name of katakana words or a katakana word with its number, or a dictionary word of
    /// Chinese or Japanese, broken although it fits a line.
    /// </summary>
    static string? KeptWordBroken(LineBreakSite site)
    {
        foreach (var (text, cut, _, _) in site.Breaks)
        {
            var word = LineBreaks.KeptPhraseAcross(text, cut) ?? LineBreaks.KeptThaiWordAcross(text, cut)
                ?? LineBreaks.KatakanaNameAcross(text, cut) ?? LineBreaks.IdeographicWordAcross(text, cut);
            if (word is { } found && site.Fits(WithMarks(text, found.Start, found.Start + found.Length)))
                return text.Substring(found.Start, found.Length);
        }
        return null;
    }

    /// <summary>
    /// A number at a line's end whose word begins the next ("10 / призывов", "trois / buts"), a number of Thai parted
    /// from the word before it ("เลเวล / 1"), a star parted from its count, or a grade parted from its word ("rango / S"),
    /// where the two fit a line and the first line keeps a word.
    /// </summary>
    static string? NumberParted(LineBreakSite site)
    {
        foreach (var (text, _, lineStart, before, after) in site.SpaceBreaks)
        {
            if (before.Start == lineStart)
                continue;
            var (last, next) = (text.Substring(before.Start, before.Length), text.Substring(after.Start, after.Length));
            var parted = ((LineBreaks.IsCount(last) || IsShare(last)) && (char.IsLetter(next[0]) || IsStar(next[0])))
                || (LineBreaks.IsThai(last[^1]) && LineBreaks.IsCount(next.TrimStart('+').TrimEnd('.', ',', '!', '?', ')')))
                || (IsStar(next[0]) && char.IsDigit(last[^1]))
                || (IsGrade(next) && char.IsLetter(last[^1]));
            if (parted && site.Fits(text[before.Start..(after.Start + after.Length)]))
                return $"{last} {next}";
        }
        return null;

        static bool IsStar(char letter) => letter is '★' or '☆';

        static bool IsGrade(string word) =>
            word.TrimEnd('.', ',', ':', ';', ')', '!', '?') is { Length: 1 } grade && char.IsAsciiLetterUpper(grade[0]);
    }

    /// <summary>
    /// An article, preposition or conjunction of the language at a line's end ("de la / Reina"), where it and the word
    /// after it fit a line and the line keeps a word of another kind.
    /// </summary>
    static string? FunctionWordEndsLine(LineBreakSite site)
    {
        foreach (var (text, cut, atSpace, lineStart) in site.Breaks)
        {
            // Words held together by no-break spaces before a name filled in end the line at their last.
            if (!atSpace || FirstWord(text, cut + 1) is not { Length: > 0 } after
                || (text.AsSpan(0, cut).IndexOfAny(' ', '\n') < 0 && text.AsSpan(0, cut).Contains('\u00A0')))
            {
                continue;
            }
            var start = cut;
            while (LastWord(text, start) is { Length: > 0 } word && word.Start > lineStart
                && LineBreaks.IsFunctionWord(text.AsSpan(word.Start, word.Length)))
            {
                start = word.Start - 1;
            }
            // A short word after a hyphen holds the words after it to its own, as "Accomplissez-en un et": they go down
            // together, or not at all.
            if (LastWord(text, start) is { Length: > 0 } joined && joined.Start + joined.Length == start
                && text.LastIndexOf('-', start - 1, joined.Length) is var hyphen and >= 0
                && LineBreaks.IsFunctionWord(text.AsSpan(hyphen + 1, start - hyphen - 1)))
            {
                if (joined.Start <= lineStart)
                    continue;
                start = joined.Start - 1;
            }
            // A kept name after it goes down whole, or not at all.
            var end = LineBreaks.KeptPhraseAcross(text, after.Start + after.Length) is { } name && name.Start == after.Start
                ? name.Start + name.Length : after.Start + after.Length;
            if (start < cut && site.Fits(text[(start + 1)..end]))
                return text[(start + 1)..cut];
        }
        return null;
    }

    /// <summary>
    /// The first short words of a sentence at a line's end ("Noch / eine Runde kaufen?"), where they fit a line with the
    /// words after them up to one that may end it: then the line could end before the sentence, or after those words.
    /// </summary>
    static string? OpeningEndsLine(LineBreakSite site)
    {
        foreach (var (text, cut, atSpace, _) in site.Breaks)
        {
            if (!atSpace || LineBreaks.SentenceOpening(text, cut) is not { } start)
                continue;
            // The words after it that keep to the next go along, as "il ne" of "Sinon / il ne rejoindra".
            var end = cut + 1;
            while (FirstWord(text, end) is { Length: > 0 } word && word.Start + word.Length < text.Length
                && LineBreaks.IsFunctionWord(text.AsSpan(word.Start, word.Length)))
            {
                end = word.Start + word.Length + 1;
            }
            if (FirstWord(text, end) is { Length: > 0 } next && site.Fits(text[start..(next.Start + next.Length)]))
                return text[start..cut];
        }
        return null;
    }

    // The word that ends at this place, as letters, digits and the marks inside a word; empty after a space.
    static (int Start, int Length) LastWord(string text, int end)
    {
        var start = end;
        while (start > 0 && !char.IsWhiteSpace(text[start - 1]))
            start--;
        return (start, end - start);
    }

    static (int Start, int Length) FirstWord(string text, int start)
    {
        var end = start;
        while (end < text.Length && !char.IsWhiteSpace(text[end]))
            end++;
        return (start, end - start);
    }

    // A word with the marks that hold to it: an opening mark before, and closing marks and stops after.
    static string WithMarks(string text, int start, int end)
    {
        while (start > 0 && "「『（(“\"'‘《〈【".Contains(text[start - 1]))
            start--;
        while (end < text.Length && (char.IsPunctuation(text[end]) || "ーぁぃぅぇぉっゃゅょゎァィゥェォッャュョ".Contains(text[end]))
            && !"「『（(“《〈【".Contains(text[end]))
        {
            end++;
        }
        return text[start..end];
    }

    /// <summary>
    /// The breaks of a label's lines, each as the paragraph's text and where the line ends in it, with whether it ends
    /// at a space; and the room of the label's lines, to measure what would fit.
    /// </summary>
    sealed class LineBreakSite
    {
        readonly TextStyle style;
        readonly float room;

        /// <summary>Each break: the paragraph, where the line ends in it and whether at a space, and where it begins.</summary>
        public List<(string Text, int Cut, bool AtSpace, int LineStart)> Breaks { get; } = [];

        /// <summary>
        /// Each break at a space with a word on either side: the paragraph, where the line ends in it and where it
        /// begins, the line's last word and the next line's first.
        /// </summary>
        public IEnumerable<(string Text, int Cut, int LineStart, (int Start, int Length) Before, (int Start, int Length) After)>
            SpaceBreaks
        {
            get
            {
                foreach (var (text, cut, atSpace, lineStart) in Breaks)
                {
                    if (!atSpace)
                        continue;
                    var (before, after) = (LastWord(text, cut), FirstWord(text, cut + 1));
                    if (before.Length > 0 && after.Length > 0)
                        yield return (text, cut, lineStart, before, after);
                }
            }
        }

        public LineBreakSite(Label label, IReadOnlyList<TextLine> lines)
        {
            style = label.Style;
            var scale = label.LetterSize / new TextBlock(label.Text, label.Style, rich: !label.Literal).SmallestLetter;
            room = (label.Size - label.Padding.Total).X / scale;
            var paragraphs = label.PlainText.Split('\n');
            var paragraph = 0;
            var used = 0;
            var text = "";
            var lineStart = 0;
            for (var i = 0; i < lines.Count; i++)
            {
                // A line begins a paragraph when what came before has used it up.
                var rest = paragraph < paragraphs.Length ? paragraphs[paragraph].AsSpan(used).TrimStart(' ') : "";
                if (i > 0 && rest.IsEmpty)
                {
                    (paragraph, used, text) = (paragraph + 1, 0, "");
                    rest = paragraph < paragraphs.Length ? paragraphs[paragraph].AsSpan().TrimStart(' ') : "";
                }
                if (!rest.StartsWith(lines[i].Text.AsSpan().TrimEnd(' '), StringComparison.Ordinal) && !IsSpaceless(rest, lines[i].Text))
                {
                    // The lines do not follow the text as it is written, as where spaces collapse: nothing is judged.
                    Breaks.Clear();
                    return;
                }
                if (text.Length > 0)
                {
                    var atSpace = lines[i - 1].EndsAtSpace;
                    Breaks.Add((Join(text, atSpace, paragraphs[paragraph], used), text.Length, atSpace, lineStart));
                    text += atSpace ? " " : "";
                }
                lineStart = text.Length;
                text += lines[i].Text;
                used = paragraphs[paragraph].Length - rest.Length + Consumed(rest, lines[i].Text);
            }
        }

        /// <summary>Whether these words fit on one line of the label.</summary>
        public bool Fits(string words) => Width(words) <= room + BreakSlack;

        /// <summary>The width of these words on one line, in the units of <see cref="Room"/>.</summary>
        public float Width(string words) => new TextBlock(words, style, rich: false).Measure().X;

        /// <summary>The width of the label's lines, in the units of its text before it shrinks.</summary>
        public float Room => room;

        // The paragraph's lines so far, and the rest of the paragraph after them.
        static string Join(string text, bool atSpace, string paragraph, int used) =>
            text + (atSpace ? " " : "") + paragraph[used..].TrimStart(' ');

        // How many letters of the text a line's letters take, spaces counted as in the text.
        static int Consumed(ReadOnlySpan<char> rest, string line)
        {
            int at = 0, of = 0;
            while (of < line.Length && at < rest.Length)
            {
                if (rest[at] == line[of])
                    (at, of) = (at + 1, of + 1);
                else if (rest[at] == ' ')
                    at++;
                else
                    return at;
            }
            return at;
        }

        static bool IsSpaceless(ReadOnlySpan<char> rest, string line) => Consumed(rest, line) > 0
            && rest[..Consumed(rest, line)].ToString().Replace(" ", "") == line.Replace(" ", "");
    }
}

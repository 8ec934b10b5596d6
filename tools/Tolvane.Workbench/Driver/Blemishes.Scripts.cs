namespace Tolvane.Workbench;

/// <summary>
/// Breaks and sizes that a reader of Thai, Chinese, Japanese or Korean stumbles over: a Thai line that ends between two
/// words where a space between phrases lay near enough, or where a balanced text cut into a phrase; a line of Chinese or Japanese that ends at a clause with more than
/// a quarter of it empty while the next phrase fits there; a line that begins with a lone tail of one or two letters and
/// their stop; a Korean bound noun, such as 수 or 게, that begins a line apart from its verb; and a battle's callout whose
/// letters of these scripts are too small to read.
/// </summary>
static partial class Blemishes
{
    // A line of Thai ends at a phrase space rather than between two words where that keeps it at least this full.
    const float PhraseShare = 0.5f;

    // A line of Chinese or Japanese that ends at a clause leaves no more than this much of it empty, unless the phrase
    // after the clause does not fit there.
    const float ClauseEmptiest = 0.25f;

    // A caption or hint of one paragraph on no more lines than this, whose line ends at a clause that fills two fifths
    // of it at no cost of lines: a longer paragraph fills its lines where ending at the clause would take one more.
    const int MostCaptionLines = 3;

    // Japanese reads a sentence clause by clause: its line may end at a clause that fills half of it, or two fifths of
    // a caption's.
    const float JapaneseClauseEmptiest = 0.5f, JapaneseCaptionEmptiest = 0.6f;

    // A tail of no more letters than this, with its stop, is lone at the start of a line.
    const int LoneTail = 2;

    // The callouts' letters of Chinese, Japanese and Korean are never smaller, in pixels.
    const float SmallestCallout = 11;

    static IEnumerable<string> ScriptSlips(Sight sight, DrawnNode entry) =>
        ScriptSlips((Label)entry.Node, ((Label)entry.Node).Lines).Select(slip => $"{slip} at {SceneReport.Where(sight, entry.Node)}");

    /// <summary>The slips of these lines of a label, each as a sentence that names the words.</summary>
    internal static IEnumerable<string> ScriptSlips(Label label, IReadOnlyList<TextLine> lines)
    {
        if (lines.Count < 2 || !label.PlainText.Any(IsAsian))
            yield break;
        var site = new LineBreakSite(label, lines);
        if (ThaiWordBreakBesidePhrase(site) is { } thai)
            yield return $"a Thai line breaks between words after \"{thai}\" where a phrase space was near";
        if (label.Balances && ThaiBalancedIntoPhrase(label, site) is { } phrase)
            yield return $"a balanced Thai line breaks between words after \"{phrase}\" where its full lines end at spaces";
        // A balanced bubble evens its lines, and a sentence to a line is how such a bubble reads best.
        if (!label.Balances && EarlyClause(site) is { } clause)
            yield return $"a line ends at the clause \"{clause}\" with more of it empty than its script allows";
        if (!label.Balances && lines.Count <= MostCaptionLines && !label.PlainText.Contains('\n') && LateClause(site) is { } late)
            yield return $"a line of Japanese runs on past the clause \"{late}\" that fills two fifths of it";
        if (LoneTailBegins(site) is { } tail)
            yield return $"a line begins with the lone tail \"{tail}\"";
        if (BoundNounBegins(site) is { } noun)
            yield return $"a line begins with the bound noun of \"{noun}\"";
    }

    /// <summary>A battle's callout, such as a skill's name, whose letters of Chinese, Japanese or Korean are too small.</summary>
    static string? SmallCallout(Sight sight, DrawnNode entry)
    {
        var label = (Label)entry.Node;
        if (!IsFloating(entry) || !label.PlainText.Any(letter => LineBreaks.IsIdeographic(letter) || IsHangul(letter)))
            return null;
        var pixels = PixelsOf(entry);
        return pixels < SmallestCallout - PixelSlack
            ? $"a callout's letters are drawn at {pixels:0.#} pixels at {SceneReport.Where(sight, label)}"
            : null;
    }

    static bool IsJapanese => LineBreaks.Language.Split('-')[0] == "ja";

    static bool IsAsian(char letter) => LineBreaks.IsThai(letter) || LineBreaks.IsIdeographic(letter) || IsHangul(letter);

    static bool IsHangul(char letter) => letter is >= '\uAC00' and <= '\uD7A3';

    /// <summary>
    /// A line of Thai that ends between two letters, where a space of the same line lies late enough that a line ending
    /// there would be at least half full; gives the words before the break.
    /// </summary>
    static string? ThaiWordBreakBesidePhrase(LineBreakSite site)
    {
        foreach (var (text, cut, atSpace, lineStart) in site.Breaks)
        {
            if (atSpace || cut < 1 || cut >= text.Length || !LineBreaks.IsThai(text[cut - 1]) || !LineBreaks.IsThai(text[cut]))
                continue;
            // A space after a count, or before a number of Thai, holds it to its word.
            var space = cut;
            do
                space = text.LastIndexOf(' ', space - 1, space - lineStart);
            while (space > lineStart && IsHeld(text, space));
            if (space > lineStart && site.Width(text[lineStart..space]) >= PhraseShare * site.Room)
                return text[(space + 1)..cut];
        }
        return null;
    }

    /// <summary>
    /// A line of a balanced text of Thai that ends between two words, where the text laid out at the label's full width
    /// ends every line at a space: evening its lines has cut into a phrase. Gives the words before the break.
    /// </summary>
    static string? ThaiBalancedIntoPhrase(Label label, LineBreakSite site)
    {
        foreach (var (text, cut, atSpace, lineStart) in site.Breaks)
        {
            if (atSpace || cut < 1 || cut >= text.Length || !LineBreaks.IsThai(text[cut - 1]) || !LineBreaks.IsThai(text[cut]))
                continue;
            var full = new TextBlock(label.PlainText, label.Style, rich: false).Lines(site.Room);
            return full.Count > 1 && full.All(line => line.EndsAtSpace) ? text[lineStart..cut] : null;
        }
        return null;
    }

    static bool IsHeld(string text, int space) =>
        LineBreaks.IsCount(text.AsSpan(LastWord(text, space).Start, LastWord(text, space).Length))
        || LineBreaks.JoinsThaiNumber(text, space)
        || (space + 1 < text.Length && text[space + 1] is '★' or '☆' && char.IsDigit(text[space - 1]));

    /// <summary>
    /// A line of Chinese or Japanese that ends after a clause mark with more than a quarter of it empty, where the phrase
    /// after the mark would fit in what is left; gives the clause's end.
    /// </summary>
    static string? EarlyClause(LineBreakSite site)
    {
        foreach (var (text, cut, atSpace, lineStart) in site.Breaks)
        {
            if (atSpace || !LineBreaks.EndsClause(text, cut))
                continue;
            var line = text[lineStart..cut];
            if (site.Width(line) >= (1 - Emptiest(site)) * site.Room - BreakSlack)
                continue;
            var next = LineBreaks.PhraseAt(text, cut);
            // A head of a letter or two of the next clause, or three of Japanese with its kana, goes down with the rest
            // of it, which fits no more.
            var most = text[cut..next].Any(IsKana) ? LoneKanaHead : LoneTail;
            var head = next - cut <= most && text[cut..next].All(LineBreaks.IsIdeographic)
                && !site.Fits(text[lineStart..LineBreaks.PhraseAt(text, next)]);
            if (next > cut && site.Fits(text[lineStart..next]) && !head && !PartsAtModifier(site, text, lineStart, cut))
                return line[Math.Max(0, line.Length - 6)..];
        }
        return null;
    }

    // How much of a line that ends at a clause may be empty.
    static float Emptiest(LineBreakSite site) => !IsJapanese ? ClauseEmptiest
        : site.Breaks.Count < MostCaptionLines ? JapaneseCaptionEmptiest : JapaneseClauseEmptiest;

    /// <summary>
    /// A line of Japanese that ends inside a clause, past the end of a clause that fills two fifths of it, where the clause
    /// after it would fit a line of its own; gives the end of the clause it ran past.
    /// </summary>
    static string? LateClause(LineBreakSite site)
    {
        if (!IsJapanese)
            return null;
        foreach (var (text, cut, atSpace, lineStart) in site.Breaks)
        {
            if (atSpace || text[cut - 1] == '\n' || LineBreaks.EndsClause(text, cut))
                continue;
            var clause = cut - 1;
            while (clause > lineStart && !LineBreaks.EndsClause(text, clause))
                clause--;
            if (clause > lineStart && site.Width(text[lineStart..clause]) >= (1 - JapaneseCaptionEmptiest) * site.Room + BreakSlack
                && ClauseFits(site, text, clause))
            {
                return text[Math.Max(lineStart, clause - 6)..clause];
            }
        }
        return null;
    }

    // Whether the clause that begins here, up to its mark, fits on a line of its own.
    static bool ClauseFits(LineBreakSite site, string text, int start)
    {
        var end = start + 1;
        while (end < text.Length && text[end - 1] != '\n' && !LineBreaks.EndsClause(text, end))
            end++;
        return site.Fits(text[start..end]);
    }

    // A head of Japanese of no more letters than this, kana among them, is lone at the end of a line.
    const int LoneKanaHead = 3;

    static bool IsKana(char letter) => letter is >= '\u3041' and <= '\u30FF';

    // Whether a line that ends at this clause, half full or more, would otherwise have gone on only as far as a の that
    // ties a noun to the next (「そこの城壁の／上の君」), which a reader would rather not see parted.
    static bool PartsAtModifier(LineBreakSite site, string text, int lineStart, int cut)
    {
        if (site.Width(text[lineStart..cut]) < PhraseShare * site.Room)
            return false;
        var end = cut;
        for (var next = LineBreaks.PhraseAt(text, end); next > end && next < text.Length && site.Fits(text[lineStart..next]);
            next = LineBreaks.PhraseAt(text, next))
        {
            end = next;
        }
        return end > cut && end < text.Length && text[end - 1] == 'の' && LineBreaks.IsIdeographic(text[end]);
    }

    /// <summary>
    /// A line of Chinese or Japanese that begins with one or two letters and the mark that ends their clause, which go
    /// on from the line before it ("少走些／路。"), where the line before has a place to end earlier.
    /// </summary>
    static string? LoneTailBegins(LineBreakSite site)
    {
        foreach (var (text, cut, atSpace, lineStart) in site.Breaks)
        {
            if (atSpace || LineBreaks.EndsClause(text, cut) || !LineBreaks.IsIdeographic(text[cut - 1]))
                continue;
            var end = cut;
            while (end < text.Length && LineBreaks.IsIdeographic(text[end]))
                end++;
            var letters = end - cut;
            // The tail's clause begins on the line before, which could hand it down whole.
            if (letters is >= 1 and <= LoneTail && end < text.Length && LineBreaks.EndsClause(text, end + 1)
                && cut - lineStart > letters)
            {
                return text[cut..(end + 1)];
            }
        }
        return null;
    }

    /// <summary>
    /// A Korean bound noun that begins a line while the verb it belongs to ends the one before ("뺄 / 수 있어요"), where
    /// the two fit a line and the line before keeps a word.
    /// </summary>
    static string? BoundNounBegins(LineBreakSite site)
    {
        foreach (var (text, cut, atSpace, lineStart) in site.Breaks)
        {
            if (!atSpace || FirstWord(text, cut + 1) is not { Length: > 0 } after || LastWord(text, cut) is not { Length: > 0 } before
                || before.Start == lineStart)
            {
                continue;
            }
            var (verb, noun) = (text.Substring(before.Start, before.Length), text.Substring(after.Start, after.Length));
            if (IsBoundNoun(noun) && IsModifier(verb) && site.Fits($"{verb} {noun}"))
                return $"{verb} {noun}";
        }
        return null;
    }

    // A noun that stands only after a verb's modifying form: 수, 게 (것이), 것, 줄, 리, 데, 뿐, 듯, 적, 척, 뒤, 후, 때,
    // with a particle or the copula after it.
    static bool IsBoundNoun(string word)
    {
        word = word.TrimEnd('.', ',', '!', '?');
        return BoundNouns.Any(noun => word.StartsWith(noun, StringComparison.Ordinal)
            && (word.Length == noun.Length || NounEndings.Contains(word[noun.Length..])));
    }

    static readonly string[] BoundNouns =
        ["수", "게", "것", "거", "건", "걸", "줄", "리", "데", "뿐", "듯", "적", "척", "뒤", "후", "때", "동안", "만큼", "대로"];

    static readonly HashSet<string> NounEndings =
    [
        "가", "도", "는", "이", "을", "만", "은", "예요", "이에요", "입니다", "에", "에요", "이다", "에는", "엔", "로", "로는", "부터",
        "까지", "마다",
    ];

    // A verb's modifying form ends in a syllable whose last consonant is ㄴ or ㄹ: 뺄, 잃을, 사는, 쓴.
    static bool IsModifier(string word) =>
        word.Length > 0 && IsHangul(word[^1]) && ((word[^1] - '\uAC00') % 28) is 4 or 8;
}

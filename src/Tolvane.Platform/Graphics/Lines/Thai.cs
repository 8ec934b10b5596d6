using System.Globalization;
using ICU4N.Text;

namespace Tolvane.Platform.Graphics;

// Thai words are found in a dictionary, which is loaded only when the first Thai text is laid out. The words that it
// may not hold, such as names, are kept whole on top of it, and the space between two phrases is where a line ends best.
public static partial class LineBreaks
{
    static readonly Lock thaiLock = new();
    static BreakIterator? thai;

    // The words that the dictionary may not hold, by their first letter, the longest first.
    static Dictionary<char, string[]> keptThai = [];

    static void KeepThaiWords(IEnumerable<string> words)
    {
        keptThai = words.Concat(ThaiPhrases).SelectMany(ThaiStretches).Where(word => word.Length > 1).Distinct()
            .GroupBy(word => word[0]).ToDictionary(group => group.Key,
                group => group.OrderByDescending(word => word.Length).ToArray());

        static IEnumerable<string> ThaiStretches(string word)
        {
            for (var start = 0; start < word.Length; start++)
            {
                if (!IsThai(word[start]))
                    continue;
                var end = start;
                while (end < word.Length && IsThai(word[end]))
                    end++;
                yield return word[start..end];
                start = end;
            }
        }
    }

    // Phrases that the dictionary parts wrongly, taking a word of them with the word before: "ทุกคน / ในเมือง" is everyone
    // in town, but it reads "คนใน", an insider, before "เมือง"; and compounds that it parts at their seam, such as
    // "ออปชัน / หลัก", the main option.
    static readonly string[] ThaiPhrases = ["ในเมือง", "ออปชันหลัก"];

    /// <summary>
    /// Whether a line that ends with <paramref name="before"/> and one that begins with <paramref name="after"/> cut a
    /// word of Thai that is kept whole in two.
    /// </summary>
    public static bool CutsKeptWord(string before, string after) =>
        KeptThaiWordAcross(before + after, before.Length) is not null;

    /// <summary>
    /// The kept word of Thai that a line ending at <paramref name="cut"/> would break, as where it begins and how long it
    /// is; or null. A name that ends in another kept word may break before that one.
    /// </summary>
    public static (int Start, int Length)? KeptThaiWordAcross(string text, int cut)
    {
        var start = cut;
        while (start > 0 && IsThai(text[start - 1]))
            start--;
        var end = cut;
        while (end < text.Length && IsThai(text[end]))
            end++;
        if (start == cut || end == cut)
            return null;
        for (var at = start; at < cut; at++)
        {
            if (KeptWordAt(text, at, start, end) is { } length && at + length > cut
                && !EndsInKeptWord(text, at, cut, at + length, end))
            {
                return (at, length);
            }
        }
        return null;
    }

    // Vowel signs and tone marks that follow their consonant, and the repetition and abbreviation marks: none begins a
    // line. The vowels that are written before their consonant end none.
    static bool MayBeginThaiLine(char letter) =>
        letter is not ((>= '\u0E30' and <= '\u0E3A') or (>= '\u0E45' and <= '\u0E4E') or '\u0E2F');

    static bool MayEndThaiLine(char letter) => letter is not (>= '\u0E40' and <= '\u0E44');

    // Whether a line may end between letter i - 1 and letter i of a stretch of Thai that runs from start to end.
    static bool IsThaiBoundary(string text, int i, int start, int end) =>
        i == start || i == end || (MayEndThaiLine(text[i - 1]) && MayBeginThaiLine(text[i]));

    static void MarkThai(string text, int start, int end, LineBreak[] breaks)
    {
        var words = ThaiWords(text[start..end]);
        for (var i = start; i < end; i++)
        {
            var between = i + 1 < end && IsThaiBoundary(text, i + 1, start, end);
            breaks[i] = !between ? LineBreak.None
                : words.Contains(i + 1 - start) ? LineBreak.Firm
                : LineBreak.InsideWord;
        }
        BindThaiWords(text, start, end, breaks);
        if (keptThai.Count == 0)
            return;
        for (var at = start; at < end; at++)
        {
            if (KeptWordAt(text, at, start, end) is not { } length)
                continue;
            var last = at + length - 1;
            var cutByDictionary = false;
            for (var i = at; i < last; i++)
            {
                cutByDictionary |= breaks[i] == LineBreak.Firm;
                if (breaks[i] == LineBreak.Firm)
                {
                    breaks[i] = EndsInKeptWord(text, at, i + 1, last + 1, end) ? LineBreak.InsideName
                        : LineBreak.InsideWord;
                }
            }
            // A dictionary that cuts a name has likely misplaced the breaks around it too. A word that it knows, such
            // as one inside a longer word, keeps the breaks that the dictionary gives.
            if (cutByDictionary)
            {
                if (at > start)
                    breaks[at - 1] = LineBreak.Firm;
                if (last + 1 < end)
                    breaks[last] = LineBreak.Firm;
            }
            at = last;
        }
    }

    // A preposition keeps to the word after it ("ใน / เมือง"), and "ใหม่" and the demonstratives to the word before it
    // ("คน / ใหม่", "วัน / นี้"): a line ends between them only where it has nowhere else to.
    static void BindThaiWords(string text, int start, int end, LineBreak[] breaks)
    {
        var word = start;
        for (var i = start; i < end; i++)
        {
            if (breaks[i] != LineBreak.Firm)
                continue;
            var next = i + 1;
            while (next < end && breaks[next] is not LineBreak.Firm && next + 1 < end)
                next++;
            if (ThaiPrepositions.Contains(text.AsSpan(word, i + 1 - word))
                || ThaiWordsAfterTheirNoun.Contains(text.AsSpan(i + 1, next + 1 - (i + 1))))
            {
                breaks[i] = LineBreak.Bound;
            }
            word = i + 1;
        }
    }

    static readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> ThaiPrepositions =
        Lookup(["ใน", "จาก", "กับ", "ของ", "สู่", "แก่"]);

    static readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> ThaiWordsAfterTheirNoun =
        Lookup(["ใหม่", "นี้", "นั้น"]);

    // Whether the kept word from first to end is a name made of words, such as "เสียงกระซิบเนินทราย", whose last one, from
    // cut on, is a kept word too. Each part is a word of some length, so that no name of a few letters, such as "โรวัน",
    // comes apart at a short word at its end.
    static bool EndsInKeptWord(string text, int first, int cut, int end, int stretchEnd) =>
        cut - first >= ShortestNamePart && end - cut >= ShortestNamePart
            && KeptWordAt(text, cut, first, stretchEnd) == end - cut;

    const int ShortestNamePart = 4;

    // The length of the longest kept word that stands at this letter, beginning and ending where a line could.
    static int? KeptWordAt(string text, int at, int start, int end)
    {
        if (!keptThai.TryGetValue(text[at], out var candidates) || !IsThaiBoundary(text, at, start, end))
            return null;
        foreach (var word in candidates)
        {
            if (at + word.Length <= end && string.CompareOrdinal(text, at, word, 0, word.Length) == 0
                && IsThaiBoundary(text, at + word.Length, start, end))
            {
                return word.Length;
            }
        }
        return null;
    }

    static HashSet<int> ThaiWords(string run)
    {
        lock (thaiLock)
        {
            thai ??= BreakIterator.GetLineInstance(new CultureInfo("th"));
            thai.SetText(run);
            HashSet<int> ends = [];
            for (var end = thai.Next(); end != BreakIterator.Done; end = thai.Next())
                ends.Add(end);
            return ends;
        }
    }
}

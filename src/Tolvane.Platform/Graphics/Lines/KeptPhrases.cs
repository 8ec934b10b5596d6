namespace Tolvane.Platform.Graphics;

// Names and compounds of scripts with spaces that are kept on one line, such as "Lame de fer" or "Reina Isolda". Most of
// them are Vietnamese: it writes every syllable apart, so that a word of two, such as "Đội trưởng" or "Huy hiệu", looks
// like two words to a breaker that knows only spaces.
public static partial class LineBreaks
{
    // The phrases of two words or more, in lower case, by their first letter, the longest first.
    static Dictionary<char, string[]> keptPhrases = [];

    static void KeepPhrases(IEnumerable<string> words)
    {
        keptPhrases = words.SelectMany(word => word.Split('/', StringSplitOptions.TrimEntries))
            .Where(phrase => phrase.Contains(' ') && !phrase.Any(IsThai) && !phrase.Any(IsIdeographic))
            .Select(phrase => phrase.ToLowerInvariant()).Distinct()
            .GroupBy(phrase => phrase[0]).ToDictionary(group => group.Key,
                group => group.OrderByDescending(phrase => phrase.Length).ToArray());
    }

    // The spaces inside a kept phrase end a line only where it is wider than the line; those after a short word later,
    // and those of a shorter kept phrase inside it ("Reina Isolda" in "Fragmento de la Reina Isolda", "Worn Blade" in
    // "Worn Blade Shard") last. Where the parts hold parts of their own, the innermost ones break last and the others as
    // after a short word, so that a name of names breaks at its outer joints first ("Mảnh / kiếm phù văn", then
    // "Mảnh kiếm / phù văn").
    static void MarkKeptPhrases(string text, LineBreak[] breaks)
    {
        if (keptPhrases.Count == 0)
            return;
        for (var at = 0; at < text.Length; at++)
        {
            if (!BeginsWord(text, at) || KeptPhraseAt(text, at) is not { } length)
                continue;
            for (var i = at; i < at + length - 1; i++)
            {
                if (text[i] == ' ' && breaks[i] is LineBreak.Firm or LineBreak.Opening)
                    breaks[i] = LineBreak.InsideName;
            }
            var parts = new List<(int Start, int End)>();
            for (var inner = at; inner < at + length; inner++)
            {
                if (BeginsWord(text, inner))
                    parts.AddRange(KeptPhraseLengths(text, inner).Where(part => part < length && inner + part <= at + length)
                        .Select(part => (inner, inner + part)));
            }
            foreach (var (start, end) in parts)
            {
                var innermost = !parts.Any(other => other != (start, end) && other.Start >= start && other.End <= end);
                for (var i = start; i < end - 1; i++)
                {
                    if (text[i] == ' ' && (innermost ? breaks[i] is LineBreak.InsideName or LineBreak.Bound
                        : breaks[i] == LineBreak.InsideName))
                    {
                        breaks[i] = innermost ? LineBreak.InsidePart : LineBreak.Bound;
                    }
                }
            }
            at += length - 1;
        }

        static bool BeginsWord(string text, int at) => at == 0 || !char.IsLetterOrDigit(text[at - 1]);
    }

    /// <summary>
    /// The kept name or compound of two words or more that a line ending at <paramref name="cut"/> would break, as where
    /// it begins and how long it is; or null.
    /// </summary>
    public static (int Start, int Length)? KeptPhraseAcross(string text, int cut)
    {
        if (keptPhrases.Count == 0)
            return null;
        for (var start = cut - 1; start >= 0; start--)
        {
            if (start > 0 && char.IsLetterOrDigit(text[start - 1]))
                continue;
            if (KeptPhraseAt(text, start) is { } length && start + length > cut)
                return (start, length);
        }
        return null;
    }

    // The length of the longest kept phrase that begins at this letter and ends at the end of a word.
    static int? KeptPhraseAt(string text, int at) =>
        KeptPhraseLengths(text, at).Select(length => (int?)length).FirstOrDefault();

    // The lengths of the kept phrases that begin at this letter and end at the end of a word, the longest first.
    static IEnumerable<int> KeptPhraseLengths(string text, int at)
    {
        if (!keptPhrases.TryGetValue(char.ToLowerInvariant(text[at]), out var candidates))
            yield break;
        foreach (var phrase in candidates)
        {
            if (at + phrase.Length <= text.Length
                && string.Compare(text, at, phrase, 0, phrase.Length, StringComparison.OrdinalIgnoreCase) == 0
                && (at + phrase.Length == text.Length || !char.IsLetterOrDigit(text[at + phrase.Length])))
            {
                yield return phrase.Length;
            }
        }
    }
}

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
    // "Worn Blade Shard") last.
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
                if (text[i] == ' ' && breaks[i] == LineBreak.Firm)
                    breaks[i] = LineBreak.InsideName;
            }
            for (var inner = at; inner < at + length; inner++)
            {
                if (!BeginsWord(text, inner) || KeptPhraseAt(text, inner, below: inner == at ? length : at + length - inner + 1) is not { } part)
                    continue;
                for (var i = inner; i < inner + part - 1; i++)
                {
                    if (text[i] == ' ' && breaks[i] is LineBreak.InsideName or LineBreak.Bound)
                        breaks[i] = LineBreak.InsidePart;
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

    // The length of the longest kept phrase that begins at this letter and ends at the end of a word, shorter than
    // the given length.
    static int? KeptPhraseAt(string text, int at, int below = int.MaxValue)
    {
        if (!keptPhrases.TryGetValue(char.ToLowerInvariant(text[at]), out var candidates))
            return null;
        foreach (var phrase in candidates)
        {
            if (phrase.Length < below && at + phrase.Length <= text.Length
                && string.Compare(text, at, phrase, 0, phrase.Length, StringComparison.OrdinalIgnoreCase) == 0
                && (at + phrase.Length == text.Length || !char.IsLetterOrDigit(text[at + phrase.Length])))
            {
                return phrase.Length;
            }
        }
        return null;
    }
}

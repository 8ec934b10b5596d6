using System.Globalization;
using ICU4N.Text;

namespace Tolvane.Platform.Graphics;

// Chinese and Japanese words, which a dictionary finds, as it does Thai ones. It is loaded only for the first text that
// has such letters.
public static partial class LineBreaks
{
    static readonly Lock ideographicLock = new();
    static BreakIterator? ideographic;
    static string ideographicLanguage = "";

    /// <summary>
    /// The dictionary word of Chinese or Japanese that a line ending at <paramref name="cut"/> would break, as where it
    /// begins and how long it is; or null.
    /// </summary>
    public static (int Start, int Length)? IdeographicWordAcross(string text, int cut)
    {
        if (cut <= 0 || cut >= text.Length || !IsIdeographic(text[cut - 1]) || !IsIdeographic(text[cut]))
            return null;
        var (start, end) = (cut, cut);
        while (start > 0 && IsIdeographicStretch(text[start - 1]))
            start--;
        while (end < text.Length && IsIdeographicStretch(text[end]))
            end++;
        var ends = IdeographicWordEnds(text[start..end]);
        if (ends.Contains(cut - start))
            return null;
        var (first, last) = (cut - start, cut - start);
        while (first > 0 && !ends.Contains(first))
            first--;
        while (last < end - start && !ends.Contains(last))
            last++;
        return (start + first, last - first);
    }

    // The letters that a stretch of Chinese or Japanese is made of, its marks among them.
    static bool IsIdeographicStretch(char letter) => letter is (>= '\u3000' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF')
        or (>= '\uFF00' and <= '\uFFEF');

    // Where the words of a stretch of Chinese or Japanese end, as offsets into it.
    static HashSet<int> IdeographicWordEnds(string run)
    {
        lock (ideographicLock)
        {
            var language = PrimaryLanguage == "zh" ? "zh" : "ja";
            if (ideographic is null || ideographicLanguage != language)
                (ideographic, ideographicLanguage) = (BreakIterator.GetWordInstance(new CultureInfo(language)), language);
            ideographic.SetText(run);
            List<int> ends = [0];
            for (var end = ideographic.Next(); end != BreakIterator.Done; end = ideographic.Next())
                ends.Add(end);
            if (language == "ja")
                return [.. ends.Where((end, i) => i == 0 || i == ends.Count - 1 || EndsJapanesePhrase(run, ends[i - 1], end))];
            return [.. ends];
        }
    }

    // Japanese reads in phrases: a word with the kana that inflect it and the particles after it, such as 「使えます」 or
    // 「マスに」, which the dictionary gives as words of their own. A phrase ends before a word of kanji, katakana or other
    // letters, and before kana that follow a particle (「を／しましょう」).
    static bool EndsJapanesePhrase(string run, int start, int end) =>
        !IsHiragana(run[end]) || !char.IsLetter(run[end - 1]) || JapaneseParticles.Contains(run.AsSpan(start, end - start));

    static bool IsHiragana(char letter) => letter is >= '\u3041' and <= '\u309F';

    static readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> JapaneseParticles = Lookup(
        ["を", "が", "は", "に", "で", "と", "も", "へ", "の", "や", "から", "まで", "より", "ので", "けど", "には", "では", "とは", "ても", "でも"]);
}

using System.Globalization;
using ICU4N.Text;

namespace Tolvane.Platform.Graphics;

// Chinese and Japanese break between words, which a dictionary finds, as it does Thai ones; it is loaded only for the
// first text that has such letters. A line ends best after a stop or comma. Marks that close, small kana and the long
// vowel mark begin no line, and marks that open end none; a katakana word, and a number with its counter, stay whole.
public static partial class LineBreaks
{
    // Marks that may not begin a line, and marks that may not end one, in Chinese and Japanese.
    internal const string NoLineStart = "、。，．！？：；）」』】〕〉》ー…～ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";
    const string NoLineEnd = "（「『【〔〈《";

    // The marks that end a clause, and those that close a quote after one.
    const string ClauseEnds = "。，、！？．；", Closing = "」』）】";

    // The stretches whose words are kept, before the cache starts again.
    const int MostCachedStretches = 512;

    static readonly Lock ideographicLock = new();
    static BreakIterator? ideographic;
    static string ideographicLanguage = "";
    static readonly Dictionary<(string, string), HashSet<int>> ideographicWords = [];

    static LineBreak AfterIdeographic(string text, int i)
    {
        var letter = text[i];
        var next = i + 1 < text.Length ? text[i + 1] : ' ';
        if (NoLineStart.Contains(next) || NoLineEnd.Contains(letter))
            return LineBreak.None;
        // A katakana word is one word, though nothing marks where it ends.
        if (IsKatakana(letter) && IsKatakana(next))
            return LineBreak.InsideWord;
        return ClauseEnds.Contains(letter) || (Closing.Contains(letter) && i > 0 && ClauseEnds.Contains(text[i - 1]))
            ? LineBreak.Clause
            : LineBreak.Firm;
    }

    static bool IsKatakana(char letter) =>
        letter is (>= '\u30A1' and <= '\u30FA') or '\u30FC' or '\u30FD' or '\u30FE' or (>= '\uFF66' and <= '\uFF9F');

    // Between two letters of one word, or of one phrase of Japanese, a line breaks only when the word is wider than it.
    static void MarkIdeographic(string text, int start, int end, LineBreak[] breaks)
    {
        if (end - start < 2)
            return;
        var ends = IdeographicWordEnds(text[start..end]);
        for (var i = start; i + 1 < end; i++)
        {
            if (breaks[i] == LineBreak.Firm && !ends.Contains(i + 1 - start))
                breaks[i] = LineBreak.InsideName;
        }
    }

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

    /// <summary>Whether a line that ends at <paramref name="cut"/> ends a clause of Chinese or Japanese, after 。 or ，.</summary>
    public static bool EndsClause(string text, int cut) =>
        cut > 0 && cut <= text.Length && (ClauseEnds.Contains(text[cut - 1])
            || (cut > 1 && Closing.Contains(text[cut - 1]) && ClauseEnds.Contains(text[cut - 2])));

    /// <summary>Where the first word or phrase from <paramref name="start"/> ends: the first place after it where a line may.</summary>
    public static int PhraseAt(string text, int start)
    {
        var breaks = Of(text);
        for (var i = start; i < text.Length; i++)
        {
            if (breaks[i] is LineBreak.Firm or LineBreak.Clause)
                return i + 1;
        }
        return text.Length;
    }

    // The letters that a stretch of Chinese or Japanese is made of, its marks among them.
    static bool IsIdeographicStretch(char letter) => letter is (>= '\u3000' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF')
        or (>= '\uFF00' and <= '\uFFEF');

    static void ForgetIdeographicWords()
    {
        lock (ideographicLock)
            ideographicWords.Clear();
    }

    // Where the words of a stretch of Chinese or Japanese end, as offsets into it. Texts are laid out again as often as
    // their labels change, so the stretches are kept.
    static HashSet<int> IdeographicWordEnds(string run)
    {
        lock (ideographicLock)
        {
            var language = PrimaryLanguage == "zh" ? "zh" : "ja";
            if (ideographicWords.TryGetValue((run, language), out var known))
                return known;
            if (ideographicWords.Count >= MostCachedStretches)
                ideographicWords.Clear();
            return ideographicWords[(run, language)] = Find(run, language);
        }
    }

    static HashSet<int> Find(string run, string language)
    {
        if (ideographic is null || ideographicLanguage != language)
            (ideographic, ideographicLanguage) = (BreakIterator.GetWordInstance(new CultureInfo(language)), language);
        ideographic.SetText(run);
        List<int> ends = [0];
        for (var end = ideographic.Next(); end != BreakIterator.Done; end = ideographic.Next())
            ends.Add(end);
        if (language == "ja")
        {
            return [.. ends.Where((end, i) => i == 0 || i == ends.Count - 1
                || EndsJapanesePhrase(run, ends[i - 1], end, ends[i + 1]))];
        }
        return [.. ends];
    }

    // Japanese reads in phrases: a word with the kana that inflect it and the particles after it, such as 「使えます」 or
    // 「マスに」, which the dictionary gives as words of their own. A phrase ends before a word of kanji, katakana or other
    // letters, before kana that follow a particle (「を／しましょう」), and before a word of kana after a katakana word
    // that is too long to be an ending or a particle, such as 「フューズ／ばあちゃん」.
    static bool EndsJapanesePhrase(string run, int start, int end, int next) =>
        !IsHiragana(run[end]) || !char.IsLetter(run[end - 1]) || JapaneseParticles.Contains(run.AsSpan(start, end - start))
        || (IsKatakana(run[end - 1]) && next - end > LongestKanaEnding
            && !run.AsSpan(end, next - end).ContainsAnyExceptInRange('\u3041', '\u309F'));

    // The most kana that an ending or a particle after a noun takes, such as 「とともに」.
    const int LongestKanaEnding = 4;

    static bool IsHiragana(char letter) => letter is >= '\u3041' and <= '\u309F';

    static readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> JapaneseParticles = Lookup(
        ["を", "が", "は", "に", "で", "と", "も", "へ", "の", "や", "から", "まで", "より", "ので", "けど", "には", "では", "とは", "ても", "でも"]);
}

using System.Globalization;
using ICU4N.Text;

namespace Tolvane.Platform.Graphics;

/// <summary>How a line may end after a letter.</summary>
enum LineBreak : byte
{
    /// <summary>Not here.</summary>
    None,

    /// <summary>At a space, or between two words of a script that has no spaces.</summary>
    Firm,

    /// <summary>Inside a word: only when the word alone is wider than the line.</summary>
    InsideWord,

    /// <summary>Between two words of a name kept whole: as inside a word, but without cutting one.</summary>
    InsideName,
}

/// <summary>Where lines may end in a text, by the rules of each script.</summary>
public static partial class LineBreaks
{
    // Marks that may not begin a line, and marks that may not end one, in Chinese and Japanese.
    internal const string NoLineStart = "、。，．！？：；）」』】〕〉》ー…～ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";
    const string NoLineEnd = "（「『【〔〈《";

    // Thai words are found in a dictionary, which is loaded only when the first Thai text is laid out.
    static readonly Lock thaiLock = new();
    static BreakIterator? thai;

    // The words that the dictionary may not hold, by their first letter, the longest first.
    static Dictionary<char, string[]> kept = [];

    /// <summary>
    /// Words that no line breaks inside, such as the names of heroes and towers and the game's own words, which no
    /// dictionary holds. Only their stretches of Thai count: the other scripts mark their words by spaces or keep them
    /// whole by their own rules. Texts laid out before keep their lines.
    /// </summary>
    /// <param name="words">The words.</param>
    /// <param name="language">The language of the texts, as a tag such as "vi" or "zh-TW", whose own rules apply.</param>
    public static void KeepWhole(IEnumerable<string> words, string language = "")
    {
        Language = language;
        words = [.. words];
        KeepPhrases(words);
        kept = words.SelectMany(ThaiStretches).Where(word => word.Length > 1).Distinct()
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

    /// <summary>The language whose texts are laid out, as <see cref="KeepWhole"/> was told.</summary>
    public static string Language { get; private set; } = "";

    [ResetsWithGame]
    static void Reset() => (kept, keptPhrases, Language) = ([], [], "");

    /// <summary>
    /// Whether a line that ends with <paramref name="before"/> and one that begins with <paramref name="after"/> cut a
    /// word that is kept whole in two.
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

    /// <summary>For each letter of <paramref name="text"/>, whether and how a line may end after it.</summary>
    internal static LineBreak[] Of(string text)
    {
        var breaks = new LineBreak[text.Length];
        for (var i = 0; i < text.Length; i++)
            breaks[i] = After(text, i);
        for (var start = 0; start < text.Length; start++)
        {
            if (!IsThai(text[start]))
                continue;
            var end = start;
            while (end < text.Length && IsThai(text[end]))
                end++;
            MarkThai(text, start, end, breaks);
            start = end;
        }
        return breaks;
    }

    /// <summary>A letter of Chinese or Japanese, whose words are written without spaces.</summary>
    public static bool IsIdeographic(char letter) =>
        letter is (>= '\u3040' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF')
            or (>= '\uFF66' and <= '\uFF9F');

    public static bool IsThai(char letter) => letter is >= '\u0E00' and <= '\u0E7F';

    static LineBreak After(string text, int i)
    {
        var letter = text[i];
        if (letter == '\n')
            return LineBreak.Firm;
        if (letter == ' ')
            return IsInFraction(text, i) || FollowsShortCyrillicWord(text, i) || JoinsKoreanCount(text, i)
                ? LineBreak.None
                : LineBreak.Firm;
        var next = i + 1 < text.Length ? text[i + 1] : ' ';
        if (letter is (>= '\u3000' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF'))
        {
            if (NoLineStart.Contains(next) || NoLineEnd.Contains(letter))
                return LineBreak.None;
            // A katakana word is one word, though nothing marks where it ends.
            return IsKatakana(letter) && IsKatakana(next) ? LineBreak.InsideWord : LineBreak.Firm;
        }
        return LineBreak.None;
    }

    // Russian keeps a word of one letter, such as the prepositions "в" and "с" or the conjunction "и", and a preposition
    // or particle of two, such as "на" and "за", on the line of the word that follows it.
    static bool FollowsShortCyrillicWord(string text, int space) =>
        BindsToNextWord(text.AsSpan(WordStart(text, space), space - WordStart(text, space)));

    /// <summary>A word that keeps to the line of the word after it, such as the Russian prepositions "в" and "на".</summary>
    internal static bool BindsToNextWord(ReadOnlySpan<char> word) => word.Length switch
    {
        1 => IsCyrillic(word[0]),
        2 => ShortCyrillicWords.Contains(word),
        _ => false,
    };

    static readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> ShortCyrillicWords = Lookup(
        new[] { "на", "за", "по", "до", "из", "от", "об", "во", "со", "ко", "не", "ни", "но", "да" }
            .SelectMany(word => new[] { word, char.ToUpperInvariant(word[0]) + word[1..] }));

    static bool IsCyrillic(char letter) => letter is >= '\u0400' and <= '\u04FF' && char.IsLetter(letter);

    // Where the word that ends before this letter begins.
    static int WordStart(string text, int end)
    {
        var start = end;
        while (start > 0 && char.IsLetterOrDigit(text[start - 1]))
            start--;
        return start;
    }

    // Korean writes a count as a number and its counter, apart but one: "한 명", "서른 명", "몇 개", "3 번".
    static bool JoinsKoreanCount(string text, int space)
    {
        var start = WordStart(text, space);
        if (start == space || !IsKoreanNumber(text.AsSpan(start, space - start)))
            return false;
        var end = space + 1;
        while (end < text.Length && IsHangul(text[end]))
            end++;
        var next = text.AsSpan(space + 1, end - space - 1);
        foreach (var counter in KoreanCounters)
        {
            if (next.StartsWith(counter, StringComparison.Ordinal)
                && (next.Length == counter.Length || KoreanParticles.Contains(next[counter.Length..])))
            {
                return true;
            }
        }
        return false;
    }

    static bool IsKoreanNumber(ReadOnlySpan<char> word)
    {
        foreach (var letter in word)
        {
            if (!char.IsAsciiDigit(letter) && letter is not (',' or '.'))
                return IsHangul(word[0]) && KoreanNumbers.Contains(word);
        }
        return true;
    }

    static bool IsHangul(char letter) => letter is >= '\uAC00' and <= '\uD7A3';

    static readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> KoreanNumbers = Lookup(
    [
        "한", "두", "세", "석", "네", "넉", "다섯", "여섯", "일곱", "여덟", "아홉", "열", "스무", "스물", "서른", "마흔", "쉰",
        "예순", "일흔", "여든", "아흔", "백", "천", "만", "몇", "수십", "수백", "수천", "여러",
    ]);

    // The longest first, so that "마리" is tried before "명".
    static readonly string[] KoreanCounters =
    [
        "가지", "마리", "시간", "단계", "번째", "명", "개", "번", "장", "회", "일", "분", "초", "칸", "판", "차", "층", "권", "살",
        "배", "줄", "곳", "성", "등", "위", "주", "달", "해",
    ];

    static readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> KoreanParticles = Lookup(
    [
        "이", "가", "을", "를", "의", "은", "는", "에", "에게", "도", "만", "씩", "까지", "부터", "로", "으로", "과", "와", "째",
        "이나", "나", "이면", "뿐", "입니다", "이에요", "예요", "이다", "당", "마다", "에서",
    ]);

    // A set that is asked with stretches of a text, which need no string of their own.
    static HashSet<string>.AlternateLookup<ReadOnlySpan<char>> Lookup(IEnumerable<string> words) =>
        words.ToHashSet(StringComparer.Ordinal).GetAlternateLookup<ReadOnlySpan<char>>();

    // The spaces of a count such as "(0 / 1)" hold it together.
    static bool IsInFraction(string text, int space)
    {
        int left = space, right = space;
        while (left > 0 && text[left - 1] == ' ')
            left--;
        while (right + 1 < text.Length && text[right + 1] == ' ')
            right++;
        var before = left > 0 ? text[left - 1] : ' ';
        var after = right + 1 < text.Length ? text[right + 1] : ' ';
        if (after == '/')
            return char.IsDigit(before) && DigitAfterSlash(text, right + 1);
        if (before == '/')
            return char.IsDigit(after) && left >= 2 && DigitBeforeSlash(text, left - 1);
        return false;

        static bool DigitAfterSlash(string text, int slash)
        {
            var i = slash + 1;
            while (i < text.Length && text[i] == ' ')
                i++;
            return i < text.Length && char.IsDigit(text[i]);
        }

        static bool DigitBeforeSlash(string text, int slash)
        {
            var i = slash - 1;
            while (i >= 0 && text[i] == ' ')
                i--;
            return i >= 0 && char.IsDigit(text[i]);
        }
    }

    static bool IsKatakana(char letter) =>
        letter is (>= '\u30A1' and <= '\u30FA') or '\u30FC' or '\u30FD' or '\u30FE' or (>= '\uFF66' and <= '\uFF9F');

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
        if (kept.Count == 0)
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
        if (!kept.TryGetValue(text[at], out var candidates) || !IsThaiBoundary(text, at, start, end))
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

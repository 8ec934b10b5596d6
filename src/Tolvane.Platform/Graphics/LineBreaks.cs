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
}

/// <summary>Where lines may end in a text, by the rules of each script.</summary>
static class LineBreaks
{
    // Marks that may not begin a line, and marks that may not end one, in Chinese and Japanese.
    internal const string NoLineStart = "、。，．！？：；）」』】〕〉》ー…～ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";
    const string NoLineEnd = "（「『【〔〈《";

    // Thai words are found in a dictionary, which is loaded only when the first Thai text is laid out.
    static readonly Lock thaiLock = new();
    static BreakIterator? thai;

    /// <summary>For each letter of <paramref name="text"/>, whether and how a line may end after it.</summary>
    public static LineBreak[] Of(string text)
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
            return IsInFraction(text, i) || FollowsOneCyrillicLetter(text, i) ? LineBreak.None : LineBreak.Firm;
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

    // Russian keeps a word of one letter, such as the prepositions "в" and "с" or the conjunction "и", on the line of the
    // word that follows it.
    static bool FollowsOneCyrillicLetter(string text, int space) =>
        space >= 1 && IsCyrillic(text[space - 1]) && (space == 1 || !char.IsLetterOrDigit(text[space - 2]));

    static bool IsCyrillic(char letter) => letter is >= '\u0400' and <= '\u04FF' && char.IsLetter(letter);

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

    static void MarkThai(string text, int start, int end, LineBreak[] breaks)
    {
        var words = ThaiWords(text[start..end]);
        for (var i = start; i < end; i++)
        {
            var between = i + 1 < end && MayEndThaiLine(text[i]) && MayBeginThaiLine(text[i + 1]);
            breaks[i] = !between ? LineBreak.None
                : words.Contains(i + 1 - start) ? LineBreak.Firm
                : LineBreak.InsideWord;
        }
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

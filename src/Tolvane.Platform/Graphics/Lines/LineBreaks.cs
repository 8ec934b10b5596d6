namespace Tolvane.Platform.Graphics;

/// <summary>How a line may end after a letter.</summary>
enum LineBreak : byte
{
    /// <summary>Not here.</summary>
    None,

    /// <summary>At a space, or between two words of a script that has no spaces.</summary>
    Firm,

    /// <summary>
    /// As <see cref="Firm"/>, at the end of a clause: after 。 or ， of Chinese and Japanese, at the space between two
    /// phrases of Thai, or at the space after a sentence of Korean. A line that ends a little before its room runs out
    /// ends here rather than at the last word.
    /// </summary>
    Clause,

    /// <summary>
    /// After the first short word or two of a sentence, such as the "Noch" of "Noch eine Runde kaufen?": only where the
    /// line has no place to end before the sentence or after a later word, but before a short word of <see cref="Bound"/>.
    /// </summary>
    Opening,

    /// <summary>
    /// After a short word that belongs to the word after it, such as a number or an article: only when the line has
    /// nowhere else to break.
    /// </summary>
    Bound,

    /// <summary>Inside a word: only when the word alone is wider than the line.</summary>
    InsideWord,

    /// <summary>
    /// Between two words of a name or compound kept whole, or inside a word of Chinese or a phrase of Japanese: as inside
    /// a word, but without cutting one.
    /// </summary>
    InsideName,

    /// <summary>
    /// Between two words of a kept name inside a longer one, such as "Reina Isolda" in "Fragmento de la Reina Isolda":
    /// as inside a name, but last of all.
    /// </summary>
    InsidePart,
}

/// <summary>
/// Where lines may end in a text, by the rules of each script: the scripts with spaces, Korean, Chinese and Japanese,
/// and Thai each have a file of their own, and names and compounds kept whole one more.
/// </summary>
public static partial class LineBreaks
{
    /// <summary>
    /// Words that no line breaks inside, such as the names of heroes and towers and the game's own words, which no
    /// dictionary holds: their stretches of Thai, and their names and compounds of two words or more in a script with
    /// spaces, such as "Đội trưởng Elsin" or "Lame de fer". A list may join its words by " / ". Texts laid out before
    /// keep their lines.
    /// </summary>
    /// <param name="words">The words.</param>
    /// <param name="language">The language of the texts, as a tag such as "vi" or "zh-TW", whose own rules apply.</param>
    public static void KeepWhole(IEnumerable<string> words, string language = "")
    {
        (Language, PrimaryLanguage) = (language, language.Split('-')[0]);
        words = [.. words];
        KeepPhrases(words);
        KeepThaiWords(words);
        KeepChineseWords(words);
    }

    /// <summary>
    /// Lays texts out by the rules of a language before its words to keep have arrived, as start-up does: the words
    /// kept so far stay kept.
    /// </summary>
    /// <param name="language">As <see cref="KeepWhole"/> takes it.</param>
    public static void UseLanguage(string language) => (Language, PrimaryLanguage) = (language, language.Split('-')[0]);

    /// <summary>The language whose texts are laid out, as <see cref="KeepWhole"/> or <see cref="UseLanguage"/> was told.</summary>
    public static string Language { get; private set; } = "";

    [ResetsWithGame]
    static void Reset()
    {
        (keptThai, keptPhrases, keptChinese, Language, PrimaryLanguage) = ([], [], [], "", "");
        ForgetIdeographicWords();
    }

    /// <summary>For each letter of <paramref name="text"/>, whether and how a line may end after it.</summary>
    internal static LineBreak[] Of(string text)
    {
        var breaks = new LineBreak[text.Length];
        for (var i = 0; i < text.Length; i++)
            breaks[i] = After(text, i);
        MarkKoreanSentenceEnds(text, breaks);
        MarkStretches(text, breaks, IsThai, MarkThai);
        MarkStretches(text, breaks, IsIdeographicStretch, MarkIdeographic);
        MarkKeptPhrases(text, breaks);
        MarkKeptChinese(text, breaks);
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
            return AfterSpace(text, i);
        if (IsIdeographicStretch(letter))
            return AfterIdeographic(text, i);
        return LineBreak.None;
    }

    // Each stretch of letters of one script, from its first letter to the one after its last, marked by its rules.
    static void MarkStretches(string text, LineBreak[] breaks, Func<char, bool> of, Action<string, int, int, LineBreak[]> mark)
    {
        for (var start = 0; start < text.Length; start++)
        {
            if (!of(text[start]))
                continue;
            var end = start;
            while (end < text.Length && of(text[end]))
                end++;
            mark(text, start, end, breaks);
            start = end;
        }
    }

    // Where the word that ends before this letter begins.
    static int WordStart(string text, int end)
    {
        var start = end;
        while (start > 0 && char.IsLetterOrDigit(text[start - 1]))
            start--;
        return start;
    }

    // Whether a sentence begins at this letter, after another's end, or else at the text's start too: a short word
    // there, such as the Korean 이제 or the Vietnamese "Giữ", belongs to the word after it.
    static bool BeginsSentence(string text, int at, bool orText = false)
    {
        var mark = at - 1;
        while (mark >= 0 && text[mark] == ' ')
            mark--;
        return mark < 0 ? orText : text[mark] is '.' or '!' or '?' or '\n';
    }

    // A set that is asked with stretches of a text, which need no string of their own.
    static HashSet<string>.AlternateLookup<ReadOnlySpan<char>> Lookup(IEnumerable<string> words) =>
        words.ToHashSet(StringComparer.Ordinal).GetAlternateLookup<ReadOnlySpan<char>>();
}

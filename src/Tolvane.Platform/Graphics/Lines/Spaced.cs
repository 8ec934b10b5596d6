namespace Tolvane.Platform.Graphics;

// The scripts with spaces, Latin and Cyrillic among them, break at spaces. A few words keep to the line of their
// neighbour: Russian words of one or two letters, each language's short function words, which a reader expects on the
// line of the word they belong to, numbers, which stay with what they count, and the first short words of a sentence,
// which a reader takes for the end of the one before.
public static partial class LineBreaks
{
    static LineBreak AfterSpace(string text, int space)
    {
        if (IsInFraction(text, space) || FollowsShortCyrillicWord(text, space) || JoinsKoreanCount(text, space))
            return LineBreak.None;
        var next = space + 1 < text.Length ? text[space + 1] : ' ';
        if (space > 0 && IsThai(text[space - 1]) && IsThai(next))
            return MayBeginThaiLine(next) ? LineBreak.Clause : LineBreak.None;
        if (JoinsThaiNumber(text, space))
            return LineBreak.Bound;
        var before = text.AsSpan(WordStart(text, space), space - WordStart(text, space));
        var token = text.AsSpan(LastSpace(text, space) + 1, space - LastSpace(text, space) - 1);
        // A short word keeps to the next after a hyphen as well, as the pronoun of "Accomplissez-en un".
        var joined = before.Length == token.Length || (before.Length > 0 && token.Length > before.Length
            && token[^(before.Length + 1)] == '-');
        if ((IsFunctionWord(joined ? before : token) && !EndsHeldWords(text, space))
            || (IsCount(token) && (char.IsLetter(next) || IsStar(next))) || ClosesClause(text, space) || IsDash(next))
        {
            return LineBreak.Bound;
        }
        if ((IsStar(next) && space > 0 && char.IsDigit(text[space - 1])) || IsGrade(text, space + 1) || InShortBracket(text, space)
            || HoldsKoreanPhrase(text, space) || EndsOnNumber(text, space + 1) || HoldsVietnameseWord(text, space))
        {
            return LineBreak.Bound;
        }
        // A Vietnamese pronoun or place word ends a line as the opening of a sentence does: rather than inside the
        // compound after it, where the line has nowhere else to end.
        if (SentenceOpening(text, space) is not null || KeepsToNextVietnameseWord(text, space))
            return LineBreak.Opening;
        // A space beside Thai, such as one before a number, ends a phrase of Thai as one between two Thai words does.
        return (space > 0 && IsThai(text[space - 1])) || IsThai(next) ? LineBreak.Clause : LineBreak.Firm;
    }

    // A short remark in brackets, such as "(102 % de l'attaque)", keeps whole where a line before it has the room.
    static bool InShortBracket(string text, int space)
    {
        var open = text.LastIndexOf('(', space);
        if (open < 0 || text.IndexOf(')', open) is var close && (close < space || close - open + 1 > LongestBracket))
            return false;
        return text.IndexOf('\n', open, close - open) < 0;
    }

    // The most letters, brackets and spaces counted, of a remark in brackets that keeps whole.
    const int LongestBracket = 24;

    /// <summary>
    /// Whether this space holds a number to a word of Thai, which writes it apart but keeps it on the word's line:
    /// "เลเวล 1", "มีโอกาส 35.5%", "+10% ทุกเลเวล".
    /// </summary>
    public static bool JoinsThaiNumber(string text, int space)
    {
        if (space == 0 || space + 1 >= text.Length)
            return false;
        if (IsThai(text[space - 1]))
            return char.IsAsciiDigit(text[space + 1]) || (text[space + 1] is '+' or '-' or '×'
                && space + 2 < text.Length && char.IsAsciiDigit(text[space + 2]));
        // A count that follows its word keeps to it alone ("เลเวล 1 / และ"); a share or a sign to the word after it too.
        var start = LastSpace(text, space) + 1;
        var token = text.AsSpan(start, space - start);
        var follows = start >= 2 && IsThai(text[start - 2]);
        return IsThai(text[space + 1]) && IsCount(token.TrimStart("+-×"))
            && (!follows || token[0] is '+' or '-' or '×' || token[^1] == '%');
    }

    // The most letters, spaces counted, of the opening of a sentence that keeps to the words after it: "Чем выше".
    const int LongestOpening = 8;

    /// <summary>
    /// Where the sentence begins whose first short words end at this space, such as the "Noch" of "Deine Gratisrunden
    /// sind aufgebraucht. Noch eine Runde kaufen?" or the "Si" of "Si vous partez maintenant, …"; or null. The line ends
    /// before the sentence or after a later word rather than there. A caption, which ends on no stop, has none.
    /// </summary>
    public static int? SentenceOpening(string text, int space)
    {
        // Vietnamese keeps a sentence's first word by a rule of its own, below.
        if (!FunctionWords.ContainsKey(PrimaryLanguage) || PrimaryLanguage == "vi" || space >= text.Length
            || text[space] != ' ')
            return null;
        var start = space;
        while (start > 0 && space - start <= LongestOpening && !OpensSentence(text, start))
            start--;
        if (!OpensSentence(text, start))
            return null;
        var opening = text.AsSpan(start, space - start).TrimStart("¿¡«„“\"'(");
        if (opening.IsEmpty || opening.Length > LongestOpening)
            return null;
        foreach (var letter in opening)
        {
            // A clause that ends inside it, as after "Du da,", ends a line well enough.
            if (char.IsPunctuation(letter) && letter is not ('\'' or '’' or '-'))
                return null;
        }
        for (var i = space + 1; i < text.Length && text[i] != '\n'; i++)
        {
            // A stop rather than the point of a number ("35.5%").
            if (text[i] is '.' or '!' or '?' or '…' && (i + 1 == text.Length || !char.IsLetterOrDigit(text[i + 1])))
                return start;
        }
        return null;

        // The start of the text or of a line of it, or the word after a stop.
        static bool OpensSentence(string text, int at)
        {
            if (at == 0 || text[at - 1] == '\n')
                return true;
            if (text[at - 1] != ' ')
                return false;
            var before = at - 1;
            while (before > 0 && text[before - 1] is ' ' or '»' or '”' or '"' or '\'' or ')')
                before--;
            return before > 0 && text[before - 1] is '.' or '!' or '?' or '…';
        }
    }

    // The most letters of a short word that closes a clause, such as the German prefix of "Schau dich ruhig um.", and
    // keeps to the word before it.
    const int LongestClosing = 3;

    /// <summary>
    /// Whether the word after this space is a short one that ends its clause and keeps to the word before it: "um." of
    /// "Schau dich ruhig um.", "an," of "Fass nichts an, was blubbert".
    /// </summary>
    public static bool ClosesClause(string text, int space)
    {
        if (!FunctionWords.ContainsKey(PrimaryLanguage) || PrimaryLanguage == "vi" || space == 0
            || space >= text.Length || text[space] != ' ' || !char.IsLetter(text[space - 1]))
        {
            return false;
        }
        var end = space + 1;
        while (end < text.Length && char.IsLetter(text[end]))
            end++;
        return end - space - 1 is > 0 and <= LongestClosing && end < text.Length && text[end] is ',' or '.' or '!' or '?';
    }

    // A dash that follows a space keeps to the word before it rather than begin a line: "а золото и опалы — навыки".
    static bool IsDash(char letter) => letter is '—' or '–';

    // A number that ends its paragraph after a word, such as the "1" of "Stufe 1", keeps to that word.
    static bool EndsOnNumber(string text, int start)
    {
        if (start < 2 || !char.IsLetter(text[start - 2]))
            return false;
        var end = start;
        while (end < text.Length && (char.IsAsciiDigit(text[end]) || text[end] is ',' or '.' or '%') && !IsStop(text, end))
            end++;
        if (end == start || !char.IsAsciiDigit(text[start]))
            return false;
        while (end < text.Length && text[end] is '.' or '!' or '?' or ')' or ':' or ';')
            end++;
        return end == text.Length || text[end] == '\n';

        // A stop after the number, rather than a mark inside it.
        static bool IsStop(string text, int at) =>
            text[at] is '.' or ',' && (at + 1 == text.Length || !char.IsAsciiDigit(text[at + 1]));
    }

    // A Vietnamese demonstrative keeps to the noun before it ("nút này", "lúc đó"), and a sentence's or a name's first
    // word to the word after it ("Giữ nút", "Vung liềm", "hơi. Nếu rời đi"), unless a kept name holds them, or, at a
    // text's start, begins after it: a name of names breaks at its outer joint ("Mảnh / Nữ hoàng Isolde").
    static bool HoldsVietnameseWord(string text, int space)
    {
        if (space == 0 || !char.IsLetter(text[space - 1]))
            return false;
        var start = LastSpace(text, space) + 1;
        if (PrimaryLanguage == "vi" && BeginsSentence(text, start, orText: true))
        {
            return space + 1 < text.Length && KeptPhraseAcross(text, space) is null
                && (BeginsSentence(text, start) || KeptPhraseAt(text, space + 1) is null);
        }
        var end = space + 1;
        while (end < text.Length && char.IsLetter(text[end]))
            end++;
        return BindsToWordBefore(text.AsSpan(space + 1, end - space - 1));
    }

    /// <summary>
    /// Whether the Vietnamese word before this space keeps to the words after it: a pronoun after a sentence's first
    /// word, a comma or a short word of the list ("Khi hắn xuất hiện", "đổ, bạn sẽ", "mà họ còn"), or a preposition of
    /// place before a kept compound ("trên thiết bị"): only before a compound, for before the list of words has come,
    /// as at start-up, the line would end inside it ("trên thiết / bị").
    /// </summary>
    public static bool KeepsToNextVietnameseWord(string text, int space)
    {
        if (PrimaryLanguage != "vi" || space == 0 || space + 1 >= text.Length || text[space] != ' '
            || !char.IsLetter(text[space - 1]) || !char.IsLetter(text[space + 1]))
        {
            return false;
        }
        var start = LastSpace(text, space) + 1;
        var word = text.AsSpan(start, space - start);
        if (PlacePrepositions.Contains(word))
            return KeptPhraseAt(text, space + 1) is not null;
        if (!Pronouns.Contains(word) || start < 2 || text[start - 1] != ' ')
            return false;
        // The subject of a clause after a comma: "Nếu tháp đổ, bạn sẽ thua trận".
        if (text[start - 2] is ',' or ';')
            return true;
        if (!char.IsLetter(text[start - 2]))
            return false;
        var before = LastSpace(text, start - 1) + 1;
        return BeginsSentence(text, before, orText: true) || IsFunctionWord(text.AsSpan(before, start - 1 - before));
    }

    /// <summary>A word that keeps to the line of the word before it, such as the Vietnamese "này" of "nút này".</summary>
    public static bool BindsToWordBefore(ReadOnlySpan<char> word) => PrimaryLanguage == "vi" && Demonstratives.Contains(word);

    // The demonstratives, the question word "gì" ("là gì") and the particles that end a sentence ("đấy", "nhé").
    static readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> Demonstratives =
        Lookup(["này", "đó", "kia", "ấy", "nọ", "gì", "đấy", "nhé", "nhỉ"]);

    // The personal pronouns that stand before a verb, and the prepositions of place.
    static readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> Pronouns =
        Capitalised("ta", "tôi", "bạn", "họ", "hắn", "nó", "ngươi", "mình");

    static readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> PlacePrepositions = Lookup(["trên", "trong", "ở", "dưới"]);

    // Where the space before this one stands, or -1.
    static int LastSpace(string text, int space)
    {
        var at = space - 1;
        while (at >= 0 && !char.IsWhiteSpace(text[at]))
            at--;
        return at;
    }

    // Whether this is the first space of a text whose words before it are held together by no-break spaces, as by
    // BreakingBeforeName: a short word among them ends the line here all the same ("Fragmento de / Hoja gastada").
    static bool EndsHeldWords(string text, int space) =>
        text.AsSpan(0, space).IndexOfAny(' ', '\n') < 0 && text.AsSpan(0, space).Contains(NoBreakSpace);

    const char NoBreakSpace = '\u00A0';

    /// <summary>
    /// A text made of words of its own and a name filled in at its end, such as "Solo para Wrenna" or "Fragmento de Hoja
    /// gastada", with its own words held together: its lines break before the name, after a short word too, or inside a
    /// name too wide for its line, and never among its own words, so that like texts side by side break at one joint
    /// whatever the names' lengths. The name may stand in the text with a small first letter ("Fragmento de lâmina
    /// gasta" for "Lâmina gasta"). The text as it is where the name doesn't end it after a space, or in a language
    /// whose rules these are not.
    /// </summary>
    public static string BreakingBeforeName(string text, string name)
    {
        if (!FunctionWords.ContainsKey(PrimaryLanguage) || name.Length == 0 || text.Length <= name.Length + 1
            || !text.EndsWith(name, StringComparison.OrdinalIgnoreCase) || text[^(name.Length + 1)] != ' ')
        {
            return text;
        }
        return text[..^(name.Length + 1)].Replace(' ', NoBreakSpace) + text[^(name.Length + 1)..];
    }

    static bool IsStar(char letter) => letter is '★' or '☆';

    // A grade of one capital letter, such as the "S" of "rango S (40%)", which keeps to the word it grades.
    static bool IsGrade(string text, int start) =>
        start < text.Length && char.IsAsciiLetterUpper(text[start]) && (start > 1 && char.IsLetter(text[start - 2]))
            && (start + 1 == text.Length || text[start + 1] is ' ' or '.' or ',' or ')' or ':' or ';' or '!' or '?');

    /// <summary>
    /// An article, preposition or conjunction of the current language that does not end a line where the break can
    /// move, such as the Spanish "de" and "la" or the German "und". The lists are short on purpose: a rule that binds
    /// many words makes ragged lines.
    /// </summary>
    public static bool IsFunctionWord(ReadOnlySpan<char> word) =>
        FunctionWords.TryGetValue(PrimaryLanguage, out var words) && words.Contains(word);

    /// <summary>
    /// A number that counts the word after it: digits, such as "10" or "1,500", a share such as "35.5%", or a number
    /// written out.
    /// </summary>
    public static bool IsCount(ReadOnlySpan<char> word)
    {
        if (word.Length > 1 && word[^1] == '%')
            word = word[..^1];
        if (word.IsEmpty)
            return false;
        if (char.IsAsciiDigit(word[0]) && char.IsAsciiDigit(word[^1]))
        {
            foreach (var letter in word)
            {
                if (!char.IsAsciiDigit(letter) && letter is not (',' or '.' or '\u00A0' or '\u202F' or '\''))
                    return false;
            }
            return true;
        }
        return NumberWords.TryGetValue(PrimaryLanguage, out var words) && words.Contains(word);
    }

    /// <summary>The current language without its region: "zh" for "zh-TW".</summary>
    static string PrimaryLanguage { get; set; } = "";

    static readonly Dictionary<string, HashSet<string>.AlternateLookup<ReadOnlySpan<char>>> FunctionWords = new()
    {
        ["en"] = Capitalised("a", "an", "the"),
        ["es"] = Capitalised("a", "al", "con", "de", "del", "e", "el", "en", "la", "las", "lo", "los", "o", "u", "un",
            "una", "y", "sin", "por", "su", "tu", "mi", "se"),
        ["pt"] = Capitalised("a", "à", "o", "e", "ou", "as", "os", "ao", "de", "da", "do", "das", "dos", "em", "na", "no",
            "um", "uma", "com", "sem", "por", "só", "mais", "até"),
        ["fr"] = Capitalised("à", "au", "aux", "de", "des", "du", "en", "et", "la", "le", "les", "ou", "un", "une", "par",
            "sur", "sans", "ce", "ne", "il", "on", "se", "qui", "a", "pas", "qu'à", "qu’à", "c'est", "c’est"),
        ["de"] = Capitalised("der", "die", "das", "den", "dem", "des", "ein", "eine", "einen", "einem", "einer", "und",
            "oder", "zu", "zum", "zur", "im", "am", "vom", "mit", "von", "nur", "in", "auf", "um", "an"),
        ["ru"] = Capitalised("в", "к", "с", "у", "о", "и", "а", "я", "на", "за", "по", "до", "из", "от", "об", "во", "со",
            "ко", "не", "ни", "но", "да", "без", "для", "под", "над", "при", "про", "или", "эту", "этот", "её", "тем"),
        ["vi"] = Capitalised("mà", "một", "mỗi", "các", "những", "đang", "để", "và", "cả", "cũng", "không", "càng", "từ", "chỉ"),
    };

    static readonly Dictionary<string, HashSet<string>.AlternateLookup<ReadOnlySpan<char>>> NumberWords = new()
    {
        ["en"] = Capitalised("two", "three", "four", "five", "six", "seven", "eight", "nine", "ten", "twenty", "hundred"),
        ["es"] = Capitalised("dos", "tres", "cuatro", "cinco", "seis", "siete", "ocho", "nueve", "diez", "veinte", "cien"),
        ["pt"] = Capitalised("dois", "duas", "três", "quatro", "cinco", "seis", "sete", "oito", "nove", "dez", "vinte",
            "cem"),
        ["fr"] = Capitalised("deux", "trois", "quatre", "cinq", "six", "sept", "huit", "neuf", "dix", "vingt", "cent"),
        ["de"] = Capitalised("zwei", "drei", "vier", "fünf", "sechs", "sieben", "acht", "neun", "zehn", "zwanzig",
            "hundert"),
        ["ru"] = Capitalised("два", "две", "три", "четыре", "пять", "шесть", "семь", "восемь", "девять", "десять",
            "двадцать", "сто"),
        ["vi"] = Capitalised("hai", "ba", "bốn", "năm", "sáu", "bảy", "tám", "chín", "mười", "trăm"),
    };

    // The words as they are written, and with a capital, as they begin a sentence.
    static HashSet<string>.AlternateLookup<ReadOnlySpan<char>> Capitalised(params string[] words) =>
        Lookup(words.SelectMany(word => new[] { word, char.ToUpperInvariant(word[0]) + word[1..] }));

    // Russian keeps a word of one letter, such as the prepositions "в" and "с" or the conjunction "и", and a preposition
    // or particle of two, such as "на" and "за", on the line of the word that follows it.
    static bool FollowsShortCyrillicWord(string text, int space) =>
        BindsToNextWord(text.AsSpan(WordStart(text, space), space - WordStart(text, space)));

    /// <summary>A word that keeps to the line of the word after it, such as the Russian prepositions "в" and "на".</summary>
    public static bool BindsToNextWord(ReadOnlySpan<char> word) => word.Length switch
    {
        1 => IsCyrillic(word[0]),
        2 => ShortCyrillicWords.Contains(word),
        _ => false,
    };

    static readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> ShortCyrillicWords = Lookup(
        new[] { "на", "за", "по", "до", "из", "от", "об", "во", "со", "ко", "не", "ни", "но", "да" }
            .SelectMany(word => new[] { word, char.ToUpperInvariant(word[0]) + word[1..] }));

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
}

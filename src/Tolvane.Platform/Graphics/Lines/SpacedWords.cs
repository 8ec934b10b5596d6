namespace Tolvane.Platform.Graphics;

// The words of scripts with spaces that keep to the line of their neighbour: short function words, which a reader
// expects on the line of the word they belong to, and numbers, which stay with what they count.
public static partial class LineBreaks
{
    /// <summary>
    /// An article, preposition or conjunction of the current language that does not end a line where the break can
    /// move, such as the Spanish "de" and "la" or the German "und". The lists are short on purpose: a rule that binds
    /// many words makes ragged lines.
    /// </summary>
    public static bool IsFunctionWord(ReadOnlySpan<char> word) =>
        FunctionWords.TryGetValue(PrimaryLanguage, out var words) && words.Contains(word);

    /// <summary>A number that counts the word after it: digits, such as "10" or "1,500", or a number written out.</summary>
    public static bool IsCount(ReadOnlySpan<char> word)
    {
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
    static string PrimaryLanguage => Language.Split('-')[0];

    static readonly Dictionary<string, HashSet<string>.AlternateLookup<ReadOnlySpan<char>>> FunctionWords = new()
    {
        ["en"] = Capitalised("a", "an", "the"),
        ["es"] = Capitalised("a", "al", "con", "de", "del", "e", "el", "en", "la", "las", "lo", "los", "o", "u", "un",
            "una", "y", "sin", "por", "su", "tu", "mi"),
        ["pt"] = Capitalised("a", "à", "o", "e", "ou", "as", "os", "ao", "de", "da", "do", "das", "dos", "em", "na", "no",
            "um", "uma", "com", "sem", "por"),
        ["fr"] = Capitalised("à", "au", "aux", "de", "des", "du", "en", "et", "la", "le", "les", "ou", "un", "une", "par",
            "sur", "sans"),
        ["de"] = Capitalised("der", "die", "das", "den", "dem", "des", "ein", "eine", "einen", "einem", "einer", "und",
            "oder", "zu", "zum", "zur", "im", "am", "vom", "mit", "von"),
        ["ru"] = Capitalised("в", "к", "с", "у", "о", "и", "а", "я", "на", "за", "по", "до", "из", "от", "об", "во", "со",
            "ко", "не", "ни", "но", "да", "без", "для", "под", "над", "при", "про", "или"),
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
    };

    // The words as they are written, and with a capital, as they begin a sentence.
    static HashSet<string>.AlternateLookup<ReadOnlySpan<char>> Capitalised(params string[] words) =>
        Lookup(words.SelectMany(word => new[] { word, char.ToUpperInvariant(word[0]) + word[1..] }));
}

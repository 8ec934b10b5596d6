using System.Text.RegularExpressions;
using Tolvane.LocalServer.Content;
using Tolvane.Utils;

namespace Tolvane.Workbench.Checks;

/// <summary>
/// Every language has every text, with the English text's placeholders, tags and line breaks, and in its own script.
/// </summary>
sealed partial class TranslationRules(GameContent content) : Rules(content)
{
    /// <summary>Languages whose texts are written in a script of their own rather than in Latin letters.</summary>
    static readonly Enums.LanguageCode[] OwnScripts =
    [
        Enums.LanguageCode.ko, Enums.LanguageCode.ja, Enums.LanguageCode.zht, Enums.LanguageCode.zhc,
        Enums.LanguageCode.th, Enums.LanguageCode.ru,
    ];

    /// <summary>Shorter Latin words, such as "HP", "Lv" or "VS", and capitals such as "MAX" are signs, not words.</summary>
    const int ShortestWord = 3, LongestAbbreviation = 4;

    /// <summary>How much of the word for selling an inflection keeps: "Verkauf" of "Verkaufen", "Vend" of "Vendre".</summary>
    const int Ending = 2, ShortestStem = 4;

    protected override void Check()
    {
        foreach (var language in GameContent.Translated)
        {
            if (!Content.Translations.ContainsKey(language))
            {
                About($"{language} texts");
                Require(false, $"there are none: languages/{language} is missing");
                continue;
            }

            CheckEntries(language);
            CheckTexts(language);
        }
    }

    void CheckEntries(Enums.LanguageCode language)
    {
        var repeats = Content.TranslationRepeats[language];
        var marks = Marks();
        foreach (var (key, text) in Content.Translations[language])
        {
            About($"{language} text", key);
            Require(!repeats.TryGetValue(key, out var sources), $"it stands more than once: in {string.Join(" and ", sources ?? [])}");
            if (GameContent.IsOptional(key) && !Content.Texts.ContainsKey(key))
            {
                Require(marks.Contains(key), "no status shows a word by that id: a mark is the short word of one that does");
                Require(text.Length > 0 && !SignPattern().IsMatch(text), "a mark is a word: not empty, with no placeholders or tags");
                continue;
            }
            Require(Content.Texts.ContainsKey(key), "English has no such text");
            Require(!GameContent.IsData(key), "it is story data, which is the English in every language: leave it out");
        }
    }

    void CheckTexts(Enums.LanguageCode language)
    {
        var texts = Content.Translations[language];
        var latinNames = LatinNames(language);
        var ownScript = OwnScripts.Contains(language);
        foreach (var (key, english) in Content.Texts.Where(text => !GameContent.IsData(text.Key)))
        {
            About($"{language} text", key);
            if (!Require(texts.GetValueOrDefault(key) is { Length: > 0 }, "it has no text"))
                continue;

            var text = texts[key];
            var wanted = Signs(english);
            var found = Signs(text);
            Require(wanted.SequenceEqual(found),
                $"its placeholders, tags and line breaks differ from the English: {Listed(found)} for {Listed(wanted)}");
            if (TextRules.Markers.TryGetValue(key, out var markers))
                Require(markers.All(text.Contains), $"it must hold {string.Join(", ", markers)}");
            if (TextRules.SpeakOfSelling.Contains(key) && texts.GetValueOrDefault("sell:name") is { Length: > 0 } sell
                && !text.Contains(sell, StringComparison.Ordinal) && FormOf(sell, text) is { } form)
                Require(false, $"it says \"{form}\", a form of \"{sell}\" (sell:name) that decomposing can't swap for its "
                    + "own word: hold the word itself, or word the text without it");
            if (ownScript && LatinWords(text, latinNames) is { Count: > 0 } latin)
                Require(false, $"it is written in Latin letters only; the glossary keeps no \"{string.Join("\", \"", latin)}\"");
        }
    }

    /// <summary>
    /// The keys of the short words that a language may letter over a unit in place of a status's name: one for each status
    /// that shows a word, and the hidden mark's.
    /// </summary>
    HashSet<string> Marks() =>
    [
        .. Content.Criteria.units_options.Where(status => status.fontImageName != "").Select(status => $"{status.uid}{GameContent.MarkSuffix}"),
        "invisible" + GameContent.MarkSuffix,
    ];

    /// <summary>
    /// A word of the text that inflects the word for selling, such as "Продано" for "Продать", or none. Decomposing swaps
    /// only the word itself, so a text may hold it or say what happened without it ("Готово!"), but not inflect it.
    /// </summary>
    static string? FormOf(string sell, string text)
    {
        var stem = sell[..Math.Max(Math.Min(sell.Length, ShortestStem), sell.Length - Ending)];
        return Words().Matches(text).Select(match => match.Value)
            .FirstOrDefault(word => word.StartsWith(stem, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>The words of the glossary's entries that the language keeps in Latin letters. Every language keeps one.</summary>
    HashSet<string> LatinNames(Enums.LanguageCode language)
    {
        var names = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        var words = Content.Glossaries[language];
        About($"{language} glossary");
        Require(words.Count > 0, $"it has no words: languages/{language}/glossary.md wants a table under \"Words\"");
        foreach (var (_, text) in words)
        {
            var letters = Words().Matches(text).Select(match => match.Value).ToList();
            if (letters.Count > 0 && letters.All(IsLatin))
                names.UnionWith(letters);
        }

        return names;
    }

    /// <summary>The Latin words of a text that has no letter of another script; none if it has one.</summary>
    static List<string> LatinWords(string text, HashSet<string> names)
    {
        var words = Words().Matches(SignPattern().Replace(text, " ")).Select(match => match.Value).ToList();
        if (!words.All(IsLatin))
            return [];
        return words.FindAll(word => word.Length >= ShortestWord && !names.Contains(word)
            && !(word.Length <= LongestAbbreviation && word.All(char.IsUpper)));
    }

    static bool IsLatin(string word) => word.All(letter => letter is (>= 'A' and <= 'Z') or (>= 'a' and <= 'z')
        or (>= '\u00C0' and <= '\u024F') or (>= '\u1E00' and <= '\u1EFF'));

    /// <summary>Placeholders, tags, line breaks and stray braces, sorted: a language may need them in another order.</summary>
    static List<string> Signs(string text) =>
        [.. SignPattern().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal)];

    static string Listed(List<string> signs) =>
        signs.Count == 0 ? "none" : string.Join(" ", signs.Select(sign => sign == "\n" ? "\\n" : sign));

    [GeneratedRegex(@"\{[^{}]*\}|<[^<>]*>|\n|[{}]")]
    private static partial Regex SignPattern();

    [GeneratedRegex(@"\p{L}+")]
    private static partial Regex Words();
}

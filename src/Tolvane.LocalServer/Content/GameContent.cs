using System.Globalization;
using Tolvane.LocalServer.Content.Tables;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer.Content;

/// <summary>The master data and texts that the server serves, expanded from a content folder.</summary>
public sealed class GameContent
{
    const string TermsDate = "2026-01-01";

    static readonly string[] DataSuffixes = [":speaker", ":page", ":points_at"];

    static readonly Lazy<GameContent> Shipped = new(() => Read(ContentFolder.DefaultPath));

    GameContent(ContentDraft draft)
    {
        Folder = draft.Folder;
        Criteria = draft.Criteria;
        TextEntries = [.. draft.Texts, .. Folder.Texts()];
        Texts = TextEntries.DistinctBy(entry => entry.Key).ToDictionary(entry => entry.Key, entry => entry.Text);
        var written = Translated.Where(language => Folder.HasLanguage(language.ToString())).ToList();
        // Every language's keys are the English ones: one copy of each serves them all.
        var englishKeys = Texts.Keys.ToHashSet(StringComparer.Ordinal);
        var translations = written.ToDictionary(language => language, language => Folder.Translations(language.ToString()));
        Translations = translations.ToDictionary(pair => pair.Key, pair => (IReadOnlyDictionary<string, string>)
            pair.Value.DistinctBy(entry => entry.Key).ToDictionary(
                entry => englishKeys.TryGetValue(entry.Key, out var shared) ? shared : entry.Key, entry => entry.Text));
        TranslationRepeats = translations.ToDictionary(pair => pair.Key, pair => (IReadOnlyDictionary<string, string[]>)
            pair.Value.GroupBy(entry => entry.Key).Where(entries => entries.Count() > 1)
                .ToDictionary(entries => entries.Key, entries => entries.Select(entry => entry.Source).ToArray()));
        Glossaries = written.ToDictionary(language => language,
            language => (IReadOnlyList<(string English, string Text)>)Folder.Glossary(language.ToString()));
        WordLists = written.ToDictionary(language => language, language =>
        {
            var (words, notWords) = Folder.WordList(language.ToString());
            return ((IReadOnlyList<string>)words, (IReadOnlyList<string>)notWords);
        });

        // Every language carries every key: the client's own fallback to English comes with its placeholders unfilled.
        // After them come the optional texts that the language has of its own.
        Localize = new Localize
        {
            localize_strings = [.. Enum.GetValues<Enums.LanguageCode>().OrderBy(language => (int)language).Select(language =>
                new LocalizeDTO
                {
                    localize_strings =
                    [
                        .. Texts.Keys.Select(key => new LocalizeData { key = key, value = Served(language, key) }),
                        .. Translations.GetValueOrDefault(language, new Dictionary<string, string>())
                            .Where(text => IsOptional(text.Key) && !Texts.ContainsKey(text.Key) && text.Value.Length > 0)
                            .Select(text => new LocalizeData { key = text.Key, value = text.Value }),
                    ],
                    words = Words(language),
                })],
        };

        StarterHeroes = Folder.Table("stages.md", "Starters").ConvertAll(row => row.Long("hero"));
    }

    // The glossary's words, the words of two syllables or more that a language that writes its syllables apart lists in
    // its "words.md", and the names of units, commanders, special weapons and equipment, which are words of their own
    // rather than phrases: no line breaks inside them where a break before them will do. English needs none. The
    // other items' names, such as "Vé trang bị 3 sao", are kept in the scripts with spaces, where one too wide for its
    // line still breaks between its words; a Thai one would break between its letters.
    List<string> Words(Enums.LanguageCode language) =>
        language == Enums.LanguageCode.en ? [] :
        [
            .. Glossaries.GetValueOrDefault(language, []).Select(entry => entry.Text),
            .. WordLists.TryGetValue(language, out var list) ? list.Words : [],
            .. Texts.Keys.Where(key => IsName(key, language == Enums.LanguageCode.th ? OneWordNames : Names))
                .Select(key => Served(language, key)),
        ];

    static bool IsName(string key, string[] prefixes) =>
        key.Length == NameKeyLength && key.EndsWith(":name", StringComparison.Ordinal)
            && prefixes.Any(prefix => key.StartsWith(prefix, StringComparison.Ordinal));

    // An id of eight digits, and ":name"; the ids of units and commanders begin so, and those of special weapons and
    // equipment, and of all items.
    const int NameKeyLength = 13;
    static readonly string[] OneWordNames = ["3", "1201", "1101"], Names = ["1", "2", "3", "4"];

    /// <summary>The files, for a feature that keeps a table of its own there.</summary>
    public ContentFolder Folder { get; }

    public Criteria Criteria { get; }

    public Localize Localize { get; }

    /// <summary>The English texts by key.</summary>
    public IReadOnlyDictionary<string, string> Texts { get; }

    /// <summary>Every definition of a text; of two with one key, the first is served.</summary>
    public IReadOnlyList<TextEntry> TextEntries { get; }

    /// <summary>The languages that are translated from English.</summary>
    public static IReadOnlyList<Enums.LanguageCode> Translated { get; } =
        [.. Enum.GetValues<Enums.LanguageCode>().Where(language => language != Enums.LanguageCode.en)];

    /// <summary>The texts by key of each translated language that has a folder, as written.</summary>
    public IReadOnlyDictionary<Enums.LanguageCode, IReadOnlyDictionary<string, string>> Translations { get; }

    /// <summary>
    /// The keys that a translated language defines more than once, with the files that define them in turn; of two
    /// definitions, the first is served.
    /// </summary>
    public IReadOnlyDictionary<Enums.LanguageCode, IReadOnlyDictionary<string, string[]>> TranslationRepeats { get; }

    /// <summary>Each translated language's own words, in English and in its text, as its glossary lists them.</summary>
    public IReadOnlyDictionary<Enums.LanguageCode, IReadOnlyList<(string English, string Text)>> Glossaries { get; }

    /// <summary>
    /// Each translated language's words of two syllables or more and the pairs of syllables judged not words, as its
    /// "words.md" lists them; empty lists for a language that keeps none.
    /// </summary>
    public IReadOnlyDictionary<Enums.LanguageCode, (IReadOnlyList<string> Words, IReadOnlyList<string> NotWords)> WordLists { get; }

    /// <summary>The heroes that a new account owns and fields.</summary>
    public IReadOnlyList<long> StarterHeroes { get; }

    /// <summary>
    /// Whether a key holds story data (a unit, a scene or a control to point at) rather than words. Such a value is the
    /// English one in every language.
    /// </summary>
    public static bool IsData(string key) =>
        DataSuffixes.Any(suffix => key.EndsWith(suffix, StringComparison.Ordinal));

    /// <summary>
    /// Whether a key is of a text that a language may have and English has not: the short word of a status lettered over
    /// a unit (<c>2004:mark</c>), which English draws. Where a language lacks it, the client uses the status's name.
    /// </summary>
    public static bool IsOptional(string key) => key.EndsWith(MarkSuffix, StringComparison.Ordinal);

    public const string MarkSuffix = ":mark";

    /// <summary>The text that a language is served for an English key: its own, or the English one if it lacks it.</summary>
    public string Served(Enums.LanguageCode language, string key) =>
        !IsData(key) && Translations.GetValueOrDefault(language)?.GetValueOrDefault(key) is { Length: > 0 } text
            ? text
            : Texts.GetValueOrDefault(key, "");

    /// <summary>
    /// A text in a language, filled with its values. A translation whose placeholders don't fit its values gives way
    /// to the English text.
    /// </summary>
    public string Text(Enums.LanguageCode language, string key, params object[] values)
    {
        string text = Served(language, key);
        if (values.Length == 0)
            return text;
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, values);
        }
        catch (FormatException) when (language != Enums.LanguageCode.en)
        {
            return Text(Enums.LanguageCode.en, key, values);
        }
    }

    /// <summary>The content that ships with the game. It is read once and shared, so nobody may change it.</summary>
    public static GameContent Load() => Shipped.Value;

    /// <summary>A fresh copy of a folder's content.</summary>
    /// <exception cref="InvalidDataException">A table, a file of texts or a glossary is malformed.</exception>
    public static GameContent Read(string folder)
    {
        var draft = new ContentDraft(new ContentFolder(folder));
        draft.Criteria.latest_term_date = TermsDate;
        new AccountTables(draft).Build();
        new UnitTables(draft).Build();
        new GrowthTables(draft).Build();
        new ItemTables(draft).Build();
        new EquipmentTables(draft).Build();
        new CraftTables(draft).Build();
        new StoreTables(draft).Build();
        new NoticeTables(draft).Build();
        new StageTables(draft).Build();
        new DungeonTables(draft).Build();
        new QuestTables(draft).Build();
        new StoryTables(draft).Build();
        return new GameContent(draft);
    }
}

using Tolvane.Data;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Service;

/// <summary>Looks texts up by key in the player's language, falling back to English.</summary>
public sealed partial class LocalizeService(CriteriaService criteriaService)
{
    /// <summary>A label and the key of the text that it always shows.</summary>
    public readonly record struct TextByKey(Label? text, string key);

    /// <summary>What every lookup gives for an unknown key, and for any key before the texts have arrived.</summary>
    public const string KeyNotFound = "Key Not Found";

    readonly DownloadCache<Localize> cache = new(
        CODE.LocalizePath,
        isComplete: bundle => bundle.localize_strings.Count > 0,
        setStamp: stamp => VersionConfig.Last_LocalizeModified = stamp);

    /// <summary>The title of most dialogs.</summary>
    public static string alert_title { get; private set; } = "";

    /// <summary>The invitation to review the game.</summary>
    public static string review { get; private set; } = "";

    /// <inheritdoc cref="lack_money"/>
    public static string lackmoney { get; private set; } = "";

    /// <summary>The word for a skill that hits several targets.</summary>
    public static string range { get; private set; } = "";

    /// <summary>The word for a skill that hits one target.</summary>
    public static string single { get; private set; } = "";

    public Localize Localize { get; private set; } = new();

    /// <summary>The message that the player can't pay.</summary>
    public string lack_money { get; private set; } = "";

    /// <summary>Installs a download, or the device's copy when the server reports no change.</summary>
    /// <returns>False when there is no usable copy; the next download then brings everything.</returns>
    public bool ParseLocalizeData(Localize localize)
    {
        if (cache.Resolve(localize) is not { } current)
            return false;

        ShareStrings(current);
        Localize = current;
        SetLanguage();
        return true;
    }

    // Every language lists the English keys, and many texts are alike in several: one copy of each serves them all.
    static void ShareStrings(Localize bundle)
    {
        var pool = new HashSet<string>(StringComparer.Ordinal);
        foreach (var entry in bundle.localize_strings.SelectMany(table => table.localize_strings))
        {
            entry.key = Shared(entry.key);
            entry.value = Shared(entry.value);
        }
        foreach (var words in bundle.localize_strings.Select(table => table.words))
        {
            for (var i = 0; i < words.Count; i++)
                words[i] = Shared(words[i]);
        }

        string Shared(string text)
        {
            if (pool.TryGetValue(text, out var kept))
                return kept;
            pool.Add(text);
            return text;
        }
    }

    /// <summary>Switches every lookup to <see cref="GameConfig.Language"/>.</summary>
    public void SetLanguage()
    {
        if (Localize.localize_strings.Count == 0)
        {
            Log.Diagnostic("The language can't be set: no texts have arrived.");
            return;
        }

        Fonts.Language = LanguageTag(GameConfig.LanguageCode);
        Localize.localizeDic.Clear();
        foreach (var entry in Table(GameConfig.LanguageCode))
            Localize.localizeDic[entry.key] = entry.value;
        LineBreaks.KeepWhole(Words(GameConfig.LanguageCode), LanguageTag(GameConfig.LanguageCode));

        alert_title = GetLocalizeName("alert_title");
        review = GetLocalizeDesc("playreview");
        lackmoney = lack_money = GetLocalizeDesc("reject:lack_money");
        range = GetLocalizeName("range_target");
        single = GetLocalizeName("one_target");
        day = GetLocalizeName("day");
        hour = GetLocalizeName("time");
        minute = GetLocalizeName("minute");
        second = GetLocalizeName("second");
        left_tiem = GetLocalizeName("left_time");
    }

    public string GetLocalize(string strCode) => Find(strCode) ?? ErrorCode(strCode);

    /// <summary>For notices that may be due before the texts have arrived: a built-in text stands in for a missing one.</summary>
    public string GetLocalizeOr(string strCode, string builtIn) =>
        GetLocalize(strCode) is var text and not ("" or KeyNotFound) ? text : builtIn;

    public string GetLocalizeName(string strCode) => GetLocalize($"{strCode}:name");

    /// <summary>A text that a language may have and English has not, or nothing where the language has none.</summary>
    public string? GetOptional(string key) => Find(key) is { Length: > 0 } text ? text : null;

    public string GetLocalizeName(long code) => GetLocalize($"{code}:name");

    /// <summary>The name with "{0}", "{1}" and so on filled in. The English fallback comes unfilled.</summary>
    public string GetLocalizeName(string strCode, params object?[] param) => GetFormatted($"{strCode}:name", param);

    public string GetLocalizeDesc(string strCode) => GetLocalize($"{strCode}:description");

    public string GetLocalizeDesc(long code) => GetLocalize($"{code}:description");

    /// <summary>The description with "{0}", "{1}" and so on filled in. The English fallback comes unfilled.</summary>
    public string GetLocalizeDesc(string strCode, params object?[] param) => GetFormatted($"{strCode}:description", param);

    /// <summary>The name of an item or a unit.</summary>
    public string GetItemWard(long itemCode) => GetLocalizeName(itemCode);

    /// <summary>
    /// That the player lacks what is named: the name takes the place of the text's "()", and a particle after it the form
    /// that fits it (골드가, 보석이).
    /// </summary>
    public string LackOf(string name) =>
        KoreanParticles.Resolve(GetLocalizeDesc("reject:lack_amount").Replace("()", name, StringComparison.Ordinal));

    public string GetScenarioTitle(long scenarioId) =>
        GetLocalizeName($"scenario_{StageId.Area(scenarioId)}_{StageId.Stage(scenarioId)}");

    public string GetSevenDaysTitle(long dungeonId) =>
        GetLocalizeName($"level{StageId.FirstDigit(dungeonId)}_daily_dungeoun_title");

    /// <summary>Fills a text that came from the server; one that is no valid format is returned as it is.</summary>
    public static string Format(string text, params object?[] values)
    {
        try
        {
            return string.Format(Numbers.Culture, text, values);
        }
        catch (FormatException)
        {
            Log.Warning($"A text has malformed placeholders: {text}");
            return text;
        }
    }

    string GetFormatted(string key, object?[] values) => Find(key) is { } text ? Format(text, values) : ErrorCode(key);

    string? Find(string key) => Localize.localizeDic.GetValueOrDefault(key);

    string ErrorCode(string key)
    {
        Log.Diagnostic($"Out of key : {key}");
        return Table(Enums.LanguageCode.en).Find(entry => entry.key == key)?.value ?? KeyNotFound;
    }

    /// <summary>The language's BCP 47 tag, which picks the forms of the letters shared by Chinese, Japanese and Korean.</summary>
    static string LanguageTag(Enums.LanguageCode language) => language switch
    {
        // By region rather than by script, which the system's font matching knows better.
        Enums.LanguageCode.zht => "zh-TW",
        Enums.LanguageCode.zhc => "zh-CN",
        _ => language.ToString(),
    };

    List<string> Words(Enums.LanguageCode language) => Localize.localize_strings.ElementAtOrDefault((int)language)?.words ?? [];

    List<LocalizeData> Table(Enums.LanguageCode language) =>
        Localize.localize_strings.ElementAtOrDefault((int)language)?.localize_strings ?? [];

    [ResetsWithGame]
    static void Reset() => alert_title = review = lackmoney = range = single = "";
}

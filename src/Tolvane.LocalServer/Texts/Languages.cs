using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>Which of the game's languages a request asks for, by its Accept-Language header.</summary>
public static class Languages
{
    // The codes that the game sends. English goes as "es_us", so "es_us" is English and not Spanish.
    static readonly Dictionary<string, Enums.LanguageCode> GameCodes = new(StringComparer.OrdinalIgnoreCase)
    {
        ["ko_kr"] = Enums.LanguageCode.ko,
        ["es_us"] = Enums.LanguageCode.en,
        ["ja_jp"] = Enums.LanguageCode.ja,
        ["zh_tw"] = Enums.LanguageCode.zht,
        ["zh_hk"] = Enums.LanguageCode.zht,
        ["zh_mo"] = Enums.LanguageCode.zht,
        ["zh_hant"] = Enums.LanguageCode.zht,
        ["zh_cn"] = Enums.LanguageCode.zhc,
        ["zh_hans"] = Enums.LanguageCode.zhc,
        ["de_de"] = Enums.LanguageCode.de,
        ["fr_fr"] = Enums.LanguageCode.fr,
        ["es_es"] = Enums.LanguageCode.es,
        ["pt_br"] = Enums.LanguageCode.pt,
        ["th_th"] = Enums.LanguageCode.th,
        ["vi_vn"] = Enums.LanguageCode.vi,
        ["ru_ru"] = Enums.LanguageCode.ru,
    };

    /// <summary>
    /// The language of the first tag that names one, as the game writes it ("de_de") or as a browser does
    /// ("de-AT,de;q=0.9"); English when none does.
    /// </summary>
    public static Enums.LanguageCode FromHeader(string header)
    {
        foreach (string part in header.Split(','))
        {
            string tag = part.Split(';')[0].Trim().Replace('-', '_');
            if (GameCodes.TryGetValue(tag, out var language))
                return language;
            string primary = tag.Split('_')[0].ToLowerInvariant();
            if (primary == "zh")
                return Enums.LanguageCode.zhc;
            if (Enum.TryParse(primary, out language) && Enum.GetName(language) == primary)
            {
                return language;
            }
        }
        return Enums.LanguageCode.en;
    }
}

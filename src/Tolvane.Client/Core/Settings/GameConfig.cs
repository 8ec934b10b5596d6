using Tolvane.Platform.Audio;
using Tolvane.Platform.Devices;

namespace Tolvane.Utils;

/// <summary>The player's device settings; every change is saved at once.</summary>
public static class GameConfig
{
    const string BgmVolumeKey = "na_setting_bgm_vol";
    const string EffectVolumeKey = "na_setting_eft_vol";
    const string VibrateKey = "Vibrate";
    const string PushKey = "Push";
    const string NightPushKey = "PushN";
    const string ChatKey = "Chat";
    /// <summary>The setting that holds <see cref="Language"/>.</summary>
    public const string LanguageKey = "Language";
    const string FirstTimeKey = "FirstTime";

    public static float BgmVolume
    {
        get => Device.Settings.GetFloat(BgmVolumeKey, 1);
        set
        {
            Store(BgmVolumeKey, value);
            Sound.MusicVolume = value;
        }
    }

    public static float EffectVolume
    {
        get => Device.Settings.GetFloat(EffectVolumeKey, 1);
        set
        {
            Store(EffectVolumeKey, value);
            Sound.UiSoundsVolume = value;
            Sound.SoundsVolume = value;
        }
    }

    public static bool Vibrate { get => IsOn(VibrateKey); set => Store(VibrateKey, value); }

    public static bool Push { get => IsOn(PushKey); set => Store(PushKey, value); }

    /// <summary>Whether push messages are also welcome at night.</summary>
    public static bool PushN { get => IsOn(NightPushKey); set => Store(NightPushKey, value); }

    /// <summary>The choice is stored, but chat is switched off for everyone.</summary>
    public static bool Chat { get => false; set => Store(ChatKey, value); }

    /// <summary>The name of the chosen language; until there is a choice, that of the device's.</summary>
    public static string Language
    {
        get => Device.Settings.GetString(LanguageKey) is { Length: > 0 } stored ? stored : DeviceLanguage().ToString();
        set
        {
            Device.Settings.SetString(LanguageKey, value);
            Device.Settings.Save();
        }
    }

    /// <summary><see cref="Language"/> as a member; English when the stored text names none.</summary>
    public static Enums.LanguageCode LanguageCode => ParseLanguage(Language) ?? Enums.LanguageCode.en;

    /// <summary>The value of the Accept-Language header.</summary>
    public static string LangCode => Language switch
    {
        "ko" => "ko_kr",
        "ja" => "ja_jp",
        "zht" => "zh_tw",
        "zhc" => "zh_cn",
        "de" => "de_de",
        "fr" => "fr_fr",
        "es" => "es_es",
        "pt" => "pt_br",
        "th" => "th_th",
        "vi" => "vi_vn",
        "ru" => "ru_ru",
        // Not a slip: servers and the prologue's pictures know English by this code.
        _ => "es_us",
    };

    /// <summary>True for the first reading after an installation, and never again.</summary>
    public static bool FirstTime
    {
        get
        {
            if (Device.Settings.GetInt(FirstTimeKey, 1) != 1)
                return false;

            Store(FirstTimeKey, false);
            return true;
        }
    }

    public static Enums.ApiServer GetApiServer()
    {
        if (Device.Info.ApplicationId.Contains("obt"))
            return Enums.ApiServer.obt;

        return VersionConfig.ServerAddress switch
        {
            var address when address.Contains("alpha") => Enums.ApiServer.alpha,
            var address when address.Contains("beta") => Enums.ApiServer.beta,
            var address when address.Contains("live") => Enums.ApiServer.live,
            _ => Enums.ApiServer.alpha,
        };
    }

    static Enums.LanguageCode DeviceLanguage()
    {
        string locale = Device.Info.Locale;
        if (locale.Contains("zh_TW") || locale.Contains("zh_Hant"))
            return Enums.LanguageCode.zht;
        if (locale.Contains("zh_CN") || locale.Contains("zh_Hans"))
            return Enums.LanguageCode.zhc;

        string prefix = locale[..Math.Min(2, locale.Length)];
        return ParseLanguage(prefix) ?? ParseLanguage(Device.Info.Language) ?? Enums.LanguageCode.en;
    }

    static Enums.LanguageCode? ParseLanguage(string text) =>
        Enum.TryParse(text, out Enums.LanguageCode code) && Enum.IsDefined(code) ? code : null;

    static bool IsOn(string key) => Device.Settings.GetInt(key) == 1;

    static void Store(string key, bool on)
    {
        Device.Settings.SetInt(key, on ? 1 : 0);
        Device.Settings.Save();
    }

    static void Store(string key, float value)
    {
        Device.Settings.SetFloat(key, value);
        Device.Settings.Save();
    }
}

using Tolvane.Utils;

namespace Tolvane.Service;

public sealed partial class LocalizeService
{
    const int DaysShownWithoutHours = 3;

    public string day { get; private set; } = "";
    public string hour { get; private set; } = "";
    public string minute { get; private set; } = "";
    public string second { get; private set; } = "";

    /// <summary>The label in front of a remaining time.</summary>
    public string left_tiem { get; private set; } = "";

    /// <summary>The label of the button that switches accounts; always the built-in one.</summary>
    public string login_trase { get; private set; } = "";

    /// <summary>Sets the few words that start-up may need before the texts have arrived.</summary>
    public void ServerCheckDefault()
    {
        UseLanguage();
        (day, hour, minute, second, left_tiem, login_trase) = BuiltInWords();
    }

    /// <summary>
    /// Draws and lays out texts by the rules of the player's language from here on, as soon as start-up has fixed it:
    /// the consent notice shown before the texts arrive breaks its lines as the settings' copy of it does.
    /// </summary>
    public static void UseLanguage()
    {
        Fonts.Language = LanguageTag(GameConfig.LanguageCode);
        LineBreaks.UseLanguage(Fonts.Language);
    }

    // Fixed words, each language's exactly as the game has always shown them before its texts download (Spanish once
    // named its minutes months, which it no longer does). The downloaded unit words replace them.
    static (string, string, string, string, string, string) BuiltInWords() => GameConfig.Language switch
    {
        "ko" => ("일", "시간", "분", "초", "남은 시간 : ", "계정 전환"),
        "ja" => ("日", "時間", "分", "秒", "残り時間 : ", "アカウント転換"),
        "zht" => ("天", "小時", "分鐘", "秒", "剩餘時間 : ", "切換帳號"),
        "de" => ("T ", "h", "Min", "Sek", "Verbleibende Zeit : ", "Konto wechseln"),
        "fr" => ("D ", "H", "M", "S", "Temps restant : ", "Changer compte"),
        "es" => ("Días", "Horas", "Minutos", "segundo", "Tiempo Restante : ", "Cambiar de Cuenta"),
        "pt" => ("d", "h", "min", "S", "Tempo restante : ", "Mudar a conta"),
        "th" => ("วัน", "ชั่วโมง", "นาที", "วินาที", "เวลาที่เหลือ : ", "สลับบัญชี"),
        "vi" => ("Ngày", "Giờ", "Phút", "giây", "Thời gian Còn lại : ", "Chuyển tài khoản"),
        "ru" => ("д.", "ч.", "мин.", "секун.", "Оставшееся время : ", "Сменить аккаунт"),
        _ => ("D", "H", "M", "S", "Time Remaining : ", "Switch Account"),
    };

    /// <summary>
    /// A remaining time such as "5D", "1D 05H", "3H 07M" or "45M": the same blank between two units in every language (a unit
    /// word that ends in a blank of its own, as the built-in German "T ", keeps it); never less than one minute.
    /// </summary>
    public string GetLocalizeTime(TimeSpan time) => time switch
    {
        { TotalDays: >= DaysShownWithoutHours } => $"{time.Days}{day}",
        { TotalDays: >= 1 } => $"{time.Days}{day} {time.Hours:00}{hour}",
        { TotalHours: >= 1 } => $"{time.Hours}{hour} {time.Minutes:00}{minute}",
        { TotalMinutes: >= 1 } => $"{time.Minutes}{minute}",
        _ => $"1{minute}",
    };

    /// <summary>The rest of a maintenance, which also spells out its zero hours: "0H 45M".</summary>
    public string GetServerCheckTime(TimeSpan time) =>
        time is { TotalMinutes: >= 1, TotalHours: < 1 } ? $"0{hour} {time.Minutes}{minute}" : GetLocalizeTime(time);

    public string GetCoolTime(float time)
    {
        const string key = "cooltime_name";
        return Find(key) is { } label ? string.Create(Numbers.Culture, $"{label}{time}{second}") : ErrorCode(key);
    }
}

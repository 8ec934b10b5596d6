using Tolvane.Model;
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
        Fonts.Language = LanguageTag(GameConfig.LanguageCode);
        LineBreaks.UseLanguage(Fonts.Language);
        (day, hour, minute, second, left_tiem, login_trase) = BuiltInWords();
        unitGap = UnitGap(GameConfig.LanguageCode);
    }

    // The same unit words as the texts give each language, so that a time reads alike before and after they arrive.
    // A unit that its readers set apart from the number starts with a no-break space, which keeps the two on one line.
    (string, string, string, string, string, string) BuiltInWords() => GameConfig.Language switch
    {
        "ko" => ("일", "시간", "분", "초", "남은 시간: ", "계정 전환"),
        "ja" => ("日", "時間", "分", "秒", "残り時間：", "アカウント転換"),
        "zht" => ("天", "小時", "分", "秒", "剩餘時間：", "切換帳號"),
        "de" => (" T.", " Std.", " Min.", " s", "Verbleibende Zeit: ", "Konto wechseln"),
        "fr" => (" j", " h", " min", " s", "Temps restant : ", "Changer compte"),
        "es" => (" d", " h", " min", " s", "Tiempo restante: ", "Cambiar de Cuenta"),
        "pt" => (" d", " h", " min", " s", "Tempo restante: ", "Mudar a conta"),
        "th" => (" วัน", " ชม.", " นาที", " วินาที", "เวลาที่เหลือ: ", "สลับบัญชี"),
        "vi" => (" ngày", " giờ", " phút", " giây", "Thời gian còn lại: ", "Chuyển tài khoản"),
        "ru" => (" дн.", " ч", " мин", " с", "Осталось времени: ", "Сменить аккаунт"),
        _ => ("D", "H", "M", "S", "Time Remaining : ", "Switch Account"),
    };

    // Chinese and Japanese readers write "3小時59分", with nothing between the two units.
    static string UnitGap(Enums.LanguageCode language) =>
        language is Enums.LanguageCode.ja or Enums.LanguageCode.zht or Enums.LanguageCode.zhc ? "" : " ";

    string unitGap = " ";

    /// <summary>A remaining time such as "5D", "1D 05H", "3H 07M" or "45M"; never less than one minute.</summary>
    public string GetLocalizeTime(TimeSpan time) => time switch
    {
        { TotalDays: >= DaysShownWithoutHours } => $"{time.Days}{day}",
        { TotalDays: >= 1 } => $"{time.Days}{day}{unitGap}{time.Hours:00}{hour}",
        { TotalHours: >= 1 } => $"{time.Hours}{hour}{unitGap}{time.Minutes:00}{minute}",
        { TotalMinutes: >= 1 } => $"{time.Minutes}{minute}",
        _ => $"1{minute}",
    };

    /// <summary>The rest of a maintenance, which also spells out its zero hours: "0H 45M".</summary>
    public string GetServerCheckTime(TimeSpan time) =>
        time is { TotalMinutes: >= 1, TotalHours: < 1 } ? $"0{hour}{unitGap}{time.Minutes}{minute}" : GetLocalizeTime(time);

    public string GetCoolTime(float time)
    {
        const string key = "cooltime_name";
        return Find(key) is { } label ? string.Create(Numbers.Culture, $"{label}{time}{second}") : ErrorCode(key);
    }
}

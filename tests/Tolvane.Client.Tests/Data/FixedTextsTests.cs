/*
 * Compares fixed texts and composed formats with rows of language, kind and expected string. For
 * each row the test sets the language, loads the built-in texts, fills a text service with its
 * defaults and lets the kind choose what to show. No downloaded texts are parsed, so the unit
 * words and times come from the defaults alone. Texts that belong together are joined with a bar,
 * so one row covers them all.
 */
using Tolvane.Model;
using Tolvane.Platform.Graphics;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Client.Tests.Data;

/// <summary>
/// The texts that the game's rules fix word for word in every language, and the formats that it composes around its own
/// texts. Every expected string is typed here as the rules give it, so that no rewording of a language can move one.
/// </summary>
public sealed class FixedTextsTests : DataTest
{
    /// <summary>
    /// The kinds refusal, prologue, units and times have a row for each of the twelve languages,
    /// while the composed formats have one row each under "every". Blanks count: the German and
    /// French day units end in a blank of their own and the time format adds another, hence the two
    /// blanks in "1T  02h" and "1D  02H". The zhc unit words equal the English ones, though its
    /// refusal and prologue are Chinese.
    /// </summary>
    public static TheoryData<string, string, string> Fixed => new()
    {
        { "ko", "refusal", "동의하시지 않으면\n게임을 플레이 하실 수 없습니다.\n\n게임을 종료하시겠습니까?" },
        { "en", "refusal", "You must Agree to play the game.\n\nDo you want to exit the game?" },
        { "ja", "refusal", "同意しないとゲームを開始できません。\n\nゲームを終了しますか？" },
        { "zht", "refusal", "若不允許將無法進行遊戲。\n\n是否結束遊戲？" },
        { "de", "refusal", "Du musst zustimmen,\num das Spiel zu spielen.\n\nMöchtest du das Spiel wirklich beenden?" },
        { "fr", "refusal", "Vous devez Accepter pour jouer au jeu.\n\nVoulez - vous quitter le jeu?" },
        { "es", "refusal", "Debes Aceptar jugar el juego.\n\n¿Deseas salir del juego?" },
        { "pt", "refusal", "É necessário Concordar para jogar o jogo.\n\nSair do jogo?" },
        { "th", "refusal", "คุณจะต้องยอมรับเพื่อให้สามารถเล่นเกมได้\n\nคุณต้องการออกจากเกมหรือไม่" },
        { "vi", "refusal", "Bạn phải Đồng ý để chơi trò chơi.\n\nBạn có muốn thoát trò chơi không?" },
        { "ru", "refusal", "Чтобы начать игру, примите Соглашение.\n\nХотите выйти из игры?" },
        { "zhc", "refusal", "若不允许将无法进行游戏。\n\n是否结束游戏？" },
        { "ko", "prologue", "긴 어둠속에서 새로운 빛이 열린다." },
        { "en", "prologue", "A new light is visible after long darkness." },
        { "ja", "prologue", "長い闇の中に新しい光がともる。" },
        { "zht", "prologue", "在漫長的黑暗中出現了一道新的光芒。" },
        { "de", "prologue", "Ein neues Licht ist nach langer Dunkelheit sichtbar." },
        { "fr", "prologue", "Une nouvelle lumière est visible après une longue obscurité." },
        { "es", "prologue", "Hay una nueva luz visible después de la larga oscuridad." },
        { "pt", "prologue", "Uma luz nova fica visível depois de longo período de escuridão." },
        { "th", "prologue", "แสงสว่างจะมองเห็นได้อีกครั้งหลังจากผ่านความมืดมายาวนาน" },
        { "vi", "prologue", "Nhìn thấy ánh sáng mới sau đêm dài." },
        { "ru", "prologue", "После долгой тьмы пробивается новый свет." },
        { "zhc", "prologue", "在漫长的黑暗中出现了一道新的光芒。" },
        { "ko", "units", "일|시간|분|초|남은 시간 : |계정 전환" },
        { "en", "units", "D|H|M|S|Time Remaining : |Switch Account" },
        { "ja", "units", "日|時間|分|秒|残り時間 : |アカウント転換" },
        { "zht", "units", "天|小時|分鐘|秒|剩餘時間 : |切換帳號" },
        { "de", "units", "T |h|Min|Sek|Verbleibende Zeit : |Konto wechseln" },
        { "fr", "units", "D |H|M|S|Temps restant : |Changer compte" },
        { "es", "units", "Días|Horas|Minutos|segundo|Tiempo Restante : |Cambiar de Cuenta" },
        { "pt", "units", "d|h|min|S|Tempo restante : |Mudar a conta" },
        { "th", "units", "วัน|ชั่วโมง|นาที|วินาที|เวลาที่เหลือ : |สลับบัญชี" },
        { "vi", "units", "Ngày|Giờ|Phút|giây|Thời gian Còn lại : |Chuyển tài khoản" },
        { "ru", "units", "д.|ч.|мин.|секун.|Оставшееся время : |Сменить аккаунт" },
        { "zhc", "units", "D|H|M|S|Time Remaining : |Switch Account" },
        { "ko", "times", "1일 02시간|3시간 07분|0시간 45분|1분" },
        { "en", "times", "1D 02H|3H 07M|0H 45M|1M" },
        { "ja", "times", "1日 02時間|3時間 07分|0時間 45分|1分" },
        { "zht", "times", "1天 02小時|3小時 07分鐘|0小時 45分鐘|1分鐘" },
        { "de", "times", "1T  02h|3h 07Min|0h 45Min|1Min" },
        { "fr", "times", "1D  02H|3H 07M|0H 45M|1M" },
        { "es", "times", "1Días 02Horas|3Horas 07Minutos|0Horas 45Minutos|1Minutos" },
        { "pt", "times", "1d 02h|3h 07min|0h 45min|1min" },
        { "th", "times", "1วัน 02ชั่วโมง|3ชั่วโมง 07นาที|0ชั่วโมง 45นาที|1นาที" },
        { "vi", "times", "1Ngày 02Giờ|3Giờ 07Phút|0Giờ 45Phút|1Phút" },
        { "ru", "times", "1д. 02ч.|3ч. 07мин.|0ч. 45мин.|1мин." },
        { "zhc", "times", "1D 02H|3H 07M|0H 45M|1M" },
        { "every", "labelled", "Power : 37,556|Gifts sent : 0" },
        { "every", "speaker", "[Mira] :" },
        { "every", "progress", "Deploy 3 knights (1 / 3)" },
        { "every", "range", "4~6.4%" },
        { "every", "source", "The Sundial Ruins 1 - 5(Normal)" },
        { "every", "countdown", "11 : 59 : 56|00 : 00 : 05" },
        { "every", "expand", "Expand the bag? \n +20 slots \n ( Up to 200 )" },
    };

    /// <summary>
    /// A new language needs four rows in the table, and a new kind needs an arm in the switch below
    /// as well.
    /// </summary>
    [Theory]
    [MemberData(nameof(Fixed))]
    public void Fixed_texts_and_formats_read_as_the_rules_give_them_in_every_language(string language, string what, string expected)
    {
        // "every" is no language code but marks formats that are tried once, in English. The
        // language has to be set before the two loads that follow, since neither is told it as an
        // argument.
        GameConfig.Language = language == "every" ? nameof(Enums.LanguageCode.en) : language;
        var startup = BuiltInTexts.Load();
        var words = new LocalizeService(new CriteriaService());
        // Fills in the unit words without any download. Parsing a bundle here would put its own
        // words in their place, and the units and times rows would no longer test the defaults.
        words.ServerCheckDefault();

        // The parts are joined in the order in which the rows list them. For the times, one day
        // and two hours gives "1D 02H", and 3:07 gives "3H 07M" with the smaller unit padded to
        // two digits. The 45 minutes go through the maintenance format, which keeps the zero
        // hours, as in "0H 45M". Minus 30 seconds shows the lower bound of one minute, "1M". The
        // countdowns pass through RichText.Plain because the rows hold no markup. An unknown kind
        // throws, so a mistyped row fails instead of being skipped.
        string shown = what switch
        {
            "refusal" => startup.refusal,
            "prologue" => startup.prologue,
            "units" => string.Join('|', words.day, words.hour, words.minute, words.second, words.left_tiem, words.login_trase),
            "times" => string.Join('|', words.GetLocalizeTime(new TimeSpan(1, 2, 0, 0)), words.GetLocalizeTime(new TimeSpan(3, 7, 0)),
                words.GetServerCheckTime(TimeSpan.FromMinutes(45)), words.GetLocalizeTime(TimeSpan.FromSeconds(-30))),
            "labelled" => string.Join('|', FixedFormats.Labelled("Power", "37,556"), FixedFormats.Labelled("Gifts sent", "0")),
            "speaker" => FixedFormats.Speaker("Mira"),
            "progress" => FixedFormats.Progress("Deploy 3 knights", 1, 3),
            "range" => FixedFormats.OptionRange("4", "6.4"),
            "source" => FixedFormats.StageSource("The Sundial Ruins", 1, 5, "Normal"),
            "countdown" => string.Join('|', RichText.Plain(FixedFormats.SummonCountdown(new TimeSpan(11, 59, 56))),
                RichText.Plain(FixedFormats.SummonCountdown(TimeSpan.FromSeconds(5)))),
            "expand" => FixedFormats.ExpandQuestion("Expand the bag?", "+20 slots", "Up to 200"),
            _ => throw new ArgumentException(what),
        };

        // The comparison is exact, so a changed blank, line break or punctuation mark fails the
        // row just as a changed word does.
        Assert.Equal(expected, shown);
    }
}

/*
 * Checks that texts the server writes itself follow the Accept-Language header of each request.
 * The first test calls the header parser directly; the others go over HTTP for mails, summons and
 * news pages, and compare the answers with literal wordings, so a changed translation has to be
 * changed here too. The mail test also reads the stored account through User, to tell what is kept
 * from what is only translated for an answer.
 */
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer.Tests;

/// <summary>The texts that the server writes itself come in the language that the request asks for.</summary>
public class ReadersLanguageTests : ServerTest
{
    /// <summary>
    /// Case does not matter, and both "_" and "-" divide the parts. The region can decide: es_us
    /// gives English but es_es Spanish, and ZH_TW gives zht where plain zh gives zhc. In "tlh,
    /// ja;q=0.5" the unknown first entry is passed over for ja, while "1" and an empty header end
    /// in English.
    /// </summary>
    [Theory]
    [InlineData("de_de", Enums.LanguageCode.de)]
    [InlineData("es_us", Enums.LanguageCode.en)]
    [InlineData("es_es", Enums.LanguageCode.es)]
    [InlineData("ZH_TW", Enums.LanguageCode.zht)]
    [InlineData("zh-CN", Enums.LanguageCode.zhc)]
    [InlineData("zh", Enums.LanguageCode.zhc)]
    [InlineData("fr-CA,fr;q=0.9", Enums.LanguageCode.fr)]
    [InlineData("tlh, ja;q=0.5", Enums.LanguageCode.ja)]
    [InlineData("1", Enums.LanguageCode.en)]
    [InlineData("", Enums.LanguageCode.en)]
    public void A_header_names_the_language_as_the_game_or_a_browser_writes_it(string header, Enums.LanguageCode language) =>
        Assert.Equal(language, Languages.FromHeader(header));

    [Fact]
    public async Task A_mail_reads_in_each_readers_language_and_is_kept_in_English()
    {
        SignIn();
        // This request brings the daily gift, the first of the three mails expected below; the
        // edit adds only the other two.
        await Ask<UserAttendancesResponse>("GET /events/attendances");
        Edit(player =>
        {
            // Keying(1) marks the argument at index 1 as a key to be translated itself, so
            // "league_minor:name" becomes "Kleine Liga" while the 3 at index 0 stays a number.
            player.Mail.Send(CODE.GOLD, 1, Wording.Of("mail_rumble_season:name"),
                Wording.Of("mail_rumble_season:description", 3, "league_minor:name").Keying(1));
            player.Mail.Send(CODE.GOLD, 1, Wording.Plain("HEARTHWICK"));
        });

        var german = (await Ask<MailListRespDTO>("GET /user/mails", headers: ("Accept-Language", "de_de"))).mailbox;
        // The mailbox is read through the account data here, so both ways to a mailbox must
        // translate.
        var korean = (await Ask<UserDTO>("GET /user/data", headers: ("Accept-Language", "ko_kr"))).mailbox;
        var english = (await Ask<MailListRespDTO>("GET /user/mails", headers: ("Accept-Language", "es_us"))).mailbox;

        Assert.Equal(
            [("Tagesgeschenk, Tag 1", "Danke, dass du in Herdwick vorbeischaust."),
             ("Belohnung der Raufereisaison", "Saisonabschluss: Platz 3, Kleine Liga."), ("HEARTHWICK", "")],
            german.Select(mail => (mail.message, mail.subMessage)));
        Assert.Equal(["출석 선물 1일 차", "럼블 시즌 보상", "HEARTHWICK"], korean.Select(mail => mail.message));
        Assert.Equal("마이너 리그에서 3위로 시즌을 마쳤어요.", korean[1].subMessage);
        string[] kept = ["Daily gift, day 1", "Rumble season reward", "HEARTHWICK"];
        Assert.Equal(kept, english.Select(mail => mail.message));
        // Read after the German and Korean answers, the stored mails are still English, so
        // translating for an answer must not write to the account.
        Assert.Equal(kept, User.mailbox.Select(mail => mail.message));
        Assert.Equal("You finished at rank 3 in the Minor League.", User.mailbox[1].subMessage);
    }

    [Fact]
    public async Task A_mail_kept_without_its_wording_reads_as_it_was_written()
    {
        SignIn();
        // Added straight to the mailbox and not through Mail.Send, this mail carries no wording to
        // translate from.
        Edit(player => player.User.mailbox.Add(new UsersMailbox { uid = 99, message = "Old news", subMessage = "Still here" }));

        var mail = (await Ask<MailListRespDTO>("GET /user/mails", headers: ("Accept-Language", "ja_jp"))).mailbox.Single();

        Assert.Equal(("Old news", "Still here"), (mail.message, mail.subMessage));
    }

    [Fact]
    public async Task The_summons_are_titled_in_the_readers_language()
    {
        SignIn();

        var french = await Ask<SummonDTO>("GET /purchases/gachas", headers: ("Accept-Language", "fr_fr"));
        // No language header is sent here, and English is the result.
        var english = await Ask<SummonDTO>("GET /purchases/gachas");

        var muster = french.gacha_hero.Single(summon => summon.uid == 2);
        Assert.Equal(("Levée de la ville", "Des héros d'une à trois étoiles."), (muster.title, muster.description));
        Assert.Equal("Town Muster", english.gacha_hero.Single(summon => summon.uid == 2).title);
    }

    [Fact]
    public async Task The_news_pages_are_written_in_the_readers_language()
    {
        // Send is used because the answer is a page and not JSON, and the address is given in full
        // because Send puts the API address before a bare path.
        var (_, front) = await Send($"GET {Server.Address}/web/notice/index", headers: ("Accept-Language", "ru_ru"));
        var (_, story) = await Send($"GET {Server.Address}/web/notice/coupon", headers: ("Accept-Language", "de_de"));
        var (_, english) = await Send($"GET {Server.Address}/web/notice/index");
        var (missing, _) = await Send($"GET {Server.Address}/web/notice/nothing", headers: ("Accept-Language", "de_de"));

        Assert.Contains("<h1>Очаговский вестник</h1>", front);
        Assert.Contains("<a href=\"welcome\">Читать дальше</a>", front);
        Assert.Contains("<p>Beide Geschenke kommen in dein Postfach.</p>", story);
        Assert.Contains("<h1>The Hearthwick Herald</h1>", english);
        Assert.Equal(404, missing);
    }
}

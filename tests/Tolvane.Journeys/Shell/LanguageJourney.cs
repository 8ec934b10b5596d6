/*
 * Checks that the player's language reaches the screens, the cooldowns on skill cards and the
 * formatted times. Expected words come from the served content, through AssertSpeaksGerman, or
 * from the small set of texts in Seconds, and are compared with the labels on show. The last test
 * formats the same spans with the built-in texts and with the downloaded ones, which have to
 * agree.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Tolvane.LocalServer;
using Tolvane.LocalServer.Content;
using Tolvane.Service;
using Tolvane.Utils;
using Tolvane.Workbench;

namespace Tolvane.Journeys;

public sealed class LanguageJourney : Journey
{
    /// <summary>
    /// Read on first use and shared by the rows. It names the second in Korean and German only; the
    /// English row expects "s".
    /// </summary>
    static readonly Lazy<GameContent> Seconds = new(() => ContentFixture.Read(
        ("ko/texts.json", """{ "second:name": "초" }"""),
        ("de/texts.json", """{ "second:name": "Sek.", "hero_tab_skill:name": "Fertigkeiten" }""")));

    /// <summary>Fails for as long as German is served the English texts.</summary>
    [Fact]
    public void Choosing_a_language_in_the_settings_makes_the_next_screen_speak_it()
    {
        SignIn();
        game.Open("Lobby");
        game.Tap("settingBtn");
        game.Tap("Language");
        game.Tap("Deutsch");
        game.Back();
        AssertSpeaksGerman("lobby_door:Hero:name");

        game.Tap("Town/Hero");
        game.Until("Hero");
        AssertSpeaksGerman("hero_detail_information:name", "sell:name", "job_warrior:name");
        Assert.Equal("de_de", game.User.user.LanguageCode);
    }

    [Theory]
    [InlineData(Enums.LanguageCode.en, "s")]
    [InlineData(Enums.LanguageCode.ko, "초")]
    [InlineData(Enums.LanguageCode.de, "Sek.")]
    public void A_skill_card_gives_its_cooldown_in_the_languages_word_for_seconds_and_a_tap_in_English_finds_its_tab(
        Enums.LanguageCode language, string word)
    {
        SignIn(SampleAccount.Mid, new DriverOptions { Language = language, Content = Seconds.Value });
        game.Open("Hero");
        game.Tap("heroClickButton");
        game.Tap("Skills");
        // The tap on "Skills" has to work even in the German row, where the tab's label reads
        // "Fertigkeiten".
        Assert.Equal(language is Enums.LanguageCode.de, game.Texts.Contains("Fertigkeiten"));

        var cooldowns = game.FindAll("skillCooltime").Select(label => ((Label)label).Text).ToList();
        Assert.Equal(2, cooldowns.Count);
        // The word follows the number with no space, as in "12.5Sek."; it is escaped because its
        // dot would otherwise match any character.
        Assert.All(cooldowns, cooldown => Assert.Matches(@"^\d+(\.\d+)?" + Regex.Escape(word) + "$", cooldown));
    }

    [Fact]
    public void English_times_read_the_same_before_the_texts_arrive_and_after()
    {
        SignIn();
        var builtIn = new LocalizeService(new CriteriaService());
        builtIn.ServerCheckDefault();
        var downloaded = game.Get<LocalizeService>();
        (string Span, string Remaining)[] examples =
            [("5.00:00:00", "5D"), ("1.05:00:00", "1D 05H"), ("03:07:00", "3H 07M"), ("00:45:00", "45M"), ("00:00:30", "1M")];

        // At most two units are shown, and 30 seconds round up to "1M". GetServerCheckTime differs
        // in keeping a zero hour: 45 minutes give "0H 45M", not "45M".
        foreach (var texts in new[] { builtIn, downloaded })
        {
            Assert.Equal(examples.Select(example => example.Remaining),
                examples.Select(example => texts.GetLocalizeTime(TimeSpan.Parse(example.Span, CultureInfo.InvariantCulture))));
            Assert.Equal("0H 45M", texts.GetServerCheckTime(TimeSpan.FromMinutes(45)));
        }
    }

    void AssertSpeaksGerman(params string[] keys)
    {
        var content = GameContent.Load();
        foreach (var key in keys)
        {
            var german = content.Served(Enums.LanguageCode.de, key);
            // Without this check, English served in place of German would match an English label
            // and pass.
            Assert.NotEqual(content.Texts[key], german);
            Assert.Contains(german, game.Texts);
        }
    }
}

using System.Text.RegularExpressions;
using Tolvane.LocalServer;
using Tolvane.LocalServer.Content;
using Tolvane.Utils;
using Tolvane.Workbench;

namespace Tolvane.Journeys;

public sealed class LanguageJourney : Journey
{
    static readonly Lazy<GameContent> Seconds = new(() => ContentFixture.Read(
        ("ko/texts.json", """{ "second:name": "초" }"""),
        ("de/texts.json", """{ "second:name": "Sek.", "hero_tab_skill:name": "Fertigkeiten" }""")));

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
        Assert.Equal(language is Enums.LanguageCode.de, game.Texts.Contains("Fertigkeiten"));

        var cooldowns = game.FindAll("skillCooltime").Select(label => ((Label)label).Text).ToList();
        Assert.Equal(2, cooldowns.Count);
        Assert.All(cooldowns, cooldown => Assert.Matches(@"^\d+(\.\d+)?" + Regex.Escape(word) + "$", cooldown));
    }
}

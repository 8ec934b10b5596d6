/*
 * Puts a single text on the screen in a chosen language and checks whether game.Flaws reports it
 * as English.
 */
using Tolvane.LocalServer;
using Tolvane.UI;
using Tolvane.Utils;
using Tolvane.Workbench;

namespace Tolvane.Journeys;

/// <summary>A text in English on a screen of another language is a flaw, unless the language or the design writes it so.</summary>
public sealed class UntranslatedTests : Journey
{
    /// <summary>
    /// Each row gives the language, the text and whether it is a flaw. "Town News" is one in German
    /// and Japanese but not in English itself, while "Gold" and "Network Error" may stand on a
    /// German screen.
    /// </summary>
    [Theory]
    [InlineData(Enums.LanguageCode.de, "Town News", true)]
    [InlineData(Enums.LanguageCode.de, "Neuigkeiten", false)]
    [InlineData(Enums.LanguageCode.de, "» Read on", true)]
    [InlineData(Enums.LanguageCode.de, "Daily gift, day 4", true)]
    [InlineData(Enums.LanguageCode.de, "Tagesgeschenk, Tag 4", false)]
    [InlineData(Enums.LanguageCode.de, "It does not lead to the game server.", true)]
    [InlineData(Enums.LanguageCode.de, "Gold", false)]
    [InlineData(Enums.LanguageCode.de, "Network Error", false)]
    [InlineData(Enums.LanguageCode.de, "Area 1-5", false)]
    [InlineData(Enums.LanguageCode.de, "Puddlejump", false)]
    [InlineData(Enums.LanguageCode.ja, "Town News", true)]
    [InlineData(Enums.LanguageCode.ja, "Wednesday", false)]
    [InlineData(Enums.LanguageCode.en, "Town News", false)]
    public void A_text_that_reads_as_English_in_another_language_is_a_flaw(
        Enums.LanguageCode language, string text, bool flawed)
    {
        SignIn(SampleAccount.New, new DriverOptions { Language = language });
        // The blocking box fills the canvas behind the label, so the text under test stands apart
        // from the screen below.
        game.Show(new Canvas { new Box(Color.Black).Fill().Blocking(), new Label(new TextStyle(20), text).AsLiteral() });

        // Other kinds of flaw may turn up on this bare canvas, so the message's beginning picks
        // out the one that matters here.
        var found = game.Flaws().Where(flaw => flaw.StartsWith("a text is in English", StringComparison.Ordinal)).ToList();

        Assert.Equal(flawed, found.Count == 1);
    }
}

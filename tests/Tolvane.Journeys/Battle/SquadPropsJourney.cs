/*
 * Opens each screen that shows a squad, in a wide and in a narrower window, and expects SquadVerb
 * to find no figure overlapping the props of the backdrop. The account is a rich one.
 */
using Tolvane.LocalServer;
using Tolvane.Workbench;

namespace Tolvane.Journeys;

/// <summary>The props of the backdrops behind a squad stand clear of its figures, in both shapes of window.</summary>
public sealed class SquadPropsJourney : Journey
{
    [Theory]
    [InlineData("AdventureBattleReady", 1280, 720)]
    [InlineData("AdventureBattleReady", 1024, 768)]
    [InlineData("SevenDaysBattleReady", 1280, 720)]
    [InlineData("SevenDaysBattleReady", 1024, 768)]
    [InlineData("RumbleBattleMatch", 1280, 720)]
    [InlineData("RumbleBattleMatch", 1024, 768)]
    [InlineData("RumbleBattleReady", 1280, 720)]
    [InlineData("RumbleBattleReady", 1024, 768)]
    public void No_figure_stands_in_a_prop_or_on_the_scenery(string screen, int width, int height)
    {
        SignIn(SampleAccount.Rich, new DriverOptions { Size = (width, height) });
        // Single throws if the name fits no entry or several, so a renamed screen cannot pass
        // unnoticed.
        SquadVerb.Screens.Single(entry => entry.Name == screen).Open(game);
        if (screen == "RumbleBattleReady")
        {
            // This screen starts without a chosen team, so Auto has to bring the figures in, and
            // they need time to settle before they are measured.
            game.Tap("Auto");
            game.Wait(6);
        }
        game.Wait(0.5f);

        Assert.Empty(SquadVerb.FiguresOnProps(game));
    }
}

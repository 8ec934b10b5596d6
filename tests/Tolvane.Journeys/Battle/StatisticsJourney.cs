/*
 * Enters a battle, writes its tallies by hand and opens the statistics popup over it, then
 * measures on screen each bar's filling against the number lettered on it. The battle has to be
 * open before its tallies can be reached, and they are written before the popup is made to show
 * them.
 */
using Tolvane.GameAI;
using Tolvane.LocalServer;
using Tolvane.Scene.AdventureBattle;
using Tolvane.Utils;
using Tolvane.Workbench;

namespace Tolvane.Journeys;

public sealed class StatisticsJourney : Journey
{
    const long Desert = 10304;

    // One hero dealt, took and was sent the most of all, so its bars are full; the others' are short, or empty.
    [Theory]
    [InlineData(Enums.LanguageCode.en, 1280, 720)]
    [InlineData(Enums.LanguageCode.fr, 1024, 768)]
    [InlineData(Enums.LanguageCode.zhc, 1024, 768)]
    public void A_bars_filling_stops_short_of_the_number_on_it_however_full(Enums.LanguageCode language, int width, int height)
    {
        SignIn(SampleAccount.Mid, new DriverOptions { Language = language, Size = (width, height) });
        game.EnterBattle(Desert);
        // Stops the clock, so that the battle adds nothing to the tallies written below.
        Clock.Scale = 0;
        var statistics = game.World.BattleStatistics.pStatistics;
        foreach (var (stat, index) in statistics.Values.Select((stat, index) => (stat, index)))
            (stat.totalAttackAmount, stat.totalDamagedAmount, stat.inBattleCount) = index == 0 ? (9_999_999, 5_110, 12) : (index, 280, 1);
        Stage.Container.Instantiate<PopupStatistics>(PopupStatistics.Template).OpenSingle();
        game.Wait(0.5f);

        var bars = Stage.FindAll<ItemStat>().SelectMany(row => new[] { row.red, row.orange, row.pupple }).ToList();
        Assert.Equal(3 * statistics.Count, bars.Count);
        // Without a bar nearly full, the check below could pass on short fillings alone.
        Assert.Contains(bars, bar => bar.Value > 0.9f);
        Assert.All(bars, bar =>
        {
            // Both rectangles are brought to screen space, since the filling is measured in the
            // bar's own space and the letters in the label's.
            var (filling, letters) = (bar.Filling.Transformed(bar.ToScreen), bar.Label.TextBounds.Transformed(bar.Label.ToScreen));
            Assert.True(filling.Right < letters.Left, $"The filling of \"{bar.Label.Text}\" runs to {filling.Right}, into its letters at {letters.Left}.");
            Assert.True(letters.Right <= bar.ScreenBounds.Right, $"\"{bar.Label.Text}\" runs off its bar.");
        });
    }
}

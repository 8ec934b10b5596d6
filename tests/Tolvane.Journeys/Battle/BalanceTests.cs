using Tolvane.Workbench;

namespace Tolvane.Journeys;

/// <summary>
/// The corners of the difficulty curve and of the dungeon's. Each case is played with three seeds, and goes by the middle one.
/// </summary>
public sealed class BalanceTests
{
    const int Never = int.MaxValue;

    [Theory]
    [InlineData(Contender.Given, 10103, 40, 80)]
    [InlineData(Contender.Given, 10115, 105, Never)]
    [InlineData(Contender.Given, 10515, Never, Never)]
    [InlineData(Contender.Diligent, 20305, 40, 120)]
    [InlineData(Contender.Rich, 30515, 40, 180)]
    [InlineData(Contender.Diligent, 101, 40, 120)]
    [InlineData(Contender.Given, 405, Never, Never)]
    public void Auto_play_wins_as_soon_as_it_is_meant_to(Contender contender, long stage, int soonest, int latest)
    {
        var bouts = Enumerable.Range(1, 3).Select(seed => Bout.Fight(contender, stage, seed: seed));

        Assert.InRange(bouts.Select(bout => bout.IsWon ? bout.Seconds : Never).Order().ElementAt(1), soonest, latest);
    }
}

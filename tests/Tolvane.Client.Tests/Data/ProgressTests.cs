/*
 * Checks which stages are open after given victories, what a victory records, and how experience
 * bars fill. Tests fill the tables the service reads, sign in and report clears through
 * CreateClearedData.
 */
using Tolvane.Utils;

namespace Tolvane.Client.Tests.Data;

public sealed class ProgressTests : UserServiceTest
{
    static readonly long[] Stages = [10000, 10101, 10102, 10115, 10201, 20101, 20102, 20115, 30101, 30102];

    /// <summary>
    /// The next stage is the next one in the table, so 10102 opens 10115. Clearing 10115 also opens
    /// 20101, the next difficulty. In the last row 20101 was cleared after 20115, so the latest
    /// clear, not the highest, sets the limit at 20102.
    /// </summary>
    [Theory]
    [InlineData(new long[0], new long[] { 10000, 10101 })]
    [InlineData(new long[] { 10102 }, new long[] { 10000, 10101, 10102, 10115 })]
    [InlineData(new long[] { 10115 }, new long[] { 10000, 10101, 10102, 10115, 10201, 20101 })]
    [InlineData(new long[] { 20115, 20101 }, new long[] { 10000, 10101, 20101, 20102, 30101 })]
    public void Each_difficulty_is_open_up_to_one_past_its_latest_clear(long[] cleared, long[] open)
    {
        tables.battles_scenario = [.. Stages.Select(uid => new Model.BattlesScenarioData { uid = uid })];
        SignIn();

        foreach (long stage in cleared)
            service.CreateClearedData(stage, 1);

        // 40101 is in no table and must stay closed.
        Assert.Equal(open, Stages.Append(40101).Where(service.IsOpenStage));
    }

    [Fact]
    public void Victories_raise_stars_and_add_hero_slots()
    {
        SignIn();

        // The weaker third victory must not lower the 2 stars.
        foreach (int stars in new[] { 1, 2, 1 })
            service.CreateClearedData(10207, stars);

        var entry = service.GetScenarioCleared().cleared.Single();
        Assert.Equal((Enums.BattlesDifficulty.Normal, 2, 7, 2), (entry.difficulty, entry.chapter, entry.stage, entry.stars));
        Assert.Equal(6, service.GetSelectableHeroCount);
    }

    [Fact]
    public void Experience_bars_cope_with_the_highest_level()
    {
        tables.constant_users_exp = [new() { level = 1, exp = 100 }, new() { level = 2, exp = 500 }];
        tables.units_heroes_level = [new() { targetLevel = 1, grade2 = 10 }, new() { targetLevel = 2, grade2 = 50 }];
        Assert.Equal(0, service.GetKeyMax());
        SignIn();

        Assert.Equal(50, service.GetKeyMax());
        // (200 - 100) / (500 - 100) = 0.25; at the highest level this bar is full.
        Assert.Equal((0.25f, 1f), (service.GetCurrUserExpPercent(1, 200), service.GetCurrUserExpPercent(2, 500)));
        // (40 - 10) / (50 - 10) = 0.75; at the highest level this bar is empty, unlike the user's.
        Assert.Equal((0.75f, 0f), (service.GetCurrHeroExpPercent(1, 1, 40), service.GetCurrHeroExpPercent(1, 2, 60)));
    }
}

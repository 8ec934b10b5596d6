/*
 * Tests the lookups and scaling in CriteriaService against tiny tables written into its Criteria.
 * The service starts without test rows, and a test assigns the tables it needs before it asks.
 * Most rows are chosen so that a likely mistake, such as matching the wrong column or changing the
 * shared row, gives a visibly different answer.
 */
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Client.Tests.Data;

public sealed class CriteriaServiceTests : DataTest
{
    readonly CriteriaService service = new();

    Criteria Tables => service.Criteria;

    [Fact]
    public void Constants_take_the_first_row_truncate_and_fall_back_only_where_they_have_a_default()
    {
        // No rows have been set yet, so these three are the built-in defaults.
        Assert.Equal(
            (180, 120, 3),
            (service.GetPlayBattleTime(), service.GetRumbleBattleTime(), service.GetRumbleBattleLifeCount()));

        // The first of two rows with the same key wins, and 90.9 is cut to 90 rather than rounded.
        Tables.constant_client = [new() { key = "scenario_battle_time", value = 90.9f }, new() { key = "scenario_battle_time" }];

        Assert.Equal(90, service.GetPlayBattleTime());
        // The starting soul count has no default, so the missing row throws and the message names
        // the key.
        Assert.Contains("start_soul_count", Assert.Throws<KeyNotFoundException>(() => service.GetInitSoulCount()).Message);
    }

    [Fact]
    public void Terms_are_new_once_for_each_date()
    {
        // Asking also records the date, so the same question gives false the second time until the
        // date changes.
        Assert.True(service.isLatestTerm());
        Assert.False(service.isLatestTerm());
        Tables.latest_term_date = "2026-05-01";
        Assert.True(service.isLatestTerm());
    }

    [Fact]
    public void Lookups_match_on_the_thing_asked_about_rather_than_on_the_row_id()
    {
        // The first row is a decoy whose own uid is 7; the right answer is the row that refers to
        // 7.
        Tables.items_sales_price = [new() { uid = 7, itemUid = 1 }, new() { uid = 1, itemUid = 7, salePrice = 50 }];
        Tables.alchemy_badge_reinforce_cost = [new() { uid = 7, badge = 1 }, new() { uid = 1, badge = 7, exp = 9 }];
        Tables.battles_scenario_boss = [new() { uid = 7, stageUid = 10115 }];
        // Both units are archers, but the first is not playable and must be skipped.
        Tables.units = [new() { uid = 1, job = Enums.Job.archer }, new() { uid = 2, job = Enums.Job.archer, isPlayable = true }];
        // Two rows share grade limit 2, and the higher level, 5, is the maximum. A grade without
        // rows throws.
        Tables.units_heroes_skill_level_up_price =
            [new() { level = 1, gradeLimit = 2 }, new() { level = 5, gradeLimit = 2 }, new() { level = 9, gradeLimit = 3 }];
        // Chip 7 is a reward of both stages, but only the one in a Special box counts.
        Tables.battles_scenario =
        [
            new() { uid = 10101, rewards = [new() { uid = 7 }] },
            new() { uid = 10102, rewards = [new() { uid = 7, boxType = Enums.RewardBox.Special }] },
        ];

        Assert.Equal(50, service.GetItemsSalesPriceData(7)!.salePrice);
        Assert.Equal(9, service.GetAlchemyBadgeReinforceCostData(7).exp);
        Assert.Null(service.GetBattlesScenarioBossData(7));
        Assert.Equal(2, service.GetUnitData(Enums.Tribe.all, Enums.Job.archer)!.uid);
        Assert.Equal(5, service.GetHeroMaxSkillLevelByGrade(2));
        Assert.Throws<KeyNotFoundException>(() => service.GetHeroMaxSkillLevelByGrade(4));
        Assert.Equal([10102], service.GetScenarioIdsByChipId(7));
    }

    /// <summary>
    /// Steps go to the neighbouring row, not to the next number, so 10101 leads to 10515. Previous
    /// and next give -1 or the stage itself at the edge of a difficulty, where the world goes on
    /// from 10515 to 20101. The lone 10000 leads to 10101 but not back, and the unknown 30303 sends
    /// the world to 10000.
    /// </summary>
    [Theory]
    [InlineData(10000, -1, 10101, 10101)]
    [InlineData(10101, -1, 10515, 10515)]
    [InlineData(10515, 10101, 10515, 20101)]
    [InlineData(20101, -1, 20101, 20101)]
    [InlineData(30303, -1, 30303, 10000)]
    public void Stages_follow_the_table_and_only_the_world_crosses_difficulties(long id, long previous, long next, long world)
    {
        Tables.battles_scenario = [new() { uid = 10000 }, new() { uid = 10101 }, new() { uid = 10515 }, new() { uid = 20101 }];

        Assert.Equal(
            (previous, next, world),
            (service.GetPrevScenarioID(id), service.GetNextScenarioID(id), service.GetNextScenarioIdWorld(id)));
    }

    [Fact]
    public void Enemy_towers_are_scaled_clones_and_only_a_dungeon_may_lack_multipliers()
    {
        Tables.units = [new() { uid = 33012101, attack = 333, defence = 10, hp = 1000 }, new() { uid = 34112101, hp = 70 }];
        // Products are cut, not rounded: 333 * 1.5 = 499.5 gives 499. As 0.7f lies just below 0.7,
        // cutting a double product of 10 would give 6, not the expected 7.
        Tables.battles_scenario_units_stat =
            [new() { stageUid = 10101, enemyUid = 33012101, attack = 1.5f, defence = 0.7f, hp = 0.999f }];

        var tower = service.GetTowerByScenarioId(10101);

        Assert.Equal((499, 7, 999), (tower.attack, tower.defence, tower.hp));
        Assert.Equal(333, Tables.units[0].attack);
        // A scenario stage without a multiplier row throws, while the dungeon tower below keeps
        // its 70 hit points.
        Assert.Throws<KeyNotFoundException>(() => service.GetTowerByScenarioId(10102));
        Assert.Equal(70, service.GetTowerByDungeonId(101).hp);
    }

    [Fact]
    public void A_boss_row_scales_each_rate_by_its_own_factor()
    {
        // All rates start at 1 and the factors differ, so each result shows which factor was used;
        // a mix-up of hit and avoid would be seen.
        var boss = service.GetBossUnit(
            new Unit { criticalRate = 1, blockRate = 1, hitRate = 1, avoidRate = 1, movespeed = 1 },
            new BattlesScenarioBossData { criticalRate = 2, blockRate = 3, hit = 4, avoid = 5, movespeed = 6 });

        Assert.Equal([2, 3, 4, 5, 6], new[] { boss.criticalRate, boss.blockRate, boss.hitRate, boss.avoidRate, boss.movespeed });
    }
}

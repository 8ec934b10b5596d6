/*
 * Builds the daily dungeons by crossing the day rows with the level rows of stages.md, and writes
 * bans once per day. AddDungeon makes one dungeon with its rewards, enemy line-up, enemy strengths
 * and three missions. The dungeon's uid ties these rows together, so they must all use the same
 * one. Queue order and multipliers come from Enemies.
 */
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer.Content.Tables;

/// <summary>The seven days' dungeons at each level, with their bans and missions.</summary>
sealed class DungeonTables(ContentDraft draft)
{
    const string Map = "Map_Daily_1";

    readonly Criteria criteria = draft.Criteria;

    public void Build()
    {
        // Kept in a variable because the rows are walked once for the bans and again for each
        // level.
        var days = draft.Folder.Table("stages.md", "Dungeon days");
        foreach (var day in days)
        {
            criteria.battles_dungeon_daily_banlist.Add(
                new() { day = (int)day.Enum<Enums.DayOfWeek>("day"), limit = day.Enums<Enums.Job>("banned") });
        }

        foreach (var level in draft.Folder.Table("stages.md", "Dungeon levels"))
        {
            draft.Name($"level{level["level"]}_daily_dungeoun_title", level["name"]);
            foreach (var day in days)
                AddDungeon(level.Int("level"), level.Float("strength"), day);
        }
    }

    void AddDungeon(int level, float strength, Row day)
    {
        var weekday = day.Enum<Enums.DayOfWeek>("day");
        var uid = Ids.Dungeon(level, weekday);
        // The remainder spreads the weekdays over material kinds 1 to 3, so a weekday with value 4
        // gets kind 2.
        int material = (int)weekday % 3 + 1;
        var (quality, stones) = level switch
        {
            1 => (Enums.Quality.L, 10),
            2 => (Enums.Quality.M, 5),
            3 => (Enums.Quality.M, 12),
            _ => (Enums.Quality.H, 5),
        };
        criteria.battles_dungeon_daily.Add(new()
        {
            uid = uid,
            mapName = Map,
            entranceCost = 1,
            difficulty = level,
            weekday = weekday,
            rewards =
            [
                Enemies.Reward(Ids.Stone(day.Enum<Enums.EvoStone>("stone"), quality), stones),
                Enemies.Reward(Ids.Material(material, quality), 4 + level),
                Enemies.Reward(Ids.Gold, 2000 * level),
            ],
        });

        // Each level starts the day's queue one monster later: a, b, c at level 1 becomes b, c, a
        // at level 2. AddStrength reads the tower, the queue and the uid from this object, so it
        // has to be complete before that call.
        var lineUp = new BattlesDungeonDailyUnitsData
        {
            uid = uid,
            enemyTowerUid = Ids.DungeonTower,
            enemyHeroUid = Enemies.Queue(day, level - 1),
        };
        criteria.battles_dungeon_daily_units.Add(lineUp);
        Enemies.AddStrength(criteria.battles_dungeon_daily_units_stat, lineUp, strength);

        var scrollType = (int)weekday % 2 == 0 ? Enums.ForgeUpgradeType.special : Enums.ForgeUpgradeType.normal;
        // From level 3 the prize is a scroll one grade above the level. Level 3 thus gives grade
        // 4, the lowest grade that the forge's upgrade costs ask for.
        var prize = level switch
        {
            1 => Ids.Material(material, Enums.Quality.M),
            2 => Ids.Material(material, Enums.Quality.H),
            _ => Ids.Scroll(scrollType, level + 1),
        };
        // Integer division makes the counts climb slowly: levels 1 to 4 ask for 2, 3, 3 and 4
        // here, and for 1, 1, 2 and 2 in the rage mission.
        AddMission(uid, Enums.MissonType.generate, day.Enum<Enums.Job>("mission"), 2 + level / 2,
            (Ids.Garnet, 10 * level), (Ids.Gold, 1000 * level));
        AddMission(uid, Enums.MissonType.rage_generate, Enums.Job.all, 1 + level / 3,
            (Ids.Opal, 10 * level), (Ids.ExpTicket(quality), 1));
        AddMission(uid, Enums.MissonType.no_damage, Enums.Job.all, 1, (Ids.Jewel, 5 * level), (prize, 1));
    }

    /// <summary>
    /// The uid leaves one digit for the type, so a dungeon can hold one mission of each type. The
    /// reward pairs are split into two lists that match by position.
    /// </summary>
    void AddMission(long dungeon, Enums.MissonType type, Enums.Job job, int count, params (long Item, long Amount)[] rewards) =>
        criteria.battles_dungeon_daily_missions.Add(new()
        {
            missionUid = 10 * dungeon + (int)type + 1,
            dungeonUid = dungeon,
            missionType = type,
            unitClass = job,
            count = count,
            defaultRewardItems = [.. rewards.Select(reward => reward.Item)],
            defaultRewardAmount = [.. rewards.Select(reward => reward.Amount)],
        });
}

/*
 * Checks that the daily dungeons, their line-ups and their bans cover each level and weekday, then
 * looks into the single rows. The tables are joined by the dungeon's id, which holds both level
 * and weekday, and by the weekday alone for bans. CheckEnemies, from the base class, judges the
 * line-ups.
 */
using Tolvane.LocalServer.Content;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Workbench.Checks;

/// <summary>The daily dungeons, their bans and their missions.</summary>
sealed class DungeonRules(GameContent content) : BattleRules(content)
{
    const int Levels = 4;

    protected override void Check()
    {
        // Four levels of seven days make 28 ids, from 101 to 107 up to 401 to 407.
        var ids = Steps(1, Levels).SelectMany(level => Steps(1, 7).Select(day => 100L * level + day)).ToList();
        RequireRows("battles_dungeon_daily", Data.battles_dungeon_daily.Select(row => row.uid), ids);
        RequireRows("battles_dungeon_daily_units", Data.battles_dungeon_daily_units.Select(row => row.uid), ids);
        RequireRows("battles_dungeon_daily_banlist", Data.battles_dungeon_daily_banlist.Select(row => row.day), Steps(1, 7));

        foreach (var bans in Data.battles_dungeon_daily_banlist)
        {
            About("battles_dungeon_daily_banlist", bans.day);
            // Intersect works on sets, so the same job listed twice counts once and fails, as does
            // a value outside HeroJobs.
            Require(bans.limit.Count == 2 && bans.limit.Intersect(HeroJobs).Count() == 2, "a day bans two jobs");
        }

        Data.battles_dungeon_daily.ForEach(CheckDungeon);
        foreach (var lineUp in Data.battles_dungeon_daily_units)
        {
            // CheckEnemies sets no subject of its own, so the line-up must be named first.
            About("battles_dungeon_daily_units", lineUp.uid);
            CheckEnemies(lineUp, Data.battles_dungeon_daily_units_stat);
        }
    }

    void CheckDungeon(BattlesDungeonDailyData dungeon)
    {
        About("battles_dungeon_daily", dungeon.uid);
        // Level 3 on weekday 2 must have the id 302.
        Require(dungeon.uid == 100 * dungeon.difficulty + (int)dungeon.weekday, "its id must spell its level and weekday");
        RequireName($"level{dungeon.difficulty}_daily_dungeoun_title");
        dungeon.rewards.ForEach(reward => RequireReward(reward.uid, reward.amount));

        var missions = Data.battles_dungeon_daily_missions.FindAll(mission => mission.dungeonUid == dungeon.uid);
        // FindAll keeps the table's order, so a missing, repeated or misplaced mission fails here.
        Require(missions.Select(mission => mission.missionType).SequenceEqual(Enum.GetValues<Enums.MissonType>()),
            "it needs the missions generate, rage_generate and no_damage, in that order");
        // A day without a ban row is already reported by RequireRows, so it counts here as a day
        // without bans.
        var bans = Data.battles_dungeon_daily_banlist.Find(row => row.day == (int)dungeon.weekday)?.limit ?? [];
        foreach (var mission in missions)
        {
            About("battles_dungeon_daily_missions", mission.missionUid);
            Require(mission.count > 0, "a goal of 0 is never reached");
            Require(!bans.Contains(mission.unitClass), "it asks for a banned job");
            Require(mission is { defaultRewardItems.Count: 2, defaultRewardAmount.Count: 2 }, "a mission has two rewards");
            foreach (var (item, amount) in mission.defaultRewardItems.Zip(mission.defaultRewardAmount))
                RequireReward(item, amount);
        }
    }
}

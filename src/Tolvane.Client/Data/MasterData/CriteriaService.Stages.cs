/*
 * Looks up scenario stages and daily dungeons, with their units, multipliers, tutorials and maps,
 * and walks from one stage to its neighbours. The walk rests on the row order of battles_scenario:
 * StageIndex gives a position, and the next or previous row is the neighbour. Missing rows throw
 * in some lookups and give null in the nullable ones, while map names fall back to a default.
 */
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Service;

public sealed partial class CriteriaService
{
    const string DefaultMap = "Map1_1";
    const string DefaultDungeonMap = "Map_Daily_1";
    const long NoStage = -1;

    public BattlesScenarioData GetBattlesScenarioData(long uid) =>
        Criteria.battles_scenario.Find(row => row.uid == uid) ?? throw NotFound(uid);

    /// <summary>The stages whose special box holds the item.</summary>
    public List<long> GetScenarioIdsByChipId(long id) =>
    [
        .. Criteria.battles_scenario
            .Where(row => row.rewards.Exists(reward => reward.boxType == Enums.RewardBox.Special && reward.uid == id))
            .Select(row => row.uid),
    ];

    public BattlesScenarioUnitsData GetBattlesScenarioUnitsData(long uid) =>
        Criteria.battles_scenario_units.Find(row => row.uid == uid) ?? throw NotFound(uid);

    public BattlesScenarioUnitsStatData GetBattlesScenarioUnitsStatData(long uid) =>
        Criteria.battles_scenario_units_stat.Find(row => row.uid == uid) ?? throw NotFound(uid);

    /// <summary>
    /// Finds the multipliers of one enemy in one stage; the overload above takes the uid of the row
    /// itself.
    /// </summary>
    public BattlesScenarioUnitsStatData GetBattlesScenarioUnitsStatData(long stageUid, long unitUid) =>
        Criteria.battles_scenario_units_stat.Find(row => row.stageUid == stageUid && row.enemyUid == unitUid)
        ?? throw NotFound((stageUid, unitUid));

    public BattlesScenarioBossData? GetBattlesScenarioBossData(long stageUid) =>
        Criteria.battles_scenario_boss.Find(row => row.stageUid == stageUid);

    /// <summary>
    /// Here the stage's uid is the row's own uid, whereas the rewards table holds it in stageUid
    /// and the script flows in area.
    /// </summary>
    public BattlesScenarioTutorialData? GetBattlesScenarioTutorialData(long stageUid) =>
        Criteria.battles_scenario_tutorial.Find(row => row.uid == stageUid);

    public BattlesScenarioTutorialRewardsData? GetBattlesScenarioTutorialRewardsData(long stageUid) =>
        Criteria.battles_scenario_tutorial_rewards.Find(row => row.stageUid == stageUid);

    public BattlesScenarioTutorialScriptFlowsData? GetBattlesScenarioTutorialScriptFlowsData(long stageUid) =>
        Criteria.battles_scenario_tutorial_script_flows.Find(row => row.area == stageUid);

    public BattlesDungeonDailyData GetBattlesDungeonDailyData(long uid) =>
        Criteria.battles_dungeon_daily.Find(row => row.uid == uid) ?? throw NotFound(uid);

    /// <summary>
    /// For callers that know the difficulty and weekday but not the dungeon's uid; both must match.
    /// </summary>
    public BattlesDungeonDailyData GetBattlesDungeonDailyData(int difficulty, Enums.DayOfWeek weekday) =>
        Criteria.battles_dungeon_daily.Find(row => row.difficulty == difficulty && row.weekday == weekday)
        ?? throw NotFound((difficulty, weekday));

    public BattlesDungeonDailyBanlistData GetBattlesDungeonDailyBanlistData(int day) =>
        Criteria.battles_dungeon_daily_banlist.Find(row => row.day == day) ?? throw NotFound(day);

    /// <summary>
    /// Gives an empty list, not an exception, for a dungeon without missions.
    /// </summary>
    public List<BattlesDungeonDailyMissionsData> GetBattlesDungeonDailyMissionsData(long dungeonId) =>
        Criteria.battles_dungeon_daily_missions.FindAll(row => row.dungeonUid == dungeonId);

    public BattlesDungeonDailyUnitsData GetBattlesDungeonDailyUnitsData(long uid) =>
        Criteria.battles_dungeon_daily_units.Find(row => row.uid == uid) ?? throw NotFound(uid);

    /// <summary>
    /// The strict form of FindDungeonMultipliers: a missing pair throws here, while
    /// GetTowerByDungeonId takes it to mean an unscaled tower.
    /// </summary>
    public BattlesDungeonDailyUnitsStatData GetBattlesDungeonDailyUnitsStatData(long dungeonId, long unitUid)
    {
        Log.Diagnostic($"== dId {dungeonId}, unitID {unitUid}");
        return FindDungeonMultipliers(dungeonId, unitUid) ?? throw NotFound((dungeonId, unitUid));
    }

    /// <summary>
    /// An unknown stage, or one whose map name is null, gets the default map, so this lookup does
    /// not throw for a missing row.
    /// </summary>
    public string GetMapName(long uid) => Criteria.battles_scenario.Find(row => row.uid == uid)?.mapName ?? DefaultMap;

    public string GetSvnDaysMapName(long uid) =>
        Criteria.battles_dungeon_daily.Find(row => row.uid == uid)?.mapName ?? DefaultDungeonMap;

    /// <summary>The following stage of the same difficulty; the last one follows itself.</summary>
    public long GetNextScenarioID(long id)
    {
        // At the end of the table this is id itself, so the comparison below holds and the last
        // stage is returned.
        long next = GetNextScenarioIdWorld(id);
        // If the next row opens another difficulty, the player stays at id. An unknown id yields
        // the first stage only when the difficulties agree.
        return StageId.Difficulty(next) == StageId.Difficulty(id) ? next : id;
    }

    /// <summary>The following stage, whatever its difficulty. An unknown id is followed by the very first stage.</summary>
    public long GetNextScenarioIdWorld(long id) => Criteria.battles_scenario.ElementAtOrDefault(StageIndex(id) + 1)?.uid ?? id;

    /// <summary>The preceding stage of the same difficulty, or -1. Nothing leads back to the prologue.</summary>
    public long GetPrevScenarioID(long id)
    {
        int index = StageIndex(id);
        // Covers both 0, the first stage, and -1, an unknown id; either would make index - 1 an
        // invalid position.
        if (index <= 0)
            return NoStage;

        long previous = Criteria.battles_scenario[index - 1].uid;
        // The prologue is refused even where its difficulty matches, so the stage after it has no
        // predecessor.
        return previous != CODE.TutorialCode && StageId.Difficulty(previous) == StageId.Difficulty(id) ? previous : NoStage;
    }

    /// <summary>
    /// Gives -1 for an unknown id, which GetNextScenarioIdWorld turns into position 0 by adding 1.
    /// Reordering the table would change which stages count as neighbours.
    /// </summary>
    int StageIndex(long id) => Criteria.battles_scenario.FindIndex(row => row.uid == id);

    /// <summary>
    /// Null means that the pair has no multipliers; each caller decides whether that is an error.
    /// </summary>
    BattlesDungeonDailyUnitsStatData? FindDungeonMultipliers(long dungeonId, long unitUid) =>
        Criteria.battles_dungeon_daily_units_stat.Find(row => row.stageUid == dungeonId && row.enemyUid == unitUid);
}

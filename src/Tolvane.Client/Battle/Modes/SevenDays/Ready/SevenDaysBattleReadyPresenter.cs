/*
 * Answers the ready screen's questions about the dungeon whose id stands in
 * SevenDaysBattleBlackBoard, and sends the start request. Most answers are looked up anew at the
 * call. The distinct enemies are the exception: SetEnemyUnitData stores them, and GetEnemyUnitData
 * hands out that list, which is empty until then.
 */
using Tolvane.GameAI;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Repository;
using Tolvane.Scene;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.MVP;

/// <summary>Looks up what the chosen dungeon holds, and pays for entering it.</summary>
public sealed class SevenDaysBattleReadyPresenter(
    ISevenDaysBattleReadyView view, CriteriaService criteriaService, SevenDaysBattleRepository repository,
    PoolingBattleObject poolingBattleObject, UserService userService, StartRefusals refusals)
{
    List<long> enemyHeroUid = [];

    static long DungeonId => SevenDaysBattleBlackBoard.uid;

    List<long> LineUp => criteriaService.GetBattlesDungeonDailyUnitsData(DungeonId).enemyHeroUid;

    public BattlesDungeonDailyData GetSevenDayData() => criteriaService.GetBattlesDungeonDailyData(DungeonId);

    public BattlesDungeonDailyBanlistData GetBanList(int day) => criteriaService.GetBattlesDungeonDailyBanlistData(day);

    public List<BattlesDungeonDailyMissionsData> GetMissions() => criteriaService.GetBattlesDungeonDailyMissionsData(DungeonId);

    public void SetEnemyUnitData() => enemyHeroUid = [.. LineUp.Distinct()];

    /// <summary>Each kind of enemy once.</summary>
    public List<long> GetEnemyUnitData() => enemyHeroUid;

    public Unit GetUnitData(long uid) => criteriaService.GetUnitData(uid);

    /// <summary>
    /// Sums the whole line-up, repeats included: an enemy listed three times counts three times,
    /// although the list on screen shows it once. Each unit is cloned first, so the dungeon's stats
    /// are worked into a copy and not into the row that was looked up.
    /// </summary>
    public int GetEnemyTeamBattlePower() => PowerGuide.Total(LineUp.Select(id => criteriaService.GetBattleSvnDaysUnit(
        GetUnitData(id).Clone(), criteriaService.GetBattlesDungeonDailyUnitsStatData(DungeonId, id))));

    public bool AccessibleBattle() => refusals.RequireFullTeam(Enums.TeamType.daily_dungeon);

    // It does not ask for a full team: the day's bans leave gaps in it anyway.
    public void StartBattle()
    {
        // The block keeps a second tap from sending another paid request while the first is under
        // way. Both outcomes have to lift it: PayEntry does so on success, the error callback on
        // failure.
        LoadingInstance.TouchBlock(true);
        Routine.Start(repository.StartBattle(DungeonId, PayEntry, _ => LoadingInstance.UnBlock())
            .ThenShow(view.OnSuccessStartBattle)
            .OrShow(view.OnErrorStartBattle));
    }

    public void CreatePooledObject() => poolingBattleObject.CreateSvnDaysObject();

    /// <summary>
    /// Success callback of the start request. It books the wallet and quests from the answer, while
    /// the change of scene is left to the view's OnSuccessStartBattle.
    /// </summary>
    void PayEntry(SvnBattleRespDTO dto)
    {
        userService.UpdateWealth(dto.wallet);
        userService.QuestUpdate(dto.quests);
        Analytics.LogSpentWealth(dto.wallet, Analytics.MajorConsumePlace.SevenDaysBattle, Analytics.MinorConsumePlace.None);
        LoadingInstance.UnBlock();
    }
}

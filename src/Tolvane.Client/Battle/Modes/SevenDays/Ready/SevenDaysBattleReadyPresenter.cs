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

    /// <summary>The power of the whole line-up, in which an enemy counts as often as it stands there.</summary>
    public int GetEnemyTeamBattlePower() => LineUp.Sum(id =>
    {
        var unit = criteriaService.GetBattleSvnDaysUnit(
            GetUnitData(id).Clone(), criteriaService.GetBattlesDungeonDailyUnitsStatData(DungeonId, id));
        return MathUtil.ComputeBattlePowerOrigin(
            unit.attack, unit.defence, unit.hp, unit.criticalRate, unit.blockRate, unit.hitRate, unit.avoidRate, unit.movespeed);
    });

    /// <summary>Whether the selected team is as full as the dungeon's may be. If it is not, the player is told so.</summary>
    public bool AccessibleBattle()
    {
        int limit = criteriaService.GetConstantUsersTeamData(Enums.TeamType.daily_dungeon).max_heroes;
        if (userService.GetCurrentTeam().heroes.Count >= Math.Min(userService.GetSelectableHeroCount, limit))
            return true;

        refusals.Notify("reject_no_full_hero_in_team");
        return false;
    }

    // It does not ask for a full team: the day's bans leave gaps in it anyway.
    public void StartBattle()
    {
        LoadingInstance.TouchBlock(true);
        Routine.Start(repository.StartBattle(DungeonId, PayEntry, _ => LoadingInstance.UnBlock())
            .ThenShow(view.OnSuccessStartBattle)
            .OrShow(view.OnErrorStartBattle));
    }

    public void CreatePooledObject() => poolingBattleObject.CreateSvnDaysObject();

    void PayEntry(SvnBattleRespDTO dto)
    {
        userService.UpdateWealth(dto.wallet);
        userService.QuestUpdate(dto.quests);
        Analytics.LogSpentWealth(dto.wallet, Analytics.MajorConsumePlace.SevenDaysBattle, Analytics.MinorConsumePlace.None);
        LoadingInstance.UnBlock();
    }
}

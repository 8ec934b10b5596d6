/*
 * Stands between the ready screen and the game's data, the player's state and the server. Most
 * lookups read the selected stage from the board on each call. The list of enemy kinds is the
 * exception: RefrashEnemyUnitData has to run after the stage changes, or GetEnemyUnitData still
 * gives the old stage's enemies. Starting a battle pays on the server first, then books the new
 * wallet in PayEntry and lets the view change the scene.
 */
using Tolvane.GameAI;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Repository;
using Tolvane.Scene;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.MVP;

/// <summary>Looks up what the selected stage holds, and pays for entering it.</summary>
public sealed class AdventureBattleReadyPresenter(
    IAdventureBattleReadyView view, UserService userService, CriteriaService criteriaService, AssetService assetService,
    UserRepository userRepository, AdventureBattleRepository repository, HttpManager httpManager, StartRefusals refusals)
{
    List<long> enemyHeroUid = [];

    /// <summary>
    /// Holds an enemy as often as it appears in the stage, which is what the rate and the team's
    /// power count.
    /// </summary>
    List<long> LineUp => criteriaService.GetBattlesScenarioUnitsData(BlackBoard.ScenarioID).enemyHeroUid;

    List<RewardsData> Rewards => criteriaService.GetBattlesScenarioData(BlackBoard.ScenarioID).rewards;

    public void StartAdventureBattle(long scenarioID, string team)
    {
        // Touches are blocked before the request goes out, since each request pays for an entry.
        LoadingInstance.TouchBlock(true);
        httpManager.FromCoroutine(() => repository.StartBattle(scenarioID, team, PayEntry)
            .ThenShow(view.OnSuccessBattleReady)
            .OrShow(view.OnErrorBattleReady));
    }

    // The first team's limit holds for all three.
    public bool AccessibleBattle() => refusals.RequireFullTeam(Enums.TeamType.scenario_1);

    /// <summary>
    /// The flag is cleared only once the answer is here. After a failed request it stays set, and
    /// the next visit to the screen asks again.
    /// </summary>
    public void Request_Ability_Data() =>
        httpManager.FromCoroutine(() => userRepository.GetUserAbility(answer =>
        {
            userService.user.status.abilities = answer.abilities;
            UserService.IsUserLevelUP = false;
        }));

    public void RefrashEnemyUnitData()
    {
        // A line-up of 5, 5, 7 with the boss 9 becomes 5, 7, 9. GetUnitRate then gives 2 for the
        // 5, and 0 for a boss that is not in the line-up itself.
        enemyHeroUid = [.. LineUp.Distinct()];
        if (criteriaService.GetBattlesScenarioBossData(BlackBoard.ScenarioID) is { } boss)
            enemyHeroUid.Add(boss.unitUid);
    }

    /// <summary>Each kind of enemy once, and the boss last.</summary>
    public List<long> GetEnemyUnitData() => enemyHeroUid;

    public Unit GetUnitData(long uid) => criteriaService.GetUnitData(uid);

    public RigData GetRigData(long seedUid) => assetService.GetSkeletonDataMonster(seedUid);

    /// <summary>How often the unit stands in the enemy's line-up.</summary>
    public int GetUnitRate(long uid) => LineUp.Count(id => id == uid);

    /// <summary>The power of the whole line-up, without the boss.</summary>
    public int GetEnemyTeamBattlePower() => PowerGuide.Total(LineUp.Select(id => criteriaService.GetBattleScenarioUnit(
        GetUnitData(id).Clone(), criteriaService.GetBattlesScenarioUnitsStatData(BlackBoard.ScenarioID, id))));

    /// <summary>
    /// An id without item data counts as wealth.
    /// </summary>
    public Enums.ItemSubType GetItemType(long uid) => criteriaService.GetItemsData(uid)?.itemCategory ?? Enums.ItemSubType.wealth;

    /// <summary>
    /// Rewards with a time limit are left out here and come from GetScenarioTimeReward.
    /// </summary>
    public List<RewardsData> GetScenarioReward() =>
        Rewards.FindAll(reward => reward.boxType is Enums.RewardBox.Default or Enums.RewardBox.Special);

    public List<RewardsData> GetScenarioTimeReward() => Rewards.FindAll(reward => reward.boxType == Enums.RewardBox.Timelimit);

    public ScenarioCleared? GetCleardStar(long scenarioID) => userService.GetCleared(scenarioID);

    void PayEntry(AdvBattleStartRespDTO dto)
    {
        userService.UpdateWealth(dto.wallet);
        Analytics.LogSpentWealth(dto.wallet, Analytics.MajorConsumePlace.Adventure, Analytics.MinorConsumePlace.None);
    }
}

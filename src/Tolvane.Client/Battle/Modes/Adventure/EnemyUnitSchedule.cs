using Tolvane.GameAI;
using Tolvane.Model;

namespace Tolvane.Scene.AdventureBattle;

/// <summary>The enemies of a campaign stage, and its boss, who comes at a fixed second and costs nothing.</summary>
public class EnemyUnitSchedule : EnemySchedule
{
    [Inject] protected readonly CommanderBtn commanderBtn = null!;

    protected override IEnumerable<long> LineUp => criteriaService.GetBattlesScenarioUnitsData(BlackBoard.ScenarioID).enemyHeroUid;

    protected override Unit Strengthen(Unit copy) =>
        criteriaService.GetBattleScenarioUnit(copy, criteriaService.GetBattlesScenarioUnitsStatData(BlackBoard.ScenarioID, copy.uid));

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (criteriaService.GetBattlesScenarioBossData(BlackBoard.ScenarioID) is not { } row)
            return;

        Watch(() => BlackBoard.tickCount.Value / Ticks.PerSecond, second =>
        {
            if (second == row.spawnTime)
                BringBoss(row);
        });
    }

    /// <summary>Flies the camera to the boss and names it. After that the player may call the commander.</summary>
    protected virtual void LoadBossPopup(long unitUid, Node boss) =>
        Introduction.Play(Introduction.Boss, unitUid, boss, commanderBtn.SetOnCmdrBtn);

    void BringBoss(BattlesScenarioBossData row)
    {
        var boss = criteriaService.GetBossUnit(criteriaService.GetUnitData(row.unitUid).Clone(), row);
        field.SetUnitFactory(field.EBossFactory);
        LoadBossPopup(row.unitUid, field.Create(boss));
        Announce(boss);
    }
}

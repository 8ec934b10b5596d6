using Tolvane.GameAI;
using Tolvane.Model;

namespace Tolvane.Scene.AdventureBattle;

/// <summary>The enemies of a campaign stage, and its boss, who comes at a fixed second and costs nothing.</summary>
public class EnemyUnitSchedule : EnemySchedule
{
    const float VeiledAlpha = 0.25f, VeilSeconds = 0.3f, EntranceSeconds = 3.5f;

    [Inject] protected readonly CommanderBtn commanderBtn = null!;

    protected override IEnumerable<long> LineUp =>
        criteriaService.GetBattlesScenarioUnitsData(BlackBoard.ScenarioID).enemyHeroUid;

    protected override Unit Strengthen(Unit copy) => criteriaService.GetBattleScenarioUnit(
        copy, criteriaService.GetBattlesScenarioUnitsStatData(BlackBoard.ScenarioID, copy.uid));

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
        VeilTower();
    }

    // The boss makes its entrance right behind its tower, which would hide it.
    void VeilTower()
    {
        if (Stage.Root.FindDeep("eTower") is not { } tower)
            return;
        tower.FadeTo(VeiledAlpha, VeilSeconds);
        tower.After(EntranceSeconds, () => tower.FadeTo(1, VeilSeconds));
    }
}

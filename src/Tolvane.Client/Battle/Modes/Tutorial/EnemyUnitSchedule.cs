namespace Tolvane.Scene.TutorialBattle;

/// <summary>In the tutorial the commander can be called as soon as the boss is there.</summary>
public sealed class EnemyUnitSchedule : AdventureBattle.EnemyUnitSchedule
{
    protected override void LoadBossPopup(long unitUid, Node boss)
    {
        Introduction.Play(Introduction.Boss, unitUid, boss);
        commanderBtn.SetOnCmdrBtn();
    }
}

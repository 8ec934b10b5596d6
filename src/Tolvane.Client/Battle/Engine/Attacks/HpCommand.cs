using Tolvane.Utils;

namespace Tolvane.GameAI;

/// <summary>The only way in which a unit's HP changes: a negative amount hurts, a positive one heals.</summary>
public sealed class HpCommand(Boid attacker, Boid boid, int damage, int exeCountDn) : SideCommand(boid, exeCountDn)
{
    public override CommandType CommandType => CommandType.Hp;

    public override void Execute()
    {
        base.Execute();
        if (!Boid.IsInBattle) return;

        // Death is noticed in the next tick. Until then every further hit is another kill, and a heal still saves the unit.
        var stats = Boid.unitService;
        var hp = Math.Max(0, stats.GetCurrHP() + damage);
        if (hp == 0) BlackBoard.PassiveTrigger.Trigger(attacker, PassiveSkillTrigger.PassiveTrigger.kill);
        stats.SetCurrHP(hp);

        if (damage > 0 && attacker.unitService.GetJob() == Enums.Job.bishop && !stats.IsWounded())
            BlackBoard.ReleaseTarget(attacker);
        if (damage < 0) BlackBoard.BattleStatistics.Add(Boid, BattleStatistics.StatisticsItem.Damage, -damage);
    }
}

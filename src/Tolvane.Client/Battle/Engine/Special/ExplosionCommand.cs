using Tolvane.Model;

namespace Tolvane.GameAI;

/// <summary>A blast that deals everyone in it the same damage, a tick later. Defence, block and dodging play no part.</summary>
public abstract class ExplosionCommand(Boid boid, UnitsActiveSkillsData skillData, int exeCountDn) : SideCommand(boid, exeCountDn)
{
    protected UnitsActiveSkillsData SkillData { get; } = skillData;

    /// <summary>The unit whose strength the blast has, and who is credited with its kills.</summary>
    protected virtual Boid Attacker => Boid;

    public sealed override void Execute()
    {
        base.Execute();
        var damage = Share(Calculate(Attacker, out var damageType));
        var hit = new Hit(damage, DamagePresenter.NameOf(damageType), SkillRules.HitEffect(SkillData));
        Deliver(hit, GetTargetsByRange());
    }

    protected virtual int Share(int total) => SkillRules.PerHit(total, SkillData);

    protected abstract List<Boid> GetTargetsByRange();

    protected virtual void Deliver(Hit hit, List<Boid> targets)
    {
        foreach (var target in targets) hit.Deliver(Attacker, target, delay: 1);
    }

    int Calculate(Boid attacker, out DamagePresenter.DamageType damageType)
    {
        var damage = SkillRules.Power(attacker.unitService, SkillData);
        var critical = Rolls.Succeeds(attacker.unitService.GetCriticalRate());
        damageType = critical ? DamagePresenter.DamageType.DamageCritical : DamagePresenter.DamageType.Damage;
        if (critical) damage *= SkillRules.CriticalFactor;
        return damage <= 0 ? 1 : (int)damage;
    }
}

/// <summary>The player's order to fire a unit's second skill at a point. A skill that cannot be aimed does nothing.</summary>
public abstract class PointAttackCommand(Boid boid, FixVector targetPoint) : AICommand(boid)
{
    readonly FixVector targetPoint = targetPoint.Copy();

    public sealed override CommandType CommandType => CommandType.Attack;

    public override void Execute() => (Boid.unitService.attackable[1] as RangeAttackable)?.Attack(Boid, targetPoint);
}

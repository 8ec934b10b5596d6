using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.GameAI;

/// <summary>A skill that reaches across a distance, and perhaps covers an area.</summary>
public abstract class RangeAttackable(UnitsActiveSkillsData skillData, UnitsOptionsData? optionData)
    : Attackable(skillData, optionData)
{
    /// <summary>Fires at a point that the player chose. Only towers and commanders can.</summary>
    public virtual void Attack(Boid boid, FixVector targetPoint) { }

    public virtual List<Boid> GetTargetsByRange(Boid boid, FixVector targetPoint) =>
        SkillRules.EnemiesAround(boid, targetPoint.X, SkillData, SkillRules.IsOnGround);

    public virtual List<Boid> GetTargetsByRange(Boid boid, Boid target) => GetTargetsByRange(boid, target.Position.CurrPos);

    /// <summary>
    /// Looses one projectile at the target per hit frame; each of the victims gets the same damage when it lands.
    /// </summary>
    protected void Shoot(Boid boid, Boid target, ReadOnlySpan<Boid> victims, Enums.Skill skill, Hit hit)
    {
        var bucket = new RangeSingle.DamageBucket(hit, skill, Ticks.OfFlight(boid.X, target.X, SkillData.velocity));
        foreach (var frame in GetFrames(boid, skill))
        {
            foreach (var victim in victims) victim.Queue(new DamageBucketByShotCommand(boid, victim, bucket, frame));

            if (SkillData.velocity > 0) boid.Queue(new ShotProjectileUpdateCommand(boid, SkillData, target, skill, frame));
            else if (!string.IsNullOrEmpty(SkillData.projectileName))
                target.Queue(new ProjectileUpdateCommand(boid, target, SkillData, frame));
        }
        AttackOption(boid, target, skill, FirstFrame(boid, skill));
    }
}

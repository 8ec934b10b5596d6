using System.Globalization;
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.GameAI;

/// <summary>The sums and choices that weapons, heals and explosions have in common.</summary>
static class SkillRules
{
    public static readonly Fix CriticalFactor = (Fix)2.5;

    static readonly string[] defaultEfxes = ["ATK_Default01", "ATK_Default02", "ATK_Default03"];
    static readonly string[] weakEfxes = ["ATK_Weak01", "ATK_Weak02"];

    /// <summary>
    /// What a skill deals or heals before rolls and defences. A unit pays for its critical rate with base power.
    /// </summary>
    public static Fix Power(UnitService user, UnitsActiveSkillsData skill)
    {
        var power = user.GetAttack() * (1 - (Fix)user.GetCriticalRate() / 100);
        return power * (Fix)skill.value + power * (Fix)skill.increaseValue * user.GetSkillLevel(skill.uid);
    }

    /// <summary>The share of each hit frame. The remainder is lost, even when that leaves 0.</summary>
    public static int PerHit(int total, UnitsActiveSkillsData skill) => total / Math.Max(1, skill.attackCount);

    public static string HitEffect(UnitsActiveSkillsData skill) =>
        string.IsNullOrEmpty(skill.efxName) ? Any(defaultEfxes) : skill.efxName;

    public static string WeakHitEffect() => Any(weakEfxes);

    /// <summary>The id that a skill's projectile name spells, or 0.</summary>
    public static long ProjectileId(UnitsActiveSkillsData skill) =>
        long.TryParse(skill.projectileName, CultureInfo.InvariantCulture, out var id) ? id : 0;

    /// <summary>
    /// The enemies within the radius of a projectile, up to the skill's number of targets. The oldest are taken, not the nearest.
    /// </summary>
    public static List<Boid> EnemiesAround(Boid attacker, Fix centre, long projectileId, int count, Predicate<Boid> canHit)
    {
        Fix radius = attacker.BlackBoard.CriteriaService.GetUnitsProjectilesData(projectileId)?.boundary ?? 0;
        List<Boid> targets = [];
        foreach (var other in BlackBoard.Boids.All)
        {
            if (targets.Count >= count) break;
            if (other.Tag != attacker.Tag && Fix.Abs(other.X - centre) <= radius && canHit(other)) targets.Add(other);
        }
        return targets;
    }

    public static List<Boid> EnemiesAround(Boid attacker, Fix centre, UnitsActiveSkillsData skill, Predicate<Boid> canHit) =>
        EnemiesAround(attacker, centre, ProjectileId(skill), skill.targetCount, canHit);

    public static bool IsOnGround(Boid boid) => boid.unitService.GetUnitPositionType() == Enums.UnitAttribute.ground;

    static string Any(string[] names) => names[Dice.Range(0, names.Length)];
}

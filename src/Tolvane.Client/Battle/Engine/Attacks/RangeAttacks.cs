using System.Runtime.InteropServices;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.GameAI;

/// <summary>A shot at one target.</summary>
public sealed class RangeSingle(UnitsActiveSkillsData skillData, UnitsOptionsData? optionData)
    : RangeAttackable(skillData, optionData)
{
    public override void Attack(Boid boid, Boid target, Enums.Skill skill)
    {
        if (Strike(boid, target, skill) is not { } hit) return;

        if (boid.IsPlayer && boid.unitService.GetUnitType() == Enums.UnitType.commander)
            Log.Diagnostic($"== Range Single attack : {hit.Damage}");
        Shoot(boid, target, [target], skill, hit);
    }

    /// <summary>The hit that a projectile carries, and the ticks that it flies.</summary>
    public readonly record struct DamageBucket(Hit Hit, Enums.Skill skill, int prjFrame);
}

/// <summary>A shot that hits the ground units around its target, which need not be among them.</summary>
public sealed class RangeMulti(UnitsActiveSkillsData skillData, UnitsOptionsData? optionData)
    : RangeAttackable(skillData, optionData)
{
    public override void Attack(Boid boid, Boid target, Enums.Skill skill)
    {
        // A plain hit fires this passive a second time.
        Trigger(boid, PassiveSkillTrigger.PassiveTrigger.attack);
        if (Strike(boid, target, skill) is not { } hit) return;

        Shoot(boid, target, CollectionsMarshal.AsSpan(GetTargetsByRange(boid, target)), skill, hit);
    }
}

/// <summary>
/// The moment a projectile leaves: its hit is counted, and queued to land. It is lost if either unit is gone by then.
/// </summary>
public sealed class DamageBucketByShotCommand(Boid boid, Boid target, RangeSingle.DamageBucket damageBucket, int exeCountDn)
    : SideCommand(boid, exeCountDn)
{
    public override void Execute()
    {
        base.Execute();
        if (!Boid.IsInBattle || !target.IsInBattle) return;

        BlackBoard.BattleStatistics.AddAttackValue(Boid, target, damageBucket.skill, damageBucket.Hit.Damage);
        damageBucket.Hit.Deliver(Boid, target, damageBucket.prjFrame);
    }
}

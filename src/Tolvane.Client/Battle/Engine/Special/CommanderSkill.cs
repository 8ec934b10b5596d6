using System.Globalization;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.GameAI;

/// <summary>One use of the commander's area skill, after which the commander looks for a new target.</summary>
public sealed class CmdrRangeAttackCommand(Boid boid, FixVector targetPoint) : PointAttackCommand(boid, targetPoint)
{
    public override void Execute()
    {
        base.Execute();

        // This removes the unit's attack commands, and so this one.
        BlackBoard.ReleaseTarget(Boid);
        Log.Diagnostic("== CmdrRangeAttackCommand");
        Boid.Queue(new CmdrRangeAttackUpdateCommand(Boid));
    }
}

/// <summary>The commander's gesture, played over whatever it does next.</summary>
public sealed class CmdrRangeAttackUpdateCommand(Boid boid) : UpdateCommand(boid)
{
    public override void Execute()
    {
        base.Execute();
        if (Boid.View is not { } view) return;

        Log.Diagnostic("== CmdrRangeAttackUpdateCommand");
        view.Overlay(Ani.Skill2);
    }
}

/// <summary>
/// The commander's area skill: a blast at the chosen point per hit frame. The commander never uses it by itself.
/// </summary>
public sealed class CmdrRangeMulti(UnitsActiveSkillsData skillData) : RangeAttackable(skillData, null)
{
    public override void Attack(Boid boid, FixVector targetPoint)
    {
        Trigger(boid, PassiveSkillTrigger.PassiveTrigger.attack);
        ShowSkillName(boid);
        foreach (var frame in GetFrames(boid, Enums.Skill.active_2))
        {
            boid.Queue(new CmdrRangeExplosionCommand(boid, SkillData, targetPoint, frame));
            boid.Queue(new ShotCmdrProjectileUpdateCommand(boid, SkillData, targetPoint, frame));
        }
    }
}

/// <summary>A blast of the commander's skill. It hits what is on the ground, even a tower.</summary>
public sealed class CmdrRangeExplosionCommand(Boid boid, UnitsActiveSkillsData skillData, FixVector targetPoint, int exeCountDn)
    : ExplosionCommand(boid, skillData, exeCountDn)
{
    protected override List<Boid> GetTargetsByRange() =>
        SkillRules.EnemiesAround(Boid, targetPoint.X, SkillData, SkillRules.IsOnGround);

    protected override void Deliver(Hit hit, List<Boid> targets)
    {
        Log.Diagnostic($"cmdr range explosion : {hit.Damage} - target count {targets.Count}");
        base.Deliver(hit, targets);
    }
}

/// <summary>Plays the skill's own effect, which has a part in front of the units and one behind them.</summary>
public sealed class ShotCmdrProjectileUpdateCommand(Boid boid, UnitsActiveSkillsData skillData, FixVector to, int exeCountDn)
    : UpdateCommand(boid, exeCountDn)
{
    public override void Execute()
    {
        base.Execute();
        var name = skillData.uid.ToString(CultureInfo.InvariantCulture);
        var projectile = BattleEffects.PlayOnce(name, to, Enums.Layer.Unit_Layer1);
        if (projectile?.Find("Back") is Rig back) BattleEffects.Restart(back, loop: false);
    }
}

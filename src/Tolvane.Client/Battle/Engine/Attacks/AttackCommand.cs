using Tolvane.Utils;

namespace Tolvane.GameAI;

/// <summary>
/// A unit's attack cycle: wait out the cool time, check the target, use the skill. It ends when the target is lost.
/// </summary>
public sealed class AttackCommand(Boid boid, Enums.Skill skill) : AICommand(boid)
{
    /// <summary>The skill of the next attack; a capture of the target changes it.</summary>
    public Enums.Skill skill = skill;

    public override CommandType CommandType => CommandType.Attack;

    public override void Execute()
    {
        State = State.Running;
        var coolTicks = Boid.unitService.GetAtkCoolTicks();
        if (Boid.AccumAtkCoolTime < coolTicks) return;

        if (BlackBoard.Boids.TryGetValue(Boid.Target, out var target) && CanStillHit(target))
        {
            Boid.AccumAtkCoolTime = 0;
            Boid.unitService.attackable[skill == Enums.Skill.active_1 ? 0 : 1].Attack(Boid, target, skill);
            Boid.Queue(new AttackUpdateCommand(Boid, skill));
        }
        else
        {
            // Nothing was spent, so the next target is attacked without a wait.
            Boid.AccumAtkCoolTime = coolTicks;
            BlackBoard.ReleaseTarget(Boid);
        }
    }

    bool CanStillHit(Boid target)
    {
        var dx = target.X - Boid.X;
        var inFront = Boid.IsPlayer ? (int)dx >= 0 : (int)dx <= 0;
        return inFront && (Boid.unitService.GetJob() == Enums.Job.trapper || Fix.Abs(dx) <= Boid.unitService.GetAtkDistance());
    }
}

/// <summary>Plays the animation of a skill.</summary>
public sealed class AttackUpdateCommand(Boid boid, Enums.Skill skill) : UpdateCommand(boid)
{
    public override void Execute()
    {
        base.Execute();
        if (Boid.View is not { } view || !BlackBoard.Boids.TryGetValue(Boid.Target, out var target)) return;

        var stats = Boid.unitService;
        var targetFlies = target.unitService.GetUnitPositionType() == Enums.UnitAttribute.air;
        if (skill != Enums.Skill.active_1) view.Play(Ani.Skill2, then: Ani.Idle);
        else if (stats.attackable[0].SkillData.duration != 0) view.Play(Ani.Skill1, then: Ani.Skill1Held);
        else view.Play(targetFlies && view.Has(Ani.Skill1AtAir) ? Ani.Skill1AtAir : Ani.Skill1, then: Ani.Idle);
    }
}

using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.GameAI;

/// <summary>One shot of the tower's cannon.</summary>
public sealed class TowerRangeAttackCommand(Boid boid, FixVector targetPoint) : PointAttackCommand(boid, targetPoint)
{
    public override void Execute()
    {
        base.Execute();
        Boid.CmdController.AICmdStack.Pop(this);
        Boid.Queue(new TowerRangeAttackUpdateCommand(Boid));
    }
}

/// <summary>The cannon's recoil.</summary>
public sealed class TowerRangeAttackUpdateCommand(Boid boid) : UpdateCommand(boid)
{
    public override void Execute()
    {
        base.Execute();
        if (Boid.View is { } view) view.Overlay(Ani.Skill2, completed: () => view.Loop(Ani.Idle));
    }
}

/// <summary>
/// The tower's cannon: one shell per hit frame, which bursts when it lands. The tower never fires it by itself.
/// </summary>
public sealed class TowerRangeMulti(UnitsActiveSkillsData skillData) : RangeAttackable(skillData, null)
{
    public override void Attack(Boid boid, FixVector targetPoint)
    {
        Trigger(boid, PassiveSkillTrigger.PassiveTrigger.attack);
        ShowSkillName(boid);
        if (SkillData.velocity <= 0) return;

        var flight = Ticks.OfFlight(boid.X, targetPoint.X, SkillData.velocity);
        foreach (var frame in GetFrames(boid, Enums.Skill.active_2))
        {
            boid.Queue(new TowerRangeExplosionCommand(boid, SkillData, targetPoint, frame + flight));
            boid.Queue(new ShotTowerProjectileUpdateCommand(boid, SkillData, targetPoint, frame, flight));
        }
    }
}

/// <summary>The burst of a shell. It spares towers, and finds flyers and those in hiding too.</summary>
public sealed class TowerRangeExplosionCommand(Boid boid, UnitsActiveSkillsData skillData, FixVector targetPoint, int exeCountDn)
    : ExplosionCommand(boid, skillData, exeCountDn)
{
    protected override List<Boid> GetTargetsByRange() =>
        SkillRules.EnemiesAround(Boid, targetPoint.X, SkillData, CanHit);

    static bool CanHit(Boid other) =>
        !other.IsTower
        && other.unitService.GetUnitPositionType()
            is Enums.UnitAttribute.ground or Enums.UnitAttribute.air or Enums.UnitAttribute.invisible;
}

/// <summary>Flies a shell along its arc, and shows its burst.</summary>
public sealed class ShotTowerProjectileUpdateCommand(
    Boid boid, UnitsActiveSkillsData skillData, FixVector to, int exeCountDn, int remainDuration)
    : UpdateCommand(boid, exeCountDn, remainDuration)
{
    /// <summary>The height that every shell reaches.</summary>
    public const float Peak = 500;

    const string Burst = "ATK_BombTW99";

    readonly ParabolicMotion parabola = new();
    readonly int frames = remainDuration;
    Rig? projectile;

    public override void Execute()
    {
        base.Execute();
        if (Boid.View is not { } view) return;

        if (Begin())
        {
            var start = view.Position + Boid.Muzzle(Enums.Skill.active_2);
            projectile = BattleEffects.Launch(skillData.projectileName, start, Enums.Layer.Unit_Layer1);
            parabola.PreCalculate(start, to, Peak);
        }
        if (projectile is null) return;

        // A flight of no ticks makes the step endless, which puts the shell at the end of its arc.
        var next = parabola.Move(parabola.dat / frames);
        BattleEffects.Aim(projectile, next);
        projectile.Position = next;
    }

    public override void Dispose()
    {
        if (projectile is null) return;

        BattleEffects.PlayOnce(Burst, projectile.Position, Enums.Layer.Unit_Layer1);
        ObjectPool.Destroy(projectile);
    }
}

using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.GameAI;

/// <summary>A trapper's second skill: it lays a mine, and no other until a new assassin of the other side appears.</summary>
public sealed class TrapperMine(UnitsActiveSkillsData skillData, UnitsOptionsData? optionData) : Attackable(skillData, optionData)
{
    /// <summary>The length of the laying animation.</summary>
    static readonly int LayingTicks = Ticks.FromSeconds(1.8333);

    public override void Attack(Boid boid, Boid target, Enums.Skill skill)
    {
        // A quick trapper lays again before it has let go of its target; the detector to go back to is still the first.
        var stats = boid.unitService;
        if (stats.detectable[1] is not DefaultDetect) stats.detectableTemp[1] = stats.detectable[1];
        stats.detectable[1] = new DefaultDetect();

        boid.Queue(new ReleaseTargetCommand(boid, LayingTicks));
        AnnounceSecondSkill(boid, skill);
        foreach (var frame in GetFrames(boid, skill))
        {
            boid.Queue(new InstallMineCommand(boid, SkillData, frame));
            boid.Queue(new InstallMineUpdateCommand(boid, exeCountDn: 1));
        }
    }
}

/// <summary>Puts a mine down beside its trapper. The skill's projectile name is the id of the mine's unit.</summary>
public sealed class InstallMineCommand(Boid boid, UnitsActiveSkillsData skillData, int exeCountDn) : SideCommand(boid, exeCountDn)
{
    public override CommandType CommandType => CommandType.InstallMine;

    public override void Execute()
    {
        base.Execute();
        if (!Boid.IsInBattle) return;

        var mine = BlackBoard.CriteriaService.GetUnitData(SkillRules.ProjectileId(skillData));
        (Boid.IsPlayer ? BlackBoard.PlayerInstallMine : BlackBoard.EnemyInstallMine)?.Create(mine.Clone(), Boid);
    }
}

public sealed class InstallMineUpdateCommand(Boid boid, int exeCountDn) : UpdateCommand(boid, exeCountDn)
{
    public override void Execute()
    {
        base.Execute();
        Boid.View?.Play(Ani.Skill2, then: Ani.Idle);
    }
}

/// <summary>A mine's only skill. The damage comes half a second after it is set off, whatever its hit frames say.</summary>
public sealed class Mine(UnitsActiveSkillsData skillData, UnitsOptionsData? optionData) : Attackable(skillData, optionData)
{
    static readonly int FuseTicks = Ticks.FromSeconds(0.5);

    public override void Attack(Boid boid, Boid target, Enums.Skill skill)
    {
        foreach (var frame in GetFrames(boid, skill))
        {
            boid.Queue(new MineRangeExplosionCommand(boid, SkillData, FuseTicks));
            boid.Queue(new MineExplosionUpdateCommand(boid, frame));
        }
    }
}

/// <summary>The blast of a mine. It has its trapper's strength, spares flyers, and drives assassins out of hiding.</summary>
public sealed class MineRangeExplosionCommand(Boid boid, UnitsActiveSkillsData skillData, int exeCountDn)
    : ExplosionCommand(boid, skillData, exeCountDn)
{
    protected override Boid Attacker => Boid.Parent ?? Boid;

    protected override int Share(int total) => total;

    protected override List<Boid> GetTargetsByRange() =>
        SkillRules.EnemiesAround(Boid, Boid.X, Attacker.unitService.GetActiveSkill2(), SkillData.targetCount, CanHit);

    protected override void Deliver(Hit hit, List<Boid> targets)
    {
        foreach (var target in targets)
        {
            Log.Diagnostic($"== mine explode : {target.unitService.GetUnitID()}, efxName : {hit.EfxName}, damage : {hit.Damage}");
            BlackBoard.BattleStatistics.AddAttackValue(Boid, target, Enums.Skill.active_2, hit.Damage);
            hit.Deliver(Attacker, target, delay: 1);
            target.Queue(new RevealHidingCommand(target, exeCountDn: 1));
        }
    }

    static bool CanHit(Boid other) =>
        other.unitService.GetUnitPositionType() is Enums.UnitAttribute.ground or Enums.UnitAttribute.invisible;
}

/// <summary>Plays a mine's burst, at the end of which the mine dies.</summary>
public sealed class MineExplosionUpdateCommand(Boid boid, int exeCountDn) : UpdateCommand(boid, exeCountDn)
{
    public override void Execute()
    {
        base.Execute();
        Boid.View?.Finale(View.Unit.BaseTrack, Ani.Skill1, completed: Die);
    }

    void Die() => Boid.CmdController.AICmdStack.Push(BlackBoard.CreateDestroyCommand(Boid));
}

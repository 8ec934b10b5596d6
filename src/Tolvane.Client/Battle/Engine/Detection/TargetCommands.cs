/*
 * Carries out delayed side commands that change how a unit targets or is targeted. Both hand their
 * unit and countdown to SideCommand and do their own work in Execute, after the base call. One
 * goes through the BlackBoard; the other rewrites the unit's own position type, detectors and
 * attackers, and then its view.
 */
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.GameAI;

/// <summary>Makes a unit drop its target after a delay.</summary>
public sealed class ReleaseTargetCommand(Boid boid, int exeCountDn) : SideCommand(boid, exeCountDn)
{
    public override void Execute()
    {
        base.Execute();
        BlackBoard.ReleaseTarget(Boid);
    }
}

/// <summary>Ends an assassin's hiding: from now on it is seen, and fights like any ground unit. Other jobs ignore it.</summary>
public sealed class RevealHidingCommand(Boid boid, int exeCountDn) : SideCommand(boid, exeCountDn)
{
    public override void Execute()
    {
        base.Execute();
        var stats = Boid.unitService;
        if (stats.GetJob() != Enums.Job.assassin) return;

        stats.SetPositionType(Enums.UnitAttribute.ground);
        // Index 0 belongs to the first active skill and index 1 to the second, in both arrays.
        stats.detectable[0] = stats.GetDetectable(OpenDetector, stats.GetActiveSkill1(), Enums.Skill.active_1);
        stats.detectable[1] = stats.GetDetectable(OpenDetector, stats.GetActiveSkill2(), Enums.Skill.active_2);
        stats.attackable[0] = stats.GetAttackable(OpenAttacker, stats.GetActiveSkill1());
        stats.attackable[1] = stats.GetAttackable(OpenAttacker, stats.GetActiveSkill2());

        // The battle state is already changed here, so a unit without a view is revealed too.
        if (Boid.View is not { } view) return;
        view.Alpha = 1;
        view.hpBar?.SetOffHidingIcon();
    }

    static IDetectable OpenDetector(UnitsActiveSkillsData? skillData, Enums.Skill skill) =>
        skillData is null ? new DefaultDetect() : new EnemyGroundDetect(skillData, skill);

    static Attackable OpenAttacker(UnitsActiveSkillsData? skillData, UnitsOptionsData? optionData) =>
        skillData is null ? new DefaultAttack() : new Melee(skillData, optionData);
}

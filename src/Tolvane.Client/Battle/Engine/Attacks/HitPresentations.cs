using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.GameAI;

/// <summary>Shows a unit's HP after a change, and lets it flinch from a blow if it is doing nothing else.</summary>
public class HpUpdateCommand(Boid boid, int exeCountDn, DamagePresenter.DamageTextType damageType)
    : UpdateCommand(boid, exeCountDn)
{
    const float HeroFlinchDegrees = 10;
    const float HeavyFlinchDegrees = 1;

    public override void Execute()
    {
        base.Execute();
        if (Boid.View is not { } view) return;

        view.SetCurrHp(Boid.unitService.GetHpRatio());
        if (damageType == DamagePresenter.DamageTextType.Attack && view.IsPlaying(Ani.Idle))
            view.Flinch(Boid.unitService.GetUnitType() == Enums.UnitType.hero ? HeroFlinchDegrees : HeavyFlinchDegrees);
    }
}

/// <summary>Floats the amount of a hit or a heal over a unit.</summary>
public sealed class DamageUpdateCommand(
    Boid boid, string name, int value, DamagePresenter.DamageTextType textType, int exeCountDn)
    : UpdateCommand(boid, exeCountDn)
{
    public override void Execute()
    {
        base.Execute();
        if (Boid.View is not null) BlackBoard.DamagePresenter.DisplayDamage(name, value, textType, Boid);
    }
}

/// <summary>Floats the word for a miss over the unit that was missed.</summary>
public sealed class MissUpdateCommand(Boid boid, string name, int exeCountDn) : UpdateCommand(boid, exeCountDn)
{
    public override void Execute()
    {
        base.Execute();
        if (Boid.View is { } view) BlackBoard.DamagePresenter.DisplayMiss(name, view.Node);
    }
}

/// <summary>Shows the name of a skill over its user.</summary>
public sealed class SkillNameUpdateCommand(Boid boid, Enums.Tag tag, string text, int exeCountDn)
    : UpdateCommand(boid, exeCountDn)
{
    public override void Execute()
    {
        base.Execute();
        if (Boid.View is { } view) BlackBoard.DamagePresenter.DisplaySkillName(tag, text, view.Node);
    }
}

/// <summary>Plays a hit effect on a unit's body.</summary>
public sealed class EffectUpdateCommand(Boid boid, string name, int exeCountDn) : UpdateCommand(boid, exeCountDn)
{
    public override void Execute()
    {
        base.Execute();
        if (Boid.View is { } view) BattleEffects.PlayOnce(name, view.BodyPosition, view);
    }
}

/// <summary>Shows a projectile that has no flight, such as a bolt from the sky, where its target stands.</summary>
public sealed class ProjectileUpdateCommand(Boid boid, Boid target, UnitsActiveSkillsData skillData, int exeCountDn)
    : UpdateCommand(boid, exeCountDn)
{
    public override void Execute()
    {
        base.Execute();
        if (Boid.IsInBattle && target.View is { } view)
            BattleEffects.PlayOnce(skillData.projectileName, target.Position.CurrPos, view);
    }
}

/// <summary>Flies a projectile from its shooter to the body of its target.</summary>
public sealed class ShotProjectileUpdateCommand(
    Boid boid, UnitsActiveSkillsData skillData, Boid to, Enums.Skill skill, int exeCountDn)
    : UpdateCommand(boid, exeCountDn)
{
    public override void Execute()
    {
        base.Execute();
        if (Boid.View is not { } shooter || to.View is not { } target) return;

        var seconds = (float)Fix.Abs(to.X - Boid.X) / skillData.velocity;
        BattleEffects.Shoot(skillData.projectileName, shooter.Position + Boid.Muzzle(skill), shooter, target, seconds);
    }
}

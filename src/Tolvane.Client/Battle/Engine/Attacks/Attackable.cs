using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.GameAI;

/// <summary>
/// Carries out one active skill of one unit. This base holds the rolls, the damage formula and the status-effect roll.
/// </summary>
public abstract class Attackable(UnitsActiveSkillsData skillData, UnitsOptionsData? optionData)
{
    const int SureHit = 100;

    static readonly Fix Half = (Fix)0.5;

    string? skillName;

    public UnitsActiveSkillsData SkillData { get; } = skillData;

    /// <summary>The status effect that the skill may cause.</summary>
    public UnitsOptionsData? OptionData { get; } = optionData;

    public virtual void Attack(Boid boid, Boid target, Enums.Skill skill) { }

    /// <summary>The damage of one use, before it is split into hits: at least 1, or 0 for a miss.</summary>
    public virtual int Calculate(Boid boid, Boid target, out DamagePresenter.DamageType damageType)
    {
        damageType = DamagePresenter.DamageType.Miss;
        if (!IsAccuracy(boid, target)) return 0;

        var (attacker, defender) = (boid.unitService, target.unitService);
        var guard = defender.GetDefence() * (1 - (Fix)defender.GetBlockRate() / 100) * Half;
        var damage = SkillRules.Power(attacker, SkillData) - guard;
        damage += Share(damage, attacker.GetIncreaseDmgRate());
        if (SkillData.skillType == Enums.SkillType.melee) damage -= Share(damage, defender.GetDecreaseMeleeDmgRate());
        if (SkillData.skillType == Enums.SkillType.range) damage -= Share(damage, defender.GetDecreaseRangeDmgRate());

        damageType = RollCritical(boid, ref damage);
        if (damageType == DamagePresenter.DamageType.Damage && IsBlock(target))
        {
            damageType = DamagePresenter.DamageType.DamageBlock;
            damage *= Half;
            Count(boid, BattleStatistics.StatisticsItem.BlockCount);
            Count(boid, BattleStatistics.StatisticsItem.Block, (int)damage);
        }
        return Math.Max(1, (int)damage);
    }

    public virtual bool IsBlock(Boid target) => Rolls.Succeeds(target.unitService.GetBlockRate());

    public virtual bool IsCritical(Boid boid) => Rolls.Succeeds(boid.unitService.GetCriticalRate());

    public virtual bool IsAccuracy(Boid boid, Boid target)
    {
        var chance = SureHit + boid.unitService.GetAccuracyRate() - target.unitService.GetAgilityRate();
        return chance >= SureHit || Rolls.Succeeds(chance);
    }

    /// <summary>Names the floating text and the hit effect. A second skill has its own, whatever the rolls gave.</summary>
    public virtual void SetResourceName(
        Enums.Skill skill, DamagePresenter.DamageType damageType, out string damageName, out string efxName)
    {
        var first = skill == Enums.Skill.active_1;
        damageName = DamagePresenter.NameOf(first ? damageType : DamagePresenter.DamageType.DamageWeak);
        efxName = first ? SkillRules.HitEffect(SkillData) : SkillRules.WeakHitEffect();
    }

    /// <summary>Rolls for the skill's status effect, which then starts after the delay. Towers are immune.</summary>
    public virtual void AttackOption(Boid boid, Boid target, Enums.Skill skill, int exeCountDn)
    {
        if (SkillData.useOptions <= 0 || OptionData is null || target.IsTower) return;

        var level = skill == Enums.Skill.active_1
            ? boid.unitService.GetActiveSkill1Level()
            : boid.unitService.GetActiveSkill2Level();
        var resistance = OptionData.optionType switch
        {
            nameof(OptionType.magical) => target.unitService.GetResistanceMagicalCcRate(),
            nameof(OptionType.physical) => target.unitService.GetResistancePhysicalCcRate(),
            _ => 0,
        };
        if (!Rolls.Succeeds(SkillData.OptionsSuccessRate + SkillData.increaseSuccessRate * level - resistance))
        {
            if (resistance > 0) Count(target, BattleStatistics.StatisticsItem.OptResistanceCount);
            return;
        }

        var option = boid.BlackBoard.OptionFactory.Create(OptionData.uid, boid, target, SkillData, OptionData, exeCountDn);
        if (option is null || ExistOptPhysics(target, option)) return;

        Count(boid, BattleStatistics.StatisticsItem.CcBuffDebuffCount);
        option.Execute();
    }

    /// <summary>The ticks after the attack at which the skill hits.</summary>
    public static int[] GetFrames(Boid boid, Enums.Skill skill) =>
        skill == Enums.Skill.active_1 ? boid.unitService.GetSkill1Frames() : boid.unitService.GetSkill2Frames();

    /// <summary>
    /// Physical effects do not stack: whether one already holds the target or is on its way, and this is another.
    /// </summary>
    public static bool ExistOptPhysics(Boid target, OptCommand optCommand) =>
        optCommand.IsPhysical
        && (target.CmdController.AICmdStack.IsHeldPhysically || target.CmdController.DispatchCmdList.ExistOptionPhysics());

    protected static int FirstFrame(Boid boid, Enums.Skill skill) => GetFrames(boid, skill) is [var first, ..] ? first : 0;

    protected static void Count(Boid boid, BattleStatistics.StatisticsItem item, int value = 0) =>
        boid.BlackBoard.BattleStatistics.Add(boid, item, value);

    protected static void Trigger(Boid boid, PassiveSkillTrigger.PassiveTrigger trigger) =>
        boid.BlackBoard.PassiveTrigger.Trigger(boid, trigger);

    protected DamagePresenter.DamageType RollCritical(Boid boid, ref Fix amount)
    {
        if (!IsCritical(boid)) return DamagePresenter.DamageType.Damage;

        amount *= SkillRules.CriticalFactor;
        Count(boid, BattleStatistics.StatisticsItem.CriticalCount);
        Count(boid, BattleStatistics.StatisticsItem.Critical, (int)amount);
        return DamagePresenter.DamageType.DamageCritical;
    }

    /// <summary>The opening of every weapon attack: its rolls, and the passives and texts that follow. Null is a miss.</summary>
    protected Hit? Strike(Boid boid, Boid target, Enums.Skill skill)
    {
        var damage = Calculate(boid, target, out var damageType);
        switch (damageType)
        {
            case DamagePresenter.DamageType.Miss:
                // Timed by the first skill, whichever was used.
                var delay = FirstFrame(boid, Enums.Skill.active_1);
                target.Queue(new MissUpdateCommand(target, DamagePresenter.NameOf(damageType), delay));
                return null;
            case DamagePresenter.DamageType.DamageCritical:
                Trigger(boid, PassiveSkillTrigger.PassiveTrigger.critical);
                break;
            case DamagePresenter.DamageType.DamageBlock:
                Trigger(target, PassiveSkillTrigger.PassiveTrigger.block);
                break;
            default:
                Trigger(boid, PassiveSkillTrigger.PassiveTrigger.attack);
                break;
        }

        SetResourceName(skill, damageType, out var damageName, out var efxName);
        AnnounceSecondSkill(boid, skill);
        return new Hit(SkillRules.PerHit(damage, SkillData), damageName, efxName);
    }

    /// <summary>A second skill shows its name and charges the weak gauge.</summary>
    protected void AnnounceSecondSkill(Boid boid, Enums.Skill skill)
    {
        if (skill != Enums.Skill.active_2) return;

        ShowSkillName(boid);
        boid.Queue(boid.BlackBoard.CreateWeakUpdateCommand(boid, FirstFrame(boid, skill)));
    }

    protected void ShowSkillName(Boid boid)
    {
        skillName ??= boid.BlackBoard.LocalizeService.GetLocalizeName(SkillData.uid);
        boid.Queue(new SkillNameUpdateCommand(boid, boid.Tag, skillName, exeCountDn: 0));
    }

    static Fix Share(Fix amount, Fix percent) => percent > 0 ? amount * percent / 100 : 0;
}

/// <summary>The attacker of a missing or unusable skill. It does nothing.</summary>
public sealed class DefaultAttack() : Attackable(new UnitsActiveSkillsData(), null);

/*
 * Heals are worked out in full when the skill is used and then queued on the patients for the
 * skill's hit frames. The shared base makes one roll for the amount, picks the patients once, and
 * queues a health change, a floating number and a health update for each patient on each frame.
 * The two concrete skills differ only in how a second skill is counted and shown.
 */
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.GameAI;

/// <summary>A skill that heals the wounded allies around its target, the healer among them.</summary>
public abstract class HealAttackable(UnitsActiveSkillsData skillData, UnitsOptionsData? optionData)
    : RangeAttackable(skillData, optionData)
{
    const DamagePresenter.DamageTextType TextType = DamagePresenter.DamageTextType.Heal;

    /// <summary>Whether a second skill counts in the statistics and shows plain numbers, instead of a second skill's.</summary>
    protected abstract bool CountsSecondSkill { get; }

    public sealed override void Attack(Boid boid, Boid target, Enums.Skill skill)
    {
        // One critical roll serves the whole use, so all patients get the same amount on each hit.
        var amount = SkillRules.PerHit(Calculate(boid, target, out var damageType), SkillData);
        Trigger(boid, PassiveSkillTrigger.PassiveTrigger.attack);
        SetResourceName(skill, damageType, out var damageName, out _);
        AnnounceSecondSkill(boid, skill);
        if (skill == Enums.Skill.active_2 && CountsSecondSkill)
        {
            Count(boid, BattleStatistics.StatisticsItem.ActiveSkill2);
            // Replaces the second skill's own text name, which SetResourceName has just chosen.
            damageName = DamagePresenter.NameOf(DamagePresenter.DamageType.Damage);
        }

        var patients = GetTargetsByRange(boid, target);
        Log.Diagnostic($"== heal targets : {patients.Count}");
        foreach (var frame in GetFrames(boid, skill))
        {
            foreach (var patient in patients)
            {
                patient.Queue(new HpCommand(boid, patient, amount, frame));
                // Adds the full amount per patient and hit, however little health the patient
                // lacks.
                Count(boid, BattleStatistics.StatisticsItem.Heal, amount);
                patient.Queue(new DamageUpdateCommand(patient, damageName, amount, TextType, frame));
                patient.Queue(boid.BlackBoard.CreateHpUpdateCommand(patient, frame, TextType));
            }
        }
        // Rolled once, against the target alone, even when nobody was healed.
        AttackOption(boid, target, skill, FirstFrame(boid, skill));
    }

    /// <summary>
    /// Neither accuracy, block nor defence plays a part, so a heal cannot miss.
    /// </summary>
    public sealed override int Calculate(Boid boid, Boid target, out DamagePresenter.DamageType damageType)
    {
        var amount = SkillRules.Power(boid.unitService, SkillData);
        damageType = RollCritical(boid, ref amount);
        return Math.Max(1, (int)amount);
    }

    /// <summary>The wounded that are nearest to the target, and within the healer's reach of it.</summary>
    public sealed override List<Boid> GetTargetsByRange(Boid boid, Boid target)
    {
        var reach = boid.unitService.GetAtkDistance();
        List<Boid> patients = [];
        foreach (var other in BlackBoard.Boids.All)
        {
            var distance = Fix.Abs(other.X - target.X);
            if (other.Tag != boid.Tag || distance > reach || !CanBeHealed(other)) continue;

            // Keeps the list sorted by distance and no longer than targetCount; on a tie the
            // earlier unit stays ahead. With room for 2 and distances 5, 3, 4 in turn, the list
            // goes 5, then 3 5, then 3 4.
            var place = patients.Count;
            while (place > 0 && Fix.Abs(patients[place - 1].X - target.X) > distance) place--;
            if (place >= SkillData.targetCount) continue;

            if (patients.Count == SkillData.targetCount) patients.RemoveAt(patients.Count - 1);
            patients.Insert(place, other);
        }
        return patients;
    }

    static bool CanBeHealed(Boid boid) =>
        !boid.IsTower
        && boid.unitService.GetJob() != Enums.Job.trap
        && boid.unitService.GetUnitPositionType() is Enums.UnitAttribute.ground or Enums.UnitAttribute.air
        && boid.unitService.IsWounded();
}

/// <summary>A heal that is aimed at others.</summary>
public sealed class Heal(UnitsActiveSkillsData skillData, UnitsOptionsData? optionData) : HealAttackable(skillData, optionData)
{
    protected override bool CountsSecondSkill => true;
}

/// <summary>A heal that starts with the healer, or an aura around it.</summary>
public sealed class HealSelf(UnitsActiveSkillsData skillData, UnitsOptionsData? optionData)
    : HealAttackable(skillData, optionData)
{
    protected override bool CountsSecondSkill => false;
}

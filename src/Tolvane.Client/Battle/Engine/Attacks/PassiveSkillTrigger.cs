using Tolvane.Model;
using Tolvane.Service;

namespace Tolvane.GameAI;

/// <summary>Offers the events of a battle to the passive skills of the units that they happen to.</summary>
public sealed class PassiveSkillTrigger(OptionFactory optionFactory, CriteriaService criteriaService)
{
    /// <summary>A passive skill's record names one of these. No part of the battle raises the last two.</summary>
    public enum PassiveTrigger
    {
        born = 0,
        kill = 1,
        critical = 2,
        attack = 3,
        avoid = 4,
        block = 5,
        damage = 6,
        dead = 7,
    }

    /// <summary>A furious unit uses only its first passive, and a calm one only its second.</summary>
    public void Trigger(Boid boid, PassiveTrigger trigger)
    {
        var stats = boid.unitService;
        var passive = stats.fury ? stats.passive1Data : stats.passive2Data;
        if (passive is null || (stats.fury && !passive.isRage) || passive.trigger != Enum.GetName(trigger)) return;

        // A count that starts below 0 never gets there, and so sets no limit.
        if (passive.maxRepeatCount == 0) return;
        if (!Triggered(passive, stats.fury ? stats.GetPassiveSkill1Level() : stats.GetPassiveSkill2Level())) return;

        passive.maxRepeatCount--;
        if (criteriaService.GetUnitsOptionsData(passive.optionUid) is not { } optionData) return;
        optionFactory.Create(passive.optionUid, boid, target: null, skillData: null, optionData, exeCountDn: 1)?.Execute();
    }

    static bool Triggered(UnitsPassiveSkillsData passiveData, float level) =>
        Rolls.Succeeds(passiveData.successRate + passiveData.increaseRate * level);
}

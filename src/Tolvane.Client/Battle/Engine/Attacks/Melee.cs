using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.GameAI;

/// <summary>A close-combat skill: one target, whose damage is split over the hit frames.</summary>
public sealed class Melee(UnitsActiveSkillsData skillData, UnitsOptionsData? optionData) : Attackable(skillData, optionData)
{
    public override void Attack(Boid boid, Boid target, Enums.Skill skill)
    {
        if (Strike(boid, target, skill) is not { } hit)
        {
            // Only a blow can be dodged: a missed shot fires no passive.
            Trigger(target, PassiveSkillTrigger.PassiveTrigger.avoid);
            return;
        }

        foreach (var frame in GetFrames(boid, skill))
        {
            boid.BlackBoard.BattleStatistics.AddAttackValue(boid, target, skill, hit.Damage);
            hit.Deliver(boid, target, frame);
        }
        AttackOption(boid, target, skill, FirstFrame(boid, skill));
    }
}

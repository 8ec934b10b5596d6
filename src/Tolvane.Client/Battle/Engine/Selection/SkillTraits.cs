using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Service;

/// <summary>What a skill record says about itself only in passing, by its icon or its id.</summary>
static class SkillTraits
{
    public static bool IsMachine(this UnitsActiveSkillsData skill) => skill.iconName == "Skill_MachineCreate";

    public static bool IsHealAura(this UnitsActiveSkillsData skill) => skill.iconName == "Skill_KnightHealAura";

    /// <summary>
    /// The last digit of a heal's id tells its kind: 1 for one that starts with the healer, 2 for one on others.
    /// </summary>
    public static long LastDigit(this UnitsActiveSkillsData skill) => skill.uid % 10;

    public static bool AimsAtEnemies(this UnitsActiveSkillsData skill, Enums.UnitAttribute position) =>
        skill.targetType == Enums.SkillTargetType.enemy && skill.targetAttribute == position;

    public static bool AimsAtAllies(this UnitsActiveSkillsData skill, Enums.UnitAttribute position) =>
        skill.targetType == Enums.SkillTargetType.alliance && skill.targetAttribute == position;
}

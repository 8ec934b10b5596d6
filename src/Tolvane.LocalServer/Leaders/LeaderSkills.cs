using Tolvane.Model;

namespace Tolvane.LocalServer;

/// <summary>The two active skills of a tower or a commander, which rise in the same way.</summary>
static class LeaderSkills
{
    /// <param name="leader">Whose skill.</param>
    /// <param name="skill">1 or 2.</param>
    /// <returns>The level that it had, whose row prices the step.</returns>
    public static int Raise(UnitStatsMixin leader, int skill)
    {
        ref int level = ref skill == 1 ? ref leader.activeSkill1Level : ref leader.activeSkill2Level;
        Refuse.If(level >= LeaderLimits.SkillLevel, Status.Conflict, "The skill is at its top level.");
        return level++;
    }
}

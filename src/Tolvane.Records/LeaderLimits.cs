namespace Tolvane.Model;

/// <summary>How far commanders and towers can be raised.</summary>
public static class LeaderLimits
{
    public const int Level = 30;
    public const int SkillLevel = 30;
}

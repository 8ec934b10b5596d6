namespace Tolvane.Model;

/// <summary>How far commanders and towers can be raised.</summary>
public static class LeaderLimits
{
    public const int Level = 30;
    public const int SkillLevel = 30;

    /// <summary>The shards that unlock a commander, and that stand in for one who is already owned.</summary>
    public const int ShardsToUnlock = 10;
}

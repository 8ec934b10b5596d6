namespace Tolvane.Service;

/// <summary>The kind of a battle, which decides whose inventory records give its units their skill levels.</summary>
public enum BattleMode
{
    /// <summary>The adventure and the tutorial.</summary>
    Scenario,
    SevenDays,
    Rumble,
}

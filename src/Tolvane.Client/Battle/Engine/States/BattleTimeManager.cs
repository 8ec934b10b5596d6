namespace Tolvane.GameAI;

/// <summary>
/// The tick driver: it hands every fixed step of the engine to the battle's current state. A scene has exactly one.
/// </summary>
public abstract class BattleTimeManager : Component
{
    [Inject] BlackBoard blackBoard = null!;

    protected override void OnFixedStep()
    {
        if (blackBoard.GameState.StateType != StateType.InitState) blackBoard.GameState.Tick();
    }
}

/// <summary>Drives the adventure, the tutorial and the daily dungeon.</summary>
public sealed class AdventureBattleTimeManager : BattleTimeManager;

/// <summary>Drives the lane race.</summary>
public sealed class RumbleBattleTimeManager : BattleTimeManager;

namespace Tolvane.GameAI;

public enum StateType
{
    InitState = 0,
    StartState = 1,
    OnGoingState = 2,
    PacketExeState = 3,
    LockState = 4,
    EndState = 5,
    GameOverState = 6,
}

/// <summary>A stage in the life of a battle. The current one is ticked once per fixed step.</summary>
public interface IGameState
{
    StateType StateType { get; }

    void Tick();
}

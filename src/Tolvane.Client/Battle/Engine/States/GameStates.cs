using Tolvane.Utils;

namespace Tolvane.GameAI;

/// <summary>Before the intro has ended and after the battle: the units are shown, and nothing runs.</summary>
public sealed class InitState : IGameState
{
    public StateType StateType => StateType.InitState;

    public void Tick() { }
}

/// <summary>The one step between the intro and the first tick.</summary>
public sealed class StartState(BlackBoard blackBoard) : IGameState
{
    public StateType StateType => StateType.StartState;

    public void Tick()
    {
        Log.Diagnostic("== StartState");
        BlackBoard.gameOver = Enums.GameOver.Running;
        blackBoard.GameState = blackBoard.OnGoingState;
    }
}

/// <summary>The one step after the last tick, which hands the outcome to the scene.</summary>
public sealed class EndState(BlackBoard blackBoard, IBattleView view) : IGameState
{
    public StateType StateType => StateType.EndState;

    public void Tick()
    {
        // First of all, so that a failure below cannot end the battle twice.
        blackBoard.GameState = blackBoard.InitState;
        blackBoard.OnEnd();

        if (BlackBoard.gameOver == Enums.GameOver.Victory) view.OpenPopupVictory();
        else if (BlackBoard.gameOver == Enums.GameOver.Defeat) view.OpenPopupDefeat();
        else view.OpenPopupDraw();
    }
}

/// <summary>Reserved for battles played in step with a peer; no battle enters it.</summary>
public sealed class PacketExeState(BlackBoard blackBoard) : IGameState
{
    public BlackBoard BlackBoard { get; } = blackBoard;

    public StateType StateType => StateType.PacketExeState;

    public void Tick() => throw new NotImplementedException();
}

/// <summary>Reserved for waiting on a peer; no battle enters it.</summary>
public sealed class LockState : IGameState
{
    public StateType StateType => StateType.LockState;

    public void Tick() => throw new NotImplementedException();
}

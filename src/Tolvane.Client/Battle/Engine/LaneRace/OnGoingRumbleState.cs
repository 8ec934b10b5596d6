namespace Tolvane.GameAI;

/// <summary>The running lane race. It has no soul, and it also ends when everyone is out and nobody is still racing.</summary>
public sealed class OnGoingRumbleState(BlackBoard blackBoard, Commander commander, int playTime)
    : OnGoingState(blackBoard, commander, playTime)
{
    public override void Tick()
    {
        TickUnits();
        EndIfTimeIsUp();
        if (RumbleBattleBlackBoard.IsAllOut && !AnyoneRacing()) End();
    }

    static bool AnyoneRacing()
    {
        foreach (var boid in BlackBoard.Boids.All)
        {
            if (boid.CmdController.AICmdStack.Get(CommandType.Move) is RmbMoveCommand { touchdown: false }) return true;
        }
        return false;
    }
}

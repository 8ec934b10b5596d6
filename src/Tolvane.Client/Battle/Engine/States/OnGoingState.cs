using Tolvane.Service;

namespace Tolvane.GameAI;

/// <summary>
/// The running battle: each step is one tick of all units, a drop of soul for both sides and a look at the time.
/// </summary>
public class OnGoingState(BlackBoard blackBoard, Commander commander, int playTime) : IGameState
{
    public const float MaxSoul = 10;

    readonly int playTimeTick = playTime * Ticks.PerSecond;

    public StateType StateType => StateType.OnGoingState;

    public virtual void Tick()
    {
        TickUnits();
        SoulTick();
        EndIfTimeIsUp();
    }

    public void SoulTick()
    {
        var charge = blackBoard.CriteriaService.GetSoulChargeSpeed() * Clock.FixedStep;
        blackBoard.Soul.Value = MathF.Min(blackBoard.Soul.Value + charge, MaxSoul);
        blackBoard.ESoul.Value = MathF.Min(blackBoard.ESoul.Value + charge, MaxSoul);
    }

    protected void TickUnits()
    {
        BlackBoard.tickCount.Value++;
        commander.Tick();
    }

    protected void EndIfTimeIsUp()
    {
        if (BlackBoard.tickCount.Value >= playTimeTick) End();
    }

    /// <summary>Leaves the outcome as it is: a battle that is still undecided shows as a draw.</summary>
    protected void End() => blackBoard.GameState = blackBoard.EndState;
}

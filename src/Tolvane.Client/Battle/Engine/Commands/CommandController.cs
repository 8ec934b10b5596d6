namespace Tolvane.GameAI;

/// <summary>A unit's four command containers, and the step that decides whether it dies or looks for a target.</summary>
public sealed class CommandController(Boid boid)
{
    const int TicksBetweenDetections = 5;

    public DispatchCmdList DispatchCmdList { get; } = new();
    public AICmdStack AICmdStack { get; } = new();
    public AppendixCmdList AppendixCmdList { get; } = new();
    public UpdateCmdList UpdateCmdList { get; } = new();

    public void TickBehaviour()
    {
        if (boid.unitService.GetCurrHP() < 1) AICmdStack.Push(boid.BlackBoard.CreateDestroyCommand(boid));
        else if (CheckDetectTick()) AICmdStack.Push(new DetectCommand(boid));
    }

    bool CheckDetectTick()
    {
        boid.TickCountDetect++;
        boid.AccumAtkCoolTime++;
        return boid.Target == Boid.NoTarget && boid.TickCountDetect % TicksBetweenDetections == 0;
    }
}

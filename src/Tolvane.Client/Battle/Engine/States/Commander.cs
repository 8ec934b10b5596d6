using System.Runtime.InteropServices;

namespace Tolvane.GameAI;

/// <summary>The scheduler. A tick is five phases, and each visits every unit in key order before the next begins.</summary>
public sealed class Commander
{
    readonly List<Boid> snapshot = [];

    public void Tick()
    {
        foreach (var boid in Units()) boid.CmdController.DispatchCmdList.FixedTick();

        foreach (var boid in Units()) boid.CmdController.TickBehaviour();
        foreach (var boid in Units()) boid.unitService.FixedTick();

        foreach (var boid in Units()) boid.CmdController.AICmdStack.FixedTick();

        foreach (var boid in Units()) boid.CmdController.AppendixCmdList.FixedTick();

        foreach (var boid in Units()) boid.CmdController.UpdateCmdList.FixedTick();
    }

    /// <summary>A phase walks the units as they were when it began, since its commands lay mines and bury the dead.</summary>
    ReadOnlySpan<Boid> Units()
    {
        snapshot.Clear();
        snapshot.AddRange(BlackBoard.Boids.All);
        return CollectionsMarshal.AsSpan(snapshot);
    }
}

namespace Tolvane.GameAI;

/// <summary>The ranks on a unit's AI stack. A command that ranks below the top one is dropped when it is pushed.</summary>
public static class Priorities
{
    public const int Ordinary = 0;
    public const int CrowdControl = 100;
    public const int CaptureHold = 101;
    public const int CaptureAscent = 102;
    public const int TowerWalk = 200;
    public const int Advent = int.MaxValue - 1;
    public const int Final = int.MaxValue;
}

/// <summary>A command that changes the battle, from a unit's AI stack or its appendix list.</summary>
public abstract class AICommand(Boid boid, int exeCountDn = 0, int remainDuration = Command.Forever)
    : Command(boid, exeCountDn, remainDuration)
{
    public virtual int Priority => Priorities.Ordinary;

    public override void Dispatch() =>
        throw new NotImplementedException($"{GetType().Name} goes straight into its container and cannot be delayed.");
}

/// <summary>A command that runs once after a delay, beside whatever its unit is doing.</summary>
public abstract class SideCommand(Boid boid, int exeCountDn) : AICommand(boid, exeCountDn, remainDuration: 1)
{
    public sealed override void Dispatch() => Boid.CmdController.AppendixCmdList.Add(this);
}

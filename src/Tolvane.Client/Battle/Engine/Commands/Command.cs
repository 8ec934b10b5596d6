namespace Tolvane.GameAI;

/// <summary>The kind of a command, by which containers find and remove commands.</summary>
public enum CommandType
{
    Idle = 0,
    Move = 1,
    Detect = 2,
    Attack = 3,
    Destroy = 4,
    Hp = 5,
    Option = 6,
    Advent = 7,
    InstallMine = 8,
    LifeAdd = 9,
    TowerStandUp = 10,
    TowerMove = 11,
    TowerSitDown = 12,
}

public enum State
{
    Init = 0,
    Pending = 1,
    Running = 2,
}

/// <summary>Something that a unit does or shows. It may wait in the dispatch list first, and then runs once per tick.</summary>
public abstract class Command(Boid boid, int exeCountDn, int remainDuration)
{
    /// <summary>The duration of a command that runs until it is removed.</summary>
    public const int Forever = int.MaxValue;

    public Boid Boid { get; } = boid;

    public virtual CommandType CommandType => CommandType.Idle;

    /// <summary>The ticks that it still waits in the dispatch list. Both 0 and 1 mean the next tick.</summary>
    public int ExeCountDn { get; set; } = exeCountDn;

    /// <summary>The ticks that it still runs; its container removes it after the run that leaves this at 0.</summary>
    public int RemainDuration { get; set; } = remainDuration;

    public State State { get; protected set; }

    protected BlackBoard BlackBoard => Boid.BlackBoard;

    public virtual void Execute()
    {
        if (RemainDuration > 0) RemainDuration--;
    }

    /// <summary>Moves the command into its container, when its wait is over.</summary>
    public abstract void Dispatch();

    /// <summary>Marks the command as running, and tells whether this is its first run.</summary>
    protected bool Begin()
    {
        var first = State == State.Init;
        State = State.Running;
        return first;
    }
}

namespace Tolvane.GameAI;

/// <summary>
/// A stage of the player's tower's walk. It outranks detection, attacks and crowd control, which are all dropped meanwhile.
/// </summary>
public abstract class TowerWalkCommand(Boid boid, int remainDuration) : AICommand(boid, exeCountDn: 0, remainDuration)
{
    public const int Forward = +1;
    public const int Back = -1;

    public sealed override int Priority => Priorities.TowerWalk;

    public sealed override void Dispatch() => Boid.CmdController.AICmdStack.Push(this);

    /// <summary>A tower may always retreat, but advances only while it is left in peace.</summary>
    protected bool MayWalk(int direction) =>
        direction == Back || (BlackBoard.TowerMove?.ExistsEnemyAround() != true && !BlackBoard.TargetMe(Boid.Key));

    protected void SitDown()
    {
        BlackBoard.TowerMove?.SetLandingUIOff();
        Boid.Queue(new TowerSitDownCommand(Boid, Ticks.PerSecond));
        Boid.Queue(new TowerSitDownUpdateCommand(Boid));
    }
}

/// <summary>The tower gets to its feet, and then walks if it still may.</summary>
public sealed class TowerStandUpCommand(Boid boid, int remainDuration, int direction) : TowerWalkCommand(boid, remainDuration)
{
    public override CommandType CommandType => CommandType.TowerStandUp;

    public override void Execute()
    {
        base.Execute();
        if (RemainDuration > 0) return;

        if (MayWalk(direction))
        {
            Boid.Queue(new TowerMoveCommand(Boid, direction));
            Boid.Queue(new TowerMoveUpdateCommand(Boid, direction));
        }
        else
        {
            SitDown();
        }
    }
}

/// <summary>The tower walks for three seconds, or until it is stopped, and then sits down.</summary>
public sealed class TowerMoveCommand(Boid boid, int direction) : TowerWalkCommand(boid, Duration)
{
    const int LaneEnd = 3000;

    internal static readonly int Duration = Ticks.FromSeconds((Fix)3);

    readonly FixVector step = new();

    public override CommandType CommandType => CommandType.TowerMove;

    public override void Execute()
    {
        base.Execute();
        if (MayWalk(direction))
        {
            step.X = Boid.unitService.GetMoveSpeed() * direction * BlackBoard.tickSpan;
            Translate(step);
        }
        else
        {
            RemainDuration = 0;
            Boid.CmdController.UpdateCmdList.Get(CommandType.TowerMove)?.RemainDuration = 1;
        }

        if (RemainDuration == 0) SitDown();
    }

    /// <summary>A step that would leave the field is dropped whole, and the tower walks on the spot.</summary>
    void Translate(FixVector position)
    {
        if (Fix.Abs(Boid.X + position.X) <= LaneEnd) Boid.Position.StepBy(position);
    }
}

/// <summary>The tower settles, after which it fights again.</summary>
public sealed class TowerSitDownCommand(Boid boid, int remainDuration) : TowerWalkCommand(boid, remainDuration)
{
    public override CommandType CommandType => CommandType.TowerSitDown;
}

public sealed class TowerStandUpUpdateCommand(Boid boid) : UpdateCommand(boid)
{
    public override CommandType CommandType => CommandType.TowerStandUp;

    public override void Execute()
    {
        base.Execute();
        Boid.View?.Play(Ani.Stand);
    }
}

public sealed class TowerMoveUpdateCommand(Boid boid, int direction)
    : UpdateCommand(boid, exeCountDn: 0, TowerMoveCommand.Duration)
{
    public override CommandType CommandType => CommandType.TowerMove;

    public override void Execute()
    {
        base.Execute();
        if (Boid.View is not { } view) return;

        if (Begin()) view.Loop(direction == TowerWalkCommand.Forward ? Ani.Run : Ani.RunBack);
        view.Snap();
    }
}

public sealed class TowerSitDownUpdateCommand(Boid boid) : UpdateCommand(boid)
{
    public override CommandType CommandType => CommandType.TowerSitDown;

    public override void Execute()
    {
        base.Execute();
        Boid.View?.Play(Ani.Sit);
    }
}

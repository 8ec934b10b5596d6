using Tolvane.Utils;

namespace Tolvane.GameAI;

/// <summary>The walk towards the opposing tower. It lies at the bottom of a unit's AI stack for the whole of its life.</summary>
public class MoveCommand(Boid boid, Boid limit) : AICommand(boid)
{
    /// <summary>How much farther than its reach a waiting bishop lets the front get before it follows.</summary>
    const int BishopSlack = 100;

    readonly FixVector step = new();
    bool delayMove;

    public override CommandType CommandType => CommandType.Move;

    /// <summary>Whether the last run took a step.</summary>
    public bool Moved { get; protected set; }

    protected Boid limit { get; } = limit;

    protected Fix xTimes { get; set; } = 1;

    public override void Execute()
    {
        Moved = false;
        if (Boid.unitService.GetJob() == Enums.Job.bishop && BishopWaits()) return;

        step.X = Boid.Facing * Boid.unitService.GetMoveSpeed() * xTimes * BlackBoard.tickSpan;
        Translate(step);
    }

    /// <summary>Takes a step, unless it would end a whole unit or more past the limit.</summary>
    public virtual void Translate(FixVector position)
    {
        var direction = Boid.Facing;
        if ((Boid.X + position.X - direction) * direction >= limit.X * direction) return;

        Boid.Position.StepBy(position);
        Moved = true;
    }

    public virtual void SetPosition(FixVector position) => Boid.SetPosition(position);

    /// <summary>A healer walks up to the nearest wounded ally ahead, or else trails the foremost one. It never leads.</summary>
    bool BishopWaits()
    {
        Fix? nearestWounded = null;
        Fix? foremost = null;
        foreach (var other in BlackBoard.Boids.All)
        {
            if (other.Tag != Boid.Tag || other == Boid || other.IsTower) continue;

            var lead = Boid.Lead(other);
            if (lead < 0) continue;

            if (foremost is null || lead > foremost) foremost = lead;
            if ((nearestWounded is null || lead < nearestWounded) && other.unitService.IsWounded()) nearestWounded = lead;
        }

        var reach = Boid.unitService.GetAtkDistance();
        if (nearestWounded is not null) return reach >= nearestWounded;
        if (foremost is null) return true;

        delayMove = (delayMove ? reach + BishopSlack : reach) >= foremost;
        return delayMove;
    }
}

/// <summary>Reserved: a walk is shown by the unit's view itself, so nothing makes this command.</summary>
public sealed class MoveUpdateCommand(Boid boid) : UpdateCommand(boid)
{
    public override CommandType CommandType => CommandType.Move;

    public override void Execute() => throw new NotImplementedException();

    public override void Dispatch() => throw new NotImplementedException();

    public override void Dispose() => throw new NotImplementedException();
}

namespace Tolvane.GameAI;

/// <summary>Doing nothing, as a command. A unit with an empty stack idles without it.</summary>
public sealed class IdleCommand(Boid boid) : Command(boid, exeCountDn: 0, Forever)
{
    public override void Execute() { }

    public override void Dispatch() { }
}

/// <summary>Stops the run of a unit that has found a target, but lets a skill's animation play out.</summary>
public sealed class IdleUpdateCommand(Boid boid) : UpdateCommand(boid)
{
    public override void Execute()
    {
        base.Execute();
        if (Boid.View is { IsCasting: false } view) view.Loop(Ani.Idle);
    }
}

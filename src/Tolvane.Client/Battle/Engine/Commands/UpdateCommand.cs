namespace Tolvane.GameAI;

/// <summary>A command that shows what happened, in the last phase of a tick. By default it runs once, without delay.</summary>
public abstract class UpdateCommand(Boid boid, int exeCountDn = 1, int remainDuration = 1)
    : Command(boid, exeCountDn, remainDuration), IDisposable
{
    public override void Dispatch() => Boid.CmdController.UpdateCmdList.Add(this);

    /// <summary>Clears away what the command showed. Only a command that has run its time is disposed.</summary>
    public virtual void Dispose() { }
}

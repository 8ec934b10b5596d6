using Tolvane.Model;

namespace Tolvane.GameAI;

/// <summary>Carries a status effect beside whatever its receiver does. Its first run adds the effect's change of stats.</summary>
public abstract class EffectCommand(OptionOrder order, Boid? owner = null)
    : OptCommand(owner ?? order.Receiver, order.OptionData, order.OptionType, order.ExeCountDn, order.Duration)
{
    /// <summary>The unit that receives the effect.</summary>
    public Boid Target { get; } = order.Receiver;

    /// <summary>The effect's amount: percent of a stat, or points of a rate.</summary>
    protected Fix Rate => (Fix)OptionData.statsChainingValueRate;

    public override void Dispatch() => Boid.CmdController.AppendixCmdList.Add(this);

    public sealed override void Execute()
    {
        base.Execute();
        if (Begin()) Start();
        Run();
    }

    protected virtual void Start()
    {
        // The change keeps its own time, so it ends on time even while this command is kept waiting.
        var stats = Target.unitService;
        if (Delta(stats.GetUnit()) is { } delta) stats.AddMemento(delta, Ticks.FromSeconds(OptionData.defaultDuration));
    }

    /// <summary>The change of stats, worked out from the unit's own record: effects add up, and never compound.</summary>
    protected virtual Unit? Delta(Unit unit) => null;

    /// <summary>The work of every tick, the first included.</summary>
    protected virtual void Run() { }

    protected Fix PercentOf(Fix stat) => stat * Rate / 100;
}

/// <summary>Carries a status effect that takes the top of its receiver's AI stack, and so keeps it from acting.</summary>
public abstract class HoldCommand(OptionOrder order) : EffectCommand(order)
{
    public override int Priority => Priorities.CrowdControl;

    public sealed override void Dispatch() => Boid.CmdController.AICmdStack.Push(this);
}

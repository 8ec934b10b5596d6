namespace Tolvane.GameAI;

/// <summary>Holds a unit's delayed commands, and hands each to its container when its wait is over.</summary>
public sealed class DispatchCmdList : CommandList<Command>
{
    public void Add(Command item) => _items.Add(item);

    /// <summary>Whether a physical status effect is on its way to the unit.</summary>
    public bool ExistOptionPhysics() => _items.Exists(static command => command is OptCommand { IsPhysical: true });

    public void FixedTick()
    {
        foreach (var command in Snapshot())
        {
            if (command.ExeCountDn > 0) command.ExeCountDn--;
            if (command.ExeCountDn == 0) Remove(command).Dispatch();
        }
    }
}

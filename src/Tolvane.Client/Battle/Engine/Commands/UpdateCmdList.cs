namespace Tolvane.GameAI;

/// <summary>A unit's presentation commands, all of which run every tick and are disposed when their time is up.</summary>
public sealed class UpdateCmdList : CommandList<UpdateCommand>
{
    public void Add(UpdateCommand item) => _items.Add(item);

    /// <summary>The commands that have no wait left.</summary>
    public List<UpdateCommand> Get() => _items.FindAll(static command => command.ExeCountDn == 0);

    public UpdateCommand? Get(CommandType type)
    {
        foreach (var command in _items)
        {
            if (command.CommandType == type) return command;
        }
        return null;
    }

    public void FixedTick()
    {
        foreach (var command in Snapshot())
        {
            command.Execute();
            if (command.RemainDuration == 0) Remove(command).Dispose();
        }
    }
}

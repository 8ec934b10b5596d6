namespace Tolvane.GameAI;

/// <summary>A unit's side commands, all of which act every tick.</summary>
public sealed class AppendixCmdList : CommandList<AICommand>
{
    public void Add(AICommand item) => _items.Add(item);

    public bool IsExist(AICommand cmd) => _items.Contains(cmd);

    public void FixedTick()
    {
        foreach (var command in Snapshot())
        {
            command.Execute();
            if (command.RemainDuration == 0) Remove(command);
        }
    }
}

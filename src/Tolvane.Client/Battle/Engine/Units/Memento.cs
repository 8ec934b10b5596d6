using Tolvane.Model;

namespace Tolvane.Service;

/// <summary>One term of a unit's stats: its own record, or the changes of a status effect for as long as they last.</summary>
public sealed class Memento(Unit unit, int remainDuration)
{
    public readonly Unit unit = unit;

    public int RemainDuration { get; set; } = remainDuration;
}

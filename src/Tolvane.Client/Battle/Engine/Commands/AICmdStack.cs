namespace Tolvane.GameAI;

/// <summary>A unit's competing intentions. Only the top one acts; those below keep their remaining time.</summary>
public sealed class AICmdStack : CommandList<AICommand>
{
    /// <summary>Whether a physical status effect has hold of the unit.</summary>
    public bool IsHeldPhysically => Peek() is OptCommand { IsPhysical: true };

    /// <summary>Puts a command on top, or drops it for good when the top one ranks higher.</summary>
    public void Push(AICommand item)
    {
        if (Peek() is { } top && top.Priority > item.Priority) return;

        _items.Add(item);
    }

    public AICommand? Peek() => _items.Count == 0 ? null : _items[^1];

    public AICommand? Pop() => Peek() is { } top ? Remove(top) : null;

    /// <summary>Removes a command wherever it lies, and gives the one that was on top.</summary>
    public AICommand? Pop(AICommand item)
    {
        var top = Peek();
        Remove(item);
        return top;
    }

    /// <summary>The topmost command of a kind.</summary>
    public AICommand? Get(CommandType type)
    {
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            if (_items[i].CommandType == type) return _items[i];
        }
        return null;
    }

    public void Clear() => _items.Clear();

    public void FixedTick()
    {
        if (Peek() is not { } top) return;

        top.Execute();
        if (top.RemainDuration == 0) Remove(top);
    }
}

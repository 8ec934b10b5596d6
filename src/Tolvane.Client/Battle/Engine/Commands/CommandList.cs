using System.Runtime.InteropServices;

namespace Tolvane.GameAI;

/// <summary>What a unit's four containers share: commands in the order in which they came.</summary>
public abstract class CommandList<T> where T : Command
{
    private protected readonly List<T> _items = [];
    readonly List<T> snapshot = [];

    public IReadOnlyList<T> Items => _items;

    public bool IsEmpty() => _items.Count == 0;

    public T Remove(T item)
    {
        _items.Remove(item);
        return item;
    }

    /// <summary>Removes every command of a kind, and disposes none.</summary>
    public void Remove(CommandType type)
    {
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            if (_items[i].CommandType == type) _items.RemoveAt(i);
        }
    }

    /// <summary>The commands as they are now: one that is added during a walk first runs in the next tick.</summary>
    private protected ReadOnlySpan<T> Snapshot()
    {
        if (_items.Count == 0) return [];

        snapshot.Clear();
        snapshot.AddRange(_items);
        return CollectionsMarshal.AsSpan(snapshot);
    }
}

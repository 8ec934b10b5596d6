using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Tolvane.GameAI;

/// <summary>The live units by key. The order of the keys is the order of everything that happens in a tick.</summary>
public sealed class BoidRegistry
{
    readonly List<Boid> ordered = [];
    readonly Dictionary<int, Boid> byKey = [];

    public int Count => ordered.Count;

    /// <summary>The units in key order.</summary>
    public IReadOnlyList<Boid> Values => ordered;

    /// <summary>The units in key order, for the loops of a tick that neither add nor remove one.</summary>
    public ReadOnlySpan<Boid> All => CollectionsMarshal.AsSpan(ordered);

    public Boid this[int key] => byKey[key];

    public bool ContainsKey(int key) => byKey.ContainsKey(key);

    public bool TryGetValue(int key, [MaybeNullWhen(false)] out Boid boid) => byKey.TryGetValue(key, out boid);

    internal void Add(Boid boid)
    {
        byKey.Add(boid.Key, boid);
        var index = ordered.Count;
        while (index > 0 && ordered[index - 1].Key > boid.Key) index--;
        ordered.Insert(index, boid);
    }

    internal void Remove(int key)
    {
        if (byKey.Remove(key, out var boid)) ordered.Remove(boid);
    }
}

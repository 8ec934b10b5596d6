/*
 * Keeps stacks of ready nodes by template path, so that refilling a book moves nodes about instead
 * of building them. Create must run for a path before Take, which pops a spare and hands back its
 * component. TakeBack returns each node to the stack it came from.
 */
namespace Tolvane.Scene.Library;

/// <summary>Keeps the books' spare sections and cells under its hidden node. A pool that runs out doubles.</summary>
public sealed class BookPools : Component
{
    readonly Dictionary<string, Pool> pools = [];
    readonly Dictionary<Node, Pool> homes = [];

    [Inject] readonly Container diContainer = null!;

    public void Create(string path, int size) => Grow(pools[path] = new Pool(path), size);

    public T Take<T>(string path, Node parent) where T : Component
    {
        var pool = pools[path];
        // Size counts the nodes made so far, not the spares, so a pool of 10 goes to 20, then 40.
        // A pool created with size zero could not grow.
        if (pool.Spare.Count == 0)
            Grow(pool, pool.Size);
        var node = pool.Spare.Pop();
        node.SetParent(parent);
        return node.Get<T>()!;
    }

    /// <summary>Takes back all the children of a node.</summary>
    public void TakeBack(Node holder)
    {
        // The list is copied because SetParent changes Children, and reversed so that the first
        // child ends on top of its stack and is taken first next time.
        foreach (var node in holder.Children.Reverse().ToList())
        {
            node.SetParent(Node);
            homes[node].Spare.Push(node);
        }
    }

    void Grow(Pool pool, int count)
    {
        pool.Size += count;
        for (int i = 0; i < count; i++)
        {
            var node = diContainer.Instantiate<Node>(pool.Path, Node);
            homes[node] = pool;
            pool.Spare.Push(node);
        }
    }

    sealed class Pool(string path)
    {
        public string Path { get; } = path;
        public Stack<Node> Spare { get; } = [];
        public int Size { get; set; }
    }
}

namespace Tolvane.Manager;

/// <summary>Lends out ready-made figures, effects and texts by name, so that a running battle builds next to nothing.</summary>
public static class ObjectPool
{
    /// <summary>The name and the tag of the node, kept for the whole run, that all copies hang from.</summary>
    public const string Pool = "ObjectPool";

    /// <summary>The name of the aura of a furious hero, which ends with the loan of its hero.</summary>
    public const string FuryAura = "CC_Angry";

    static readonly Dictionary<string, PooledObject> pool = [];
    static readonly Dictionary<Node, PooledObject> loans = [];
    static Node? holder;

    /// <summary>How many copies are in use.</summary>
    public static int OnLoan => loans.Count;

    static Node Holder => holder ??= Stage.FindByTag(Pool) ?? Stage.Persistent.Add(new Node(Pool).Tagged(Pool));

    /// <summary>
    /// Starts a new pool of these templates. Copies of the one before stay around until <see cref="SetInactive"/>.
    /// </summary>
    public static void Initialize(IEnumerable<string> templatePaths)
    {
        pool.Clear();
        foreach (var path in templatePaths) Add(path);
    }

    /// <summary>Pools a template under the last part of its path, unless that name is taken.</summary>
    public static void Add(string templatePath)
    {
        var name = templatePath[(templatePath.LastIndexOf('/') + 1)..];
        if (pool.ContainsKey(name) || Templates.TryBuild(templatePath) is not { } template) return;

        var copies = new PooledObject(name, template);
        copies.Initialize(Holder);
        pool.Add(name, copies);
    }

    /// <summary>Lends a shown copy, or gives null for a name that is not pooled.</summary>
    public static Node? Instantiate(string? name)
    {
        if (name is null || !pool.TryGetValue(name, out var copies)) return null;

        var copy = copies.Instantiate(Holder);
        loans.Add(copy, copies);
        return copy;
    }

    /// <summary>Takes a copy back. One whose pool has been emptied meanwhile is ignored.</summary>
    public static void Destroy(Node go)
    {
        if (loans.Remove(go, out var copies))
        {
            if (go.Find(FuryAura) is { } aura) loans.Remove(aura);
            copies.Destroy(go, Holder);
        }
        else if (go is { IsDestroyed: false, Shown: false })
        {
            Log.Error($"{go} was given back to the pool twice.");
        }
    }

    /// <summary>Destroys every copy, whether it is waiting or in use.</summary>
    public static void SetInactive()
    {
        foreach (var copy in holder?.Children.Reverse().ToList() ?? []) copy.DestroyNow();
        pool.Clear();
        loans.Clear();
    }

    [ResetsWithGame]
    static void Reset()
    {
        holder = null;
        SetInactive();
    }
}

namespace Tolvane.GameAI;

/// <summary>
/// Keeps the units' icons on the minimap, which shows only how far along the lanes they are. Icons that would cover each
/// other are strung side by side around their middle, so that a crowd at the front still shows each of its members.
/// </summary>
public class Minimap
{
    /// <summary>Minimap units per lane unit.</summary>
    public const float scaleFactor = 0.11f;

    /// <summary>How far apart the middles of two icons stay, in minimap units: they may cover a little of each other.</summary>
    public const float Spacing = 24;

    readonly Dictionary<int, float> wanted = [];
    bool moved;

    public Dictionary<int, Node> Icons { get; } = [];

    public virtual void OnCreate(int key, Node transform, Vector2 v)
    {
        Icons.Add(key, transform);
        OnMove(key, v);
        transform.Position = new(wanted[key], 0);
    }

    public virtual void OnMove(int key, Vector2 v)
    {
        if (!Icons.ContainsKey(key)) return;

        wanted[key] = v.X * scaleFactor;
        moved = true;
    }

    public virtual void OnDestroy(int key)
    {
        wanted.Remove(key);
        moved = true;
        if (Icons.Remove(key, out var icon)) icon.Destroy();
    }

    /// <summary>Places the icons, once a frame, after the units have moved.</summary>
    public void Spread()
    {
        if (!moved) return;

        moved = false;
        foreach (var (key, x) in Lay(wanted)) Icons[key].Position = new(x, 0);
    }

    /// <summary>The place of each icon: in runs that are centred on where their members want to be.</summary>
    public static IEnumerable<(int Key, float X)> Lay(IReadOnlyDictionary<int, float> wanted)
    {
        var order = wanted.OrderBy(entry => entry.Value).ThenBy(entry => entry.Key).ToList();
        var runs = new List<(int First, int Count, float Sum)>();
        for (var i = 0; i < order.Count; i++)
        {
            var run = (First: i, Count: 1, Sum: order[i].Value);
            while (runs.Count > 0 && End(runs[^1]) + Spacing > Start(run))
            {
                var before = runs[^1];
                runs.RemoveAt(runs.Count - 1);
                run = (before.First, before.Count + run.Count, before.Sum + run.Sum);
            }
            runs.Add(run);
        }
        foreach (var run in runs)
        {
            for (var i = 0; i < run.Count; i++) yield return (order[run.First + i].Key, Start(run) + i * Spacing);
        }

        static float Start((int First, int Count, float Sum) run) => run.Sum / run.Count - (run.Count - 1) * Spacing / 2;
        static float End((int First, int Count, float Sum) run) => run.Sum / run.Count + (run.Count - 1) * Spacing / 2;
    }
}

/// <summary>Stands in where there is no minimap.</summary>
public sealed class DummyMinimap : Minimap
{
    public override void OnCreate(int key, Node transform, Vector2 v) { }

    public override void OnMove(int key, Vector2 v) { }

    public override void OnDestroy(int key) { }
}

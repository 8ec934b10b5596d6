namespace Tolvane.GameAI;

/// <summary>Keeps the units' icons on the minimap, which shows only how far along the lanes they are.</summary>
public class Minimap
{
    /// <summary>Minimap units per lane unit.</summary>
    public const float scaleFactor = 0.11f;

    public SortedDictionary<int, Node> Icons { get; } = [];

    public virtual void OnCreate(int key, Node transform, Vector2 v)
    {
        Icons.Add(key, transform);
        OnMove(key, v);
    }

    public virtual void OnMove(int key, Vector2 v)
    {
        if (Icons.TryGetValue(key, out var icon)) icon.Position = new(v.X * scaleFactor, 0);
    }

    public virtual void OnDestroy(int key)
    {
        if (Icons.Remove(key, out var icon)) icon.Destroy();
    }
}

/// <summary>Stands in where there is no minimap.</summary>
public sealed class DummyMinimap : Minimap
{
    public override void OnCreate(int key, Node transform, Vector2 v) { }

    public override void OnMove(int key, Vector2 v) { }

    public override void OnDestroy(int key) { }
}

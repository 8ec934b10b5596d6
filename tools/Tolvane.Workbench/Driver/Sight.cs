namespace Tolvane.Workbench;

/// <summary>The stage at one moment, as a player meets it: what can be seen, and where a tap would reach it.</summary>
sealed class Sight
{
    const float Faintest = 0.05f;

    // Tops closer than this are on one line, for reading order.
    const float LineHeight = 12;

    // Where to try in a box, as shares of it from its middle.
    static readonly Vector2[] Probes =
        [.. from y in (float[])[0, 0.35f, -0.35f] from x in (float[])[0, -0.35f, 0.35f] select new Vector2(x, y)];

    readonly DrawnNode[] drawn = DrawList.Snapshot();

    /// <summary>What is in sight and draws or catches the pointer, from back to front.</summary>
    public IReadOnlyList<DrawnNode> Drawn => drawn;

    /// <summary>Every node that is shown, in sight or not.</summary>
    public IReadOnlyList<Node> Shown => field ??= [.. Stage.FindAll<Node>().Where(node => node.IsActive)];

    public NodeNames Names => field ??= new NodeNames(Shown);

    public IEnumerable<Label> Labels => InReadingOrder(drawn
        .Where(entry => entry is { Tint.A: > Faintest, Visible.IsEmpty: false })
        .Select(entry => entry.Node)
        .OfType<Label>()
        .Where(label => label is { PlainText.Length: > 0, Color.A: > Faintest }));

    /// <summary>What answers to a press and can be reached by one.</summary>
    public IEnumerable<Node> Tappable =>
        InReadingOrder(Shown.Where(node => node.Get<IPressHandler>() is not null && Reach(node) is not null));

    public static IEnumerable<T> InReadingOrder<T>(IEnumerable<T> nodes) where T : Node =>
        nodes.OrderByDescending(node => MathF.Round(node.ScreenPosition.Y / LineHeight)).ThenBy(node => node.ScreenPosition.X);

    /// <summary>The node that a press on this one goes to.</summary>
    public static Node? HandlerOf(Node? node) =>
        node is null || node.Get<IPressHandler>() is not null ? node : HandlerOf(node.Parent);

    public static string TextOf(Node node) => node is TextField field
        ? field.Text
        : string.Join(' ', node.GetAllInChildren<Label>()
            .Where(label => label is { IsActive: true, Text.Length: > 0 })
            .Select(label => label.PlainText));

    /// <summary>The part of its box that is on the screen and not clipped away.</summary>
    public static Rect VisiblePart(Node node)
    {
        var part = node.ScreenBounds.Intersect(Screen.Bounds);
        for (var inner = node; inner is not Canvas && inner.Parent is { } outer; inner = outer)
        {
            if (outer.ClipsChildren)
                part = part.Intersect(outer.ScreenBounds);
        }
        return part;
    }

    /// <summary>A point of the screen at which a press goes where a press on this node should, if there is one.</summary>
    public Vector2? Reach(Node node)
    {
        var part = VisiblePart(node);
        if (!node.IsActive || part.IsEmpty)
            return null;

        foreach (var probe in Probes)
        {
            var point = part.Centre + probe * part.Size;
            if (Serves(DrawList.HitTest(point), node))
                return point;
        }
        return null;
    }

    /// <summary>Whether a press at the middle of a node is caught by something that lies over it.</summary>
    public bool IsCovered(Node node) => DrawList.HitTest(VisiblePart(node).Centre) is { } hit
        && !hit.IsWithin(node) && !node.IsWithin(hit) && !IsBehind(hit, node);

    // A button must get the press itself. For a group or a bare text it is enough that nothing lies over it.
    bool Serves(Node? hit, Node node)
    {
        if (node.Get<IPressHandler>() is not null)
            return HandlerOf(hit) == node;
        return hit is null || hit.IsWithin(node) || node.IsWithin(hit) || IsBehind(hit, node);
    }

    bool IsBehind(Node back, Node front) =>
        Array.FindIndex(drawn, entry => entry.Node == back) < Array.FindIndex(drawn, entry => entry.Node.IsWithin(front));
}

using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tolvane.Platform.Graphics;

/// <summary>A node with all that it inherits from its ancestors.</summary>
public record struct DrawnNode(Node Node, Matrix3x2 ToScreen, Rect Clip, Color Tint, Color Ink)
{
    public bool Grey { get; init; }
    public bool OnCanvas { get; init; }
    public bool IgnoresPointer { get; init; }
    public int Layer { get; init; }
    public int Order { get; init; }

    /// <summary>The part of its box that is not clipped away, in screen units.</summary>
    public readonly Rect Visible => Node.Bounds.Transformed(ToScreen).Intersect(Clip);
}

/// <summary>
/// The stage as a flat list from back to front: the world, then canvases; in each by layer, order and tree order.
/// </summary>
public static class DrawList
{
    const float Invisible = 0.002f;

    // Outlines and shadows reach a little out of a node's box.
    const float Overhang = 16;
    const int IndexBits = 20, OrderBits = 26, LayerBits = 12;

    static readonly List<DrawnNode> nodes = [];
    static readonly List<long> sorted = [];
    static readonly Painter painter = new();

    /// <summary>How many pictures of the stage have been painted.</summary>
    public static int Paints { get; private set; }

    /// <summary>The front-most node that catches the pointer at a point of the screen.</summary>
    /// <param name="seen">
    /// The paint that the player was looking at. What came into sight only after it is passed over: a dialog that opened
    /// while the player was pressing must not take the press. Null takes the stage as it is now.
    /// </param>
    public static Node? HitTest(Vector2 point, int? seen = null)
    {
        Build();
        Node? hit = null;
        for (var i = sorted.Count - 1; i >= 0 && hit is null; i--)
        {
            ref var drawn = ref At(i);
            if (drawn.Node.CatchesPointer && !drawn.IgnoresPointer && drawn.Clip.Contains(point)
                && !(seen < drawn.Node.FirstPaint)
                && Matrix3x2.Invert(drawn.ToScreen, out var toLocal)
                && drawn.Node.Bounds.Contains(Vector2.Transform(point, toLocal)))
            {
                hit = drawn.Node;
            }
        }
        nodes.Clear();
        return hit;
    }

    /// <summary>What is in sight and draws or catches the pointer, from back to front. For tools.</summary>
    public static DrawnNode[] Snapshot()
    {
        Build();
        return [.. Enumerable.Range(0, sorted.Count).Select(i => At(i))];
    }

    /// <summary>Lets go of what drawing keeps on the GPU. A host calls it before it closes its context.</summary>
    public static void ReleaseGpu() => painter.ReleaseGpu();

    internal static void Paint(SKCanvas canvas)
    {
        Build();
        var clip = Screen.Bounds;
        var level = canvas.Save();
        painter.BeginFrame(canvas);
        Paints++;
        for (var i = 0; i < sorted.Count; i++)
        {
            ref var drawn = ref At(i);
            Stamp(drawn.Node);
            if (!drawn.Node.Draws || drawn.Tint.A < Invisible)
                continue;
            if (drawn.Clip != clip)
            {
                clip = drawn.Clip;
                painter.Flush();
                canvas.RestoreToCount(level);
                canvas.Save();
                var pixels = clip.Transformed(Screen.PixelMatrix);
                canvas.ClipRect(SKRect.Create(pixels.Left, pixels.Bottom, pixels.Width, pixels.Height));
            }
            painter.Begin(drawn);
            Log.Guard(drawn.Node, static node => node.Draw(painter));
        }
        painter.Flush();
        canvas.RestoreToCount(level);
        nodes.Clear();
    }

    static void Stamp(Node node)
    {
        if (node.LastPaint != Paints - 1)
            node.FirstPaint = Paints;
        node.LastPaint = Paints;
    }

    static ref DrawnNode At(int position) =>
        ref CollectionsMarshal.AsSpan(nodes)[(int)(sorted[position] & ((1 << IndexBits) - 1))];

    static void Build()
    {
        nodes.Clear();
        sorted.Clear();
        AddRoot(Stage.Root);
        AddRoot(Stage.Persistent);
        CollectionsMarshal.AsSpan(sorted).Sort();
    }

    static void AddRoot(Node root)
    {
        root.EnsureLayout();
        Add(root, new DrawnNode(root, Camera.View, Screen.Bounds, Color.White, Color.White));
    }

    static void Add(Node node, DrawnNode inherited)
    {
        if (!node.IsActive)
            return;
        if (node is Canvas)
        {
            node.EnsureLayout();
            inherited = inherited with
            {
                ToScreen = Matrix3x2.Identity,
                Clip = Screen.Bounds,
                OnCanvas = true,
                Ink = Color.White,
            };
        }

        var drawn = inherited with
        {
            Node = node,
            ToScreen = node.ToParent * inherited.ToScreen,
            Tint = inherited.Tint * node.Tint.WithAlpha(node.Tint.A * node.Alpha),
            Ink = node.Ink ?? inherited.Ink,
            Grey = inherited.Grey || node.Grey,
            IgnoresPointer = inherited.IgnoresPointer || node.IgnoresPointer || node.IsDoomed,
            Layer = node.Layer ?? inherited.Layer,
            Order = node.Order ?? inherited.Order,
        };
        if ((node.Draws || node.CatchesPointer)
            && node.DrawnBounds.Transformed(drawn.ToScreen).Inset(-Overhang).Overlaps(drawn.Clip))
        {
            sorted.Add(SortKey(drawn, nodes.Count));
            nodes.Add(drawn);
        }

        if (node.ClipsChildren)
            drawn.Clip = drawn.Visible;
        for (var i = 0; i < node.Children.Count; i++)
            Add(node.Children[i], drawn);
    }

    static long SortKey(in DrawnNode drawn, int index)
    {
        var key = drawn.OnCanvas ? 1L : 0;
        key = (key << LayerBits) + Unsigned(drawn.Layer, LayerBits);
        key = (key << OrderBits) + Unsigned(drawn.Order, OrderBits);
        return (key << IndexBits) + index;

        static long Unsigned(int value, int bits) => Math.Clamp(value + (1L << (bits - 1)), 0, (1L << bits) - 1);
    }
}

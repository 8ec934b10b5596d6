namespace Tolvane.Platform.Scenes;

// Layout is lazy: a change marks the ancestors, and reading a size or a place brings the tree up to date.
public partial class Node
{
    const float Unbounded = float.PositiveInfinity;

    static bool layingOut;

    // A flow asks twice, first with all the room and then with the child's share, so two answers are kept.
    (float Room, Vector2 Size) measured = (float.NaN, default), measuredBefore = (float.NaN, default);
    bool arranged;
    Vector2 place, size;

    /// <summary>A fixed width. Without one it is as wide as its content, or as its parent stretches it.</summary>
    public float? Width { get; set => SetLayout(ref field, value); }

    public float? Height { get; set => SetLayout(ref field, value); }
    public float MinWidth { get; set => SetLayout(ref field, value); }
    public float MinHeight { get; set => SetLayout(ref field, value); }
    public float MaxWidth { get; set => SetLayout(ref field, value); } = Unbounded;
    public float MaxHeight { get; set => SetLayout(ref field, value); } = Unbounded;

    /// <summary>The side or corner of the parent, or of its cell in a flow, that it keeps to.</summary>
    public Anchor? AnchoredAt { get; set => SetLayout(ref field, value); }

    /// <summary>The directions in which it takes all the room that it is offered.</summary>
    public Axes Fills { get; set => SetLayout(ref field, value); }

    /// <summary>Its share of a flow's spare length.</summary>
    public float GrowWeight { get; set => SetLayout(ref field, value); }

    public Insets Margin { get; set => SetLayout(ref field, value); }
    public Insets Padding { get; set => SetLayout(ref field, value); }

    /// <summary>
    /// It takes no room, and is placed in its parent's whole box, padding and flow aside. For backgrounds and badges.
    /// </summary>
    public bool Floats { get; set => SetLayout(ref field, value); }

    /// <summary>Reading gives the size as laid out now; writing fixes width and height.</summary>
    public Vector2 Size
    {
        get
        {
            EnsureLayout();
            return size;
        }
        set => (Width, Height) = (value.X, value.Y);
    }

    /// <summary>Its box around its own origin.</summary>
    public Rect Bounds => Rect.Around(Vector2.Zero, Size);

    /// <summary>The size that it would take with all the room in the world.</summary>
    public Vector2 PreferredSize => Measure(Unbounded);

    /// <summary>Whether it fills a plain parent unless it is given an anchor.</summary>
    protected virtual bool FillsByDefault => false;

    internal bool TakesRoom => Shown && !Floats && this is not Canvas;

    /// <summary>Whether a flow that is short of room may give it less than it asks for.</summary>
    protected internal virtual bool CanShrink(Axes axis)
    {
        if ((axis == Axes.X ? Width : Height) is not null)
            return false;
        foreach (var child in children)
        {
            if (child.TakesRoom && child.CanShrink(axis))
                return true;
        }
        return false;
    }

    /// <summary>The size that it wants, margins included, if it may be at most <paramref name="room"/> wide.</summary>
    public Vector2 Measure(float room)
    {
        if (measured.Room == room)
            return measured.Size;
        if (measuredBefore.Room == room)
            return measuredBefore.Size;

        var inner = (Width ?? Math.Min(room - Margin.Horizontal, MaxWidth)) - Padding.Horizontal;
        var content = Width is null || Height is null ? MeasureContent(Math.Max(inner, 0)) + Padding.Total : default;
        var wanted = new Vector2(
            Width ?? Math.Max(Math.Min(content.X, MaxWidth), MinWidth),
            Height ?? Math.Max(Math.Min(content.Y, MaxHeight), MinHeight));
        (measuredBefore, measured) = (measured, (room, wanted + Margin.Total));
        return measured.Size;
    }

    protected void SetLayout<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        InvalidateLayout();
    }

    protected internal void InvalidateLayout()
    {
        measured.Room = measuredBefore.Room = float.NaN;
        arranged = false;
        if (Shown && this is not Canvas)
            Parent?.InvalidateLayout();
    }

    /// <summary>The size of what is inside the padding.</summary>
    protected virtual Vector2 MeasureContent(float room)
    {
        var largest = Vector2.Zero;
        foreach (var child in children)
        {
            if (child.TakesRoom)
                largest = Vector2.Max(largest, child.Measure(room));
        }
        return largest;
    }

    /// <summary>Calls <see cref="PlaceIn"/> for each child that takes room.</summary>
    protected virtual void ArrangeContent(Rect area)
    {
        foreach (var child in children)
        {
            if (child.TakesRoom)
                child.PlaceLoosely(area);
        }
    }

    /// <summary>
    /// Sizes and places it inside a cell of its parent. Its own anchor and fixed sizes beat what the parent suggests.
    /// </summary>
    internal void PlaceIn(Rect cell, Axes stretch, Anchor suggested = Anchor.Centre)
    {
        stretch |= Fills;
        var room = cell.Inset(Margin);
        var wanted = Measure(cell.Width) - Margin.Total;
        var width = Width ?? Fit(wanted.X, room.Width, stretch, Axes.X, MinWidth, MaxWidth);
        var height = Height ?? Fit(wanted.Y, room.Height, stretch, Axes.Y, MinHeight, MaxHeight);
        var fitted = new Vector2(width, height);
        place = room.Centre + (AnchoredAt ?? suggested).Direction * (room.Size - fitted) / 2;
        Arrange(fitted);
    }

    internal void EnsureLayout()
    {
        if (layingOut)
            return;
        var top = this;
        while (top is { Parent: not null, Shown: true } and not Canvas)
            top = top.Parent;

        // A hidden node has no part in its parent's layout, but can still be asked for its size.
        var holder = top is Canvas ? null : top.Parent;
        holder?.EnsureLayout();
        layingOut = true;
        try
        {
            if (holder is not null)
                top.PlaceLoosely(top.Floats ? holder.Bounds : holder.Bounds.Inset(holder.Padding));
            else if (top is Canvas)
                top.ArrangeAsRoot(Screen.Size);
            else if (!top.arranged)
                top.ArrangeAsRoot(top.PreferredSize);
        }
        finally
        {
            layingOut = false;
        }
    }

    float Fit(float wanted, float room, Axes stretch, Axes axis, float min, float max)
    {
        var takesTheRoom = (stretch & axis) != 0 || (wanted > room && CanShrink(axis));
        return Math.Max(Math.Min(takesTheRoom ? room : wanted, max), min);
    }

    void PlaceLoosely(Rect area) => PlaceIn(area, FillsByDefault && AnchoredAt is null ? Axes.Both : Axes.None);

    void ArrangeAsRoot(Vector2 newSize)
    {
        place = Vector2.Zero;
        Arrange(newSize);
    }

    void Arrange(Vector2 newSize)
    {
        if (arranged && newSize == size)
            return;
        (arranged, size) = (true, newSize);
        var box = Rect.Around(Vector2.Zero, size);
        ArrangeContent(box.Inset(Padding));
        foreach (var child in children)
        {
            if (child is { Shown: true, Floats: true } and not Canvas)
                child.PlaceLoosely(box);
        }
    }
}

namespace Tolvane.Platform.Ui;

/// <summary>Lays its shown children out in a row or a column. When room is short, those that can shrink do.</summary>
public class Flow(Axes axis, float gap = 0) : Node
{
    readonly List<float> lengths = [];

    public Axes Axis { get; } = axis;
    public float Gap { get; } = gap;

    /// <summary>Across the flow, for the children without an anchor. A row centres them; a column stretches them.</summary>
    public Align Align { get; set => SetLayout(ref field, value); } = axis == Axes.X ? Align.Centre : Align.Stretch;

    /// <summary>Along the flow, when no child grows.</summary>
    public Align Justify { get; set => SetLayout(ref field, value); }

    // Its buttons' captions of one style are drawn at one size.
    LabelGroup.Rows? captions;

    protected override bool FillsByDefault => true;

    bool IsRow => Axis == Axes.X;

    public static Flow Row(float gap, params IEnumerable<Node> children) => new Flow(Axes.X, gap).Holding(children);

    public static Flow Row(params IEnumerable<Node> children) => Row(0, children);

    public static Flow Column(float gap, params IEnumerable<Node> children) => new Flow(Axes.Y, gap).Holding(children);

    public static Flow Column(params IEnumerable<Node> children) => Column(0, children);

    /// <summary>Empty room that pushes its neighbours apart.</summary>
    public static Node Spacer() => new Node().Grow();

    public Flow Aligned(Align align) => this.Set(flow => flow.Align = align);

    public Flow Justified(Align justify) => this.Set(flow => flow.Justify = justify);

    /// <summary>Keeps the children together in the middle, both ways.</summary>
    public Flow Centred() => Aligned(Align.Centre).Justified(Align.Centre);

    protected override Vector2 MeasureContent(float room)
    {
        var length = Share(float.PositiveInfinity, room);
        // A row that grows its children into its room measures their height at the lengths they will have there: a
        // wrapping name beside others of its group asks for the lines that they take at their width, not at its own.
        if (IsRow && (length > room || (float.IsFinite(room) && Grows())))
            length = Math.Min(length, Share(room, room));

        var breadth = 0f;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i].TakesRoom)
                breadth = Math.Max(breadth, IsRow ? Children[i].Measure(lengths[i]).Y : Children[i].Measure(room).X);
        }
        return IsRow ? new Vector2(length, breadth) : new Vector2(breadth, length);
    }

    protected override void ArrangeContent(Rect area)
    {
        LabelGroup.JoinCaptions(this, ref captions);
        var room = IsRow ? area.Width : area.Height;
        var spare = room - Share(room, area.Width);
        var count = CountInFlow();
        var gap = Gap + (Justify == Align.Stretch && count > 1 ? Math.Max(spare, 0) / (count - 1) : 0);
        var pen = Justify switch { Align.Centre => spare / 2, Align.End => spare, _ => 0 };
        var anchor = Align switch
        {
            Align.Start => IsRow ? Anchor.Top : Anchor.Left,
            Align.End => IsRow ? Anchor.Bottom : Anchor.Right,
            _ => Anchor.Centre,
        };

        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (!child.TakesRoom)
                continue;
            var cell = IsRow
                ? area with { Left = area.Left + pen, Width = lengths[i] }
                : area with { Bottom = area.Top - pen - lengths[i], Height = lengths[i] };
            child.PlaceIn(cell, Align == Align.Stretch && child.AnchoredAt is null ? Axes.Both : Axis, anchor);
            pen += lengths[i] + gap;
        }
    }

    int CountInFlow()
    {
        var count = 0;
        for (var i = 0; i < Children.Count; i++)
            count += Children[i].TakesRoom ? 1 : 0;
        return count;
    }

    bool Grows()
    {
        foreach (var child in Children)
        {
            if (child.TakesRoom && WeightOf(child) > 0)
                return true;
        }
        return false;
    }

    float WeightOf(Node child) => child.GrowWeight > 0 ? child.GrowWeight : (child.Fills & Axis) != 0 ? 1 : 0;

    /// <summary>Fills <see cref="lengths"/> for a flow of the given length, and returns how much of it is used.</summary>
    float Share(float room, float width)
    {
        lengths.Clear();
        var (used, weights, shrinkable) = (Gap * Math.Max(CountInFlow() - 1, 0), 0f, 0f);
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            var grows = child.TakesRoom && WeightOf(child) > 0 && float.IsFinite(room);
            lengths.Add(!child.TakesRoom || grows ? 0 : IsRow ? child.PreferredSize.X : child.Measure(width).Y);
            used += lengths[i];
            weights += grows ? WeightOf(child) : 0;
        }
        if (!float.IsFinite(room) || (used <= room && weights == 0))
            return used;

        var spare = room - used;
        for (var i = 0; spare < 0 && i < Children.Count; i++)
            shrinkable += Children[i].CanShrink(Axis) ? lengths[i] : 0;
        for (var i = 0; i < Children.Count; i++)
        {
            var change = !Children[i].TakesRoom ? 0
                : spare >= 0 ? spare * WeightOf(Children[i]) / weights
                : shrinkable > 0 && Children[i].CanShrink(Axis) ? Math.Max(spare / shrinkable, -1) * lengths[i]
                : 0;
            lengths[i] += change;
            used += change;
        }
        return used;
    }
}

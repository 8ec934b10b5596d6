namespace Tolvane.Platform.Ui;

/// <summary>
/// Lays its shown children out in equal columns, row by row from the top. A row is as high as its highest child.
/// </summary>
public class Grid(int columns, float gap = 0) : Node
{
    public int Columns { get; set => SetLayout(ref field, value); } = columns;
    public Vector2 Gap { get; set => SetLayout(ref field, value); } = new(gap);

    // Its buttons' captions of one style are drawn at one size.
    LabelGroup.Rows? captions;

    protected override bool FillsByDefault => true;

    protected internal override bool CanShrink(Axes axis) => axis == Axes.X && base.CanShrink(axis);

    protected override Vector2 MeasureContent(float room)
    {
        var (cellWidth, widest, height) = (CellWidth(room), 0f, -Gap.Y);
        for (var next = 0; NextRow(ref next, cellWidth) is { } row;)
            (widest, height) = (Math.Max(widest, row.X), height + row.Y + Gap.Y);
        return new Vector2(widest * Columns + Gap.X * (Columns - 1), Math.Max(height, 0));
    }

    protected override void ArrangeContent(Rect area)
    {
        LabelGroup.JoinCaptions(this, ref captions);
        var (cellWidth, top) = (CellWidth(area.Width), area.Top);
        for (int next = 0, index = 0; NextRow(ref next, cellWidth) is { } row; top -= row.Y + Gap.Y)
        {
            for (var left = area.Left; index < next; index++)
            {
                if (!Children[index].TakesRoom)
                    continue;
                var stretch = Children[index].AnchoredAt is null ? Axes.Both : Axes.None;
                Children[index].PlaceIn(new Rect(left, top - row.Y, cellWidth, row.Y), stretch);
                left += cellWidth + Gap.X;
            }
        }
    }

    float CellWidth(float room) => (room - Gap.X * (Columns - 1)) / Columns;

    /// <summary>Moves <paramref name="index"/> past one row, and gives the size of its largest cell.</summary>
    Vector2? NextRow(ref int index, float cellWidth)
    {
        var (count, largest) = (0, Vector2.Zero);
        for (; index < Children.Count && count < Columns; index++)
        {
            if (Children[index].TakesRoom)
                (count, largest) = (count + 1, Vector2.Max(largest, Children[index].Measure(cellWidth)));
        }
        return count > 0 ? largest : null;
    }
}

namespace Tolvane.Platform.Ui;

/// <summary>A node or component of a list's cell that is told which entry it shows.</summary>
public interface IListCell
{
    void ScrollCellIndex(int idx);
}

/// <summary>
/// A long list or grid that holds only the cells in sight. A cell is shown, and then told its index, whenever it takes an entry.
/// </summary>
public class RecyclingList : ScrollView
{
    readonly Func<Node> makeCell;
    readonly float cellLength, gap;
    readonly int columns;
    readonly SortedList<int, Node> cells = [];
    readonly Stack<Node> spares = new();
    int filled;
    float placedForBreadth, spacing;

    /// <param name="makeCell">Builds one cell, which is stretched over its share of the list's breadth.</param>
    /// <param name="cellLength">The height of a row, or in a horizontal list the width of a column.</param>
    /// <param name="columns">How many cells stand side by side.</param>
    /// <param name="gap">The room between cells.</param>
    /// <param name="axis">The direction in which it scrolls.</param>
    public RecyclingList(Func<Node> makeCell, float cellLength, int columns = 1, float gap = 0, Axes axis = Axes.Y)
        : base(new Node(), axis)
    {
        (this.makeCell, this.cellLength, this.columns, this.gap, spacing) = (makeCell, cellLength, columns, gap, gap);
    }

    /// <summary>
    /// Whether the room between cells grows, when there are more entries than the view holds, until the view holds a whole
    /// number of cells: at the start of the list, and at each step of a cell, none is cut at the view's ends.
    /// </summary>
    public bool ShowsWholeCells { get; init; }

    /// <summary>A cell has taken an entry. For cells that do not look their entry up as an <see cref="IListCell"/>.</summary>
    public event Action<Node, int>? CellBound;

    /// <summary>The number of entries. It takes effect at the next refill or refresh.</summary>
    public int TotalCount { get; set; }

    /// <summary>The cells that show an entry now, in order.</summary>
    public IList<Node> Cells => cells.Values;

    float Pitch => cellLength + spacing;

    /// <summary>Binds every cell anew, with the given entry at the start of the view.</summary>
    public void RefillCells(int firstIndex = 0)
    {
        Release(keepFrom: 0, keepTo: 0);
        filled = 0;
        Resize(TotalCount);
        Offset = firstIndex / columns * Pitch;
        filled = TotalCount;
        FillView();
    }

    public void RefillCellsFromEnd() => RefillCells(TotalCount);

    /// <summary>Tells the cells in sight their indices again, without moving.</summary>
    public void RefreshCells()
    {
        Resize(filled = TotalCount);
        Release(keepFrom: 0, keepTo: filled);
        foreach (var (index, cell) in cells.ToArray())
            Bind(cell, index);
        FillView();
    }

    public void ClearCells()
    {
        TotalCount = 0;
        RefillCells();
    }

    protected override void OnScrolled() => FillView();

    protected internal override void OnLateFrame()
    {
        base.OnLateFrame();
        FillView();
    }

    void Resize(int count)
    {
        var length = Math.Max((count + columns - 1) / columns * Pitch - spacing, 0);
        (Content.MinWidth, Content.MinHeight) = Axis == Axes.Y ? (0f, length) : (length, 0f);
    }

    void FillView()
    {
        if (!IsActive)
            return;
        if (ShowsWholeCells)
            SpaceCells();
        var first = Math.Max((int)((Offset - Along(Padding.Total)) / Pitch), 0) * columns;
        var end = Math.Min(((int)((Offset + Along(Size)) / Pitch) + 1) * columns, filled);
        Release(first, end);

        var breadth = Axis == Axes.Y ? Content.Size.X : Content.Size.Y;
        for (var i = 0; breadth != placedForBreadth && i < cells.Count; i++)
            Place(cells.GetValueAtIndex(i), cells.GetKeyAtIndex(i), breadth);
        placedForBreadth = breadth;

        for (var index = first; index < Math.Min(end, filled); index++)
        {
            if (cells.ContainsKey(index))
                continue;
            var cell = cells[index] = spares.TryPop(out var spare) ? spare : NewCell();
            Place(cell, index, breadth);
            cell.Parent!.Show();
            Bind(cell, index);
        }
    }

    void SpaceCells()
    {
        var view = Along(Size - Padding.Total - Content.Margin.Total);
        var inView = Math.Max((int)((view + gap) / (cellLength + gap)), 1);
        var wanted = inView > 1 && (filled + columns - 1) / columns > inView ? (view - inView * cellLength) / (inView - 1) : gap;
        if (wanted == spacing)
            return;
        spacing = wanted;
        Resize(filled);
        placedForBreadth = float.NaN;
    }

    void Release(int keepFrom, int keepTo)
    {
        for (var i = cells.Count - 1; i >= 0; i--)
        {
            if (cells.GetKeyAtIndex(i) >= keepFrom && cells.GetKeyAtIndex(i) < keepTo)
                continue;
            var cell = cells.GetValueAtIndex(i);
            cells.RemoveAt(i);
            spares.Push(cell);
            cell.Parent!.Hide();
        }
    }

    // Each cell sits in a holder, so that its own position and shown flag stay its own. The names at one place in the
    // cells stand in a column, at one size and on one number of lines.
    Node NewCell()
    {
        var cell = Content.Add(new Node { makeCell().Fill() }.Floating()).Children[0];
        LabelGroup.JoinColumns(cell, captionColumns);
        return cell;
    }

    readonly Dictionary<string, LabelGroup> captionColumns = [];

    void Place(Node cell, int index, float breadth)
    {
        var cellBreadth = (breadth - gap * (columns - 1)) / columns;
        var (along, across) = (index / columns * Pitch, index % columns * (cellBreadth + gap));
        var holder = cell.Parent!;
        holder.AnchoredAt = Anchor.TopLeft;
        holder.Size = Axis == Axes.Y ? new Vector2(cellBreadth, cellLength) : new Vector2(cellLength, cellBreadth);
        holder.Position = Axis == Axes.Y ? new Vector2(across, -along) : new Vector2(along, -across);
    }

    // A cell may build labels anew for its entry: they join the columns too.
    void Bind(Node cell, int index)
    {
        foreach (var listener in cell.GetAll<IListCell>())
            listener.ScrollCellIndex(index);
        CellBound?.Invoke(cell, index);
        LabelGroup.JoinColumns(cell, captionColumns);
    }
}

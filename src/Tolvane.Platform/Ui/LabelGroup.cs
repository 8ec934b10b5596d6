namespace Tolvane.Platform.Ui;

/// <summary>
/// Labels that stand side by side as one row, such as the tabs of a bar or the buttons under a panel: they draw their
/// letters at one size, the largest at which each of them fits, and names take one number of lines. A label that has the
/// height takes a second line at its full size first, so only one that has no room for one sets the size. Labels that
/// are hidden, not yet laid out or of digits alone don't count. A flow or grid puts the captions of its buttons of one
/// kind in one group by itself, and a list the labels at one place in its cells.
/// </summary>
public sealed class LabelGroup
{
    // Fewer lines win where their letters are no more than this much smaller.
    const float FewerLinesShrink = 0.15f + 0.001f;

    readonly List<Label> labels = [];

    public LabelGroup(params IEnumerable<Label> members)
    {
        foreach (var label in members)
            Add(label);
    }

    public IReadOnlyList<Label> Labels => labels;

    /// <summary>How much its labels are shrunk: as much as the one that must shrink most.</summary>
    public float Scale => Setting.Scale;

    /// <summary>
    /// How much its labels are shrunk, and on how many lines they stand, or 0 where each takes its own. Where their own
    /// fits take different numbers of lines, they all take the number at which the one that must shrink most shrinks
    /// least, or the fewest lines that shrink them little more: a short one takes a second line beside a long one, or a
    /// long one goes back onto one line. A text of one word keeps its one line, and where no number fits them all, or
    /// they are sentences rather than names, each keeps its own.
    /// </summary>
    public (float Scale, int Lines) Setting
    {
        get
        {
            var key = new HashCode();
            foreach (var label in labels)
            {
                if (!Counted(label))
                    continue;
                key.Add(label);
                key.Add(label.Lettering);
                key.Add(label.OwnFit);
            }
            var hash = key.ToHashCode();
            if (setting is { } known && settingFor == hash)
                return known;
            settingFor = hash;
            List<Label> counted = [.. labels.Where(Counted)];
            return (setting = namesOnly && !counted.All(label => label.IsName) ? (1, 0) : Choose(counted)).Value;
        }
    }

    /// <summary>
    /// Where its names would take more lines than one, those that a size smaller puts on one line take it instead, and
    /// all of them that size; a name that needs more keeps its lines at it. The names of a book's
    /// heroes, which stand in rows, do.
    /// </summary>
    public bool OneLineAStepSmaller { get; init; }

    /// <summary>
    /// How much smaller a <see cref="OneLineAStepSmaller"/> group's names may go to stand on one line: three steps, or
    /// as little as one, as the equipment book's, whose long names keep their second line instead.
    /// </summary>
    public float OneLineShrink { get; init; } = FewerLinesShrink;

    /// <summary>
    /// Whether a <see cref="OneLineAStepSmaller"/> group's names step onto one line all together or not at all, as the
    /// tags of a row do, so that none of them keeps a second line beside one that gave it up.
    /// </summary>
    public bool OneLineTogether { get; init; }

    (float Scale, int Lines)? setting;
    int settingFor;

    /// <summary>The most lines that one of its names takes at this width.</summary>
    internal int MostLines(float room)
    {
        var most = 0;
        foreach (var label in labels)
            most = Math.Max(most, label.LinesAt(room));
        return most;
    }

    bool Counted(Label label) => label.Counts && (owner is null || ButtonOf(label)?.Parent == owner);

    (float Scale, int Lines) Choose(List<Label> counted)
    {
        var chosen = ChooseLines(counted);
        // Names that each keep their own lines, some of them more than one, step down as well as those given two.
        if (!OneLineAStepSmaller || (chosen.Lines < 2 && !counted.Any(label => label.OwnLines > 1)))
            return chosen;
        var (stepped, onto, all) = (Math.Min(chosen.Scale, 1 - Label.ShrinkStep), false, true);
        foreach (var label in counted)
        {
            if (label.ScaleOn(1) is { } on && on >= 1 - OneLineShrink)
                (stepped, onto) = (Math.Min(stepped, on), onto || label.OwnLines > 1);
            else
                all = false;
        }
        return onto && (all || !OneLineTogether) ? (stepped, 1) : chosen;
    }

    static (float Scale, int Lines) ChooseLines(List<Label> counted)
    {
        var scale = 1f;
        foreach (var label in counted)
            scale = Math.Min(scale, label.OwnFit.Scale);
        var lines = counted.Select(label => label.OwnLines).ToList();
        if (lines.Distinct().Count() < 2 || !counted.All(label => label.IsName))
            return (scale, 0);
        List<(float Scale, int Lines)> fits = [];
        for (var count = 1; count <= lines.Max(); count++)
        {
            var least = 1f;
            foreach (var label in counted)
            {
                if (label.ScaleOn(count) is not { } on)
                {
                    least = 0;
                    break;
                }
                least = Math.Min(least, on);
            }
            if (least > 0)
                fits.Add((least, count));
        }
        if (fits.Count == 0)
            return (scale, 0);
        var largest = fits.Max(fit => fit.Scale);
        return fits.First(fit => fit.Scale >= largest - FewerLinesShrink);
    }

    // The flow or grid that made it of its buttons' captions: a caption whose button has moved elsewhere, as a pooled
    // cell does, no longer counts.
    Node? owner;

    /// <summary>Takes a label in, out of any group that it was in. Labels that have been destroyed leave.</summary>
    public void Add(Label label)
    {
        labels.RemoveAll(member => member.IsDoomed || member.IsDestroyed);
        label.Group?.labels.Remove(label);
        labels.Add(label);
        label.Group = this;
    }

    /// <summary>
    /// Puts the captions of a node's buttons of one kind, of one style, in one group: the labels that each button holds
    /// and no button inside it holds. A label that a layout put in a group of its own stays there. Each button is looked
    /// into once, and its captions taken back into the group when they come back from another.
    /// </summary>
    internal static void JoinCaptions(Node parent, ref Rows? rows)
    {
        if (rows is { } known && known.Captions.Count > 2 * parent.Children.Count)
        {
            foreach (var gone in known.Captions.Keys.Where(child => child.Parent != parent).ToList())
                known.Captions.Remove(gone);
        }
        foreach (var child in parent.Children)
        {
            if (child is not Button)
                continue;
            rows ??= new Rows();
            if (!rows.Captions.TryGetValue(child, out var captions))
            {
                captions = rows.Captions[child] =
                    [.. child.GetAllInChildren<Label>().Where(label => label.Group is not { owner: null } && ButtonOf(label) == child)];
            }
            foreach (var label in captions)
            {
                var key = (child.GetType(), label.Style);
                if (!rows.Groups.TryGetValue(key, out var group))
                    group = rows.Groups[key] = new LabelGroup { owner = parent };
                if (label.Group != group && label.Group is not { owner: null })
                    group.Add(label);
            }
        }

        // The cells of a list that scrolls stand in columns, and what is added to a cell later joins them too.
        if (parent.Parent is ScrollView scroll && scroll.Content == parent)
        {
            rows ??= new Rows();
            foreach (var child in parent.Children)
                JoinColumns(child, rows.Columns);
        }
    }

    /// <summary>
    /// Puts the labels of a list's new cell in the groups of their columns: the label at each place in the cell, which
    /// every cell of the list holds at the same place. Names share their size and lines down the column, and other texts
    /// keep their own. What the player typed keeps its own, and a caption of a row of buttons inside the cell belongs to
    /// that row.
    /// </summary>
    internal static void JoinColumns(Node cell, Dictionary<string, LabelGroup> columns)
    {
        foreach (var label in cell.GetAllInChildren<Label>())
        {
            if (label.Literal || label.Group is not null
                || (ButtonOf(label) is { Parent: Flow or Grid } button && button != cell && button.IsWithin(cell)))
            {
                continue;
            }
            var place = PlaceIn(cell, label);
            if (!columns.TryGetValue(place, out var column))
                column = columns[place] = new LabelGroup { namesOnly = true };
            column.Add(label);
        }

        // The way down from the cell to the label, as the place of each child in its parent.
        static string PlaceIn(Node cell, Node label)
        {
            var place = "";
            for (var at = label; at != cell && at.Parent is { } parent; at = parent)
            {
                var index = 0;
                while (index < parent.Children.Count && parent.Children[index] != at)
                    index++;
                place = $"{index}/{place}";
            }
            return place;
        }
    }

    /// <summary>A layout made it of labels that it holds to be one row, rather than a flow, grid or list of their own.</summary>
    public bool IsLayouts => owner is null && !namesOnly;

    /// <summary>It is a list's column, whose labels share a size only where all of them are names.</summary>
    public bool IsColumn => namesOnly;

    bool namesOnly;

    static Node? ButtonOf(Node node) => node.Parent is null or Button ? node.Parent : ButtonOf(node.Parent);

    /// <summary>The groups that a flow or grid has made of its buttons' captions, and the captions of each button.</summary>
    internal sealed class Rows
    {
        public Dictionary<Node, List<Label>> Captions { get; } = [];
        public Dictionary<(Type Kind, TextStyle Style), LabelGroup> Groups { get; } = [];

        /// <summary>The columns of the cells of a list that scrolls.</summary>
        public Dictionary<string, LabelGroup> Columns { get; } = [];
    }
}

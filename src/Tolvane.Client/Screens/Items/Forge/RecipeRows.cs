namespace Tolvane.Scene.Forge;

/// <summary>The options of a recipe with their ranges, in close lines that a list's cell can fill again and again.</summary>
public sealed class RecipeRows : Flow
{
    readonly StatRow[] rows;

    public RecipeRows(int count) : base(Axes.Y)
    {
        rows = [.. Enumerable.Range(0, count).Select(_ => new StatRow().Set(row => row.Bonus.Hide()))];
        this.Holding(rows);
    }

    public void Show(params IReadOnlyList<(string Name, string Range)> lines)
    {
        foreach (var (index, row) in rows.Index())
        {
            row.Shown = index < lines.Count;
            if (row.Shown)
                (row.Caption.Text, row.Value.Text) = lines[index];
        }
    }
}

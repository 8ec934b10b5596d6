using System.Globalization;

namespace Tolvane.LocalServer.Content;

/// <summary>A row of a content table. An empty cell reads as 0 or as an empty list; a fault names the file and line.</summary>
public sealed class Row
{
    readonly string[] columns;
    readonly string[] cells;

    public Row(string place, string[] columns, string[] cells)
    {
        Place = place;
        this.columns = columns;
        this.cells = cells;
        if (cells.Length != columns.Length)
            throw Fault($"{cells.Length} cells under {columns.Length} columns");
    }

    /// <summary>The file and line.</summary>
    public string Place { get; }

    /// <summary>The row's cells, in the order of its columns.</summary>
    public IReadOnlyList<string> Cells => cells;

    public string this[string column] =>
        Array.IndexOf(columns, column) is >= 0 and var index ? cells[index] : throw Fault($"no column \"{column}\"");

    public long Id => Long("id");

    public bool Has(string column) => columns.Contains(column);

    public int Int(string column) => Number<int>(this[column]);

    public long Long(string column) => Number<long>(this[column]);

    public float Float(string column) => Number<float>(this[column]);

    public T Enum<T>(string column) where T : struct, Enum => Member<T>(this[column]);

    public string[] Words(string column) => this[column].Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The comma-separated names of a cell.</summary>
    public string[] Names(string column) => this[column].Split(',', StringSplitOptions.TrimEntries);

    public List<int> Ints(string column) => [.. Words(column).Select(Number<int>)];

    public List<T> Enums<T>(string column) where T : struct, Enum => [.. Words(column).Select(Member<T>)];

    /// <summary>The row of another table whose first cell is this row's <paramref name="column"/>.</summary>
    public Row Link(string column, IEnumerable<Row> table) => Link(column, table, other => other.cells[0]);

    /// <summary>The row of another table whose <paramref name="key"/> is this row's <paramref name="column"/>.</summary>
    public Row Link(string column, IEnumerable<Row> table, Func<Row, string> key) =>
        table.FirstOrDefault(other => key(other) == this[column]) ?? throw Fault($"unknown {column} \"{this[column]}\"");

    T Number<T>(string text) where T : struct, IParsable<T>
    {
        if (text == "")
            return default;

        return T.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Fault($"\"{text}\" is not a number");
    }

    T Member<T>(string text) where T : struct, Enum =>
        System.Enum.TryParse<T>(text, out var member) ? member : throw Fault($"\"{text}\" is not a {typeof(T).Name}");

    InvalidDataException Fault(string what) => new($"{Place}: {what}.");
}

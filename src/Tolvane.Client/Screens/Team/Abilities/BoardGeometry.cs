namespace Tolvane.Scene.Ability;

/// <summary>Places on the board, seen from its middle. Lines 0-4 are rows, 5-9 columns, 10 and 11 diagonals.</summary>
static class BoardGeometry
{
    public const int Side = 5, Cells = Side * Side, Lines = 2 * Side + 2;
    public const float Pitch = 98;

    const int Falling = 10;
    const float OuterCell = 2 * Pitch, Edge = 235, Corner = 245, FarAway = 1180;
    const float LabelColumn = 325, LabelRow = -298;

    /// <summary>The way of a comet of that length along a line, and its heading in degrees.</summary>
    public static (Vector2 From, Vector2 To, float Angle) Flight(int line, float length) => line switch
    {
        < Side => (new(-Edge, RowY(line)), new((int)(length - Edge), RowY(line)), 0),
        < Falling => (new(ColumnX(line), Edge), new(ColumnX(line), (int)(Edge - length)), -90),
        Falling => (new(-Corner, Corner), new(FarAway, -FarAway), -45),
        _ => (new(-Corner, -Corner), new(FarAway, FarAway), 45),
    };

    public static Vector2 LabelPlace(int line) => line switch
    {
        < Side => new(LabelColumn, RowY(line)),
        < Falling => new(ColumnX(line), LabelRow),
        Falling => new(LabelColumn, LabelRow),
        _ => new(-LabelColumn, LabelRow),
    };

    static float RowY(int line) => OuterCell - Pitch * line;

    static float ColumnX(int line) => Pitch * (line - Side) - OuterCell;
}

namespace Tolvane.Utils;

/// <summary>Small measures and setters for widgets.</summary>
public static class UiExtensions
{
    /// <summary>The step from one cell of a grid to the next: its first cell's size and the gap.</summary>
    public static Vector2 cellSizeWithSpace(this Grid grid) =>
        (grid.Children.FirstOrDefault(cell => cell.Shown)?.Size ?? Vector2.Zero) + grid.Gap;

    /// <summary>Sets the alpha of its own colour, from 0 to 1; unlike <see cref="Node.Alpha"/>, children don't follow.</summary>
    public static void Alpha(this Graphic graphic, float a) => graphic.Color = graphic.Color.WithAlpha(a);

    /// <summary>The same, from 0 to 255.</summary>
    public static void Alpha255(this Graphic graphic, float a) => Alpha(graphic, a / byte.MaxValue);
}

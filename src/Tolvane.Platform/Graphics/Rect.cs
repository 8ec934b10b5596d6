/*
 * Rectangles are stored as a lower left corner and a size, and the other edges are derived from
 * these. Insets hold the distances that Inset takes off each side. Both types are immutable
 * values, so an operation returns a new one.
 */
namespace Tolvane.Platform.Graphics;

/// <summary>An upright rectangle in y-up space.</summary>
public readonly record struct Rect(float Left, float Bottom, float Width, float Height)
{
    public float Right => Left + Width;
    public float Top => Bottom + Height;
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => new(Left + Width / 2, Bottom + Height / 2);
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);

    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    /// <summary>
    /// Edges count, so rectangles that only touch do overlap, although their Intersect is empty.
    /// </summary>
    public bool Overlaps(Rect other) => Left <= other.Right && other.Left <= Right && Bottom <= other.Top && other.Bottom <= Top;

    /// <summary>
    /// Insets that exceed the size leave zero, but the corner still moves: 8 on each side of a
    /// width of 10 gives width 0, with Left 8 further right.
    /// </summary>
    public Rect Inset(Insets by) =>
        new(Left + by.Left, Bottom + by.Bottom, Math.Max(Width - by.Horizontal, 0), Math.Max(Height - by.Vertical, 0));

    public Rect Intersect(Rect other)
    {
        // For spans that lie apart, such as 0 to 10 and 15 to 20, left is 15 and the width would
        // be -5, so it is held at 0.
        var (left, bottom) = (Math.Max(Left, other.Left), Math.Max(Bottom, other.Bottom));
        return new Rect(left, bottom,
            Math.Max(Math.Min(Right, other.Right) - left, 0), Math.Max(Math.Min(Top, other.Top) - bottom, 0));
    }

    /// <summary>The upright rectangle around this one once it is transformed.</summary>
    public Rect Transformed(in Matrix3x2 matrix) =>
        Around(Vector2.Transform(Centre, matrix), new Vector2(
            Math.Abs(matrix.M11) * Width + Math.Abs(matrix.M21) * Height,
            Math.Abs(matrix.M12) * Width + Math.Abs(matrix.M22) * Height));
}

/// <summary>A distance on each side. One number means all sides; a pair means (left and right, top and bottom).</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;
    public Vector2 Total => new(Horizontal, Vertical);

    /// <summary>
    /// Lets a plain number stand for insets, as Outline does with half its line width.
    /// </summary>
    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float X, float Y) pair) => new(pair.X, pair.Y, pair.X, pair.Y);
}

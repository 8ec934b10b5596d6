using SkiaSharp;

namespace Tolvane.Platform.Graphics;

/// <summary>Draws for one node at a time, in that node's y-up space, with the tint, opacity and grey that it inherits.</summary>
public sealed class Painter
{
    const int MostFilters = 512;

    // Filters are cached by colour; dropping the lowest bits keeps a colour tween from making one every frame.
    const uint FilterPrecision = 0x00FCFCFC, NoTint = FilterPrecision, GreyFlag = 0x01000000;

    static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear), Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round }, imagePaint = new();
    readonly Dictionary<uint, SKColorFilter> filters = [];
    Matrix3x2 toPixels;
    Color tint;
    bool grey;
    uint currentFilter = NoTint;

    /// <summary>For what the painter has no word for. Its origin is the node's, and its y runs down.</summary>
    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The colour for text that has none of its own.</summary>
    public Color Ink { get; private set; }

    public static SKRect Down(Rect rect) => new(rect.Left, -rect.Top, rect.Right, -rect.Bottom);

    /// <summary>The shared paint, set up for a shape or a text: filled, or stroked if a width is given.</summary>
    public SKPaint Paint(Color color, float strokeWidth = 0)
    {
        color *= tint;
        shapePaint.Color = (grey ? new Color(color.Brightness, color.Brightness, color.Brightness, color.A) : color).ToSkia();
        shapePaint.IsStroke = strokeWidth > 0;
        shapePaint.StrokeWidth = strokeWidth;
        return shapePaint;
    }

    public void Fill(Rect rect, Color color, float radius = 0) => Canvas.DrawRoundRect(Down(rect), radius, radius, Paint(color));

    /// <summary>A line just inside the rectangle's edge.</summary>
    public void Outline(Rect rect, Color color, float width, float radius = 0)
    {
        radius = Math.Max(radius - width / 2, 0);
        Canvas.DrawRoundRect(Down(rect.Inset(width / 2)), radius, radius, Paint(color, width));
    }

    /// <summary>Stretches a sprite over a rectangle. One with slices keeps the size of its borders.</summary>
    public void Draw(Sprite sprite, Rect rect, Color color, bool additive = false)
    {
        if (rect.IsEmpty)
            return;
        if (sprite.Slices != default)
            DrawSliced(sprite, Down(rect), color);
        else
            DrawWhole(sprite, Down(rect), ScaleOf(toPixels) * Math.Max(rect.Width / sprite.Size.X, rect.Height / sprite.Size.Y), color, additive);
    }

    /// <summary>Draws a sprite at its own coordinates, moved by <paramref name="place"/>; both are y-down, as in an SVG.</summary>
    public void Draw(Sprite sprite, in Matrix3x2 place, Color color, bool additive = false)
    {
        var placed = place * toPixels;
        SetMatrix(placed);
        DrawWhole(sprite, sprite.Frame, ScaleOf(placed), color, additive);
        SetMatrix(toPixels);
    }

    internal void Begin(SKCanvas canvas, in DrawnNode drawn)
    {
        (Canvas, tint, grey, Ink) = (canvas, drawn.Tint, drawn.Grey, drawn.Ink);
        toPixels = FlipY * drawn.ToScreen * Screen.PixelMatrix;
        SetMatrix(toPixels);
    }

    static float ScaleOf(in Matrix3x2 m) => MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    void SetMatrix(in Matrix3x2 m) => Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    void DrawWhole(Sprite sprite, SKRect target, float scale, Color color, bool additive)
    {
        if (SpriteCache.Get(sprite, scale) is { } image)
            Canvas.DrawImage(image, target, scale * 2 < sprite.Cache.Scale ? Shrunk : Smooth, ImagePaint(color, additive));
    }

    void DrawSliced(Sprite sprite, SKRect target, Color color)
    {
        if (SpriteCache.Get(sprite, ScaleOf(toPixels)) is not { } image)
            return;
        var slices = sprite.Slices;
        var (perX, perY) = (image.Width / sprite.Size.X, image.Height / sprite.Size.Y);
        var fit = Math.Min(1, Math.Min(target.Width / slices.Horizontal, target.Height / slices.Vertical));
        ReadOnlySpan<float> fromX = [0, slices.Left * perX, image.Width - slices.Right * perX, image.Width];
        ReadOnlySpan<float> fromY = [0, slices.Top * perY, image.Height - slices.Bottom * perY, image.Height];
        ReadOnlySpan<float> toX = [target.Left, target.Left + slices.Left * fit, target.Right - slices.Right * fit, target.Right];
        ReadOnlySpan<float> toY = [target.Top, target.Top + slices.Top * fit, target.Bottom - slices.Bottom * fit, target.Bottom];

        var paint = ImagePaint(color, additive: false);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var piece = new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1]);
                if (piece is { Width: > 0, Height: > 0 })
                    Canvas.DrawImage(image, new SKRect(fromX[column], fromY[row], fromX[column + 1], fromY[row + 1]), piece, Smooth, paint);
            }
        }
    }

    SKPaint ImagePaint(Color color, bool additive)
    {
        var mixed = (color * tint).ToSkia();
        imagePaint.Color = SKColors.White.WithAlpha(mixed.Alpha);
        imagePaint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        var key = ((uint)mixed & FilterPrecision) | (grey ? GreyFlag : 0);
        if (key != currentFilter)
            (currentFilter, imagePaint.ColorFilter) = (key, key == NoTint ? null : Filter(key, color * tint));
        return imagePaint;
    }

    SKColorFilter Filter(uint key, Color c)
    {
        if (filters.TryGetValue(key, out var filter))
            return filter;
        if (filters.Count >= MostFilters)
            filters.Clear();
        var (r, g, b) = (0.299f * c.R, 0.587f * c.G, 0.114f * c.B);
        return filters[key] = grey
            ? SKColorFilter.CreateColorMatrix([r, g, b, 0, 0, r, g, b, 0, 0, r, g, b, 0, 0, 0, 0, 0, 1, 0])
            : SKColorFilter.CreateBlendMode(c.WithAlpha(1).ToSkia(), SKBlendMode.Modulate);
    }
}

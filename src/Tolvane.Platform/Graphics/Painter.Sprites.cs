/*
 * Sprites reach the canvas by two paths: as quads in a shared batch when the atlas holds their
 * raster, or as direct draws with a filtered paint. Both public overloads lead to DrawWhole or
 * DrawSliced, which fetch a raster from SpriteCache and let InAtlas decide the path. A direct draw
 * flushes the batch first, so that sprites keep the order they were drawn in. Begin must have set
 * the node's tint, grey and toPixels before a sprite is drawn.
 */
using SkiaSharp;

namespace Tolvane.Platform.Graphics;

// Sprites that are in the atlas wait in a batch until something else is drawn. The others go straight to the canvas.
public sealed partial class Painter
{
    const int MostFilters = 512;

    // Filters are cached by colour; dropping the lowest bits keeps a colour tween from making one every frame.
    const uint FilterPrecision = 0x00FCFCFC, NoTint = FilterPrecision, GreyFlag = 0x01000000;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear), Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    readonly SKPaint imagePaint = new();
    readonly Dictionary<uint, SKColorFilter> filters = [];
    uint currentFilter = NoTint;

    /// <summary>Stretches a sprite over a rectangle. One with slices keeps the size of its borders.</summary>
    public void Draw(Sprite sprite, Rect rect, Color color, bool additive = false)
    {
        if (rect.IsEmpty)
            return;
        if (sprite.Slices != default)
            DrawSliced(sprite, Down(rect), color);
        else
            DrawWhole(sprite, Down(rect), toPixels,
                Math.Max(rect.Width / sprite.Size.X, rect.Height / sprite.Size.Y), color, additive);
    }

    /// <summary>
    /// Draws a sprite at its own coordinates, moved by <paramref name="place"/>; both are y-down, as in an SVG.
    /// </summary>
    public void Draw(Sprite sprite, in Matrix3x2 place, Color color, bool additive = false) =>
        DrawWhole(sprite, sprite.Frame, place * toPixels, stretch: 1, color, additive);

    /// <summary>
    /// The longer of the two transformed unit axes, so that rotation leaves the scale as it is and
    /// an uneven stretch gets the higher resolution: 2 across and 3 down gives 3.
    /// </summary>
    static float ScaleOf(in Matrix3x2 m) => MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    void DrawWhole(Sprite sprite, SKRect target, in Matrix3x2 placed, float stretch, Color color, bool additive)
    {
        var scale = ScaleOf(placed) * stretch;
        if (scale <= 0 || SpriteCache.Get(sprite, scale) is not { } raster)
            return;

        // How many times the raster can be halved and still be no smaller than needed: a cached
        // scale of 4 drawn at 1 gives 2, drawn at 1.5 gives 1, and drawn larger than cached gives
        // 0.
        var halvings = Math.Max(MathF.ILogB(sprite.Cache.Scale / scale), 0);
        if (InAtlas(raster, halvings) is { } source)
        {
            Batch(source, target, placed, color, additive);
            return;
        }

        var paint = BeginUnbatched(placed, color, additive);
        if (halvings > 0 || raster.Translucent is null)
        {
            canvas.DrawImage(raster.Image, target, halvings > 0 ? Shrunk : Smooth, paint);
            return;
        }
        if (batches && atlas!.Gpu is GRContext gpu)
            raster.MoveTo(gpu);
        // The paint still blends here. Solid areas come second because they may switch it to Src,
        // which skips blending but would let translucent pixels overwrite the background.
        // ImagePaint sets the mode again at the next draw.
        DrawAreas(raster.Image, raster.Translucent, target, paint);
        if (!additive && paint.Color.Alpha == byte.MaxValue)
            paint.BlendMode = SKBlendMode.Src;
        DrawAreas(raster.Image, raster.Solid, target, paint);
    }

    void DrawAreas(SKImage image, SKRect[] areas, SKRect target, SKPaint paint)
    {
        var (perX, perY) = (target.Width / image.Width, target.Height / image.Height);
        foreach (var area in areas)
        {
            var piece = new SKRect(
                target.Left + area.Left * perX, target.Top + area.Top * perY,
                target.Left + area.Right * perX, target.Top + area.Bottom * perY);
            canvas.DrawImage(image, area, piece, Smooth, paint);
        }
    }

    void DrawSliced(Sprite sprite, SKRect target, Color color)
    {
        if (SpriteCache.Get(sprite, ScaleOf(toPixels)) is not { } raster)
            return;
        var copy = InAtlas(raster, halvings: 0);
        var whole = copy ?? SKRect.Create(raster.Image.Width, raster.Image.Height);
        var slices = sprite.Slices;
        var (perX, perY) = (whole.Width / sprite.Size.X, whole.Height / sprite.Size.Y);
        // Borders shrink together once they no longer fit: borders of 20 and 20 across 30 give
        // 0.75, so each takes 15 and the middle column, with no width, is skipped. A direction
        // without borders divides to infinity and sets no limit.
        var fit = Math.Min(1, Math.Min(target.Width / slices.Horizontal, target.Height / slices.Vertical));
        ReadOnlySpan<float> fromX = [whole.Left, whole.Left + slices.Left * perX, whole.Right - slices.Right * perX, whole.Right];
        ReadOnlySpan<float> fromY = [whole.Top, whole.Top + slices.Top * perY, whole.Bottom - slices.Bottom * perY, whole.Bottom];
        ReadOnlySpan<float> toX = [target.Left, target.Left + slices.Left * fit, target.Right - slices.Right * fit, target.Right];
        ReadOnlySpan<float> toY = [target.Top, target.Top + slices.Top * fit, target.Bottom - slices.Bottom * fit, target.Bottom];

        var paint = copy is null ? BeginUnbatched(toPixels, color, additive: false) : null;
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var source = new SKRect(fromX[column], fromY[row], fromX[column + 1], fromY[row + 1]);
                var piece = new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1]);
                if (piece is not { Width: > 0, Height: > 0 })
                    continue;
                if (paint is null)
                    Batch(source, piece, toPixels, color, additive: false);
                else
                    canvas.DrawImage(raster.Image, source, piece, Smooth, paint);
            }
        }
    }

    SKRect? InAtlas(Raster raster, int halvings) => batches && !grey ? atlas!.Find(raster.Image, halvings) : null;

    void Batch(SKRect source, SKRect target, in Matrix3x2 placed, Color color, bool additive)
    {
        // A mesh has one blend mode, so a change of it ends the batch. Flush reads the old flag,
        // so it must run before the new one is stored.
        if (batch.IsFull || additive != batchIsAdditive)
            Flush();
        batchIsAdditive = additive;
        batch.Add(source, target, placed, (color * tint).ToSkia());
    }

    SKPaint BeginUnbatched(in Matrix3x2 placed, Color color, bool additive)
    {
        // Flushing resets the canvas matrix, so it comes before SetMatrix. Clearing isInNodeSpace
        // makes Canvas restore the node's matrix for the next shape.
        Flush();
        SetMatrix(placed);
        isInNodeSpace = false;
        return ImagePaint(color, additive);
    }

    SKPaint ImagePaint(Color color, bool additive)
    {
        var mixed = (color * tint).ToSkia();
        imagePaint.Color = SKColors.White.WithAlpha(mixed.Alpha);
        imagePaint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        // Alpha travels in the paint's colour, so the key leaves it out. Channels from 252 to 255
        // all become 252, which equals NoTint and needs no filter unless grey is on.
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
        // The first three rows hold the same tinted weights, so red, green and blue come out
        // equal, while the last row keeps alpha. The tint's filter is opaque because the paint
        // already carries the alpha.
        var (r, g, b) = (0.299f * c.R, 0.587f * c.G, 0.114f * c.B);
        return filters[key] = grey
            ? SKColorFilter.CreateColorMatrix([r, g, b, 0, 0, r, g, b, 0, 0, r, g, b, 0, 0, 0, 0, 0, 1, 0])
            : SKColorFilter.CreateBlendMode(c.WithAlpha(1).ToSkia(), SKBlendMode.Modulate);
    }
}

using SkiaSharp;

namespace Tolvane.Platform.Graphics;

/// <summary>
/// Letters as white sprites. Real text is lettered anew at every size that it passes through; these are only stretched.
/// </summary>
static class GlyphSprites
{
    const float Margin = 3;

    static readonly Dictionary<(SKTypeface Typeface, ushort Glyph, float Size, float Stroke), Sprite?> made = [];

    /// <summary>A glyph around its origin: filled, or its outline if a stroke's width is given. A blank has no sprite.</summary>
    public static Sprite? Find(SKTypeface typeface, ushort glyph, float size, float stroke)
    {
        var key = (typeface, glyph, size, stroke);
        return made.TryGetValue(key, out var sprite) ? sprite : made[key] = Make(typeface, glyph, size, stroke);
    }

    static Sprite? Make(SKTypeface typeface, ushort glyph, float size, float stroke)
    {
        using var font = new SKFont(typeface, size) { Hinting = SKFontHinting.None };
        if (font.GetGlyphPath(glyph) is not { IsEmpty: false } shape)
            return null;
        var reach = stroke / 2 + Margin;
        return new Sprite($"Glyph {glyph}", SKRect.Inflate(shape.Bounds, reach, reach), canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            (paint.IsStroke, paint.StrokeWidth) = (stroke > 0, stroke);
            canvas.DrawPath(shape, paint);
        });
    }
}

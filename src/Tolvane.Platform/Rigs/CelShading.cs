using SkiaSharp;

namespace Tolvane.Platform.Rigs;

/// <summary>Works out the hard-edged shadow and the highlight of a shape lit from the top left, and their colours.</summary>
static class CelShading
{
    const float ShadeShare = 0.17f;
    const float NarrowestShade = 2.5f;
    const float WidestShade = 13;
    const float SmallestLitShape = 13;
    const float HighlightGrowth = 1.2f;

    static readonly SKColor Dusk = new(0x5a, 0x2d, 0x78);
    static readonly SKColor Sunlight = new(0xff, 0xfd, 0xee);

    public static SKColor ShadeOf(SKColor colour) => Mix(Mix(colour, Multiply(colour, colour), 0.45f), Dusk, 0.24f);

    public static SKColor LightOf(SKColor colour) => Mix(colour, Sunlight, 0.5f);

    /// <summary>What a copy of the shape, moved towards the light, leaves uncovered.</summary>
    public static SKPath Shade(SKPath shape, float outline)
    {
        var size = shape.TightBounds.Size;
        float Depth(float extent) => Math.Clamp(extent * ShadeShare + outline / 3, NarrowestShade, WidestShade);
        return Without(shape, SKMatrix.CreateTranslation(-Depth(size.Width), -Depth(size.Height)));
    }

    /// <summary>A sliver inside the lit edge: what a larger copy, moved away from the light, leaves uncovered.</summary>
    public static SKPath? Highlight(SKPath shape, float outline)
    {
        var box = shape.TightBounds;
        var extent = MathF.Min(box.Width, box.Height);
        if (extent < SmallestLitShape) return null;

        using var pen = new SKPaint { IsStroke = true, StrokeWidth = outline + extent / 12 + 1, StrokeJoin = SKStrokeJoin.Round };
        using var rim = pen.GetFillPath(shape);
        using var inner = shape.Op(rim, SKPathOp.Difference);
        if (inner is null) return null;
        var away = SKMatrix.CreateScale(HighlightGrowth, HighlightGrowth, box.MidX, box.MidY)
            .PostConcat(SKMatrix.CreateTranslation(box.Width * 0.09f + 1, box.Height * 0.11f + 1));
        return Without(inner, away);
    }

    static SKPath Without(SKPath shape, SKMatrix move)
    {
        using var moved = new SKPath(shape);
        moved.Transform(move);
        return shape.Op(moved, SKPathOp.Difference) ?? new SKPath();
    }

    static SKColor Multiply(SKColor a, SKColor b) =>
        new((byte)(a.Red * b.Red / 255), (byte)(a.Green * b.Green / 255), (byte)(a.Blue * b.Blue / 255));

    static SKColor Mix(SKColor from, SKColor to, float share) => new(
        (byte)float.Lerp(from.Red, to.Red, share),
        (byte)float.Lerp(from.Green, to.Green, share),
        (byte)float.Lerp(from.Blue, to.Blue, share));
}

using SkiaSharp;

namespace Tolvane.Platform.Graphics;

/// <summary>Draws for one node at a time, in that node's y-up space, with the tint, opacity and grey that it inherits.</summary>
public sealed partial class Painter
{
    static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    readonly QuadBatch batch = new();
    SKCanvas canvas = null!;
    Atlas? atlas;
    Matrix3x2 toPixels;
    Color tint;
    bool grey, batches, batchIsAdditive, isInNodeSpace;

    /// <summary>
    /// For what the painter has no word for. Its origin is the node's, and its y runs down. Ask again after drawing a sprite.
    /// </summary>
    public SKCanvas Canvas
    {
        get
        {
            Flush();
            if (!isInNodeSpace)
                SetMatrix(toPixels);
            isInNodeSpace = true;
            return canvas;
        }
    }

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

    internal void BeginFrame(SKCanvas target)
    {
        canvas = target;

        // Without a GPU, a mesh is slower than its pieces one by one.
        var gpu = target.Context;
        if (gpu is not null && gpu != atlas?.Gpu)
        {
            ReleaseGpu();
            atlas = new Atlas(gpu);
        }
        batches = gpu is not null;
        if (batches)
            atlas!.BeginFrame();
    }

    internal void Begin(in DrawnNode drawn)
    {
        (tint, grey, Ink) = (drawn.Tint, drawn.Grey, drawn.Ink);
        toPixels = FlipY * drawn.ToScreen * Screen.PixelMatrix;
        isInNodeSpace = false;
    }

    /// <summary>Draws the sprites that are waiting in the batch.</summary>
    internal void Flush()
    {
        if (batch.IsEmpty)
            return;
        atlas!.Paint.BlendMode = batchIsAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        batch.Draw(canvas, atlas.Paint);
        isInNodeSpace = false;
    }

    internal void ReleaseGpu()
    {
        if (atlas is null)
            return;
        SpriteCache.Clear();
        atlas.Dispose();
        atlas = null;
    }

    void SetMatrix(in Matrix3x2 m) => canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
}

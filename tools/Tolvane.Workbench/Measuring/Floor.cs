/*
 * Draws the same fixed load on each call, to give a frame time to compare with. The images, text
 * and paints are made once with the object, so Draw spends its time on drawing alone. Only the
 * frame counter changes between calls, and it turns the sprites. Dispose releases what Draw uses,
 * so it must come after the last frame.
 */
using SkiaSharp;

namespace Tolvane.Workbench;

/// <summary>
/// What frames are measured against: three full-screen layers, 600 rotated sprites and 100 outlined labels, straight on Skia.
/// </summary>
sealed class Floor : IDisposable
{
    const int Width = Screen.DesignWidth, Height = Screen.DesignHeight;
    const int Layers = 3, SpriteCount = 600, LabelCount = 100, SpriteSide = 64;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKImage layer = Oval(Width, Height, SKColors.SteelBlue), sprite = Oval(SpriteSide, SpriteSide, SKColors.Orange);
    readonly SKTextBlob label = SKTextBlob.Create("1,234", new SKFont(SKTypeface.Default, size: 22))!;
    readonly SKPaint fill = new() { Color = SKColors.White, IsAntialias = true };
    /// <summary>
    /// A stroke is centred on the letter's edge, so 2 of its 4 units fall outside.
    /// </summary>
    readonly SKPaint outline = new() { Color = SKColors.Black, IsAntialias = true, IsStroke = true, StrokeWidth = 4 };
    int frame;

    public void Draw(SKCanvas canvas)
    {
        frame++;
        // Drops any transform left on the canvas, so that the layers cover it from its corner.
        canvas.ResetMatrix();
        canvas.Clear(SKColors.Black);
        for (int i = 0; i < Layers; i++)
            canvas.DrawImage(layer, 0, 0, Smooth);
        for (int i = 0; i < SpriteCount; i++)
        {
            var place = PlaceOf(i);
            // Replaces the matrix instead of adding to it, so turns do not pile up. Sprite 5
            // stands at 6 degrees on the first frame and at 7 on the next.
            canvas.SetMatrix(SKMatrix.CreateRotationDegrees(i + frame, place.X, place.Y));
            // Taking off half the side, 32, puts the sprite's middle on the point it turns about.
            canvas.DrawImage(sprite, place.X - SpriteSide / 2, place.Y - SpriteSide / 2, Smooth);
        }
        // Without this the labels would be drawn with the last sprite's rotation.
        canvas.ResetMatrix();
        for (int i = 0; i < LabelCount; i++)
        {
            var place = PlaceOf(i);
            // The outline goes first, so that the fill covers the half of the stroke that lies
            // inside the letters.
            canvas.DrawText(label, place.X, place.Y, outline);
            canvas.DrawText(label, place.X, place.Y, fill);
        }
    }

    public void Dispose()
    {
        foreach (var owned in (IDisposable[])[layer, sprite, label, fill, outline])
            owned.Dispose();
    }

    /// <summary>
    /// Scatters the items without chance, so each frame has the same layout. Item 2 is at 794 and
    /// 422 before the remainders, which keep every point within the canvas.
    /// </summary>
    static SKPoint PlaceOf(int index) => new(index * 397 % Width, index * 211 % Height);

    static SKImage Oval(int width, int height, SKColor color)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        surface.Canvas.DrawOval(new SKRect(0, 0, width, height), paint);
        // The snapshot keeps its pixels after the surface is disposed; the caller owns it.
        return surface.Snapshot();
    }
}

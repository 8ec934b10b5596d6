using SkiaSharp;

namespace Tolvane.Desktop;

/// <summary>What the window shows while the game and its server start. It needs neither of them, nor any art.</summary>
static class LaunchCard
{
    const string Name = "TOLVANE";
    const float LettersPerHeight = 10;

    static readonly SKColor Night = new(0x17, 0x19, 0x2C), Gold = new(0xFF, 0xC8, 0x3D);

    public static void Draw(SKCanvas canvas, SKSizeI size)
    {
        using var typeface = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", "OpenSans-ExtraBold.ttf"));
        using var font = new SKFont(typeface, size.Height / LettersPerHeight);
        using var paint = new SKPaint { Color = Gold, IsAntialias = true };
        canvas.Clear(Night);
        canvas.DrawText(Name, size.Width / 2f, (size.Height + font.Metrics.CapHeight) / 2, SKTextAlign.Center, font, paint);
    }
}

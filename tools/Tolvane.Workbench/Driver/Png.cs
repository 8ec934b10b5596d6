using SkiaSharp;

namespace Tolvane.Workbench;

/// <summary>Takes pictures of the stage, and writes pictures to files.</summary>
static class Png
{
    // The default level takes several times as long, for files that are looked at once.
    static readonly SKPngEncoderOptions Quick = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 3);

    public static SKImage OfStage()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.PixelWidth, Screen.PixelHeight));
        Engine.Draw(surface.Canvas);
        return surface.Snapshot();
    }

    public static void Write(SKImage picture, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var pixels = picture.PeekPixels();
        using var stream = File.Create(file);
        pixels.Encode(stream, Quick);
    }
}

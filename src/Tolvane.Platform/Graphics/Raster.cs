using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tolvane.Platform.Graphics;

/// <summary>A sprite's bitmap. A large one knows where it is empty and where it is solid, which saves blending there.</summary>
sealed class Raster
{
    const int Tile = 32, SmallestSurveyed = 256 * 256;

    public Raster(SKBitmap bitmap)
    {
        bitmap.SetImmutable();
        Image = SKImage.FromBitmap(bitmap);
        if (bitmap.Width * bitmap.Height < SmallestSurveyed)
            return;
        var areas = Survey(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), bitmap.Width, bitmap.Height);
        Solid = [.. areas.Where(area => area.Cover == Cover.Solid).Select(area => (SKRect)area.Rect)];
        Translucent = [.. areas.Where(area => area.Cover == Cover.Translucent).Select(area => (SKRect)area.Rect)];
    }

    enum Cover { Empty, Translucent, Solid }

    public SKImage Image { get; private set; }

    /// <summary>Areas that hide what is behind them. With <see cref="Translucent"/>, they are all that can be seen.</summary>
    public SKRect[] Solid { get; } = [];

    /// <summary>Null if the bitmap is too small to be worth drawing in pieces.</summary>
    public SKRect[]? Translucent { get; }

    /// <summary>Leaves the pixels to the GPU alone, where drawing would keep them both there and here.</summary>
    public void MoveTo(GRContext gpu)
    {
        if (Image.IsTextureBacked || Image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is not { } texture)
            return;
        Image.Dispose();
        Image = texture;
    }

    // Like tiles join into runs, and a run joins an equal one above it.
    static List<(SKRectI Rect, Cover Cover)> Survey(ReadOnlySpan<uint> pixels, int width, int height)
    {
        List<(SKRectI Rect, Cover Cover)> areas = [];
        var row = new Cover[(width + Tile - 1) / Tile];
        for (var top = 0; top < height; top += Tile)
        {
            for (var column = 0; column < row.Length; column++)
                row[column] = CoverOf(pixels, width, height, column * Tile, top);
            for (int first = 0, end = 1; first < row.Length; first = end++)
            {
                while (end < row.Length && row[end] == row[first])
                    end++;
                Join(areas, new SKRectI(first * Tile, top, Math.Min(end * Tile, width), Math.Min(top + Tile, height)),
                    row[first]);
            }
        }
        return areas;
    }

    static void Join(List<(SKRectI Rect, Cover Cover)> areas, SKRectI run, Cover cover)
    {
        var above = areas.FindLastIndex(area =>
            (area.Cover, area.Rect.Left, area.Rect.Right, area.Rect.Bottom) == (cover, run.Left, run.Right, run.Top));
        if (above < 0)
            areas.Add((run, cover));
        else
            areas[above] = (run with { Top = areas[above].Rect.Top }, cover);
    }

    // Smoothing reads one pixel beyond a tile.
    static Cover CoverOf(ReadOnlySpan<uint> pixels, int width, int height, int left, int top)
    {
        const uint Opaque = 0xFF000000;

        var (from, to) = (Math.Max(left - 1, 0), Math.Min(left + Tile + 1, width));
        var (isEmpty, isSolid) = (true, true);
        for (var y = Math.Max(top - 1, 0); y < Math.Min(top + Tile + 1, height) && (isEmpty || isSolid); y++)
        {
            var line = pixels[(y * width + from)..(y * width + to)];
            isEmpty = isEmpty && !line.ContainsAnyExcept(0u);
            isSolid = isSolid && !line.ContainsAnyExceptInRange(Opaque, uint.MaxValue);
        }
        return isEmpty ? Cover.Empty : isSolid ? Cover.Solid : Cover.Translucent;
    }
}

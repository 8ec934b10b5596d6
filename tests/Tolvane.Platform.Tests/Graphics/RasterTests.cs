/*
 * Draws an antialiased circle and one faint pixel, then counts for each pixel the areas of the
 * Raster that hold it.
 */
using SkiaSharp;

namespace Tolvane.Platform.Tests.Graphics;

public class RasterTests
{
    [Fact]
    public void The_areas_of_a_large_bitmap_hold_each_visible_pixel_once_and_solid_ones_only_opaque_pixels()
    {
        using var bitmap = new SKBitmap(401, 299, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            using var paint = new SKPaint { Color = SKColors.Red, IsAntialias = true };
            canvas.Clear();
            // Reaches x 430 and y 330, so the bitmap's right and bottom edges cut it.
            canvas.DrawCircle(300, 200, 130, paint);
        }
        bitmap.SetPixel(0, 31, SKColors.White.WithAlpha(1));

        var raster = new Raster(bitmap);

        SKRect[] areas = [.. raster.Solid, .. raster.Translucent!];
        Assert.NotEmpty(raster.Solid);
        // Lies about 255 from the circle's centre, so one area over the whole bitmap fails here.
        Assert.DoesNotContain(areas, area => area.Contains(50, 250));
        for (int y = 0; y < bitmap.Height; y++)
        {
            for (int x = 0; x < bitmap.Width; x++)
            {
                byte alpha = bitmap.GetPixel(x, y).Alpha;
                // A clear pixel may lie in one area or none. Contains leaves out right and bottom
                // edges, so touching areas don't count a pixel twice.
                Assert.InRange(areas.Count(area => area.Contains(x, y)), alpha > 0 ? 1 : 0, 1);
                Assert.False(alpha < 255 && raster.Solid.Any(area => area.Contains(x, y)));
            }
        }
    }
}

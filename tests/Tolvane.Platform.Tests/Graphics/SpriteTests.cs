/*
 * Tests how long a sprite holds on to the SVG text it was made from. Made returns a sprite
 * together with a weak reference to its text, and Colours forces the sprite to be read. Collect
 * then shows whether the text is still reachable.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tolvane.Platform.Tests.Graphics;

public class SpriteTests
{
    [Fact]
    public void A_document_that_can_be_written_again_is_let_go_once_read_and_draws_the_same_when_read_anew()
    {
        var writes = 0;
        var (sprite, first) = Made(() =>
        {
            writes++;
            return Flag(SKColors.Red.ToString()[3..]);
        });

        var before = Colours(sprite);
        // The first read uses the text handed to FromSvg, so the writer is not called until the
        // second one.
        Assert.Equal(0, writes);
        Collect();
        Assert.False(first.IsAlive);

        Assert.Equal(before, Colours(sprite));
        Assert.Equal(1, writes);
        Assert.Equal([SKColors.Red, SKColors.Blue], before);
    }

    [Fact]
    public void A_document_without_a_writer_stays_with_its_sprite()
    {
        var (sprite, first) = Made(again: null);
        Colours(sprite);
        Collect();
        Assert.True(first.IsAlive);
        GC.KeepAlive(sprite);
    }

    // Red above, blue below; written at run time, so that nothing else holds the text.
    static string Flag(string red) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><path d="M0 0H10V5H0z" fill="#{red}"/>"""
        + """<path d="M0 5H10V10H0z" fill="#0000ff"/></svg>""";

    /// <summary>
    /// If this were inlined, the local text could stay alive in the calling test's frame and the
    /// weak reference would not die.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static (Sprite, WeakReference) Made(Func<string>? again)
    {
        var text = Flag(SKColors.Red.ToString()[3..]);
        return (Sprite.FromSvg("flag", text, again), new WeakReference(text));
    }

    static SKColor[] Colours(Sprite sprite)
    {
        // At scale 2 the 10 by 10 view box gives 20 by 20 pixels split at y = 10, so y = 4 is red
        // and y = 16 is blue.
        var raster = sprite.Rasterise(2);
        using var bitmap = SKBitmap.FromImage(raster.Image);
        return [bitmap.GetPixel(10, 4), bitmap.GetPixel(10, 16)];
    }

    static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}

/*
 * Draws small scenes and compares single pixels, to check the order of drawing, clipping, opacity,
 * grey and partial fills; a last test checks that asset names cannot lead out of their folder. The
 * base class resets the engine for each test and fails it on a logged error. Sample points are
 * measured from the middle of the screen, with y upwards.
 */
using SkiaSharp;

namespace Tolvane.Platform.Tests.Graphics;

public class DrawingTests : EngineTest
{
    static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    // Red above, blue below.
    static readonly Sprite Flag = Sprite.FromSvg("flag", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-5 -5 10 10">
            <path d="M-5-5H5V0H-5z" fill="red"/><path d="M-5 0H5V5H-5z" fill="blue"/></svg>
        """);

    [Fact]
    public void Canvases_cover_the_world_and_layers_beat_orders_and_tree_order()
    {
        OnScreen(new Box(Blue).Sized(20));
        Stage.Root.Add(new Node { Layer = 2 }).Add(new Box(Red).Sized(100));
        Stage.Root.Add(new Box(Green) { Layer = 1, Order = 999 }.Sized(400));
        Stage.Root.Add(new Camera(viewHeight: 1440).At(40, 0));

        // The camera shows two world units to a screen unit around x = 40. So -40 is world -40, in
        // red (up to 50 either side), 70 is 180, in green (up to 200), and 90 is 220, past them
        // all. The canvas ignores the camera and covers red at 0.
        Assert.Equal([SKColors.Blue, SKColors.Red, SKColors.Lime, SKColors.Black],
            new[] { 0, -40, 70, 90 }.Select(x => PixelAt(x, 0)));
    }

    [Fact]
    public void Clipping_opacity_and_grey_reach_the_children()
    {
        var group = OnScreen(new Node { ClipsChildren = true, Alpha = 0.2f }.Sized(50).Holding(new Image(Flag).Sized(200)));
        // Opacity gives 0.2 * 255 = 51. The node clips at 25 either side, so y = 40 is black
        // although the image reaches 100.
        Assert.Equal([new(51, 0, 0), new(0, 0, 51), SKColors.Black], new[] { 20, -20, 40 }.Select(y => PixelAt(0, y)));

        (group.Alpha, group.Grey) = (1, true);
        // Red weighs about 0.3 in brightness: 0.299 * 255 is roughly 76.
        Assert.Equal(new SKColor(76, 76, 76), PixelAt(0, 20));
    }

    /// <summary>
    /// Corners read top left, top right, bottom right, bottom left. A quarter from the left holds
    /// both left corners, "#..#"; a quarter turn clockwise starts at the top and holds only the top
    /// right.
    /// </summary>
    [Theory]
    [InlineData(FillFrom.Left, "#..#")]
    [InlineData(FillFrom.Bottom, "..##")]
    [InlineData(FillFrom.Clockwise, ".#..")]
    [InlineData(FillFrom.Anticlockwise, "#...")]
    public void A_partly_filled_image_shows_the_right_corners(FillFrom from, string clockwiseFromTopLeft)
    {
        OnScreen(new Image(Flag) { FillFrom = from, FillAmount = 0.25f }.Sized(100));
        (int X, int Y)[] corners = [(-40, 40), (40, 40), (40, -40), (-40, -40)];

        Assert.Equal(clockwiseFromTopLeft,
            string.Concat(corners.Select(at => PixelAt(at.X, at.Y) == SKColors.Black ? '.' : '#')));
    }

    /// <summary>
    /// Covers a climb out, an absolute path and a climb from within a folder. Each lookup must give
    /// null without logging an error, since that too would fail the test.
    /// </summary>
    [Theory]
    [InlineData("../Tolvane.Platform.dll")]
    [InlineData("/etc/hostname")]
    [InlineData("Sprite/../../fonts/OpenSans-Bold.ttf")]
    public void A_name_from_outside_never_becomes_a_path(string name)
    {
        Assert.Null(Assets.Text(name));
        Assert.Null(Sprites.Find(name));
        Assert.Null(Templates.TryBuild(name));
    }
}

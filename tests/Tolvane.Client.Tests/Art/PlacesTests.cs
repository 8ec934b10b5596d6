/*
 * Checks that backgrounds leave no holes and that what stands on them is in its place. Coverage is
 * measured by drawing the same scene over a black and a white sheet with Photograph: where the
 * scene is opaque both pictures agree, and where it isn't the sheet shows through. Each map or
 * painting is destroyed before the next is added, or an earlier one could hide the gaps of a later
 * one.
 */
using SkiaSharp;
using Tolvane.Art.Places;

namespace Tolvane.Client.Tests.Art;

public class PlacesTests
{
    const float BattleViewHeight = 1724;

    public PlacesTests() => Engine.Reset();

    [Theory]
    [InlineData(640, 360, 0)]
    [InlineData(840, 360, -3500)]
    [InlineData(500, 440, 1681.3f)]
    public void Every_battle_map_fills_the_window_wherever_the_camera_is(int width, int height, float cameraX)
    {
        Screen.Resize(width, height);
        Stage.Root.Add(new Camera(BattleViewHeight).At(cameraX, 0));
        Assert.NotEmpty(Templates.In(BattleMaps.Folder));

        foreach (var path in Templates.In(BattleMaps.Folder))
        {
            var map = Stage.Root.Add(Templates.Build(path));
            var overBlack = Photograph(Color.Black);
            var overWhite = Photograph(Color.White);

            // The difference in green grows with transparency: a pixel half see-through differs by
            // about 127 and counts as a gap, while one that is 5 % see-through differs by about 13
            // and is tolerated.
            var gaps = overBlack.Zip(overWhite).Count(pair => pair.Second.Green - pair.First.Green > 16);
            Assert.True(gaps == 0, $"{path} lets the background through in {gaps} pixels.");
            map.DestroyNow();
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(720, 1280)]
    [InlineData(2400, 720)]
    public void Paintings_cover_the_window_and_keep_what_stands_on_them_on_its_point(int width, int height)
    {
        Screen.Resize(width, height);
        string[] lands = ["Meadow", "DeepForest", "DesertRuins", "FrozenPass", "VolcanicCitadel"];
        foreach (var painting in lands.Select(land => Painting.Land(land)).Append(Painting.Of("Sprite/Place/Title/backdrop")))
        {
            var shown = Stage.Root.Add(new Canvas(0) { painting });
            // The canvas is stepped once after it is added, before anything on it is drawn or
            // measured.
            Engine.Step();
            var gaps = Photograph(Color.Black).Zip(Photograph(Color.White))
                .Count(pair => pair.Second.Green - pair.First.Green > 16);
            Assert.True(gaps == 0, $"A painting lets the background through in {gaps} pixels at {width}x{height}.");
            shown.DestroyNow();
        }

        // The middle of the picture stays in the middle of the window, and its top left corner goes past the window's.
        var (middle, corner) = (new Node(), new Node());
        var title = Painting.Of("Sprite/Place/Title/backdrop", (middle, Painting.Size / 2), (corner, Vector2.Zero));
        var frame = Stage.Root.Add(new Canvas(0) { title });
        Engine.Step();
        // The larger ratio makes the painting cover the frame. If the frame is twice as wide as
        // the painting and equally high, the scale is 2 and the height overflows.
        var scale = Math.Max(frame.Size.X / Painting.Size.X, frame.Size.Y / Painting.Size.Y);
        Assert.Equal(Vector2.Zero, middle.ScreenPosition, Tolerance);
        // Screen positions count from the middle of the window with y upwards, so the top left
        // corner lies half a painting to the left and half a painting up, times the scale.
        Assert.Equal(new Vector2(-Painting.Size.X, Painting.Size.Y) / 2 * scale, corner.ScreenPosition, Tolerance);
        frame.DestroyNow();
    }

    [Fact]
    public void Buildings_match_their_pictures_and_never_cover_each_other()
    {
        foreach (var building in Town.Buildings)
        {
            // A missing sprite gives null, which fails the comparison instead of throwing.
            Assert.Equal(building.Size, Sprites.Find(building.Sprite)?.Size);
            Assert.DoesNotContain(Town.Buildings, other => other != building && Plot(other).Overlaps(Plot(building)));
        }

        static Rect Plot(TownBuilding building) => Rect.Around(building.TopLeft + building.Size / 2, building.Size);
    }

    /// <summary>
    /// Points less than one unit apart are equal. The constant hash keeps it consistent, since near
    /// points may not hash apart.
    /// </summary>
    static readonly IEqualityComparer<Vector2> Tolerance =
        EqualityComparer<Vector2>.Create((a, b) => Vector2.Distance(a, b) < 1, point => 0);

    static SKColor[] Photograph(Color background)
    {
        // The sheet lies on a layer far below the scene and is removed again after drawing, so the
        // next photograph starts without it.
        var sheet = Stage.Root.Add(new Box(background) { Layer = -1000 }.Sized(20000));
        using var bitmap = new SKBitmap(Screen.PixelWidth, Screen.PixelHeight);
        using var canvas = new SKCanvas(bitmap);
        Engine.Draw(canvas);
        sheet.DestroyNow();
        return bitmap.Pixels;
    }
}

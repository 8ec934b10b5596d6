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

            var gaps = overBlack.Zip(overWhite).Count(pair => pair.Second.Green - pair.First.Green > 16);
            Assert.True(gaps == 0, $"{path} lets the background through in {gaps} pixels.");
            map.DestroyNow();
        }
    }

    [Fact]
    public void Buildings_match_their_pictures_and_never_cover_each_other()
    {
        foreach (var building in Town.Buildings)
        {
            Assert.Equal(building.Size, Sprites.Find(building.Sprite)?.Size);
            Assert.DoesNotContain(Town.Buildings, other => other != building && Plot(other).Overlaps(Plot(building)));
        }

        static Rect Plot(TownBuilding building) => Rect.Around(building.TopLeft + building.Size / 2, building.Size);
    }

    static SKColor[] Photograph(Color background)
    {
        var sheet = Stage.Root.Add(new Box(background) { Layer = -1000 }.Sized(20000));
        using var bitmap = new SKBitmap(Screen.PixelWidth, Screen.PixelHeight);
        using var canvas = new SKCanvas(bitmap);
        Engine.Draw(canvas);
        sheet.DestroyNow();
        return bitmap.Pixels;
    }
}

using SkiaSharp;
using Tolvane.Art.Places;
using Tolvane.Scene.Lobby;
using Tolvane.UI;

namespace Tolvane.Workbench;

/// <summary>
/// The picture that the maker's feed would send for a promotion: a still of the game, Trundle and the heroes charging
/// King Gloop in Cloverfield under the logo, taken from the stage and cut to the popup's size.
/// </summary>
static class PromotionPicture
{
    const float SettleSeconds = 0.4f, LogoWidth = 620;

    static readonly (string Rig, string Pose, float Height, bool FacingLeft, float X, float Y)[] Cast =
    [
        ("Rig/Tower/33992101", "idle", 470, false, 200, 800),
        ("Rig/Hero/31010305", "run", 240, false, 440, 800),
        ("Rig/Hero/31010304", "run", 240, false, 330, 870),
        ("Rig/Hero/31010303", "run", 260, false, 600, 830),
        ("Rig/Hero/31010302", "run", 250, false, 520, 910),
        ("Rig/Hero/31010301", "run", 260, false, 760, 870),
        ("Rig/Monster/32010101", "run", 110, true, 1010, 820),
        ("Rig/Monster/32010101", "run", 120, true, 1120, 900),
        ("Rig/Monster/32010102", "run", 110, true, 960, 900),
        ("Rig/Boss/32020101", "idle", 470, true, 1370, 850),
    ];

    public static Sprite Take(GameDriver game)
    {
        var things = Cast
            .Select(part => ((Node)Figure(part.Rig, part.Pose, part.Height, part.FacingLeft), new Vector2(part.X, part.Y)))
            .Append((new Image(StartupLayout.TitleArt + "logo").Wide(LogoWidth), new Vector2(840, 190)));
        var still = game.Show(new Canvas(Orders.Touch + 1) { Painting.Land("Meadow", things) });
        game.Wait(SettleSeconds);
        using var shot = game.Picture();
        still.DestroyNow();
        return Cut(shot);
    }

    static Rig Figure(string path, string pose, float height, bool facingLeft)
    {
        var figure = Painting.Figure(path, height, facingLeft);
        figure.Playback.Set(0, pose, true);
        return figure;
    }

    // The middle of the window, as wide as the popup's picture is for the window's height.
    static Sprite Cut(SKImage shot)
    {
        var (width, height) = (CrossPromotion.PictureWidth, CrossPromotion.PictureHeight);
        float cut = shot.Height * width / height;
        using var bitmap = new SKBitmap((int)width, (int)height);
        using (var canvas = new SKCanvas(bitmap))
            canvas.DrawImage(shot, SKRect.Create((shot.Width - cut) / 2, 0, cut, shot.Height), SKRect.Create(width, height),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), null);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return Sprite.Decode("promotion", png.ToArray())!;
    }
}

using SkiaSharp;
using Tolvane.Art.Places;
using Tolvane.Scene.Lobby;
using Tolvane.UI;

namespace Tolvane.Workbench;

/// <summary>
/// A stand-in for the picture that the maker's feed would send for a promotion, since there is no other game of ours to show:
/// a closed chest in rays of light on Cloverfield's meadow, with no name and no logo, cut to the popup's size.
/// </summary>
static class PromotionPicture
{
    const float SettleSeconds = 0.4f, ChestSize = 300, RaysSize = 720;

    public static Sprite Take(GameDriver game)
    {
        var surprise = new Node
        {
            Decor.Rays(RaysSize).At(Anchor.Centre),
            Decor.Icon("chest", ChestSize).At(Anchor.Centre),
        }.Sized(0);
        var still = game.Show(new Canvas(Orders.Touch + 1) { Painting.Land("Meadow", (surprise, new Vector2(840, 560))) });
        game.Wait(SettleSeconds);
        using var shot = game.Picture();
        still.DestroyNow();
        return Cut(shot);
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

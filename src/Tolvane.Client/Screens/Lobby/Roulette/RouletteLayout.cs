/*
 * Builds the wheel's popup and the template for the popup of its prize. Wheel creates the
 * RouletteManager, gives it the tween, pictures and captions it works with, and stores it and the
 * hidden canvas in the lobby, which opens them. Result is registered under
 * Popup_RouletteResult.Path and fills that component's fields before attaching it.
 */
using Tolvane.Utils;

namespace Tolvane.Scene.Lobby;

/// <summary>The wheel, and the popup of its prize.</summary>
static class RouletteLayout
{
    const int Sectors = 8;
    /// <summary>
    /// The tween runs from 0 to -360 * 5 = -1800 degrees, which is a whole number of turns, so it
    /// ends at the angle it began with.
    /// </summary>
    const float Turn = 360, Turns = 5, SpinSeconds = 3.5f;
    const float IconRadius = 108, CaptionRadius = 182, CaptionWidth = 118, CaptionHeight = 76, Halo = 900;
    const float TitleRise = 64;

    public static Node Wheel(LobbyScene lobby)
    {
        // Pictures and captions are matched to the prizes by position in RouletteManager.Init, so
        // both arrays need one entry for each sector, in the same order.
        var wheel = lobby.rouletteManager = new RouletteManager(lobby)
        {
            trRoulette = new TweenRotation(0, -Turn * Turns, SpinSeconds),
            img_Items = [.. Enumerable.Range(0, Sectors).Select(_ => Decor.Picture(Sizes.SlotS).At(0, IconRadius))],
            txt_Items = [.. Enumerable.Range(0, Sectors).Select(_ => Caption())],
        };
        // Picture and caption stand at fixed heights in a node that is turned as a whole, which
        // carries them to their sector. Index 2 of 8 gets -360 * 2 / 8 = -90 degrees, a quarter
        // turn clockwise from the top.
        var sectors = Enumerable.Range(0, Sectors)
            .Select(index =>
                new Node { Rotation = -Turn * index / Sectors }.Holding(wheel.img_Items[index], wheel.txt_Items[index]));

        // The back key knows the wheel by these two names.
        lobby.objPopupRoul = new Canvas(Orders.Popup).Named("Canvas").Holding(
            Decor.Dimmer(),
            Flow.Column(Space.XS,
                new Node().High(TitleRise - Space.XS),
                new Node
                {
                    Decor.Rays(Halo),
                    new Image("Sprite/Lobby/wheel") { Ink = Palette.Ink }.Holding(sectors).With(wheel.trRoulette),
                    new Image("Sprite/Lobby/wheel_pointer").At(Anchor.Top, y: Space.M).Floating(),
                    Buttons.Icon("close", ButtonLook.Ember).Named("Close").At(Anchor.TopRight).Calling(lobby.ClickCloseRoul),
                    // After the rays, which would otherwise sweep across the title.
                    new Ribbon("roulette:name").At(Anchor.Top, y: TitleRise).Floating(),
                },
                Buttons.Primary("roulette_spin:name").Large().Calling(wheel.ClickRouletteStart)).Centred()).With(wheel).Hidden();
        return new Node("Popup_Roulette") { lobby.objPopupRoul };
    }

    [Template(Popup_RouletteResult.Path)]
    static Node Result()
    {
        var result = new Popup_RouletteResult();
        var dimmer = Decor.Dimmer().Calling(result.OnClickDim);
        // One step above the wheel's order, so that the prize lies over the wheel.
        return new Canvas(Orders.Popup + 1) { Ink = Palette.Cream }.Holding(
            dimmer,
            Rig.Load("Rig/Ui/success").With(result.effect = new SkeletalGraphicUtil(), new RigUiSound()),
            Flow.Column(Space.XL,
                new Ribbon("roulette_result:name"),
                result.box = new TapArea(result.prize = new Slot(Sizes.SlotXL)),
                Labels.Heading("tap_to_continue:name")).Centred()).With(result);
    }

    /// <summary>
    /// A fixed, wrapping box, since item names differ in length and the amount follows on a line of
    /// its own.
    /// </summary>
    static Label Caption() =>
        new Label(TextStyle.Body with { Outline = 0 }).Wrapping().Centred().Sized(CaptionWidth, CaptionHeight)
            .At(0, CaptionRadius);
}

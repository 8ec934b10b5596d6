namespace Tolvane;

/// <summary>The looks of all that lies over the game: the fade, the loading screen, the overlay and the tap effect.</summary>
static class LoadingLayouts
{
    const int TipCount = 10;
    const float VeilAlpha = 0.45f;
    const float Ring = 112, SpinSeconds = 0.9f, UnnoticedSeconds = 0.3f, AppearSeconds = 0.2f;

    [Template("Prefab/FadeInOut")]
    static Node Fade()
    {
        var cover = new Box(Palette.Night.Darker(0.35f).WithAlpha(0)).Fill().Hidden();
        return new Canvas(Orders.Fade) { cover }.With(new FadeAnimator(cover));
    }

    [Template("Prefab/Loading")]
    static Node LoadingScreen()
    {
        var bar = new RadialProgressbar();
        var screen = new Loading { Tips = [.. Enumerable.Range(1, TipCount).Select(Tip)] };
        // The same painted land as the title's, under an evening veil, so that a load reads as part of the journey.
        return new Canvas(Orders.Fade + 1) { Ink = Palette.Cream }
            .Holding(
                StartupLayout.Valley(),
                new Box(Palette.Night.WithAlpha(VeilAlpha)).Fill().Floating(),
                new Node
                {
                    Art("ring_track"),
                    (bar.fillImage = Art("ring_fill").Set(image => image.FillFrom = FillFrom.Clockwise)),
                    (bar.textLable = new Label(TextStyle.Heading).Centred()),
                }.With(bar),
                new Glass { new Node { MaxWidth = Sizes.PopupL }.Holding(screen.Tips) }.Padded((Space.L, Space.M)).At(0, Ring * 1.2f))
            .With(screen)
            .Hidden();

        static Node Tip(int number) => Labels.Body($"loading_tip:{number}:description").Wrapping().Centred().Hidden();
    }

    [Template("Prefab/Common/LoadingInstance")]
    static Node Overlay()
    {
        var overlay = new LoadingInstance();
        var spin = new TweenRotation(0, -360, SpinSeconds) { Ease = Ease.Linear, Style = TweenStyle.Loop, PlaysWhenShown = true };

        // Most answers come within a frame or two, and a spinner for each would flicker.
        var appear = new TweenAlpha(0, 1, AppearSeconds) { Delay = UnnoticedSeconds, PlaysWhenShown = true };
        return new Canvas(Orders.Blocker)
            .Holding(
                overlay.dark = new Box(Palette.Dimmer).Fill().Blocking().Hidden(),
                overlay.touchBlock = new Node("TouchBlock").Fill().Blocking().Hidden(),
                overlay.loading = new Node("Loading")
                    .Holding(Art("ring_track"), Art("spinner").With(spin), Decor.Icon("swords", Sizes.IconL))
                    .Fill().Blocking().With(appear).Hidden())
            .With(overlay);
    }

    [Template("Prefab/Common/Touch")]
    static Node TapEffect() =>
        new Canvas(Orders.Touch) { Rig.Load("Rig/Ui/touch").Named("Touch").Set(rig => rig.UsesRealTime = true) }
            .Named("TapEffect");

    static Image Art(string name) => new Image($"Sprite/Shell/{name}").Sized(Ring);
}

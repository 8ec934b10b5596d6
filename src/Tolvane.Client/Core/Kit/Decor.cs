namespace Tolvane.UI;

/// <summary>Small pictures that dress a layout.</summary>
public static class Decor
{
    const float RayTurnSeconds = 24, PulseSeconds = 0.7f, PulseScale = 1.1f, BobHeight = 8;

    /// <summary>A picture that covers its parent.</summary>
    public static Image Backdrop(string path) => new Image(path) { Fit = ImageFit.Cover }.Fill().Floating();

    /// <summary>Darkens its parent and stops the pointer.</summary>
    public static Button Dimmer() => new Button { new Box(Palette.Dimmer).Fill() }.Named("Dimmer").Fill().Floating();

    /// <summary>A sign of Sprite/Icon/Ui, such as "lock".</summary>
    public static Image Icon(string name, float size = Sizes.IconM) => new Image($"Sprite/Icon/Ui/{name}").Sized(size);

    /// <summary>A square for a picture that code chooses.</summary>
    public static Image Picture(float size = Sizes.IconM) => new Image().Sized(size);

    public static Image Divider() =>
        new Image(KitArt.Find("divider")) { Color = Palette.Timber.Lighter(0.3f), Height = 10 }.Fill(Axes.X);

    /// <summary>The golden frame around what is chosen. It floats around its parent.</summary>
    public static Image Highlight() => new Image(KitArt.Find("highlight")).Fill().Margined(-6).Floating();

    public static Image Glow(float size, Color? color = null) =>
        new Image(KitArt.Find("glow")) { Color = color ?? Palette.Gold }.Sized(size).Floating();

    /// <summary>Slowly turning light behind a prize.</summary>
    public static Image Rays(float size, Color? color = null) =>
        new Image(KitArt.Find("rays")) { Color = color ?? Palette.Gold }.Sized(size).Floating()
            .With(new TweenRotation(0, -360, RayTurnSeconds)
            {
                Ease = Ease.Linear,
                Style = TweenStyle.Loop,
                PlaysWhenShown = true,
            });

    public static Image Shadow(float width) => new Image(KitArt.Find("shadow")).Wide(width);

    /// <summary>
    /// A round stone for a figure to stand on; its feet belong an eighth of the stone's height above the middle.
    /// </summary>
    public static Image Pedestal(float width) => new Image(KitArt.Find("pedestal")).Wide(width);

    /// <summary>Says why a list is empty.</summary>
    public static Flow EmptyNote(string? key, string icon = "scroll") =>
        Flow.Column(Space.S, Icon(icon, Sizes.IconXL), new Label(TextStyle.Body).Wrapping().Centred().Keyed(key).Named("Text"))
            .Centred();

    /// <summary>A heading between two rules.</summary>
    public static Flow Section(string key) => Flow.Row(Space.M, Divider(), Labels.Heading(key), Divider());

    extension<T>(T node) where T : Node
    {
        /// <summary>Swells and sinks, to draw the eye.</summary>
        public T Pulsing() => node.With(new TweenScale(1, PulseScale, PulseSeconds)
        {
            Ease = Ease.InOutSine,
            Style = TweenStyle.PingPong,
            PlaysWhenShown = true,
        });

        /// <summary>Bobs above the position that it has now.</summary>
        public T Bobbing() => node.With(new TweenPosition(node.Position, node.Position + new Vector2(0, BobHeight), PulseSeconds)
        {
            Ease = Ease.InOutSine,
            Style = TweenStyle.PingPong,
            PlaysWhenShown = true,
        });
    }
}

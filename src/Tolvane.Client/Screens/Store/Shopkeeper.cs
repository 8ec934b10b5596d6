namespace Tolvane.Scene.Store;

/// <summary>What the three shops have in common to look at.</summary>
static class Shopkeeper
{
    const float Width = 250, Height = 330, FigureScale = 1.1f;

    /// <summary>A figure beside the wares, with a word for the customer over their head.</summary>
    public static Node Build(string rig, string greetingKey) =>
        Flow.Column(Space.S,
            new Card { Labels.Body(greetingKey).Wrapping().Centred() }.Bobbing(),
            new Node
            {
                new Node { Rig.Load(rig, "idle").Scaled(FigureScale) }.Sized(0).At(Anchor.Bottom, y: Space.XL),
            }.High(Height)).Wide(Width).At(Anchor.Bottom);

    public static Node SoldOut() =>
        new Box(Palette.Ember, Space.S) { OutlineWidth = 3, OutlineColor = Palette.Ink, Ink = Palette.Cream }
            .Padded((Space.M, Space.S)).Holding(Labels.Heading("sold_out:name"));
}

namespace Tolvane.Scene.Store;

/// <summary>What the three shops have in common to look at.</summary>
static class Shopkeeper
{
    const float Width = 300, FigureScale = 1.1f, HatRoom = 28;

    /// <summary>A figure beside the wares, with a word for the customer over their head.</summary>
    public static Node Build(string rig, string greetingKey) =>
        new Keeper(rig, greetingKey, FigureScale, Width).WithHeadroom(HatRoom).Wide(Width).At(Anchor.Bottom);

    public static Node SoldOut() =>
        new Box(Palette.Ember, Space.S) { OutlineWidth = 3, OutlineColor = Palette.Ink, Ink = Palette.Cream }
            .Padded((Space.M, Space.S)).Holding(Labels.Heading("sold_out:name"));
}

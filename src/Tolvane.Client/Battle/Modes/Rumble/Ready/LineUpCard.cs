namespace Tolvane.Scene.RumbleBattleReady;

/// <summary>One of the player's heroes, to be tapped into the line-up once.</summary>
public sealed class LineUpCard : TapArea
{
    readonly Node order;
    readonly Label orderNo = new Label(TextStyle.Banner).Centred().Floating().Named("OrderNo");

    public LineUpCard()
    {
        Face.Add(Portrait);
        order = Face.Add(new Box(Palette.Dimmer.WithAlpha(0.55f), Space.M) { orderNo }.Fill().Hidden().PoppingIn());
    }

    public ItemSlot Portrait { get; } = new(Sizes.SlotL - Space.M);

    public void Place(int number) => (Interactable, order.Shown, orderNo.Text) = (false, true, $"{number}");
}

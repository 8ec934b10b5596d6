namespace Tolvane.Scene.Forge;

/// <summary>One thing that a recipe takes: how many the player has, and how many it needs.</summary>
public sealed class Ingredient : Flow
{
    const float Broad = 132;

    static readonly Color colorOrenge = new(1, 0.3019608f, 0), colorDefault = new(0.3882353f, 0.27450982f, 0.18431373f);

    readonly Slot slot = new(Sizes.IconL + Space.XS);
    readonly Label name = new Label(TextStyle.Caption).Wrapping().Centred();
    readonly Label amountNow = new(TextStyle.Body with { Outline = 0 }), amount = new(TextStyle.Body);

    public Ingredient() : base(Axes.Y)
    {
        Width = Broad;
        this.Holding(new Node { slot }, Row(amountNow, amount).Centred(), name.Grow()).Fill(Axes.Y);
    }

    /// <summary>
    /// Whether the name fits one line of the caption, as small as the caption's letters go in this window where it must
    /// be.
    /// </summary>
    public static bool HoldsName(string name) =>
        new TextBlock(name, TextStyle.Caption).Measure().X * TextStyle.Caption.Floor / TextStyle.Caption.Size <= Broad;

    public void Show(Sprite? icon, bool isShard, string itemName, long owned, long needed)
    {
        slot.Show(icon);
        (slot.Chip.Shown, slot.Grey) = (isShard, owned < needed);
        (name.Text, amountNow.Text, amount.Text) = (itemName, $"{owned}", $" / {needed}");
        amountNow.Color = owned < needed ? colorDefault : colorOrenge;
    }
}

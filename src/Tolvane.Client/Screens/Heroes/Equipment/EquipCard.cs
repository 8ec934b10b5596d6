using Tolvane.Service;
using Tolvane.Utils;
using static Tolvane.Model.UsersInventory;

namespace Tolvane.Scene.Heroes;

/// <summary>One side of a comparison: a piece of equipment and its options, each marked as the better or the worse.</summary>
public sealed class EquipCard : Card
{
    const int Better = 1;

    readonly ItemSlot itemImage;
    readonly Label role, itemName;
    readonly EquipOptions options;

    [Inject] readonly AssetService assetService = null!;
    [Inject] readonly LocalizeService localize = null!;

    public EquipCard() =>
        Add(Flow.Column(Space.S,
            Flow.Row(Space.M,
                itemImage = new ItemSlot(),
                Flow.Column(Space.XS,
                    new Plate { (role = new Label(TextStyle.Caption)) }.At(Anchor.Left),
                    itemName = new Label(TextStyle.Heading).Wrapping()).Grow()),
            new Inset { (options = new EquipOptions()) }.Padded(Space.S).Grow()));

    /// <summary>Positive where the item's option beats the other item's of that kind, or has no rival.</summary>
    public static int Compare(Equip item, int row, Equip? other)
    {
        if (other is null)
            return Better;

        // Main options compete whatever their kinds, as they are shown: enchanted and rounded.
        if (row == 0)
            return MathUtil.Round(EquipOptions.MainValue(item)).CompareTo(MathUtil.Round(EquipOptions.MainValue(other)));
        var option = item.options[row];
        return other.options.Skip(1).LastOrDefault(rival => rival.uid == option.uid) is { } match
            ? option.value.CompareTo(match.value)
            : Better;
    }

    public void Show(Equip item, Equip? other, bool isWorn)
    {
        role.Text = localize.GetLocalizeName(isWorn ? "hero_item_worn" : "hero_item_picked");
        itemImage.Show(item);
        itemName.Text = assetService.GetItemName(item.seedUid);
        options.Show(item);
        for (int row = 0; row < item.options.Count; row++)
            options.Mark(row, Compare(item, row, other));
    }
}

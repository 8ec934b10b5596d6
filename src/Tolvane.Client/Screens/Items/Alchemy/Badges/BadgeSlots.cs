using Tolvane.Model;
using Tolvane.Service;

namespace Tolvane.Scene.Alchemy;

/// <summary>A badge in its slot: a chosen material, or the subject of a result.</summary>
public sealed class AlchemyBadgeMaterialSlot(float size, Label? nameText = null) : ItemSlot(size)
{
    [Inject] readonly AssetService assetService = null!;

    public void RenderUI(UsersInventory.Badge badge)
    {
        Shown = true;
        Show(badge);
        nameText?.Text = assetService.GetItemName(badge.seedUid);
    }
}

/// <summary>A cell of the list from which the base and its materials are picked.</summary>
public sealed class AlchemyBadgeSlot(BadgeEnchantScene panel) : Component, IListCell
{
    readonly MarkedItemSlot item = new();

    int slotIndex;

    public Node Build()
    {
        var button = new TapArea(new Node { item }).Named("Badge");
        button.Clicked += () => panel.Describe(panel.badgeList[slotIndex], slotIndex);
        return button.With(this);
    }

    public void ScrollCellIndex(int idx)
    {
        var badge = panel.badgeList[slotIndex = idx];
        item.Show(badge, panel.GetHeroSeedUid(badge.occupiedTo));
        item.Slot.Check.Shown = item.Slot.Focus.Shown = panel.IsBase(badge);
    }
}

/*
 * Two cells that sit on one ForgeCombine panel and hold no list of their own. A store row asks the
 * panel for the recipe at its index, and a tap hands that recipe back through AddWishStoreItem. A
 * wish slot is filled by SetUpSlot and emptied by RemoveSlot, and its tap only reports the recipe
 * and slot index, leaving the removal to the panel.
 */
using Tolvane.MVP;
using Tolvane.Service;

namespace Tolvane.Scene.Forge;

/// <summary>One place on the wish list. A tap takes its wish off.</summary>
public sealed class ForgeCombineWishListSlotItem(ForgeCombine panel, int slotIndex) : Component
{
    public Button clickButton = null!;
    public Slot itemIcon = null!;
    public Node emptyIcon = null!;
    public HeroMark heroIcon = null!;
    public Tween tween = null!;

    [Inject] readonly AssetService assetService = null!;

    public CraftItem? item { get; private set; }

    public bool isActive => item is not null;

    public void SetUpSlot(CraftItem recipe)
    {
        item = recipe;
        itemIcon.Show(assetService.GetItemIcon(recipe.seedUid));
        heroIcon.Show(assetService.GetHeroSprite(recipe.heroUid));
        emptyIcon.Hide();
    }

    public void RemoveSlot()
    {
        // Cleared together with the pictures, so that isActive turns false and a later tap has
        // nothing to report.
        item = null;
        itemIcon.Clear();
        heroIcon.Show(null);
        emptyIcon.Show();
    }

    protected override void OnCreated() => clickButton.OnClick(() =>
    {
        if (item is not null)
            panel.OnWishItemRemove(item, slotIndex);
    });
}

/// <summary>A special weapon that can be wished for, with the hero whom it is made for.</summary>
public sealed class WishListStoreItem(ForgeCombine panel) : Component, IListCell
{
    public Slot itemIcon = null!;
    public HeroMark heroIcon = null!;
    public Label itemName = null!, heroName = null!;
    public RecipeRows options = null!;

    [Inject] readonly AssetService assetService = null!;

    CraftItem item = new();

    public void ScrollCellIndex(int idx)
    {
        // The tap handler is bound once and reads this field when tapped, so it hands over the
        // recipe last shown here.
        item = panel.GetSpecialCraftItemByIndex(idx);
        itemIcon.Show(assetService.GetItemIcon(item.seedUid));
        heroIcon.Show(assetService.GetHeroSprite(item.heroUid));
        (itemName.Text, heroName.Text) = (assetService.GetItemName(item.seedUid), panel.GetHeroName(item.heroUid));
        // The default option comes first and has no percent sign, unlike the lines from
        // OptionLines.
        options.Show([(item.defaultOptionName, $"{item.defaultMinValue} -  {item.defaultMaxValue}"), .. item.OptionLines]);
    }

    protected override void OnCreated() => ((Button)Node).OnClick(() => panel.AddWishStoreItem(item));
}

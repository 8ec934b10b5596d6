/*
 * Shows the item on the bench with its wearer and price, and supplies the cells of the list beside
 * it. ForgeUpgrade calls SetUpUI for a choice and ResetUI to clear it, and reads GoldCost to judge
 * whether the player can pay.
 */
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Forge;

/// <summary>The chosen item, with the price of an attempt. A tap clears the choice.</summary>
public sealed class ForgeUpgradePanel(ForgeUpgrade panel) : Component
{
    public readonly ItemSlot itemIcon = new(Sizes.SlotXL);
    public readonly HeroMark wearer = new(Sizes.IconL);
    public Price goldCostText = null!;

    [Inject] readonly CriteriaService criteriaService = null!;
    [Inject] readonly CommonUI commonUI = null!;

    public long GoldCost
    {
        get;
        // One assignment stores the price, draws it and tells the label whether the gold suffices,
        // so the three cannot drift apart.
        private set => goldCostText.Show(CODE.GOLD, field = value, commonUI.EnoughWelath(CODE.GOLD, value));
    }

    public void SetUpUI(UsersInventory.Equip item)
    {
        Node.Show();
        itemIcon.Show(item);
        wearer.Show(panel.WearerOf(item));
        var type = item.itemCategory is Enums.ItemSubType.specials
            ? Enums.ForgeUpgradeType.special
            : Enums.ForgeUpgradeType.normal;
        // Costs are looked up by the tier aimed for: an item at A asks for the price of S.
        GoldCost = criteriaService.GetForgeEquipsUgardeCostData(item.grade, item.tier - 1, type).price;
    }

    public void ResetUI()
    {
        // The price label lies outside this node and would keep the last item's price if only the
        // node were hidden.
        GoldCost = 0;
        Node.Hide();
    }

    protected override void OnCreated() => ((Button)Node).OnClick(panel.ClearChoice);
}

/// <summary>An item whose tier can be raised, marked with its wearer.</summary>
public sealed class ForgeUpgradeItem(ForgeUpgrade panel) : ForgeEquipCell
{
    protected override List<UsersInventory.Equip> Items => panel.GetItemList();

    public override void ScrollCellIndex(int idx)
    {
        base.ScrollCellIndex(idx);
        Wearer.Show(panel.WearerOf(Item));
    }

    protected override void OnTap() => panel.ClickSlot(Item, select: true);
}

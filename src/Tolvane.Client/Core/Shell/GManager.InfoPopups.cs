using Tolvane.Model;
using Tolvane.Scene.Inventory;

namespace Tolvane.Manager;

// Any screen may describe a hero, a piece of equipment or a stack.
public sealed partial class GManager
{
    [Inject] readonly PopupHeroInfo heroInfo = null!;
    [Inject] readonly PopupEquipInfo equipInfo = null!;
    [Inject] readonly InventoryItemInfo itemInfo = null!;

    public void SetData(UsersInventory.Hero hero)
    {
        OnOpenPopup(heroInfo.Node);
        heroInfo.SetData(hero);
    }

    public void SetData(UsersInventory.Equip data)
    {
        OnOpenPopup(equipInfo.Node);
        equipInfo.SetData(data);
    }

    /// <summary>Describes a stack. Only the inventory shows the Sell button, whose action it sets.</summary>
    public void RenderUI(UsersInventory.Item data, bool isShowBtn)
    {
        itemInfo.ShowSellButton(isShowBtn);
        OnOpenPopup(itemInfo.Node);
        itemInfo.RenderUI(data);
    }

    public InventoryItemInfo GetItemInfo() => itemInfo;
}

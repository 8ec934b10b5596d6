/*
 * Fills the shared item panel for a stack, with a description chosen by the stack's category
 * instead of a list of options, and builds itself from a template.
 */
using Tolvane.Model;

namespace Tolvane.Scene.Inventory;

/// <summary>The global popup that describes a stack of materials, shards or tools.</summary>
public sealed class InventoryItemInfo : ItemInfoPanel<UsersInventory.Item>
{
    public const string Path = "Prefab/Inventory/Popup_InventoryItemInfo";

    readonly Label description = new Label(TextStyle.Body).Wrapping().Centred();

    public void RenderUI(UsersInventory.Item data)
    {
        this.data = data;
        itemImage.Show(data);
        ItemTypeTitle.Text = Assets.GetItemCategory(data.itemCategory);
        ItemName.Text = Assets.GetItemName(data.seedUid);
        description.Text = Localize.GetLocalizeDesc($"mention:{data.itemCategory}");
    }

    /// <summary>
    /// Sell is the sole button given to this popup, so its parent row is hidden with it.
    /// </summary>
    public void ShowSellButton(bool isShown) => Sell_Btn.Parent!.Shown = Sell_Btn.Shown = isShown;

    [Template(Path)]
    static Node Build()
    {
        var view = new InventoryItemInfo();
        return view.BuildPopup(view.description);
    }
}

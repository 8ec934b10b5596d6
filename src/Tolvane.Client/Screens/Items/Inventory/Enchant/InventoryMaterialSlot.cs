using Tolvane.Model;

namespace Tolvane.Scene.Inventory;

/// <summary>A material of an enchantment: a candidate in the list, or without a button one that has been picked.</summary>
public sealed class InventoryMaterialSlot(InventoryEquipEnchant panel) : Component, IListCell
{
    public MarkedItemSlot item = null!;
    public Button? button;

    int slotIndex;

    public void ScrollCellIndex(int idx)
    {
        (slotIndex, Node.Name) = (idx, $"Candidate {idx}");
        item.Show(panel.Candidates[idx]);
    }

    public void RenderUi(UsersInventory.Equip equip)
    {
        Node.Show();
        item.Show(equip);
    }

    protected override void OnCreated() => button?.OnClick(() => panel.OnClickEquipSlot(panel.Candidates[slotIndex], slotIndex));
}

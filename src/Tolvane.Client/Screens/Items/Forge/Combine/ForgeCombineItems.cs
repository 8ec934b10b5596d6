using Tolvane.Model;
using Tolvane.Service;

namespace Tolvane.Scene.Forge;

/// <summary>An owned weapon that could be combined.</summary>
public sealed class ForgeCombineItem(ForgeCombine panel) : ForgeEquipCell
{
    protected override List<UsersInventory.Equip> Items => panel.specialItemList;

    protected override void OnTap()
    {
        if (!panel.IsSlotFull())
            panel.ClickSlot(Item, select: true);
    }
}

/// <summary>The place for one of the two weapons.</summary>
public sealed class ForgeCombineSlotItem : Component
{
    public UsersInventory.Equip? item { get; private set; }

    public bool isActive => item is not null;

    public Socket Socket => (Socket)Node;

    public void SetUpSlot(UsersInventory.Equip weapon) => Socket.Occupy().Show(item = weapon);

    public void RemoveSlot()
    {
        item = null;
        Socket.Empty();
    }
}

/// <summary>An item popup that calls the combine panel itself. Whoever shows it puts it on the popup stack.</summary>
public sealed class ForgeCombineItemPopup(ForgeCombine panel) : ForgeItemCard
{
    UsersInventory.Equip item = null!;
    bool select;

    public void SetUpUI(UsersInventory.Equip item, bool select, LocalizeService localizeService)
    {
        (this.item, this.select) = (item, select);
        Describe(item, select, localizeService);
    }

    protected override void OnSelect()
    {
        if (select)
            panel.OnItemSelect(item);
        else
            panel.OnItemRemove(item);
    }
}

/// <summary>The weapon that two have become.</summary>
public sealed class CombineComplete(ForgeCombine panel) : ForgeResult("forge_combined:name")
{
    protected override void OnClosed() => panel.ResetScene();
}

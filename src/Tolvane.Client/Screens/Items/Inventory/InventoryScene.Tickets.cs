using Tolvane.Model;

namespace Tolvane.Scene.Inventory;

// Tickets are used from the list, and what they give is revealed as in the shrine.
public sealed partial class InventoryScene
{
    public void ClickHeroSummon(UsersInventory.SummonTicket ticket, long select) =>
        presenter.Request_Inven_HeroSummon(ticket, select);

    public void SummonEquipView(List<UsersInventory.Equip> data)
    {
        RefrashData();
        Manager.GManager.instance.SetData(data[0]);
    }

    public void SummonHeroView(List<UsersInventory.Hero> data)
    {
        RefrashData();
        Manager.GManager.instance.SetData(data[0]);
    }
}

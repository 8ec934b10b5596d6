using Tolvane.Model;
using Tolvane.MVP.Model.DTO;

namespace Tolvane.Scene.Inventory;

/// <summary>What the inventory's presenter tells its screen.</summary>
public interface IInventoryView
{
    const string Id = nameof(IInventoryView);

    void Initialize();

    void InventoryExpandSucces();

    void EquipOptionChangeSucces(UsersInventory.Equip equip);

    void EquipEnchantSucces(UsersInventory.Equip equip);

    void SellSucces(ItemSellResponDTO dto);

    /// <summary>Shows a list of so many rows, from its top.</summary>
    void SetScrool(int count);

    void SellPopupOpen();

    void SellPopupClose();

    /// <summary>Redraws the cells in sight.</summary>
    void GradeSort();

    /// <summary>Shows what the flagged rows would fetch.</summary>
    void SellUi();

    void RefrashData();

    void SummonEquipView(List<UsersInventory.Equip> data);

    void SummonHeroView(List<UsersInventory.Hero> data);
}

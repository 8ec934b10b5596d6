using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.MVP.Model.DTO;

/// <summary>Something that leaves the inventory; in an answer the amount is a signed change.</summary>
public sealed class SoldDTO
{
    public long amount;
    public Enums.ItemSubType itemCategory;
    public long uid;
    public long seedUid;
}

/// <summary>Sells things of one type: "equips", "badges" or "normal".</summary>
public sealed class ItemSellRequestDTO
{
    public string item_type = "";
    public List<SoldDTO> items = [];
}

/// <summary>The answer to a sale.</summary>
public sealed class ItemSellResponDTO
{
    public List<SoldDTO> sold = [];
    public List<WalletDTO> wallet = [];
}

/// <summary>Buys more slots for "equips" or for "heroes".</summary>
public sealed class ExpandRequestDTO
{
    public string inventory_type = "";
}

/// <summary>Every inventory limit after an expansion.</summary>
public sealed class ExpandResponDTO
{
    public List<UsersInventory.Limit> result = [];
    public List<WalletDTO> wallet = [];
}

/// <summary>The uids of the equipment fed to an enchantment.</summary>
public sealed class ForgeEnchantRequest
{
    public List<long> equips = [];
}

/// <summary>Equipment after an enchantment, and its wearer if it has one.</summary>
public sealed class ForgeEnchantRespon
{
    public UsersInventory.Hero? hero;
    public UsersInventory.Equip result = new();
    public List<WalletDTO> wallet = [];
}

/// <summary>Equipment after its options were rolled again, and its wearer if it has one.</summary>
public sealed class ForgeOptionResponse
{
    public UsersInventory.Hero? hero;
    public UsersInventory.Equip result = new();
    public List<WalletDTO> wallet = [];
}

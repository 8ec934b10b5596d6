using Tolvane.Model;

namespace Tolvane.MVP.Model.DTO;

/// <summary>The alchemy building's level after a level-up.</summary>
public sealed class AlchemistlevelDTO
{
    public int alchemistLevel;
    public List<WalletDTO> wallet = [];
}

/// <summary>The stones to combine, and how many of the next grade to make from each.</summary>
public sealed class CombineRequestDTO
{
    public List<long> evostones = [];
    public List<long> manufacture_amounts = [];
}

/// <summary>Evolution stones made, and the stacks that went into them.</summary>
public sealed class CombineResponDTO
{
    public List<QuestProgress> quests = [];
    public List<SoldDTO> materials = [];
    public List<UsersInventory.Item> result = [];
    public List<WalletDTO> wallet = [];
}

/// <summary>Starts a badge of the named family at a bet level.</summary>
public sealed class BadgeManufactureRequestDTO
{
    public string badge_category = "";
    public int manufacture_level;
}

/// <summary>A cauldron that has begun its work.</summary>
public sealed class BadgeCraftDTO
{
    public BadgeStatus cauldron = new();
    public List<WalletDTO> wallet = [];
}

/// <summary>A badge taken from its cauldron.</summary>
public sealed class BadgeManufactureResponDTO
{
    public List<QuestProgress> quests = [];
    public UsersInventory.Badge result = new();
    public List<WalletDTO> wallet = [];
}

/// <summary>Every cauldron after one was unlocked.</summary>
public sealed class BadgeSlotUnlockResponDTO
{
    public List<BadgeStatus> result = [];
    public List<WalletDTO> wallet = [];
}

/// <summary>The uids of the badges fed to an enchantment.</summary>
public sealed class BadgeEnchantRequestDTO
{
    public List<long> badges = [];
}

/// <summary>A badge after an enchantment, and its wearer if it has one.</summary>
public sealed class BadgeEnchantResponDTO
{
    public UsersInventory.Hero? hero;
    public UsersInventory.Badge result = new();
    public List<WalletDTO> wallet = [];
}

using Tolvane.MVP.Model.DTO;

namespace Tolvane.Model;

/// <summary>The forge's numbers that stand in no table, and on which client and server must agree.</summary>
public static class ForgeLimits
{
    public const int AnvilUnlockJewels = 200;
    public const int CombinedWeapons = 2;
    public const int Wishes = 3;

    /// <summary>
    /// The main option of a special weapon from grade 5 on: 30 % above its table value, and 10 % for each further grade.
    /// </summary>
    public static int Evolved(int tableValue, int grade) => (int)(tableValue * ((grade * 10 - 20) / 100f + 1));
}

/// <summary>Names the recipe to put on an anvil, by its item id.</summary>
public sealed class ForgeCraftRequest
{
    public long equip_uid;
}

/// <summary>The equipment taken off an anvil.</summary>
public sealed class ForgeCraftCompleteResponse
{
    public List<QuestProgress> quests = [];
    public UsersInventory.Equip result = new();
    public List<WalletDTO> wallet = [];
}

/// <summary>Every anvil, after one was unlocked.</summary>
public sealed class ForgeUnlockAnvilResponse
{
    public List<AnvilStatus> result = [];
    public List<WalletDTO> wallet = [];
}

/// <summary>The uids of the weapons given up, and the item ids of those wished for.</summary>
public sealed class ForgeCombineRequest
{
    public List<long> equips = [];
    public List<long> wishlist = [];
}

/// <summary>The special weapon that two have become.</summary>
public sealed class ForgeCombineResponse
{
    public List<QuestProgress> quests = [];
    public UsersInventory.Equip result = new();
    public List<WalletDTO> wallet = [];
}

/// <summary>The uids of the weapons given up for an evolution.</summary>
public sealed class ForgeEvoloveRequest
{
    public List<long> equips = [];
}

/// <summary>An evolved weapon, its wearer if it has one, and the stones that it took.</summary>
public sealed class ForgeEvolveResponse
{
    public UsersInventory.Hero? hero;
    public UsersInventory.Equip result = new();
    public List<WalletDTO> wallet = [];
    public List<SoldDTO> evostone = [];
}

/// <summary>Equipment after an attempt on its tier, and its wearer if it has one.</summary>
public sealed class ForgeItemUpgradeResponse
{
    public UsersInventory.Hero? hero;
    public UsersInventory.Equip result = new();
    public bool isSuccess;
    public List<WalletDTO> wallet = [];
}

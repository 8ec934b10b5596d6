using Tolvane.Utils;

namespace Tolvane.Model;

/// <summary>A signed change of one currency: it is added to the balance, never assigned.</summary>
public sealed class WalletDTO
{
    public int amount;
    public long seedUid;
}

/// <summary>What a soul refill has cost.</summary>
public sealed class WalletUpdDTO
{
    public List<WalletDTO> wallet = [];
}

/// <summary>Things granted to the player.</summary>
public sealed class RewardDTO
{
    public List<UsersInventory.Badge> badges = [];
    public List<UsersInventory.Commander> commanders = [];
    public List<UsersInventory.Equip> equips = [];
    public List<UsersInventory.Hero> heroes = [];
    public List<UsersInventory.Item> items = [];
    public List<UsersInventory.Tower> towers = [];
    public List<WalletDTO> wealths = [];
    public List<UsersInventory.SummonTicket> summonTickets = [];
}

/// <summary>The absolute count of one kind of deed on one quest board.</summary>
public sealed class QuestProgress
{
    public Enums.QuestTarget caseTarget;
    public Enums.QuestCase caseType;
    public Enums.QuestType questType;
    public int count;
}

/// <summary>The answer to a purchase or a claim; only summons carry a mileage.</summary>
public sealed class PurchasesDTO
{
    public List<QuestProgress> quests = [];
    public RewardDTO rewards = new();
    public List<WalletDTO> wallet = [];
    public MileageResponse? mileage;
}

/// <summary>One reward box of a battle result.</summary>
public sealed class GradeboxRewardDTO
{
    public int grade;
    public RewardDTO reward = new();
    public Enums.RewardBox boxType;
}

/// <summary>The answer to a free-key claim, with the time of the next one.</summary>
public sealed class FreeItemDTO
{
    public string refreshAt = "";
    public RewardDTO rewards = new();
}

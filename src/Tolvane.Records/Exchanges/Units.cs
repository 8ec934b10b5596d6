using Tolvane.Model;

namespace Tolvane.MVP.Model.DTO;

/// <summary>A tower after a level-up or a skill-up.</summary>
public sealed class TowerDTO
{
    public List<QuestProgress> quests = [];
    public UsersInventory.Tower result = new();
    public List<WalletDTO> wallet = [];
}

/// <summary>A commander after an unlock, a level-up or a skill-up, and the chips that it took.</summary>
public sealed class CommanderDTO
{
    public List<QuestProgress> quests = [];
    public UsersInventory.Commander result = new();
    public List<WalletDTO> wallet = [];
    public List<SoldDTO> shards = [];
}

/// <summary>The player's ability board.</summary>
public sealed class UserAbilityDTO
{
    public UsersAbilities abilities = new();
}

/// <summary>The ability board after a reset.</summary>
public sealed class AbilityResetRespon
{
    public UsersAbilities result = new();
    public List<WalletDTO> wallet = [];
}

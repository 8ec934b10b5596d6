using Tolvane.Model;

namespace Tolvane.MVP.Model.DTO;

/// <summary>A hero after any change, and what that change cost and counted for.</summary>
public sealed class HeroResultDTO
{
    public List<QuestProgress> quests = [];
    public UsersInventory.Hero result = new();
    public List<WalletDTO> wallet = [];
    public List<SoldDTO> evostones = [];
}

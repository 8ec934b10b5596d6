namespace Tolvane.Model;

/// <summary>The answer to the start of a stage: what it cost. The client never reads the token.</summary>
public sealed class AdvBattleStartRespDTO
{
    public string token = "";
    public List<WalletDTO> wallet = [];
}

/// <summary>The answer to a won stage.</summary>
public sealed class AdvBattleEndRespDTO
{
    public List<GradeboxRewardDTO> boxRewards = [];
    public List<HeroesAfterBattleDTO> heroesAfterBattle = [];
    public int stars;
    public UserAfterBattleDTO userAfterBattle = new();
    public List<QuestProgress> quests = [];
    public bool roulette;
}

/// <summary>Where a hero who fought stands now.</summary>
public sealed class HeroesAfterBattleDTO
{
    public long uid;
    public int exp;
    public int level;
}

/// <summary>Where the account stands after a battle, and the keys that a new level brought.</summary>
public sealed class UserAfterBattleDTO
{
    public int exp;
    public int level;
    public int keys;
}

/// <summary>An owned unit as it is now. Of its stats, a server need only send the combat power.</summary>
public sealed class UnitInfoDTO : UnitStatsMixin
{
    public long uid;
    public int level;
    public int exp;
}

using Tolvane.Model;

namespace Tolvane.Repository;

/// <summary>The player's standing in the Rumble, and the opponents on offer.</summary>
public sealed class RblBattleMatchRespDTO
{
    /// <summary>The name of a <see cref="League"/>.</summary>
    public string currentLeague = "";

    public int rank;

    /// <summary>0 if there is no earlier rank to compare with.</summary>
    public int rankBefore;

    public int rumblePoint;

    /// <summary>The free plays that are left. Each bought play takes it further below 0.</summary>
    public int playCount;

    public List<OpponentDTO> enemyPlayers = [];
    public string endOfSeason = "";
}

/// <summary>An opponent's heroes, in the order in which they will enter.</summary>
public sealed class RumbleOpponentRespDTO
{
    public List<UsersInventory.Hero> heroes = [];
}

public sealed class RmbBattleStartRespDTO
{
    public int playCount;
    public List<WalletDTO> wallet = [];
    public List<QuestProgress> quests = [];

    /// <summary>What a defeat costs.</summary>
    public int rumblePoint;
}

public sealed class RmbBattleEndRespDTO
{
    public List<GradeboxRewardDTO> boxRewards = [];

    /// <summary>What the victory has won.</summary>
    public int rumblePoint;
}

/// <summary>The top of one league, best first.</summary>
public sealed class RmbRankRespDTO
{
    public List<Ranking> ranking = [];
}

public sealed class Ranking
{
    public int combatPower;
    public List<RankHero> heroes = [];
    public int rank;
    public int rp;
    public string username = "";
}

public sealed class RankHero
{
    public int grade;
    public int level;
    public long seedUid;
}

/// <summary>What the end of a season pays, by league and rank.</summary>
public sealed class RumbleRewardDTO
{
    public List<RumbleLeague> rumbleRewards = [];
}

public sealed class RumbleLeague
{
    public string league = "";
    public List<RumbleRewardBox> value = [];
}

/// <summary>The rewards of the ranks from this one down to the next box's.</summary>
public sealed class RumbleRewardBox
{
    public int rank;
    public List<RumbleRewardData> rewards = [];
}

public sealed class RumbleRewardData
{
    public long amount;
    public long uid;
}

/// <summary>The terms of a Rumble that the screens and the server both go by.</summary>
public static class RumbleTerms
{
    public const int TeamSize = 9, JewelsPerPlay = 100;

    /// <summary>The lowest play count at which one more play can be bought.</summary>
    public const int LastPlay = -4;
}

using Tolvane.Utils;

namespace Tolvane.Model;

/// <summary>Today's dungeons, in the order of their levels, and the two jobs that may not enter them.</summary>
public sealed class SvnBattleMatchRespDTO
{
    public List<Enums.Job> banned = [];
    public List<Dungeon> dungeons = [];
    public string endOfDay = "";

    /// <summary>From 1 on Monday to 7 on Sunday.</summary>
    public int weekday;
}

/// <summary>One open dungeon. The first digit of its id is its level, and the third its weekday.</summary>
public sealed class Dungeon
{
    public int difficulty;
    public int entranceCost;
    public long entranceWealth;
    public string mapName = "";
    public List<RewardsData> rewards = [];
    public long uid;
}

/// <summary>The answer to the start of a dungeon.</summary>
public sealed class SvnBattleRespDTO
{
    public List<WalletDTO> wallet = [];
    public List<QuestProgress> quests = [];
}

/// <summary>Reports a won dungeon: for each of its missions, whether it was completed.</summary>
public sealed class SvnBattleEndReqDTO
{
    public List<bool> mission = [];
}

/// <summary>What a won dungeon has brought.</summary>
public sealed class SvnBattleEndRespDTO
{
    public List<GradeboxRewardDTO> boxRewards = [];
    public List<QuestProgress> quests = [];
}

using Tolvane.Utils;

namespace Tolvane.Model;

/// <summary>The seven-days dungeon of one difficulty and weekday.</summary>
public sealed class BattlesDungeonDailyData
{
    public long uid;
    public string mapName = "";
    public int entranceCost;
    public List<RewardsData> rewards = [];
    public int difficulty;
    public Enums.DayOfWeek weekday;
}

/// <summary>The jobs that may not be fielded on a weekday.</summary>
public sealed class BattlesDungeonDailyBanlistData
{
    public int day;
    public List<Enums.Job> limit = [];
}

/// <summary>One of a dungeon's missions.</summary>
public sealed class BattlesDungeonDailyMissionsData
{
    public long missionUid;
    public long dungeonUid;
    public Enums.MissonType missionType;
    public Enums.Job unitClass;
    public int count;
    public List<long> defaultRewardItems = [];
    public List<long> defaultRewardAmount = [];
}

/// <summary>The enemies of a dungeon.</summary>
public sealed class BattlesDungeonDailyUnitsData : EnemyLineUp;

/// <summary>The strength of one enemy in a dungeon.</summary>
public sealed class BattlesDungeonDailyUnitsStatData : EnemyMultipliers;

using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.GameAI;

/// <summary>The world of a daily-dungeon battle, and the choice of dungeon that the screens before it leave here.</summary>
public sealed class SevenDaysBattleBlackBoard(CriteriaService criteria, UserService user, LocalizeService localize)
    : SiegeBlackBoard(criteria, user, localize)
{
    /// <summary>The id of the dungeon stage.</summary>
    public static long uid { get; set; }

    public static int step { get; set; }
    public static int dayOfWeek { get; set; }
    public static string mapName { get; set; } = "";
    public static List<Mission> missions { get; set; } = [];

    public override BattleMode Mode => BattleMode.SevenDays;

    [ResetsWithGame]
    static void Reset() => (uid, step, dayOfWeek, mapName, missions) = (0, 0, 0, "", []);

    /// <summary>An optional goal of the dungeon, and how far the player is with it.</summary>
    public sealed class Mission
    {
        public Enums.MissonType missonType;
        public Enums.Job job;
        public int totalCnt;
        public int currCnt;
        public bool completed;
    }
}

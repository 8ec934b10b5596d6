using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>Which dungeons are open today, what one costs, and what winning it brings.</summary>
static class SevenDaysRules
{
    /// <summary>The stage whose clear opens the dungeon.</summary>
    public const long Gate = 10107;

    public static SvnBattleMatchRespDTO List(Player player)
    {
        var (rows, today) = (player.Tables.Rows, player.Now.Weekday());
        return new SvnBattleMatchRespDTO
        {
            banned = [.. rows.battles_dungeon_daily_banlist.First(row => row.day == (int)today).limit],
            dungeons = [.. rows.battles_dungeon_daily.Where(row => row.weekday == today).OrderBy(row => row.uid).Select(Offer)],
            endOfDay = player.Now.EndOfDay().ToWire(),
            weekday = (int)today,
        };
    }

    /// <summary>Takes the rift keys. A battle that was never ended is forgotten.</summary>
    public static SvnBattleRespDTO Start(Player player, long uid, Enums.TeamType team)
    {
        Refuse.If(team != Enums.TeamType.daily_dungeon, Status.BadRequest, "That is not the dungeon's team.");
        Refuse.If(!player.Tables.Rows.battles_dungeon_daily.Exists(row => row.uid == uid), Status.NotFound, "No such dungeon.");
        var dungeon = Row(player, uid);
        Refuse.If(!player.Campaign.IsCleared(Gate), Status.NotOpen, "The dungeon has not been reached yet.");
        Refuse.If(dungeon.weekday != player.Now.Weekday(), Status.NotOpen, "That dungeon belongs to another day.");
        player.Inventory.RequireRoom();
        player.Wallet.Charge(CODE.RIFTKEY, dungeon.entranceCost);

        var battle = player.State<DungeonBattle>();
        (battle.dungeon, battle.started, battle.steady, battle.result) = (uid, player.Instant, player.World.Steady, null);
        return new SvnBattleRespDTO { wallet = player.Wallet.Changes, quests = player.Quests.Changes };
    }

    /// <summary>
    /// Pays for the dungeon that was started last, even if its day has ended since. The same report again gets the same answer,
    /// and nothing more. Only a victory is reported, and none comes sooner than the fastest siege allows.
    /// </summary>
    public static SvnBattleEndRespDTO End(Player player, List<bool> completed)
    {
        var battle = player.State<DungeonBattle>();
        Refuse.If(battle.dungeon == 0, Status.Conflict, "No dungeon was started.");
        var missions = player.Tables.Rows.battles_dungeon_daily_missions.FindAll(row => row.dungeonUid == battle.dungeon);
        Refuse.If(completed?.Count != missions.Count, Status.BadRequest, "Each mission needs one flag.");
        if (battle.result is not null)
        {
            Refuse.If(!battle.completed.SequenceEqual(completed!), Status.Conflict, "The battle has already ended.");
            return battle.result;
        }

        BattleClock.RequireTimeToWin(BattleClock.Since(player, battle.steady), BattleClock.FastestSiege);
        var boxes = new BattleBoxes(player);
        Row(player, battle.dungeon).rewards.ForEach(boxes.Give);
        foreach (var mission in missions.Where((_, index) => completed![index]))
        {
            foreach (var (item, amount) in mission.defaultRewardItems.Zip(mission.defaultRewardAmount))
                boxes.Give(item, amount, Enums.RewardBox.Mission);
        }
        player.Quests.Count(Enums.QuestTarget.daily_dungeon);

        var result = new SvnBattleEndRespDTO { boxRewards = boxes.Boxes, quests = player.Quests.Changes };
        (battle.completed, battle.result) = (completed!, Wire.Copy<SvnBattleEndRespDTO>(result));
        return result;
    }

    /// <summary>The dungeon that was started last and has not been reported won, if any.</summary>
    public static OpenBattle? Running(Player player) => player.State<DungeonBattle>() is { dungeon: > 0, result: null } battle
        ? new OpenBattle(battle.dungeon, BattleClock.Since(player, battle.steady))
        : null;

    static BattlesDungeonDailyData Row(Player player, long uid) =>
        player.Tables.Rows.battles_dungeon_daily.First(row => row.uid == uid);

    static Dungeon Offer(BattlesDungeonDailyData row) => new()
    {
        difficulty = row.difficulty,
        entranceCost = row.entranceCost,
        entranceWealth = CODE.RIFTKEY,
        mapName = row.mapName,
        rewards = row.rewards,
        uid = row.uid,
    };

    /// <summary>The dungeon that was started last and when, and once it has ended, its report and answer.</summary>
    sealed class DungeonBattle
    {
        public long dungeon;
        public DateTimeOffset started;
        public SteadyMark steady = new();
        public List<bool> completed = [];
        public SvnBattleEndRespDTO? result;
    }
}

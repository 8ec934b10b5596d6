using Tolvane.Model;
using Tolvane.Repository;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>The race that a player started last: what winning it pays, and once it is won, the answer.</summary>
sealed class RumbleRace
{
    public bool isStarted;
    public DateTimeOffset started, endOfSeason;
    public SteadyMark steady = new();
    public League leagueBefore;
    public int rankBefore, pointsStaked, pointsToWin, garnets;
    public RmbBattleEndRespDTO? result;
}

/// <summary>The rivals that the ladder offered the player last. A race may be started against these alone.</summary>
sealed class RumbleOffer
{
    public List<int> rivals = [];
}

/// <summary>The races that a player has started today.</summary>
public sealed class RumblePlays
{
    public int count;
}

/// <summary>Whom a player may race, what a race costs, and what it brings.</summary>
static class RumbleRules
{
    const long OpenedBy = 10301;
    const int FreePlays = 5, Offered = 4, Considered = 6, GoldPerGarnet = 100;
    const int EvenWin = 30, EvenLoss = 15, PointsPerStep = 20, MostSteps = 10;

    public static RblBattleMatchRespDTO Match(Player player)
    {
        var ladder = new RumbleLadder(player.World);
        var me = ladder.Enter(player);
        var league = ladder.Leagues.Of(me.Points);
        var last = player.State<RumbleRace>();
        var opponents = player.Random.PickSome(ladder.Around(me).Take(Considered), Offered);
        player.State<RumbleOffer>().rivals = [.. opponents.Select(other => other.Player.Uid)];
        return new RblBattleMatchRespDTO
        {
            currentLeague = $"{league}",
            rank = ladder.RankOf(me),
            rankBefore = last.leagueBefore == league ? last.rankBefore : 0,
            rumblePoint = me.Points,
            playCount = PlayCount(player),
            enemyPlayers = [.. opponents.OrderByDescending(other => other.Points).Select(other => Offer(ladder, other))],
            endOfSeason = ladder.Season.end.ToWire(),
        };
    }

    public static RumbleOpponentRespDTO Detail(Player player, long uid) => new()
    {
        heroes = player.Random.PickSome(Opponent(new RumbleLadder(player.World), player, uid).Heroes, RumbleTerms.TeamSize),
    };

    /// <summary>A defeat is never reported, so it is booked now. A victory gives the stake back.</summary>
    public static RmbBattleStartRespDTO Start(Player player, long uid, Enums.TeamType team)
    {
        Refuse.If(team != Enums.TeamType.rumble, Status.BadRequest, "That is not the Rumble team.");
        Refuse.Unless(player.Campaign.IsCleared(OpenedBy), Status.NotOpen, "The Rumble is not open yet.");
        var ladder = new RumbleLadder(player.World);
        var (me, opponent) = (ladder.Enter(player), Opponent(ladder, player, uid));
        // Anybody else could be raced for a larger stake and bounty than the ladder would ever offer.
        bool isOffered = player.State<RumbleOffer>().rivals.Contains(opponent.Player.Uid);
        Refuse.Unless(isOffered, Status.NotFound, "That opponent was not offered.");
        Refuse.Unless(me.HasFullTeam, Status.Conflict, "The team is not full.");
        player.Inventory.RequireRoom();
        TakePlay(player);

        int handicap = Math.Clamp((opponent.Points - me.Points) / PointsPerStep, -MostSteps, MostSteps);
        var race = player.State<RumbleRace>();
        (race.isStarted, race.started, race.steady, race.result) = (true, player.Instant, player.World.Steady, null);
        race.endOfSeason = ladder.Season.end;
        (race.leagueBefore, race.rankBefore) = (ladder.Leagues.Of(me.Points), ladder.RankOf(me));
        (race.pointsStaked, race.pointsToWin) = (Math.Min(me.Points, EvenLoss - handicap), EvenWin + handicap);
        race.garnets = Bounty(ladder, opponent);

        ladder.Season.points[player.Uid] -= race.pointsStaked;
        ladder.Season.racers.Add(player.Uid);
        player.Quests.Count(Enums.QuestTarget.rumble_battle);
        return new RmbBattleStartRespDTO
        {
            playCount = PlayCount(player),
            wallet = player.Wallet.Changes,
            quests = player.Quests.Changes,
            rumblePoint = race.pointsStaked,
        };
    }

    /// <summary>
    /// Pays for the race that the player started last. The same report again gets the same answer, and nothing more. A win
    /// that comes sooner than the fastest race allows is refused, and the race stays open.
    /// </summary>
    public static RmbBattleEndRespDTO Win(Player player)
    {
        var race = player.State<RumbleRace>();
        Refuse.Unless(race.isStarted, Status.Conflict, "No race was started.");
        if (race.result is not null)
            return race.result;
        BattleClock.RequireTimeToWin(BattleClock.Since(player, race.steady), BattleClock.FastestRace);

        // A stake of last season went with that season's points.
        var season = new RumbleLadder(player.World).Season;
        season.points[player.Uid] += race.pointsToWin + (race.endOfSeason == season.end ? race.pointsStaked : 0);
        season.racers.Add(player.Uid);

        var boxes = new BattleBoxes(player);
        boxes.Give(CODE.GARNET, race.garnets, Enums.RewardBox.Special);
        boxes.Give(CODE.GOLD, race.garnets * GoldPerGarnet);
        return race.result = new RmbBattleEndRespDTO { boxRewards = boxes.Boxes, rumblePoint = race.pointsToWin };
    }

    /// <summary>The race that was started last and has not been reported won, if any. A race is sold no soul.</summary>
    public static OpenBattle? Running(Player player) => player.State<RumbleRace>() is { isStarted: true, result: null } race
        ? new OpenBattle(OpenBattle.NoSoul, BattleClock.Since(player, race.steady))
        : null;

    public static RmbRankRespDTO Ranking(World world, League league, int offset, int limit) => new()
    {
        ranking = [.. new RumbleLadder(world).Table(league, offset, limit).Select(entry => Row(entry.Contender, entry.Rank))],
    };

    public static RumbleRewardDTO SeasonRewards(World world)
    {
        var leagues = new Leagues(world.Content);
        var table = Enum.GetValues<League>()
            .Select(league => new RumbleLeague { league = $"{league}", value = leagues.SeasonRewards(league) });
        return new RumbleRewardDTO { rumbleRewards = [.. table] };
    }

    static int PlayCount(Player player) => FreePlays - player.Today<RumblePlays>().count;

    static void TakePlay(Player player)
    {
        Refuse.If(PlayCount(player) < RumbleTerms.LastPlay, Status.Conflict, "No more plays can be bought today.");
        if (PlayCount(player) <= 0)
            player.Wallet.Charge(CODE.JEWEL, RumbleTerms.JewelsPerPlay);
        player.Today<RumblePlays>().count++;
    }

    static Contender Opponent(RumbleLadder ladder, Player player, long uid) =>
        (uid == player.Uid ? null : ladder.Find(uid)) ?? throw Refuse.With(Status.NotFound, "There is no such opponent.");

    static int Bounty(RumbleLadder ladder, Contender opponent) => ladder.Leagues.Garnets(ladder.Leagues.Of(opponent.Points));

    static OpponentDTO Offer(RumbleLadder ladder, Contender opponent) => new()
    {
        rumbleUid = opponent.Player.Uid,
        username = opponent.Player.User.username,
        rank = ladder.RankOf(opponent),
        rumblePoint = opponent.Points,
        combatPower = opponent.CombatPower,
        rewardWealth = CODE.GARNET,
        rewardPrice = Bounty(ladder, opponent),
    };

    static Ranking Row(Contender contender, int rank) => new()
    {
        combatPower = contender.CombatPower,
        heroes = contender.Heroes.ConvertAll(hero =>
            new RankHero { grade = hero.grade, level = hero.level, seedUid = hero.seedUid }),
        rank = rank,
        rp = contender.Points,
        username = contender.Player.User.username,
    };
}

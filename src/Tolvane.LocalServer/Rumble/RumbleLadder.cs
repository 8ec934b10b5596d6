using Tolvane.Model;
using Tolvane.Repository;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>Everybody's league points, by account id, and the season that they count for.</summary>
public sealed class RumbleSeason
{
    public DateTimeOffset end;
    public Dictionary<int, int> points = [];

    /// <summary>Those who have started a race in it, and so get its rewards.</summary>
    public HashSet<int> racers = [];
}

/// <summary>Somebody on the ladder, with the team that races for them.</summary>
sealed record Contender(Player Player, int Points)
{
    public List<UsersInventory.Hero> Heroes { get; } =
        Player.User.teams.First(team => team.teamType == Enums.TeamType.rumble).heroes.ConvertAll(Player.Inventory.Hero);

    public bool HasFullTeam => Heroes.Count == RumbleTerms.TeamSize;

    public int CombatPower => Heroes.Sum(hero => hero.combatPower.Sum());
}

/// <summary>
/// The standings of the running season. Only those who field a full team are ranked, or offered as opponents.
/// Ranks come from the points and the accounts' <c>full_team</c> column, so that an account is read only to be shown.
/// </summary>
sealed class RumbleLadder
{
    const int PointsBetweenRivals = 45;

    readonly World world;

    /// <summary>Who fielded a full team when last stored; those loaded since count as they are now.</summary>
    readonly HashSet<int> fielding;

    /// <summary>Seats the rivals, and settles a season that has run out.</summary>
    public RumbleLadder(World world)
    {
        this.world = world;
        Leagues = new Leagues(world.Content);
        Season = world.State<RumbleSeason>();
        foreach (var league in Rivals.Roster(world).GroupBy(rival => rival.Row.Enum<League>("league")))
        {
            foreach (var (index, rival) in league.Index())
                Season.points[rival.Uid] = Leagues.Floor(league.Key) + (index + 1) * PointsBetweenRivals;
        }
        fielding = [.. world.Database.Query("SELECT uid FROM accounts WHERE full_team", row => row.GetInt32(0))];
        if (world.Now >= Season.end)
            TurnSeason();
    }

    public Leagues Leagues { get; }

    public RumbleSeason Season { get; }

    public static bool HasFullTeam(UserDTO user) =>
        user.teams.Find(team => team.teamType == Enums.TeamType.rumble)?.heroes.Count == RumbleTerms.TeamSize;

    /// <summary>The player's own entry. The first look puts them on the ladder.</summary>
    public Contender Enter(Player player)
    {
        Season.points.TryAdd(player.Uid, 0);
        return new Contender(player, Season.points[player.Uid]);
    }

    public Contender? Find(long uid) =>
        Load(Season.points.Where(entry => entry.Key == uid && Fields(entry.Key))).FirstOrDefault();

    /// <summary>A page of a league's table, best first; of two with equal points, the older account.</summary>
    public IEnumerable<(int Rank, Contender Contender)> Table(League league, int offset, int limit)
    {
        var page = Season.points
            .Where(entry => Leagues.Of(entry.Value) == league && Fields(entry.Key))
            .OrderByDescending(entry => entry.Value).ThenBy(entry => entry.Key)
            .Skip(offset).Take(limit);
        return Load(page).Select((contender, index) => (offset + index + 1, contender));
    }

    /// <summary>All the others, the closest in points first.</summary>
    public IEnumerable<Contender> Around(Contender me) => Load(Season.points
        .Where(entry => entry.Key != me.Player.Uid && Fields(entry.Key))
        .OrderBy(entry => Math.Abs(entry.Value - me.Points)).ThenBy(entry => entry.Key));

    /// <summary>Counts those ahead in the same league, without reading their accounts.</summary>
    public int RankOf(Contender contender)
    {
        var (uid, points) = (contender.Player.Uid, contender.Points);
        var league = Leagues.Of(points);
        return 1 + Season.points.Count(other => (other.Value > points || (other.Value == points && other.Key < uid))
            && Leagues.Of(other.Value) == league && Fields(other.Key));
    }

    bool Fields(int uid) => world.Loaded(uid) is { } player ? HasFullTeam(player.User) : fielding.Contains(uid);

    // Accounts are loaded only as far as the caller reads. Erased ones drop out.
    IEnumerable<Contender> Load(IEnumerable<KeyValuePair<int, int>> entries) =>
        from entry in entries
        let player = world.FindPlayer(entry.Key)
        where player is not null
        select new Contender(player, entry.Value);

    void TurnSeason()
    {
        var racers = Season.racers.Select(world.FindPlayer).OfType<Player>().Select(Enter).ToList();
        racers.ForEach(Reward);
        foreach (var racer in racers)
        {
            Season.points[racer.Player.Uid] = Leagues.Floor(Leagues.Of(racer.Points));
            racer.Player.State<RumbleRace>().rankBefore = 0;
        }
        (Season.end, Season.racers) = (world.Now.EndOfWeek(), []);
    }

    void Reward(Contender racer)
    {
        var (league, rank) = (Leagues.Of(racer.Points), RankOf(racer));
        var placing = Wording.Of("mail_rumble_season:description", rank, $"league_{league}:name").Keying(1);
        foreach (var reward in Leagues.SeasonRewards(league).Last(box => box.rank <= rank).rewards)
            racer.Player.Mail.Send(reward.uid, reward.amount, Wording.Of("mail_rumble_season:name"), placing);
    }
}

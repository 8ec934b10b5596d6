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

/// <summary>The standings of the running season. Only those who field a full team are ranked, or offered as opponents.</summary>
sealed class RumbleLadder
{
    const int PointsBetweenRivals = 45;

    readonly World world;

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
        if (world.Now >= Season.end)
            TurnSeason();
    }

    public Leagues Leagues { get; }

    public RumbleSeason Season { get; }

    /// <summary>The player's own entry. The first look puts them on the ladder.</summary>
    public Contender Enter(Player player)
    {
        Season.points.TryAdd(player.Uid, 0);
        return new Contender(player, Season.points[player.Uid]);
    }

    public Contender? Find(long uid) => Ranked(Season.points.Where(entry => entry.Key == uid)).FirstOrDefault();

    /// <summary>Best first; of two with equal points, the older account.</summary>
    public IEnumerable<Contender> Table(League league) => Ranked(Season.points
        .Where(entry => Leagues.Of(entry.Value) == league)
        .OrderByDescending(entry => entry.Value).ThenBy(entry => entry.Key));

    /// <summary>All the others, the closest in points first.</summary>
    public IEnumerable<Contender> Around(Contender me) => Ranked(Season.points
        .Where(entry => entry.Key != me.Player.Uid)
        .OrderBy(entry => Math.Abs(entry.Value - me.Points)).ThenBy(entry => entry.Key));

    public int RankOf(Contender contender) => 1 + Table(Leagues.Of(contender.Points))
        .Count(other => other.Points > contender.Points
            || (other.Points == contender.Points && other.Player.Uid < contender.Player.Uid));

    // Accounts are loaded only as far as the caller reads. Erased ones drop out.
    IEnumerable<Contender> Ranked(IEnumerable<KeyValuePair<int, int>> entries) =>
        from entry in entries
        let player = world.FindPlayer(entry.Key)
        where player is not null
        select new Contender(player, entry.Value) into contender
        where contender.HasFullTeam
        select contender;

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
        string placing = $"You finished at rank {rank} in the {world.Content.Texts[$"league_{league}:name"]}.";
        foreach (var reward in Leagues.SeasonRewards(league).Last(box => box.rank <= rank).rewards)
            racer.Player.Mail.Send(reward.uid, reward.amount, "Rumble season reward", placing);
    }
}

using Tolvane.LocalServer.Content;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>
/// The computer-run Wardens. They are ordinary accounts that nobody can sign in to, made when they are first asked for.
/// </summary>
public static class Rivals
{
    /// <summary>One hero in so many is a hired hand from another tribe.</summary>
    const int HiredEvery = 4;

    /// <summary>Their account ids, weakest first. Ask for these before looking a rival up by name.</summary>
    public static List<int> Uids(World world) => [.. Roster(world).Select(rival => rival.Uid)];

    public static bool IsRival(World world, int uid) => world.State<RivalAccounts>().uids.ContainsValue(uid);

    /// <summary>Each rival's account, and its row of the content.</summary>
    internal static List<(int Uid, Row Row)> Roster(World world)
    {
        var uids = world.State<RivalAccounts>().uids;
        var rows = world.Content.Folder.Table("rumble.md", "Rivals");
        foreach (var row in rows.Where(row => !uids.ContainsKey(row["name"])))
            uids[row["name"]] = Create(world, row).Uid;
        return rows.ConvertAll(row => (uids[row["name"]], row));
    }

    static Player Create(World world, Row row)
    {
        var rival = world.CreatePlayer();
        string name = row["name"];
        rival.User.username = world.FindPlayer(name) is null ? name : $"{name}{rival.Uid}";
        rival.Levels.RaiseTo(row.Int("level"));

        var team = rival.User.teams.First(team => team.teamType == Enums.TeamType.rumble);
        team.heroes = [];
        foreach (var ofJob in world.Tables.Heroes.GroupBy(unit => unit.job))
        {
            bool isHired = ((int)ofJob.Key + rival.Uid) % HiredEvery == 0;
            var unit = isHired
                ? ofJob.ElementAt(rival.Uid % ofJob.Count())
                : ofJob.First(unit => unit.tribe == row.Enum<Enums.Tribe>("tribe"));
            var hero = rival.Rewards.AddHero(unit.uid, Math.Max(unit.borngrade, row.Int("grade")));
            rival.Levels.RaiseTo(hero, row.Int("level"));
            team.heroes.Add(hero.uid);
        }
        rival.Stats.Refresh();

        // Only a stored account can be found by its name.
        world.Save(rival);
        return rival;
    }

    sealed class RivalAccounts
    {
        public Dictionary<string, int> uids = [];
    }
}

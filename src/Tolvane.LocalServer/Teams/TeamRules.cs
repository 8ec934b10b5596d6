/*
 * Changes a saved team in place, by hand through Join and Leave or automatically through
 * FieldStrongest. Join checks which posts the team has, sets the commander and tower, and then
 * seats the heroes one at a time through the private Join, which keeps one hero to a job.
 * FieldStrongest builds the whole list of heroes anew under the same limits, and also passes over
 * jobs banned for the day.
 */
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>Who may stand in a team: one hero of each job, up to the team's size, and in adventures only the open jobs.</summary>
static class TeamRules
{
    public static void Join(Player player, UsersTeam team, TeamChange change)
    {
        Refuse.If(change is { commander: 0, tower: 0, heroes: [] }, Status.BadRequest, "Nobody joins.");
        Refuse.If(change.commander != 0 && !team.teamType.HasCommander(), Status.BadRequest, "The team has no commander.");
        Refuse.If(change.tower != 0 && !team.teamType.HasTower(), Status.BadRequest, "The team has no tower.");
        // The uid is taken from the unit found in the player's inventory, not straight from the
        // request.
        if (change.commander != 0)
            team.commander = player.Inventory.Commander(change.commander).uid;
        if (change.tower != 0)
            team.tower = player.Inventory.Tower(change.tower).uid;
        // Each hero sees the team as the one before left it, so of two with the same job in one
        // request, the later takes the place.
        foreach (var hero in PlayerInventory.Each(change.heroes, player.Inventory.Hero))
            Join(player, team, hero);
    }

    /// <summary>
    /// Join admits no hero twice, so a uid repeated in the request is refused the second time.
    /// </summary>
    public static void Leave(UsersTeam team, TeamChange change)
    {
        Refuse.If(change.commander != 0 || change.tower != 0, Status.BadRequest, "Commanders and towers are only swapped.");
        Refuse.If(change.heroes is [], Status.BadRequest, "Nobody leaves.");
        foreach (long uid in change.heroes)
            Refuse.Unless(team.heroes.Remove(uid), Status.NotFound, "The hero is not in the team.");
    }

    /// <summary>Fields the strongest commander and tower, and the strongest hero of each job, in the order of the jobs.</summary>
    public static void FieldStrongest(Player player, UsersTeam team)
    {
        // MaxBy gives null for an empty sequence, so the player must own a commander or tower for
        // each post that the team has.
        var owned = player.User.inventory;
        if (team.teamType.HasCommander())
            team.commander = owned.commanders.Where(commander => commander.owned).MaxBy(Power)!.uid;
        if (team.teamType.HasTower())
            team.tower = owned.towers.Where(tower => tower.owned).MaxBy(Power)!.uid;
        // The order of steps matters. Sorting by power first makes DistinctBy keep the best of
        // each job, and Take then drops the weakest jobs before the rest are put in job order.
        // With two places and jobs A at 900 and 800, B at 700 and C at 950, the team is A at 900,
        // then C.
        team.heroes =
        [
            .. owned.heroes
                .Where(hero => MayField(player, team, hero.job) && !IsBannedToday(player, team, hero.job))
                .OrderByDescending(Power)
                .DistinctBy(hero => hero.job)
                .Take(player.Tables.MaxHeroes(team.teamType))
                .OrderBy(hero => hero.job)
                .Select(hero => hero.uid),
        ];
    }

    static void Join(Player player, UsersTeam team, UsersInventory.Hero hero)
    {
        // This comes before the search for a rival, where a hero already in the team would be
        // found as its own.
        Refuse.If(team.heroes.Contains(hero.uid), Status.Conflict, "The hero is already in the team.");
        Refuse.Unless(MayField(player, team, hero.job), Status.NotOpen, "The job is not open yet.");
        int rival = team.heroes.FindIndex(uid => player.Inventory.Hero(uid).job == hero.job);
        if (rival >= 0)
        {
            // A swap keeps the place in the list and comes before the size check, so it works in a
            // full team.
            team.heroes[rival] = hero.uid;
            return;
        }
        Refuse.If(team.heroes.Count >= player.Tables.MaxHeroes(team.teamType), Status.Forbidden, "The team is full.");
        team.heroes.Add(hero.uid);
    }

    /// <summary>
    /// The campaign's open jobs bind adventure teams alone; other teams take any job.
    /// </summary>
    static bool MayField(Player player, UsersTeam team, Enums.Job job) =>
        !PlayerCampaign.IsAdventureTeam(team.teamType) || player.Campaign.IsOpen(job);

    // Such a hero may stay in the team for another day, but would be a poor automatic choice.
    static bool IsBannedToday(Player player, UsersTeam team, Enums.Job job) =>
        team.teamType == Enums.TeamType.daily_dungeon
        && player.Tables.Rows.battles_dungeon_daily_banlist
            .Any(row => row.day == (int)player.Now.Weekday() && row.limit.Contains(job));

    static int Power(UnitStatsMixin unit) => unit.combatPower.Sum();
}

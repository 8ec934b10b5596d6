using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Service;

public sealed partial class UserService
{
    /// <summary>Takes over a team that the server has saved. The record stays, so screens that hold it see the change.</summary>
    public void UpdateTeam(UsersTeam updated)
    {
        if (user.teams.Find(team => team.teamType == updated.teamType) is not { } saved)
            return;

        saved.heroes = updated.heroes;
        saved.commander = updated.commander;
        saved.tower = updated.tower;
    }

    /// <summary>The adventure team chosen last.</summary>
    public UsersTeam GetCurrentTeam() => user.teams[user.SelectedTeam];

    public List<Enums.TeamType> GetContainsHeroInTeam(long uid) =>
        [.. user.teams.SelectMany(team => team.heroes.Where(hero => hero == uid), (team, _) => team.teamType)];

    public List<Enums.TeamType> GetContainsCommanderInTeam(long uid) => TeamTypes(team => team.commander == uid);

    public List<Enums.TeamType> GetContainsTowerInTeam(long uid) => TeamTypes(team => team.tower == uid);

    /// <summary>The hero uids of the player-versus-player team.</summary>
    public List<long> GetRumbleTeam() => TeamOf(Enums.TeamType.rumble).heroes;

    public List<UsersInventory.Hero> GetRumbleHeroes() => HeroesOf(TeamOf(Enums.TeamType.rumble));

    UsersTeam TeamOf(Enums.TeamType type) => user.teams.First(team => team.teamType == type);

    List<UsersInventory.Hero> HeroesOf(UsersTeam team) =>
        team.heroes.ConvertAll(uid => GetHeroById(uid) ?? throw NotOwned("hero", uid));

    List<Enums.TeamType> TeamTypes(Predicate<UsersTeam> match) => user.teams.FindAll(match).ConvertAll(team => team.teamType);
}

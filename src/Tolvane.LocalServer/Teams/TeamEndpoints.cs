using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>The six saved teams. A body names only who joins or leaves, and the answer is the whole team.</summary>
sealed class TeamEndpoints : IEndpoints
{
    public void Map(Routes routes)
    {
        routes.Put("/user/team/{name}", OnTeam((player, team, request) =>
            TeamRules.Join(player, team, request.Body<TeamChange>())));
        routes.Delete("/user/team/{name}", OnTeam((_, team, request) => TeamRules.Leave(team, request.Body<TeamChange>())));
        routes.Put("/user/team/{name}/auto", OnTeam((player, team, _) => TeamRules.FieldStrongest(player, team)));
    }

    static PlayerHandler OnTeam(Action<Player, UsersTeam, Request> change) => (player, request) =>
    {
        var type = request.Member<Enums.TeamType>("name");
        var team = player.User.teams.First(saved => saved.teamType == type);
        change(player, team, request);
        return team;
    };
}

/// <summary>The units that a request names; 0 names none.</summary>
sealed class TeamChange
{
    public long commander = 0, tower = 0;
    public List<long> heroes = [];
}

using Tolvane.Model;

namespace Tolvane.LocalServer;

/// <summary>The player's own record and name.</summary>
sealed class ProfileEndpoints : IEndpoints
{
    public void Map(Routes routes)
    {
        routes.Get("/user/data", (player, _) => player.User);
        routes.Put("/user/name", (player, request) => Nicknames.Rename(player, request.Body<UsernameDTO>().new_username));
        routes.Get("/battles/scenario/cleared", (player, _) =>
            new ContainerList<ScenarioCleared> { container = player.User.battles.scenario.cleared });
    }
}

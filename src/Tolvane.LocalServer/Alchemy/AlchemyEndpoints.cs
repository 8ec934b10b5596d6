/*
 * Maps the alchemy routes to StoneRules and BadgeRules, which hold all the logic; here the route's
 * numbers and the request's body are only unpacked. For stones and badges alike, POST starts a job
 * and GET collects it, so these GET routes change the player's state.
 */
using Tolvane.MVP.Model.DTO;

namespace Tolvane.LocalServer;

/// <summary>The alchemist's level, evolution stones and badges.</summary>
sealed class AlchemyEndpoints : IEndpoints
{
    /// <summary>
    /// Cauldron is a plain string, so its braces reach the router as a parameter. They survive in
    /// the interpolated routes below too: the first becomes
    /// /alchemy/badge/manufacture/{cauldron}/now. The parameter's name must match the one given to
    /// request.Number.
    /// </summary>
    const string Furnace = "/alchemy/evostone/manufacture", Cauldron = "/alchemy/badge/manufacture/{cauldron}";

    public void Map(Routes routes)
    {
        routes.Put("/alchemy/alchemist/level", (player, _) => StoneRules.LevelUp(player));
        routes.Post(Furnace, (player, _) => StoneRules.Start(player));
        routes.Get(Furnace, (player, _) => StoneRules.Collect(player, atOnce: false));
        routes.Get($"{Furnace}/now", (player, _) => StoneRules.Collect(player, atOnce: true));
        routes.Post("/alchemy/evostone/combine", (player, request) =>
            StoneRules.Combine(player, request.Body<CombineRequestDTO>()));

        routes.Post(Cauldron, (player, request) =>
            BadgeRules.Brew(player, request.Number("cauldron"), request.Body<BadgeManufactureRequestDTO>()));
        routes.Get(Cauldron, (player, request) => BadgeRules.Collect(player, request.Number("cauldron"), atOnce: false));
        routes.Get($"{Cauldron}/now", (player, request) => BadgeRules.Collect(player, request.Number("cauldron"), atOnce: true));
        routes.Put($"{Cauldron}/unlock", (player, request) => BadgeRules.Unlock(player, request.Number("cauldron")));
        routes.Put("/alchemy/badge/{uid}/enchant", (player, request) =>
            BadgeRules.Enchant(player, request.Id("uid"), request.Body<BadgeEnchantRequestDTO>().badges));
    }
}

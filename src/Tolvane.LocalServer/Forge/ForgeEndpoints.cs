/*
 * Ties the forge's addresses to the rules that answer them: the anvil routes end in AnvilRules,
 * and combining, evolving and tier upgrades in ForgeRules. A handler only takes the anvil number,
 * the weapon's uid or the body out of the request; what to refuse, charge or change is left to the
 * rules.
 */
using Tolvane.Model;

namespace Tolvane.LocalServer;

/// <summary>The forge's anvils, and its work on what the player already owns.</summary>
sealed class ForgeEndpoints : IEndpoints
{
    const string Anvil = "/forge/equip/manufacture/{anvil}";

    public void Map(Routes routes)
    {
        routes.Post(Anvil, (player, request) =>
            AnvilRules.Start(player, request.Number("anvil"), request.Body<ForgeCraftRequest>().equip_uid));
        // This route and the next share Collect and differ only in atOnce.
        routes.Get(Anvil, (player, request) => AnvilRules.Collect(player, request.Number("anvil"), atOnce: false));
        routes.Get($"{Anvil}/now", (player, request) => AnvilRules.Collect(player, request.Number("anvil"), atOnce: true));
        routes.Put($"{Anvil}/unlock", (player, request) => AnvilRules.Unlock(player, request.Number("anvil")));

        routes.Post("/forge/equip/combine", (player, request) => ForgeRules.Combine(player, request.Body<ForgeCombineRequest>()));
        routes.Put("/forge/equip/{uid}/evolution", (player, request) =>
            ForgeRules.Evolve(player, request.Id("uid"), request.Body<ForgeEvoloveRequest>().equips));
        routes.Put("/forge/equip/{uid}/tier-upgrade", (player, request) => ForgeRules.Upgrade(player, request.Id("uid")));
    }
}

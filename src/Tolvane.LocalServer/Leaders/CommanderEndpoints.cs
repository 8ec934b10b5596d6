/*
 * Routes three commander requests, and each one finds the commander, has `CommanderRules` change
 * it, and wraps the outcome in one `CommanderDTO`. An unlock names the commander by its seed,
 * while raising a level or a skill names it by its uid in the inventory.
 */
using Tolvane.Model;
using Tolvane.MVP.Model.DTO;

namespace Tolvane.LocalServer;

/// <summary>Unlocking and raising commanders. The bodies are empty records, and none of them is read.</summary>
sealed class CommanderEndpoints : IEndpoints
{
    public void Map(Routes routes)
    {
        routes.Post("/units/commander/{seed}/unlock", (player, request) =>
        {
            var commander = CommanderRules.Listed(player, request.Id("seed"));
            // The rule runs while the arguments are evaluated, so its changes are made before
            // `Answer` reads those of the wallet and quests.
            return Answer(player, commander, CommanderRules.Unlock(player, commander));
        });
        routes.Put("/user/commander/{uid}/level", (player, request) =>
        {
            var commander = player.Inventory.Commander(request.Id("uid"));
            return Answer(player, commander, CommanderRules.LevelUp(player, commander));
        });
        routes.Put("/user/commander/{uid}/skill/active/{skill}", (player, request) =>
        {
            var commander = player.Inventory.Commander(request.Id("uid"));
            CommanderRules.RaiseSkill(player, commander, request.Number("skill", 1, 2));
            return Answer(player, commander);
        });
    }

    /// <summary>
    /// Without a third argument, as after a skill is raised, `shards` is an empty list and not
    /// null.
    /// </summary>
    static CommanderDTO Answer(Player player, UsersInventory.Commander commander, params List<SoldDTO> shards) =>
        new() { result = commander, wallet = player.Wallet.Changes, quests = player.Quests.Changes, shards = shards };
}

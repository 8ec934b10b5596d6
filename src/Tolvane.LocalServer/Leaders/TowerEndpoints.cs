/*
 * Routes the unlocking of a tower and the raising of its level and skills to `TowerRules`. An
 * unlock finds its tower by seed and answers with the bare tower, while the other two go through
 * `OnTower`, which finds it by uid and adds the changes to wallet and quests.
 */
using Tolvane.Model;
using Tolvane.MVP.Model.DTO;

namespace Tolvane.LocalServer;

/// <summary>Unlocking and raising towers. The bodies are records that the client made, and none of them is read.</summary>
sealed class TowerEndpoints : IEndpoints
{
    public void Map(Routes routes)
    {
        routes.Post("/units/tower/{seed}/unlock", (player, request) => TowerRules.Unlock(player, request.Id("seed")));
        routes.Put("/user/tower/{uid}/level", OnTower((player, tower, _) => TowerRules.LevelUp(player, tower)));
        routes.Put("/user/tower/{uid}/skill/active/{skill}", OnTower((player, tower, request) =>
            TowerRules.RaiseSkill(player, tower, request.Number("skill", 1, 2))));
    }

    static PlayerHandler OnTower(Action<Player, UsersInventory.Tower, Request> change) => (player, request) =>
    {
        var tower = player.Inventory.Tower(request.Id("uid"));
        change(player, tower, request);
        // Built only after `change` has run, so that the answer holds the new level and what was
        // charged.
        return new TowerDTO { result = tower, wallet = player.Wallet.Changes, quests = player.Quests.Changes };
    };
}

/*
 * Binds the URLs for selling, forging and ticket exchange to the rule classes, reading ids from
 * the path and lists from the body.
 */
using Tolvane.MVP.Model.DTO;

namespace Tolvane.LocalServer;

sealed class InventoryEndpoints : IEndpoints
{
    public void Map(Routes routes)
    {
        routes.Delete("/user/item/sell", (player, request) => SaleRules.Sell(player, request.Body<ItemSellRequestDTO>()));
        routes.Put("/forge/equip/{uid}/enchant", (player, request) =>
            WorkbenchRules.Enchant(player, request.Id("uid"), request.Body<ForgeEnchantRequest>().equips));
        routes.Put("/forge/equip/{uid}/options", (player, request) => WorkbenchRules.Reroll(player, request.Id("uid")));
        // The literal "random" beats {item} below, where Id would refuse it as not a number.
        routes.Get("/purchases/summon-tickets/{uid}/random", (player, request) => TicketRules.Draw(player, request.Id("uid")));
        routes.Get("/purchases/summon-tickets/{uid}/{item}", (player, request) =>
            TicketRules.Choose(player, request.Id("uid"), request.Id("item")));
    }
}

/*
 * Binds the store's addresses to SummonRules, BlackMarketRules and ShopRules. Each request builds
 * a new rules object around its player, so whatever must outlast the request has to be in the
 * player's records and not in a field of the rules.
 */
namespace Tolvane.LocalServer;

/// <summary>The shrine, the black market and the two shops.</summary>
sealed class StoreEndpoints : IEndpoints
{
    public void Map(Routes routes)
    {
        routes.Get("/purchases/gachas", (player, request) => new SummonRules(player).List(request.Language));
        // This has the same shape as the address with uid and count below, so the literal "detail"
        // has to win over a uid.
        routes.Get("/purchases/gachas/detail/{uid}", (player, request) => new SummonRules(player).Odds(request.Id("uid")));
        // Although it is a GET, this spends currency and draws, so calling it twice buys twice.
        routes.Get("/purchases/gachas/{uid}/{count}",
            (player, request) => new SummonRules(player).Buy(request.Id("uid"), request.Number("count"), isRetry: false));
        routes.Get("/purchases/gachas/{uid}/{count}/retry",
            (player, request) => new SummonRules(player).Buy(request.Id("uid"), request.Number("count"), isRetry: true));

        routes.Get("/mileage/gacha", (player, _) => new SummonRules(player).Mileage());
        routes.Put("/mileage/gacha/attendance", (player, _) => new SummonRules(player).Attend());
        routes.Get("/mileage/gacha/reward", (player, request) => new SummonRules(player).SpendMileage(request.Query("subtype")));

        routes.Get("/purchases/black-market", (player, _) => new BlackMarketRules(player).Offer());
        routes.Put("/purchases/black-market", (player, _) => new BlackMarketRules(player).Refresh());
        routes.Put("/purchases/black-market/slot/{slot}",
            (player, request) => new BlackMarketRules(player).Unlock(request.Id("slot")));
        // Here POST buys the ware in a slot, while PUT under "slot" above opens the slot itself.
        routes.Post("/purchases/black-market/{slot}", (player, request) => new BlackMarketRules(player).Buy(request.Id("slot")));

        routes.Get("/purchases/market", (player, _) => new ShopRules(player).Products());
        routes.Post("/purchases/market/{uid}", (player, request) => new ShopRules(player).Buy(request.Id("uid")));
        routes.Get("/purchases/special-market", (player, _) => new ShopRules(player).Packages());
    }
}

using Tolvane.Model;

namespace Tolvane.LocalServer;

/// <summary>The lobby's gifts and its news.</summary>
sealed class TownEndpoints : IEndpoints
{
    public void Map(Routes routes)
    {
        routes.Get("/events/attendances", (player, _) => TownGifts.Attend(player));
        routes.Get("/purchases/coupons/{code}", (player, request) => TownGifts.Redeem(player, request.Text("code")));
        routes.Get("/purchases/roulette", (player, _) => TownGifts.Wheel(player));
        routes.Post("/purchases/roulette", (player, _) => TownGifts.Spin(player));

        // Every purchase here is handed over at once, so no delivery is ever left waiting.
        routes.Get("/purchases/custom-order", (_, _) => new PurchasesDTO());

        routes.Page("/web/notice/index", (world, request) => NoticePages.Index(world.Content, request.Language));
        routes.Page("/web/notice/{page}",
            (world, request) => NoticePages.Article(world.Content, request.Language, request.Text("page")));
    }
}

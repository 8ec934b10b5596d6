using Tolvane.Model;

namespace Tolvane.LocalServer;

/// <summary>What the client fetches before it signs in: a sign of life, the master data and the texts.</summary>
sealed class MasterDataEndpoints : IEndpoints
{
    public void Map(Routes routes)
    {
        routes.Page("/health", (_, _) => new { status = "ok" });
        routes.Open("GET", "/constant/criteria", (world, request) => Downloads.Serve(
            world,
            world.Content.Criteria,
            request.Header("X-Criteria-Last-Modified"),
            unchanged: new Criteria { latest_term_date = world.Content.Criteria.latest_term_date }));
        routes.Open("GET", "/constant/localize", (world, request) => Downloads.Serve(
            world, world.Content.Localize, request.Header("X-Localize-Last-Modified"), unchanged: new Localize()));
    }
}

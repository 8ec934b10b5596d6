/*
 * Binds the sign-in routes to SignInRules, which is made anew for each request and holds the
 * logic. The POST and PUT routes answer with a URL, and fetching it reaches the certify route,
 * which issues the credential.
 */
using Tolvane.Model;

namespace Tolvane.LocalServer;

/// <summary>Signing up, signing in, linking a platform identity and leaving for good.</summary>
sealed class SignInEndpoints : IEndpoints
{
    public void Map(Routes routes)
    {
        foreach (string kind in SignInRules.GuestKinds)
        {
            routes.Open("POST", $"/auth/sign/{kind}", (world, _) =>
                new ContainerObject<Guest> { container = { url = new SignInRules(world).BeginAsGuest() } });
        }
        foreach (string provider in SignInRules.Providers)
        {
            routes.Open("POST", $"/auth/sign/{provider}", (world, _) =>
                new OAuthRespDTO { container = { url = new SignInRules(world).BeginWith(provider) } });
            // The same path as signing in, but PUT ties the identity to the player who asks.
            routes.Put($"/auth/sign/{provider}", (player, _) =>
                new OAuthRespDTO { container = { url = new SignInRules(player.World).BeginWith(provider, linksTo: player) } });
        }

        routes.Open("GET", SignInRules.CertifyPath, (world, request) =>
            new SignInRules(world).Certify(request.Query("ticket"), request.Query("token")));
        // Open, because Renew authenticates the header itself, with its own status for a displaced
        // credential.
        routes.Open("GET", "/auth/sign", (world, request) => new SignInRules(world).Renew(request.Authorization));
        routes.Delete("/auth/sign", (player, _) => new SignInRules(player.World).BeginRemoval(player));
    }
}

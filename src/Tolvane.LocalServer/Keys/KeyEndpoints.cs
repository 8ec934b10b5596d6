namespace Tolvane.LocalServer;

/// <summary>The claim of the free keys.</summary>
sealed class KeyEndpoints : IEndpoints
{
    public void Map(Routes routes) => routes.Post("/purchases/free-item/keys", (player, _) => FreeKeys.Claim(player));
}

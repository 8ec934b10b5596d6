namespace Tolvane.LocalServer;

/// <summary>A player's friends and the requests that wait for an answer.</summary>
sealed class FriendEndpoints : IEndpoints
{
    public void Map(Routes routes)
    {
        routes.Get("/social/internal/friends", (player, _) => FriendRules.Friends(player));
        routes.Get("/social/internal/friends/invited", (player, _) => FriendRules.Invited(player));
    }
}

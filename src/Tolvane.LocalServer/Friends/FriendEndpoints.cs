/*
 * Maps the friends' screen to FriendRules, which changes friendships, and FriendLists, which
 * builds the answers. Most changes to a friendship go through With, which finds the other player
 * from the uid in the path, applies the change and then answers with the list that the change
 * affected. An invitation goes by name instead, and gifts answer with what the rule returns.
 */
using Tolvane.Model;

namespace Tolvane.LocalServer;

/// <summary>Friends, their gifts and the requests between players. A request goes by the account id of its other party.</summary>
sealed class FriendEndpoints : IEndpoints
{
    const string Friends = "/social/internal/friends";

    public void Map(Routes routes)
    {
        routes.Get("/social/internal/users", (player, request) => FriendLists.Users(player, request.Query("username")));
        routes.Get(Friends, (player, _) => FriendLists.Friends(player));
        routes.Get($"{Friends}/invited", (player, _) => FriendLists.Invited(player));
        routes.Get($"{Friends}/invite", (player, _) => FriendLists.Invites(player));

        routes.Post($"{Friends}/invite", (player, request) =>
        {
            string name = request.Body<FriendInviteRequest>().username;
            FriendRules.Invite(player, FriendLists.Named(player, name) ?? throw Unknown());
            return new FriendInviteResponse { status = "ok" };
        });
        routes.Delete($"{Friends}/{{uid}}", With(FriendRules.Part, FriendLists.Friends));
        // This GET changes both players' books. Accept takes the receiver first, which is the
        // order in which With hands over the player and the other party.
        routes.Get($"{Friends}/invited/{{uid}}", With(FriendRules.Accept, FriendLists.Invited));
        // Declining is a withdrawal seen from the other side: Withdraw wants the sender first, and
        // here the player is the receiver, so the two are swapped.
        routes.Delete($"{Friends}/invited/{{uid}}",
            With((player, sender) => FriendRules.Withdraw(sender, player), FriendLists.Invited));
        routes.Delete($"{Friends}/invite/{{uid}}", With(FriendRules.Withdraw, FriendLists.Invites));

        routes.Post("/social/game/friends/all/gift", (player, _) => FriendRules.GiveToAll(player));
        routes.Post("/social/game/friends/{uid}/gift", (player, request) => FriendRules.Give(player, Other(player, request)));
    }

    /// <summary>
    /// The change runs before the list is built, so the answer already shows it. A refusal thrown
    /// by the change means that no list is built.
    /// </summary>
    static PlayerHandler With(Action<Player, Player> change, Func<Player, object> answer) => (player, request) =>
    {
        change(player, Other(player, request));
        return answer(player);
    };

    static Player Other(Player player, Request request) => player.World.FindPlayer(request.Number("uid")) ?? throw Unknown();

    /// <summary>
    /// Returned rather than thrown, so that callers can write it after ?? in a throw expression.
    /// </summary>
    static Exception Unknown() => Refuse.With(Status.NotFound, "There is no such player.");
}

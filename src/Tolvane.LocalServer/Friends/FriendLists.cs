/*
 * Builds the answers of the friends' screen from the player's FriendBook, read through the members
 * that FriendRules adds to Player. Reading is not free of effects: Users first lets computer-run
 * players send their requests, and Friends and Invites first let them accept requests that are
 * due. Others turns the stored uids into players and drops erased accounts, so a list can be
 * shorter than the book behind it.
 */
using Tolvane.Model;

namespace Tolvane.LocalServer;

/// <summary>The four lists of the friends' screen.</summary>
static class FriendLists
{
    const int Suggestions = 8;

    /// <summary>The player of that name; without a name, some strangers.</summary>
    public static UsersListGetResponse Users(Player player, string name)
    {
        // Greeting comes before the search, because those who have just sent a request are known
        // to the player and no longer count as strangers.
        FriendRules.Greet(player);
        // An unknown name gives an empty list and no refusal. A name of spaces is not empty, so it
        // is looked up and does not bring strangers.
        List<Player> found = name.Length == 0 ? Strangers(player) : Named(player, name) is { } named ? [named] : [];
        return new UsersListGetResponse
        {
            users = found.ConvertAll(user => new UsersList
            {
                username = user.User.username,
                lastRequest = LastSeen(user),
                isAvailable = !player.Knows(user.Uid) && user.HasRoomForAFriend,
            }),
        };
    }

    /// <summary>
    /// Null when nobody has the name. The search and the invitation both use it, so they agree on
    /// which player a name means.
    /// </summary>
    public static Player? Named(Player asker, string name) => asker.World.FindPlayer(name.Trim());

    public static FriendListGetResponse Friends(Player player)
    {
        // Requests that are due must be answered first, or a new friend would be missing. One sent
        // to a computer-run player at 12:00:00 can be accepted by a reading from 12:00:30 on.
        FriendRules.LetRivalsAnswer(player);
        return new FriendListGetResponse
        {
            friends = player.Others(player.Book.friends.Keys).ConvertAll(friend => new FriendList
            {
                friendUid = friend.Uid,
                username = friend.User.username,
                lastRequest = LastSeen(friend),
                sendGifts = player.Book.friends[friend.Uid],
                isGiftPossible = player.MayGiveTo(friend.Uid),
            }),
        };
    }

    /// <summary>
    /// Here isAvailable looks only at the sender's room for a friend; the player's own room is
    /// checked on accepting.
    /// </summary>
    public static InvitedListGetResponse Invited(Player player) => new()
    {
        cards = player.Others(player.Book.invitedBy).ConvertAll(sender => new InvitedList
        {
            uid = sender.Uid,
            senderName = sender.User.username,
            senderLastRequest = LastSeen(sender),
            isAvailable = sender.HasRoomForAFriend,
        }),
    };

    public static InviteListGetResponse Invites(Player player)
    {
        // Accepting removes the request from the book, so answering first keeps new friends out of
        // the open invitations.
        FriendRules.LetRivalsAnswer(player);
        return new InviteListGetResponse
        {
            cards = player.Others(player.Book.invited.Keys).ConvertAll(receiver => new InviteList
            {
                uid = receiver.Uid,
                receiverName = receiver.User.username,
                receiverLastRequest = LastSeen(receiver),
                isAvailable = receiver.HasRoomForAFriend,
            }),
        };
    }

    /// <summary>
    /// Knows is also true of the player's own uid, so nobody is suggested to themselves, nor are
    /// friends or players with an open request.
    /// </summary>
    static List<Player> Strangers(Player player) =>
        player.Others(player.Random.PickSome(player.World.PlayerUids.FindAll(uid => !player.Knows(uid)), Suggestions));

    // A computer-run player has always been around within the day, at a time of its own.
    static string LastSeen(Player user) =>
        (Rivals.IsRival(user.World, user.Uid) ? user.Now.AddSeconds(-(user.Uid * 7919 % 86_400)) : user.LastRequest).ToWire();
}

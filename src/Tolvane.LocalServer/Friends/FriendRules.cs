using Tolvane.Model;

namespace Tolvane.LocalServer;

/// <summary>Whom a player knows, by account id.</summary>
public sealed class FriendBook
{
    /// <summary>Each friend, and how many gifts have been sent to them.</summary>
    public Dictionary<int, int> friends = [];

    /// <summary>Those who have asked to become friends.</summary>
    public List<int> invitedBy = [];
}

/// <summary>The friends who have had their gift of the day.</summary>
public sealed class FriendGiftsSent
{
    public HashSet<int> to = [];
}

/// <summary>Friendships between accounts. An account that has been erased drops out of every list.</summary>
static class FriendRules
{
    public const int MostFriends = 30;

    public static FriendListGetResponse Friends(Player player)
    {
        var giftCounts = player.State<FriendBook>().friends;
        return new FriendListGetResponse
        {
            friends = Players(player, giftCounts.Keys).ConvertAll(friend => new FriendList
            {
                friendUid = friend.Uid,
                username = friend.User.username,
                lastRequest = friend.LastRequest.ToWire(),
                sendGifts = giftCounts[friend.Uid],
                isGiftPossible = !player.Today<FriendGiftsSent>().to.Contains(friend.Uid),
            }),
        };
    }

    public static InvitedListGetResponse Invited(Player player) => new()
    {
        cards = Players(player, player.State<FriendBook>().invitedBy).ConvertAll(sender => new InvitedList
        {
            uid = sender.Uid,
            senderName = sender.User.username,
            senderLastRequest = sender.LastRequest.ToWire(),
            isAvailable = sender.State<FriendBook>().friends.Count < MostFriends,
        }),
    };

    static List<Player> Players(Player player, IEnumerable<int> uids) =>
        [.. uids.Select(player.World.FindPlayer).OfType<Player>()];
}

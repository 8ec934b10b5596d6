using Tolvane.LocalServer.Content;
using Tolvane.Model;

namespace Tolvane.LocalServer;

/// <summary>Whom a player knows, by account id.</summary>
public sealed class FriendBook
{
    /// <summary>Each friend, and how many gifts have been sent to them.</summary>
    public Dictionary<int, int> friends = [];

    /// <summary>Those who have asked to become friends.</summary>
    public List<int> invitedBy = [];

    /// <summary>Those whom the player has asked, and when.</summary>
    public Dictionary<int, DateTimeOffset> invited = [];

    /// <summary>The computer-run players have sent their first requests.</summary>
    public bool isGreeted;
}

/// <summary>The friends who have had their gift of the day.</summary>
public sealed class FriendGiftsSent
{
    public HashSet<int> to = [];
}

/// <summary>
/// Friendships between accounts. A friend can be given a key a day, which costs the giver nothing. A computer-run player accepts
/// a request after a little while, and answers a gift with one of its own.
/// </summary>
static class FriendRules
{
    public const int MostFriends = 30;

    const int KeysInAGift = 1, Greeters = 2;

    static readonly TimeSpan RivalsPonder = TimeSpan.FromSeconds(30);

    extension(Player player)
    {
        public FriendBook Book => player.State<FriendBook>();

        public bool HasRoomForAFriend => player.Others(player.Book.friends.Keys).Count < MostFriends;

        /// <summary>Friends, or with a request open either way; or the player themselves.</summary>
        public bool Knows(int uid) =>
            uid == player.Uid || player.Book.friends.ContainsKey(uid)
            || player.Book.invited.ContainsKey(uid) || player.Book.invitedBy.Contains(uid);

        public bool MayGiveTo(int uid) =>
            player.Book.friends.ContainsKey(uid) && !player.Today<FriendGiftsSent>().to.Contains(uid);

        /// <summary>An account that has been erased drops out of every list.</summary>
        public List<Player> Others(IEnumerable<int> uids) => [.. uids.Select(player.World.FindPlayer).OfType<Player>()];
    }

    public static void Invite(Player sender, Player receiver)
    {
        Refuse.If(sender.Knows(receiver.Uid), Status.Conflict, "The two are friends already, or a request is open.");
        Refuse.Unless(sender.HasRoomForAFriend && receiver.HasRoomForAFriend, Status.Forbidden, "A list of friends is full.");
        sender.Book.invited[receiver.Uid] = sender.Now;
        receiver.Book.invitedBy.Add(sender.Uid);
    }

    public static void Withdraw(Player sender, Player receiver)
    {
        Refuse.Unless(receiver.Book.invitedBy.Remove(sender.Uid), Status.NotFound, "There is no such request.");
        sender.Book.invited.Remove(receiver.Uid);
    }

    public static void Accept(Player receiver, Player sender)
    {
        Withdraw(sender, receiver);
        Refuse.Unless(receiver.HasRoomForAFriend, Status.Conflict, "The player's list of friends is full.");
        Refuse.Unless(sender.HasRoomForAFriend, Status.Forbidden, "The sender's list of friends is full.");
        receiver.Book.friends[sender.Uid] = sender.Book.friends[receiver.Uid] = 0;
    }

    public static void Part(Player player, Player friend)
    {
        Refuse.Unless(player.Book.friends.Remove(friend.Uid), Status.NotFound, "The two are not friends.");
        friend.Book.friends.Remove(player.Uid);
    }

    public static SendGiftResponse Give(Player giver, Player friend)
    {
        Refuse.Unless(giver.MayGiveTo(friend.Uid), Status.Conflict, "No gift can be sent to that player today.");
        giver.Today<FriendGiftsSent>().to.Add(friend.Uid);
        giver.Book.friends[friend.Uid]++;
        string name = giver.User.username;
        friend.Mail.Send(Ids.Key, KeysInAGift,
            Wording.Of("mail_friend_gift:name"), Wording.Of("mail_friend_gift:description", name), name);
        if (Rivals.IsRival(giver.World, friend.Uid) && friend.MayGiveTo(giver.Uid))
            Give(friend, giver);
        return new SendGiftResponse { friendUid = friend.Uid };
    }

    public static SendGiftAllResponse GiveToAll(Player giver)
    {
        var friends = giver.Others(giver.Book.friends.Keys.Where(uid => giver.MayGiveTo(uid)));
        Refuse.If(friends.Count == 0, Status.Conflict, "No friend can be given a gift today.");
        return new SendGiftAllResponse { friends = friends.ConvertAll(friend => Give(giver, friend)) };
    }

    /// <summary>The first time, a few computer-run players ask to be friends.</summary>
    public static void Greet(Player player)
    {
        if (player.Book.isGreeted)
            return;
        player.Book.isGreeted = true;
        foreach (var rival in player.Others(Rivals.Uids(player.World).Where(uid => !player.Knows(uid)).Take(Greeters)))
        {
            if (rival.HasRoomForAFriend && player.HasRoomForAFriend)
                Invite(rival, player);
        }
    }

    public static void LetRivalsAnswer(Player player)
    {
        var due = player.Book.invited
            .Where(sent => player.Now >= sent.Value + RivalsPonder && Rivals.IsRival(player.World, sent.Key));
        foreach (var rival in player.Others(due.Select(sent => sent.Key)))
        {
            if (rival.HasRoomForAFriend && player.HasRoomForAFriend)
                Accept(rival, player);
        }
    }
}

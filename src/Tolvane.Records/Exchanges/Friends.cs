namespace Tolvane.Model;

/// <summary>The player's friends.</summary>
public sealed class FriendListGetResponse
{
    public List<FriendList> friends = [];
}

/// <summary>One friend.</summary>
public sealed class FriendList
{
    public int friendUid;
    public bool isGiftPossible;
    public string lastRequest = "";
    public int sendGifts;
    public string username = "";
}

/// <summary>The answer to a gift for one friend.</summary>
public sealed class SendGiftResponse
{
    public int friendUid;
    public bool isGiftPossible;
}

/// <summary>The answer to a gift for every friend.</summary>
public sealed class SendGiftAllResponse
{
    public List<SendGiftResponse> friends = [];
}

/// <summary>Players found by a search or suggested as friends.</summary>
public sealed class UsersListGetResponse
{
    public List<UsersList> users = [];
}

/// <summary>One player who might become a friend.</summary>
public sealed class UsersList
{
    public bool isAvailable;
    public string lastRequest = "";
    public string username = "";
}

/// <summary>Asks the named player for friendship.</summary>
public sealed class FriendInviteRequest
{
    public string username = "";
}

/// <summary>The answer to a friend request.</summary>
public sealed class FriendInviteResponse
{
    public string status = "";
}

/// <summary>The friend requests received.</summary>
public sealed class InvitedListGetResponse
{
    public List<InvitedList> cards = [];
}

/// <summary>One friend request received.</summary>
public sealed class InvitedList
{
    public bool isAvailable;
    public string senderLastRequest = "";
    public string senderName = "";
    public int uid;
}

/// <summary>The friend requests sent.</summary>
public sealed class InviteListGetResponse
{
    public List<InviteList> cards = [];
}

/// <summary>One friend request sent.</summary>
public sealed class InviteList
{
    public bool isAvailable;
    public string receiverLastRequest = "";
    public string receiverName = "";
    public int uid;
}

/*
 * Makes the requests for friends, suggested players and invitations, and keeps the fetched lists.
 * A method only returns its request; the tab adds what to show and starts it. The callback given
 * to HttpManager stores or drops a cached answer, and the tabs look at the cache before they
 * fetch. A tab shows the cached list object itself, so an entry it removes is gone from the cache
 * too. The binding is transient, so clearing a cache affects one tab only.
 */
using Tolvane.Manager;
using Tolvane.Model;

namespace Tolvane.Scene.Friends;

/// <summary>The requests of the friends' screen. Each tab has its own, and keeps the lists that it has fetched in it.</summary>
public sealed class FriendsRepository(HttpManager _httpManager)
{
    const string Friends = "/social/internal/friends", Users = "/social/internal/users", Gifts = "/social/game/friends";

    /// <summary>
    /// Null means that the list has to be fetched.
    /// </summary>
    public FriendListGetResponse? friendListCaching { get; set; }
    public UsersListGetResponse? usersListCaching { get; set; }
    public InvitedListGetResponse? invitedListCaching { get; set; }
    public InviteListGetResponse? InviteListCaching { get; set; }

    public RestRequest<FriendListGetResponse> GetFriendList() =>
        _httpManager.Get<FriendListGetResponse>(Friends, answer => friendListCaching = answer);

    /// <summary>
    /// The answer is the list of friends that remain, so it replaces the cache and can be shown
    /// without another fetch.
    /// </summary>
    public RestRequest<FriendListGetResponse> DeleteGameFriend(int uid) =>
        _httpManager.Delete<FriendListGetResponse>($"{Friends}/{uid}", answer => friendListCaching = answer);

    /// <summary>
    /// The cache stays, because TabGameFriend updates the friend's entry in it from the answer.
    /// </summary>
    public RestRequest<SendGiftResponse> PostSendGift(int uid) =>
        _httpManager.Post<SendGiftResponse>($"{Gifts}/{uid}/gift", new FriendInviteRequest(), Ignore);

    /// <summary>
    /// This changes many entries at once, so the cache is dropped and the next GetGameFriendList
    /// fetches again.
    /// </summary>
    public RestRequest<SendGiftAllResponse> PostSendGiftAll() =>
        _httpManager.Post<SendGiftAllResponse>($"{Gifts}/all/gift", new FriendInviteRequest(), _ => friendListCaching = null);

    public RestRequest<UsersListGetResponse> GetUsersList() =>
        _httpManager.Get<UsersListGetResponse>(Users, answer => usersListCaching = answer);

    /// <summary>
    /// Escaping keeps a name within its parameter: "a&amp;b" is sent as "a%26b". The result isn't
    /// cached, so it doesn't replace the suggestions.
    /// </summary>
    public RestRequest<UsersListGetResponse> GetUserFind(string username) =>
        _httpManager.Get<UsersListGetResponse>($"{Users}?username={Uri.EscapeDataString(username)}", Ignore);

    public RestRequest<FriendInviteResponse> PostFriendInvite(string username) =>
        _httpManager.Post<FriendInviteResponse>($"{Friends}/invite", new FriendInviteRequest { username = username }, Ignore);

    public RestRequest<InvitedListGetResponse> GetInvitedList() =>
        _httpManager.Get<InvitedListGetResponse>($"{Friends}/invited", answer => invitedListCaching = answer);

    /// <summary>
    /// Accepts the request: the uid in the path is what tells it from GetInvitedList. The tab
    /// removes the card itself, as the answer is ignored.
    /// </summary>
    public RestRequest<InvitedListGetResponse> GetInvitedAccept(int uid) =>
        _httpManager.Get<InvitedListGetResponse>($"{Friends}/invited/{uid}", Ignore);

    public RestRequest<InvitedListGetResponse> DelInvitedReject(int uid) =>
        _httpManager.Delete<InvitedListGetResponse>($"{Friends}/invited/{uid}", Ignore);

    public RestRequest<InviteListGetResponse> GetInviteList() =>
        _httpManager.Get<InviteListGetResponse>($"{Friends}/invite", answer => InviteListCaching = answer);

    public RestRequest<InviteListGetResponse> DeleteInvite(int uid) =>
        _httpManager.Delete<InviteListGetResponse>($"{Friends}/invite/{uid}", Ignore);

    // Nothing of these answers belongs to the player's state.
    static void Ignore<T>(T answer)
    {
    }
}

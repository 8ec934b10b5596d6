/*
 * Shows the friend requests received and sent, and lets the player settle them. When the page
 * appears, both lists come from the cache or the server, but only the sent one unlocks the tabs.
 * Each action asks first, then sends its request and takes the card out of the list after success.
 * The received list also drives the red dot for requests.
 */
using Tolvane.Manager;
using Tolvane.Model;

namespace Tolvane.Scene.Friends;

/// <summary>The requests received, to accept or reject, and those sent, to take back.</summary>
public sealed class TabFriendInvited : FriendTab
{
    public readonly PeopleList<InvitedList> _inviteds = new();
    public readonly PeopleList<InviteList> _invites = new();

    public void GetInvitedLists()
    {
        if (Repository.invitedListCaching is { } cached)
            UpdateInvitedLists(cached.cards);
        else
            Routine.Start(Repository.GetInvitedList().ThenShow(answer => UpdateInvitedLists(answer.cards)));
    }

    public void GetInviteLists()
    {
        if (Repository.InviteListCaching is { } cached)
            UpdateInviteLists(cached.cards);
        else
            Load(Repository.GetInviteList(), answer => UpdateInviteLists(answer.cards));
    }

    /// <summary>
    /// The card stays in the list when accepting fails.
    /// </summary>
    public void InvitedAccept(InvitedList card) => Question(RequestTitle, "request_add_friends:description", () => Repository
        .GetInvitedAccept(card.uid)
        .ThenShow(_ => Settle(card))
        .OrShow(status =>
        {
            // 409 means that the player's own list is full, 403 that the other's is.
            if (status is "409" or "403")
                Notice(RequestTitle, status == "409" ? "reject_full_my_list:description" : "reject_full_others_list:description");
        }));

    public void InvitedReject(InvitedList card) => Question(RequestTitle, "request_refuse_friends:description", () => Repository
        .DelInvitedReject(card.uid)
        .ThenShow(_ => Settle(card)));

    /// <summary>
    /// The sent list has no red dot, so removing the card is enough here.
    /// </summary>
    public void InviteCancle(InviteList card) => Question(RequestTitle, "request_cancle_friends:description", () => Repository
        .DeleteInvite(card.uid)
        .ThenShow(_ => _invites.Remove(card))
        .OrShow(_ => Notice(RequestTitle, "request_fail_cancle_friends:description")));

    protected override void OnEnabled()
    {
        GetInvitedLists();
        GetInviteLists();
    }

    /// <summary>
    /// Goes through UpdateInvitedLists and not PeopleList.Remove, so that the red dot goes out with
    /// the last card. The list is also the cached one, so the card doesn't come back on the next
    /// visit.
    /// </summary>
    void Settle(InvitedList card)
    {
        _inviteds.Entries.Remove(card);
        UpdateInvitedLists(_inviteds.Entries);
    }

    void UpdateInvitedLists(List<InvitedList> cards)
    {
        ContentsManager.instance.SetReddotData(RedDotContent.friendRequest, cards.Count > 0);
        _inviteds.Show(cards);
    }

    void UpdateInviteLists(List<InviteList> cards)
    {
        _invites.Show(cards);
        Scene.ChangeEnd();
    }
}

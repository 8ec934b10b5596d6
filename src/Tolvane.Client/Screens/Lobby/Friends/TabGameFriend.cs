/*
 * Lists the player's friends, sends gifts to one or all of them, and deletes friends. A fetched,
 * cached or deletion answer goes through UpdateFriendLists, which sets the count, the red dot, the
 * rows and the button together and unlocks the tabs. A single gift changes its entry in place
 * instead. A gift to all drops the cache and loads the list again, with the controls held while
 * the request runs.
 */
using System.Collections;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Scene.Friends;

/// <summary>The player's friends, to give gifts to or to part from.</summary>
public sealed class TabGameFriend : FriendTab
{
    const string NobodyToGiveTo = "sent_gift_no_friends:description", GiftSound = "(ui)Success";

    public readonly PeopleList<FriendList> _friends = new();
    public Label _friendNum = null!;
    public GameButton btAllGift = null!;

    [Inject] readonly ContentsManager contentsManager = null!;
    [Inject] readonly HttpManager httpManager = null!;
    [Inject] readonly AudioPlayer audioPlayer = null!;

    public void GetGameFriendList()
    {
        if (Repository.friendListCaching is { } cached)
            UpdateFriendLists(cached);
        else
            Load(Repository.GetFriendList(), UpdateFriendLists);
    }

    /// <summary>
    /// Takes the friend's uid, and shows the list in the answer rather than removing the row
    /// itself.
    /// </summary>
    public void DelGameFriend(int uid) => Question("delete_friend:name", "confirm_delete_friends:description", () => Repository
        .DeleteGameFriend(uid)
        .ThenShow(UpdateFriendLists)
        .OrShow(_ => Notice(AlertTitle, "delete_friends_fail:description")));

    public void SendGift(FriendList friend) => Routine.Start(Repository.PostSendGift(friend.friendUid)
        .ThenShow(answer =>
        {
            (friend.isGiftPossible, friend.sendGifts) = (answer.isGiftPossible, friend.sendGifts + 1);
            // The entry was changed in place and the number of rows is the same, so the rows only
            // need to be filled again.
            _friends.scrollRect.RefreshCells();
            // The friend just served is left out: the dot stays only if another can still get a
            // gift.
            contentsManager.SetReddotData(RedDotContent.friendGift,
                _friends.Entries.Exists(other => other != friend && other.isGiftPossible));
            audioPlayer.PlayUiSound(GiftSound);
            // The name goes into formatted text, so it is escaped lest tags in it take effect.
            Message("sent_gift_message:description", RichText.Escape(friend.username));
        })
        .OrShow(_ => Message("gift_friends_fail:description")));

    public void SendAllGift()
    {
        if (_friends.Entries.Count == 0)
        {
            Message(NobodyToGiveTo);
            return;
        }

        var request = Repository.PostSendGiftAll()
            .ThenShow(_ =>
            {
                audioPlayer.PlayUiSound(GiftSound);
                Message("gift_all_friends:description");
                // The cache has been dropped by PostSendGiftAll's callback, so this fetches the
                // new counts and flags.
                GetGameFriendList();
                contentsManager.SetReddotData(RedDotContent.friendGift, false);
            })
            .OrShow(status =>
            {
                Log.Diagnostic($"The gift to all failed: {status}");
                if (status == "409")
                    Message(NobodyToGiveTo);
            });
        // The same request object goes to the sender and to the routine below. If the function
        // made a new one, the routine would wait for a request that was never sent.
        httpManager.FromCoroutine(() => request);
        Run(HoldControlsDuring(request));
    }

    protected override void OnCreated() => btAllGift.OnClick(SendAllGift);

    protected override void OnEnabled() => GetGameFriendList();

    // A time-out reaches no callback.
    IEnumerator HoldControlsDuring(RestRequest request)
    {
        Scene.NotChange();
        btAllGift.Interactable = false;
        // Watches the request itself, so the button and the tabs come back however it ends.
        yield return Wait.Until(() => request.IsDone);
        btAllGift.Interactable = true;
        Scene.ChangeEnd();
    }

    // The limit is only shown; it is the server that keeps to it.
    void UpdateFriendLists(FriendListGetResponse list)
    {
        _friendNum.Text = $"{list.friends.Count}<color=#787878>/30</color>";
        contentsManager.SetReddotData(RedDotContent.friendGift, list.friends.Exists(friend => friend.isGiftPossible));
        _friends.Show(list.friends);
        // Only dims the button, as SendAllGift has its own message for an empty list.
        btAllGift.Dimmed = list.friends.Count == 0;
        Scene.ChangeEnd();
    }
}

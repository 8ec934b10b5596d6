/*
 * Plays the friends scene from the player's side while the other side is moved directly on the
 * server. CreateOther makes the second account, server.Edit lets it invite, accept or collect, and
 * Confirm taps a button together with the question that follows it. A change made on the server
 * shows once the scene or tab loads its list, so such edits come before the tap or are followed by
 * opening the scene again. Faults on the gift and list requests check that buttons and tabs are
 * not left locked.
 */
using Tolvane.LocalServer;
using Tolvane.Manager;
using Tolvane.Scene.Friends;
using Tolvane.Utils;

namespace Tolvane.Journeys;

public sealed class FriendsJourney : Journey
{
    /// <summary>
    /// The nickname has a space and letters outside ASCII, so searching for it also tests how the
    /// request encodes it.
    /// </summary>
    const string Friends = "Friends", Other = "홍 길동";

    [Fact]
    public void Two_accounts_become_friends_trade_gifts_and_part()
    {
        Open("Lobby");
        int other = CreateOther(), me = Account.uid;
        game.Tap("friendBtn");
        game.Until(Friends);
        game.Tap("Find Friends");
        // If the text after the ampersand were split off as a separate parameter, the search would
        // find the account. Nobody being found shows that the whole text was searched for.
        game.Type($"{Other}&x");
        game.Tap("findBtn");
        Assert.True(game.Sees("Nobody has that nickname."));

        game.Get<TabFriendFind>().inputField.Text = Other;
        game.Tap("findBtn");
        Confirm("Add");
        game.Tap("Requests");
        Assert.True(game.Sees(Other));

        // The other account accepts through the server's rules, and the scene is opened again to
        // load the new friend.
        server.Edit(other, player => FriendRules.Accept(player, player.World.FindPlayer(me)!));
        game.Open(Friends);
        game.Tap("Gift");
        Assert.Equal("1/30", game.TextOf("_friendNum"));
        Assert.True(game.Sees("Gifts sent : 1"));
        Assert.False(game.CanTap("Gift") || ContentsManager.instance.ActiveRedDot(RedDotContent.friendGift));
        // The newest mail is the gift, and it must hold exactly one thing, a key.
        server.Edit(other, player =>
            Assert.Equal(CODE.KEY, player.Mail.Collect(player.User.mailbox[^1].uid).wealths.Single().seedUid));

        Confirm("Delete");
        Assert.True(game.Sees("No friends yet"));
        // Deleting works on both sides: the other account's list is empty too.
        server.Edit(other, player => Assert.Empty(player.Book.friends));
    }

    [Fact]
    public void Requests_are_accepted_rejected_and_taken_back_and_a_tab_asks_only_once()
    {
        Open("Lobby");
        game.Open(Friends);
        game.Tap("Find Friends");
        Confirm("Add");
        game.Tap("Requests");
        game.Until(() => game.Get<FriendsScene>()._toggles.Tabs[1].GetInChildren<UI.RedDot>()!.Shown, seconds: 1.5f);

        // The three answers use up two requests received and one sent, which leaves one friend and
        // two empty lists.
        Confirm("Accept");
        Confirm("Reject");
        Confirm("Take Back");
        game.Tap("My Friends");
        // Coming back to the tab must show the list already loaded; the log below allows a single
        // request for it.
        game.Tap("Requests");

        Assert.True(game.Sees("Nobody is waiting") && game.Sees("You are not waiting"));
        Assert.False(ContentsManager.instance.ActiveRedDot(RedDotContent.friendRequest));
        Assert.Single(server.Log.Requests, request => $"{request}" == "GET /social/internal/friends/invite");
        server.Edit(Account.uid, player =>
            Assert.Equal((1, 0, 0), (player.Book.friends.Count, player.Book.invitedBy.Count, player.Book.invited.Count)));
    }

    [Theory]
    [InlineData(true, "Your list of friends is full.")]
    [InlineData(false, "Their list of friends is full.")]
    public void A_full_list_refuses_the_request_and_keeps_it(bool isMine, string notice)
    {
        Open(Friends);
        int other = CreateOther(), me = Account.uid;
        server.Edit(other, player => FriendRules.Invite(player, player.World.FindPlayer(me)!));
        // Thirty friends fill a list. The flag decides whose list is full and so which notice is
        // due.
        server.Edit(isMine ? me : other, player =>
            player.Book.friends = Rivals.Uids(player.World).Take(30).ToDictionary(uid => uid, _ => 0));

        game.Tap("Requests");
        Confirm("Accept");

        Assert.True(game.Sees(notice));
        // A refused acceptance must not use up the invitation, so it can be tried again later.
        server.Edit(me, player => Assert.Equal([other], player.Book.invitedBy));
    }

    [Fact]
    public void With_no_friends_gift_all_is_dim_says_why_and_sends_nothing_until_a_friend_comes()
    {
        Open(Friends);
        var giftAll = game.Get<TabGameFriend>().btAllGift;
        Assert.True(game.Sees("No friends yet"));
        Assert.True(giftAll.Dimmed);

        // The button is dim but still takes a tap, to explain itself without sending anything.
        game.Tap("btAllGift");
        Assert.True(game.Sees("nobody to send a gift to"));
        Assert.Equal(0, server.Log.Count("POST /social/game/friends/all/gift"));

        game.Tap("Find Friends");
        Confirm("Add");
        // A rival accepts by itself after some time, so a minute is skipped and the scene opened
        // again to fetch the result.
        game.Skip(TimeSpan.FromMinutes(1));
        game.Open(Friends);
        Assert.False(game.Get<TabGameFriend>().btAllGift.Dimmed);
    }

    [Fact]
    public void A_rival_accepts_after_a_while_and_a_failed_gift_to_all_can_be_sent_again()
    {
        Open(Friends);
        game.Tap("Find Friends");
        Confirm("Add");
        game.Skip(TimeSpan.FromMinutes(1));
        game.Open(Friends);
        int mails = Account.mailbox.Count;

        // The first tap meets the failure and the second succeeds. The third finds nobody left to
        // send to, which shows that the failure did not count as a gift.
        server.Faults.Fail("POST /social/game", 500);
        game.Tap("btAllGift");
        game.Tap("btAllGift");
        Assert.True(game.Sees("Gifts sent : 1"));
        game.Tap("btAllGift");

        Assert.True(game.Sees("nobody to send a gift to"));
        Assert.True(game.CanTap("Requests"));
        // Only the gift that went through may bring a mail; the failed and the refused tap bring
        // none.
        Assert.Equal(mails + 1, Account.mailbox.Count);
    }

    [Fact]
    public void A_gift_to_all_that_times_out_frees_its_button_and_the_tabs()
    {
        SignIn();
        int other = CreateOther();
        server.Edit(Account.uid, player => player.Book.friends[other] = 0);
        game.Open(Friends);
        var held = server.Faults.Hold("POST /social/game");

        game.Tap("btAllGift");
        Assert.False(game.CanTap("btAllGift") || game.CanTap("Requests"));
        // Waits one second beyond the client's own time limit, then closes the message that
        // follows.
        game.Wait(HttpManager.timeOut + 1);
        game.Tap("Confirm_Btn");

        Assert.True(game.CanTap("btAllGift") && game.CanTap("Requests"));
        // Released only after the checks, so it must be the timeout, not the answer, that freed
        // the buttons.
        held.Release();
    }

    [Theory]
    [InlineData("GET /social/internal/friends/invite", "Requests")]
    [InlineData("GET /social/internal/users", "Find Friends")]
    public void A_list_that_fails_to_load_leaves_the_tabs_free(string request, string tab)
    {
        Open(Friends);
        // Set after the scene has opened, so that only the tab's own loading fails.
        server.Faults.Fail(request, 500, times: 2);

        game.Tap(tab);

        Assert.True(game.CanTap("My Friends"));
    }

    [Fact]
    public void A_refresh_shows_its_list_only_when_the_spinner_has_run_two_seconds()
    {
        Open(Friends);
        game.Tap("Find Friends");

        game.Tap("btSearch");
        game.Wait(1.4f);
        Assert.True(game.Sees("Refresh..."));
        Assert.False(game.CanTap("Add"));

        // Brings the wait to 1.4 + 0.6 = 2 seconds, when the list replaces the spinner.
        game.Wait(0.6f);
        Assert.True(game.CanTap("Add") && game.CanTap("btSearch"));
    }

    int CreateOther()
    {
        int uid = server.CreateAccount().Uid;
        server.Edit(uid, player => player.User.username = Other);
        return uid;
    }

    void Confirm(string button)
    {
        game.Tap(button);
        game.Tap("OK");
    }
}

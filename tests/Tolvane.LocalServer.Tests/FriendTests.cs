/*
 * Checks friend requests and daily gifts between two players, Ash and Birch. The constructor
 * creates both, and requests are sent as whoever Me holds, so tests switch sides by signing in
 * another player or assigning Me. The gift test makes friends directly through FriendRules and
 * leaves the request steps to the other test.
 */
using Tolvane.Model;

namespace Tolvane.LocalServer.Tests;

public sealed class FriendTests : ServerTest
{
    const string Friends = "/social/internal/friends";

    readonly Credential ash, birch;

    public FriendTests()
    {
        birch = Named("Birch");
        // Signed in last, so the tests begin as Ash.
        ash = Named("Ash");
    }

    [Fact]
    public async Task A_request_is_sent_once_and_only_its_receiver_can_accept_it()
    {
        Assert.Equal((200, """{"status":"ok"}"""), await Send($"POST {Friends}/invite", new { username = "Birch" }));
        foreach (var (status, username) in ((int, string)[])[(409, "Birch"), (409, "Ash"), (404, "Nobody"), (404, "")])
            await AssertRefused(status, $"POST {Friends}/invite", new { username });
        // Ash sent the request and so cannot accept it; until Birch does, there is no friend to
        // remove or to give a gift.
        await AssertRefused(404, $"GET {Friends}/invited/{birch.Uid}");
        await AssertRefused(404, $"DELETE {Friends}/{birch.Uid}");
        await AssertRefused(409, $"POST /social/game/friends/{birch.Uid}/gift");

        // Signs in a third player, for whom Ash's request does not exist.
        Named("Cedar");
        await AssertRefused(404, $"GET {Friends}/invited/{ash.Uid}");

        Me = birch;
        await AssertRefused(409, $"POST {Friends}/invite", new { username = "Ash" });
        // A pattern, because the time of the request varies.
        Assert.Matches(
            $$"""^{"cards":\[{"isAvailable":true,"senderLastRequest":"[^"]+","senderName":"Ash","uid":{{ash.Uid}}}]}$""",
            (await Send($"GET {Friends}/invited")).Body);
        Assert.Equal((200, """{"cards":[]}"""), await Send($"GET {Friends}/invited/{ash.Uid}"));
        await AssertRefused(404, $"GET {Friends}/invited/{ash.Uid}");
        Assert.Equal("Ash", Assert.Single((await Ask<FriendListGetResponse>($"GET {Friends}")).friends).username);
    }

    [Fact]
    public async Task A_friend_gets_one_gift_a_day_even_after_parting_and_making_up()
    {
        string gift = $"POST /social/game/friends/{birch.Uid}/gift";
        // Counted first, as the mailbox may already hold mail.
        int mails = Server.Read(birch.Uid).mailbox.Count;
        Befriend();

        Assert.Equal((200, $$"""{"friendUid":{{birch.Uid}},"isGiftPossible":false}"""), await Send(gift));
        Assert.Equal((200, """{"friends":[]}"""), await Send($"DELETE {Friends}/{birch.Uid}"));
        Befriend();
        await AssertRefused(409, gift);
        await AssertRefused(409, "POST /social/game/friends/all/gift");

        Pass(TimeSpan.FromDays(1));
        Assert.Single((await Ask<SendGiftAllResponse>("POST /social/game/friends/all/gift")).friends);
        // Two gifts arrived, one on each day; the refused attempts delivered nothing.
        Assert.Equal(mails + 2, Server.Read(birch.Uid).mailbox.Count);
    }

    Credential Named(string name)
    {
        SignIn();
        Edit(player => player.User.username = name);
        return Me;
    }

    void Befriend() => Edit(player =>
    {
        // Works on the player signed in at the time, so Me must be Ash here.
        var friend = player.World.FindPlayer(birch.Uid)!;
        FriendRules.Invite(friend, player);
        FriendRules.Accept(player, friend);
    });
}

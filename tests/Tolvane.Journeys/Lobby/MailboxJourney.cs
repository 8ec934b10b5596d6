/*
 * Taps through the mailbox against the local server, once undisturbed and once with dropped, held
 * and failed requests, and compares what the screen shows with the player's wealth, heroes and
 * request log.
 */
using Tolvane.LocalServer;
using Tolvane.Utils;

namespace Tolvane.Journeys;

public sealed class MailboxJourney : Journey
{
    [Fact]
    public void Mails_are_collected_one_by_one_or_all_at_once()
    {
        Open("Mailbox");
        var (jewels, heroes) = (Wealth(CODE.JEWEL), Account.inventory.heroes.Count);

        game.Tap("Get");
        Assert.Equal(jewels + 100, Wealth(CODE.JEWEL));
        Assert.True(game.Sees("Waiting for you: 3"));

        game.Tap("GetAll");
        Assert.Equal(heroes + 1, game.User.user.inventory.heroes.Count);
        game.UntilSees("No letters today");

        // Nothing is left to collect, so this tap must send no request and the log still counts
        // just the first one.
        game.Tap("GetAll");
        Assert.Equal(1, server.Log.Count("GET /user/mails/all"));
    }

    [Fact]
    public void A_failed_collection_keeps_the_mail_and_a_failed_fetch_leaves_no_stale_row()
    {
        Open("Mailbox");
        server.Faults.Drop("GET /user/mails/all");
        game.Tap("GetAll");
        Assert.True(game.Sees("Waiting for you: 4"));

        // Holding the collection leaves time to arm a failure for the list fetch that follows it;
        // the collected row must go even so.
        var collection = server.Faults.Hold($"GET /user/mails/{Account.mailbox[3].uid}");
        game.Tap("Get", index: 3);
        server.Faults.Fail("GET /user/mails", 500);
        collection.Release();
        game.UntilSees("Waiting for you: 3");
        Assert.False(game.Sees("A volunteer"));
    }
}

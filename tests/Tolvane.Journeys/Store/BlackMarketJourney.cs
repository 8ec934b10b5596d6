/*
 * Plays the black market's stall against a local server: buying, replacing the wares, unlocking
 * slots and running past the end of an offer. Most tests act through taps and then compare texts,
 * the wallet and the number of logged requests. Those on expiry move the clock with
 * SkipPastRefresh and use the server's faults to fail or hold answers, because the stall's
 * behaviour between asking and being answered is what they check.
 */
using Tolvane.Manager;
using Tolvane.Scene.Store;
using Tolvane.Utils;

namespace Tolvane.Journeys;

public sealed class BlackMarketJourney : Journey
{
    /// <summary>
    /// One route for three requests: GET fetches the offer, PUT replaces it and POST buys a ware.
    /// </summary>
    const string Market = "/purchases/black-market";

    [Fact]
    public void Wares_sell_out_and_are_replaced_twice_for_free_and_then_for_jewels()
    {
        Open("Lobby");
        game.Tap("BlackMarket");
        game.Until("BlackMarket");
        for (int slot = 0; slot < 4; slot++)
            Confirm("Ware", slot);
        Assert.Equal(4, game.Texts.Count(text => text == "Sold Out"));

        // Read after the four purchases, so that the difference below holds nothing but the price
        // of the refreshes.
        long jewels = Wealth(CODE.JEWEL);
        Confirm("Refresh");
        Assert.True(game.Sees("Free today: 1"));
        Assert.False(game.Sees("Sold Out"));
        Confirm("Refresh");
        Confirm("Refresh");

        // Two refreshes are free, so only the third is paid, with 20 jewels.
        Assert.Equal(jewels - 20, Wealth(CODE.JEWEL));
        game.Tap("helpBtn");
        game.Back();
        Confirm("Ware");
        // Four wares before the refreshes and one after the help was closed.
        Assert.Equal(5, server.Log.Count($"POST {Market}"));
    }

    [Fact]
    public void Slots_unlock_in_order_while_the_jewels_last()
    {
        // Slot 4 costs 50 of the 149 jewels. The 99 that remain do not cover slot 5, so five slots
        // end up open.
        Open("BlackMarket", arrange: player => player.Wallet.Set(CODE.JEWEL, 149));
        game.Tap("Ware", index: 5);
        Assert.True(game.Sees("before this one"));
        game.Wait(1.5f);

        Confirm("Ware", 4);
        game.UntilSees("The slot is open!");
        game.Wait(1.5f);
        game.Tap("Ware", index: 5);
        game.Tap("Confirm_Btn");

        Assert.True(game.Sees("can't afford"));
        Assert.Equal((99, 5), (Wealth(CODE.JEWEL), Stage.FindAll<BlackMarketSlot>().Count(slot => slot.IsOpen)));
    }

    [Fact]
    public void The_offer_is_kept_until_it_ends_which_also_withdraws_an_open_question()
    {
        Open("BlackMarket");
        game.Open("Mailbox");
        game.Open("BlackMarket");
        // The second visit shows the stored offer and sends no request.
        Assert.Equal(1, server.Log.Count($"GET {Market}"));

        game.Tap("Ware");
        // Passes the end of the offer while the question about a ware is still open. The wait then
        // leaves time for the new list, whose arrival takes the question away.
        game.Skip(TimeSpan.FromHours(4));
        game.Wait(15);

        Assert.False(game.CanTap("Confirm_Btn"));
        Assert.Equal(2, server.Log.Count($"GET {Market}"));
    }

    [Fact]
    public void A_countdown_reads_nothing_when_it_is_due_and_one_minute_once_it_has_run_out_until_the_new_list_comes()
    {
        Open("BlackMarket");
        var market = Assert.Single(Stage.FindAll<BlackMarketScene>());
        var countdown = market.time_text;
        Assert.NotEqual("", countdown.Text);
        server.Faults.Fail($"GET {Market}", 500, LocalServer.Faults.Always);

        // The server's clock at the very second of the new list.
        var (clock, due) = (TimerManager.instance.LocalTime, TimeUtil.ParseTime(game.User.BlackMarketDTO!.refreshAt));
        // With this stamp the remaining time comes out as exactly zero, which the presenter writes
        // as an empty text.
        TimerManager.instance.SetServerTimeScale(VersionConfig.ToStamp(due.AddSeconds(-1)));
        Assert.Equal((TimeSpan.Zero, ""), (TimeUtil.ComputeTimeRemain(game.User.BlackMarketDTO.refreshAt),
            market.GetPresenter().GetRemainRefrashTime()));
        // Back to the former time, since SkipPastRefresh works from the time that remains.
        TimerManager.instance.SetServerTimeScale(clock);

        // Asked for in vain, the old list's time has run out.
        SkipPastRefresh();
        Assert.Equal("1M", countdown.Text);
        game.Wait(2);
        Assert.Equal("1M", countdown.Text);

        server.Faults.Clear();
        game.Wait(TimerManager.PingSeconds);
        Assert.DoesNotContain(countdown.Text, new[] { "", "1M" });
    }

    [Fact]
    public void An_expired_offer_is_asked_for_once_until_it_is_answered_and_after_a_failure_at_the_next_second()
    {
        Open("BlackMarket");
        var countdown = Assert.Single(Stage.FindAll<BlackMarketScene>()).time_text;
        // Ten holds, so that repeated requests would be caught unanswered too and show up in the
        // log. ToList places them now, as Select alone would wait until it is read.
        var held = Enumerable.Range(0, 10).Select(_ => server.Faults.Hold($"GET {Market}")).ToList();
        SkipPastRefresh();
        game.Wait(8);
        // One request from opening the scene and one for the expired offer, with no repeat in
        // eight seconds.
        Assert.Equal((2, "1M"), (server.Log.Count($"GET {Market}"), countdown.Text));

        held[0].Release();
        game.Wait(1);
        Assert.Equal(2, server.Log.Count($"GET {Market}"));
        Assert.DoesNotContain(countdown.Text, new[] { "", "1M" });

        // Clears the holds that are left, so that the next requests meet the failure instead.
        server.Faults.Clear();
        server.Faults.Fail($"GET {Market}", 500, LocalServer.Faults.Always);
        SkipPastRefresh();
        game.Wait(1.5f);
        int failed = server.Log.Count($"GET {Market}");
        game.Wait(3);
        // About one new attempt a second, with room for where the seconds fall.
        Assert.InRange(server.Log.Count($"GET {Market}") - failed, 2, 4);

        // Coming back asks at once.
        game.Open("Mailbox");
        server.Faults.Clear();
        // Counted after leaving the stall, so that the one request more belongs to the return.
        int before = server.Log.Count($"GET {Market}");
        game.Open("BlackMarket");
        Assert.Equal(before + 1, server.Log.Count($"GET {Market}"));
        Assert.NotEqual("", Assert.Single(Stage.FindAll<BlackMarketScene>()).time_text.Text);
    }

    [Fact]
    public void A_later_offer_with_more_wares_gets_the_slots_that_it_needs()
    {
        Open("BlackMarket");
        // Cuts the game's own copy of the offer from eight wares to two. The refresh brings eight
        // again, and the slots must grow with them.
        game.User.BlackMarketDTO!.products.RemoveRange(2, 6);
        game.Open("BlackMarket");
        Assert.Equal(2, game.FindAll("Ware").Count);

        Confirm("Refresh");
        Assert.Equal(8, game.FindAll("Ware").Count);
    }

    [Fact]
    public void Failures_leave_the_stall_usable()
    {
        SignIn();
        // Without a count a fault strikes one request only, which is why the second purchase below
        // succeeds.
        server.Faults.Fail($"GET {Market}", 500);
        game.Open("BlackMarket");
        game.Tap("Refresh");

        server.Faults.Drop($"PUT {Market}");
        server.Faults.Fail($"POST {Market}", 500);
        Confirm("Refresh");
        Confirm("Ware");
        Assert.False(game.Sees("Sold Out"));
        Confirm("Ware");
        // The dropped refresh has not used up a free one.
        Assert.True(game.Sees("Sold Out") && game.Sees("Free today: 2"));
    }

    /// <summary>
    /// Lands one minute beyond the end: with 10 minutes left it skips 11.
    /// </summary>
    void SkipPastRefresh() =>
        game.Skip(TimeUtil.ComputeTimeRemain(game.User.BlackMarketDTO!.refreshAt) + TimeSpan.FromMinutes(1));

    /// <summary>
    /// Taps a target, by index where several share its name, and says yes. The wait leaves time for
    /// the answer and keeps two calls in a row from confirming within the same second.
    /// </summary>
    void Confirm(string target, int index = 0)
    {
        game.Tap(target, index);
        game.Tap("Confirm_Btn");
        game.Wait(1);
    }
}

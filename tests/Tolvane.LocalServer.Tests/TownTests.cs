/*
 * Drives the local server's daily calendar, coupons, prize wheel and daily quests through its HTTP
 * routes, as one signed-in player. xUnit builds a new instance for each test, so the constructor's
 * sign-in comes before each of them. Pass moves the server's time on, Edit changes the player's
 * state directly, and the tests then check replies, balances and mailbox. Steps within a test
 * depend on their order, since each builds on the time and counts left by the one before.
 */
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer.Tests;

public sealed class TownTests : ServerTest
{
    public TownTests() => SignIn();

    [Fact]
    public async Task The_calendar_is_stamped_once_a_day_mails_its_gift_and_starts_over()
    {
        int mails = User.mailbox.Count;
        await Attend();
        // The first stamp fell at 12:00, so this is 23:00 on the same day: the second request must
        // leave both the count and the time of the stamp as they were.
        Pass(TimeSpan.FromHours(11));
        var (_, again) = await Send("GET /events/attendances");
        Assert.Contains("\"attendanceDays\":1,", again);
        Assert.Contains("\"lastAttendance\":\"2030-01-07T12:00:00Z\"", again);
        // Single also proves that the second request mailed no second gift.
        var gift = Assert.Single(User.mailbox.Skip(mails)).contents;
        Assert.Equal((CODE.GOLD, 3_000), (gift.uid, gift.amount));

        // One more hour reaches midnight, which is enough for a new stamp: the day counts, not 24
        // hours since the last one.
        Pass(TimeSpan.FromHours(1));
        Assert.Equal(2, (await Attend()).attendanceDays);

        // With 28 days stamped, the next stamp starts again at 1 rather than going on to 29.
        Edit(player => player.State<AttendanceCard>().days = 28);
        Pass(TimeSpan.FromDays(3));
        Assert.Equal(1, (await Attend()).attendanceDays);

        async Task<UserAttendances> Attend() => (await Ask<UserAttendancesResponse>("GET /events/attendances")).events.Single();
    }

    [Fact]
    public async Task A_coupon_is_good_once_in_any_letter_case()
    {
        int mails = User.mailbox.Count;
        Assert.Equal((200, "{\"result\":\"ok\"}"), await Send("GET /purchases/coupons/Hearthwick"));
        Assert.Equal(mails + 2, User.mailbox.Count);

        // The capitals name the coupon already used, so the answer is 409 (used) and not 404
        // (unknown).
        await AssertRefused(409, "GET /purchases/coupons/HEARTHWICK");
        await AssertRefused(404, "GET /purchases/coupons/a%2Fb%20%3F");
    }

    [Fact]
    public async Task The_wheel_turns_three_times_a_day()
    {
        for (int spin = 0; spin < 3; spin++)
        {
            var prize = (await Ask<PurchasesDTO>("POST /purchases/roulette")).rewards;
            // The three lists together hold one entry, whichever kind of prize the spin gave.
            Assert.Equal(1, prize.wealths.Count + prize.items.Count + prize.summonTickets.Count);
        }
        await AssertRefused(409, "POST /purchases/roulette");
        var wheel = await Ask<RouletteInfoDTO>("GET /purchases/roulette");
        Assert.Equal((3, 3, 8), (wheel.count, wheel.restricted, wheel.products.Count));

        Pass(TimeSpan.FromDays(1));
        Assert.Equal(0, (await Ask<RouletteInfoDTO>("GET /purchases/roulette")).count);
    }

    [Fact]
    public async Task A_daily_quest_pays_by_level_once_it_is_done_and_again_the_next_day()
    {
        const string OnPatrol = "GET /quests/70100101";

        await AssertRefused(404, "GET /quests/1");
        await AssertRefused(400, "GET /quests/-1");
        Edit(player => player.User.status.level = 12);
        // Two wins are one short of the three that the quest needs, hence 406 until the next
        // Win(1).
        Win(2);
        await AssertRefused(406, OnPatrol);

        Win(1);
        long gold = Balance(CODE.GOLD);
        Assert.Equal(3_600, (await Ask<QuestDTO>(OnPatrol)).result.wealths.Single().amount);
        Assert.Equal(gold + 3_600, Balance(CODE.GOLD));
        await AssertRefused(409, OnPatrol);

        Pass(TimeSpan.FromDays(1));
        // A new day clears the claim and the wins alike: the refusal is 406 for undone, no longer
        // 409 for paid.
        await AssertRefused(406, OnPatrol);
        Win(3);
        await Ask<QuestDTO>(OnPatrol);

        // Adds to the quest counter directly, without fighting a battle.
        void Win(int battles) => Edit(player => player.Quests.Count(Enums.QuestTarget.scenario, battles));
    }
}

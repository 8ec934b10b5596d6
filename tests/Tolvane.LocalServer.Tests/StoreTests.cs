/*
 * Checks the shop: summons and their odds, mileage rewards, and the black market. The tests buy as
 * a Mid account and compare the answers with the prices, counts and odds the server shows. Edit
 * sets a balance or the mileage where a test needs a certain start, and Pass moves the clock over
 * a day or an offer's end.
 */
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer.Tests;

public sealed class StoreTests : ServerTest
{
    /// <summary>
    /// Gachas includes the verb because its requests are GETs, while Market is also used with POST
    /// and PUT.
    /// </summary>
    const string Gachas = "GET /purchases/gachas", Market = "/purchases/black-market";

    /// <summary>
    /// xUnit creates a new instance for each test case, so no purchase carries over from one case
    /// to another.
    /// </summary>
    public StoreTests() => SignIn(SampleAccount.Mid);

    [Theory]
    [InlineData(404, $"{Gachas}/99/1")]
    [InlineData(404, $"{Gachas}/detail/99")]
    [InlineData(400, $"{Gachas}/3/0")]
    [InlineData(400, $"{Gachas}/3/-1")]
    [InlineData(400, $"{Gachas}/3/5")]
    [InlineData(409, $"{Gachas}/1/10")]
    [InlineData(409, $"{Gachas}/3/10/retry")]
    [InlineData(400, "GET /mileage/gacha/reward?subtype=full")]
    [InlineData(402, "GET /mileage/gacha/reward?subtype=heroes")]
    [InlineData(404, $"POST {Market}/8")]
    [InlineData(406, $"POST {Market}/4")]
    [InlineData(409, $"PUT {Market}/slot/0")]
    [InlineData(406, $"PUT {Market}/slot/5")]
    [InlineData(404, "POST /purchases/market/51000501")]
    [InlineData(402, "POST /purchases/market/51000204")]
    public Task A_bad_request_changes_nothing(int status, string request) => AssertRefused(status, request);

    [Fact]
    public async Task A_free_pull_comes_once_a_day()
    {
        await Ask<PurchasesDTO>($"{Gachas}/1/1");
        await AssertRefused(409, $"{Gachas}/1/1");
        Assert.Contains("\"restricted\":1,\"purchaseCount\":1", (await Send(Gachas)).Body);

        // Twelve hours from noon reach midnight, so the free pull returns with the new day and not
        // 24 hours after the last one.
        Pass(TimeSpan.FromHours(12));
        Assert.Single((await Ask<PurchasesDTO>($"{Gachas}/1/1")).rewards.heroes);
    }

    [Fact]
    public async Task Only_the_last_tenfold_summon_is_repeated_for_a_tenth_less()
    {
        await Ask<PurchasesDTO>($"{Gachas}/12/10");
        // Summon 12 was the last tenfold, so 13 can't be repeated. The refusal leaves the right to
        // repeat 12 in place.
        await AssertRefused(409, $"{Gachas}/13/10/retry");
        var retry = await Ask<PurchasesDTO>($"{Gachas}/12/10/retry");

        // The repeat costs 27,000, a tenth less than 30,000. Mileage is 20 because both tenfold
        // summons add ten.
        Assert.Equal((10, -27_000, 20), (retry.rewards.equips.Count, retry.wallet.Single().amount, retry.mileage!.mileage));
        Assert.Equal(63_000, Balance(CODE.GOLD));
    }

    [Theory]
    [InlineData(1, new[] { 70, 26, 4, 0, 0 })]
    [InlineData(2, new[] { 76, 21, 3, 0, 0 })]
    [InlineData(3, new[] { 0, 70, 25, 5, 0 })]
    [InlineData(11, new[] { 65, 30, 5, 0, 0 })]
    [InlineData(12, new[] { 66, 28, 6, 0, 0 })]
    [InlineData(13, new[] { 0, 58, 31, 9, 2 })]
    public async Task The_odds_add_up_by_ascending_grade(int summon, int[] percent)
    {
        var grades = (await Ask<ProbableDTO>($"{Gachas}/detail/{summon}")).result;

        // Position 0 stands for grade 1, and grades with no chance must be missing from the
        // answer. Summon 3 thus gives (2, 70), (3, 25), (4, 5), in that order. Rounding removes
        // the error of adding many small rates.
        Assert.Equal(
            percent.Index().Where(odds => odds.Item > 0).Select(odds => (odds.Index + 1, (double)odds.Item)),
            grades.Select(grade => (grade.grade, Math.Round(grade.elements.Sum(chance => chance.rate), 2))));
    }

    [Fact]
    public async Task Draws_follow_the_odds_that_are_shown()
    {
        Edit(player => player.Wallet.Set(CODE.JEWEL, 100_000));
        var shown = (await Ask<ProbableDTO>($"{Gachas}/detail/13")).result
            .SelectMany(grade => grade.elements.Select(chance => (chance.uid, grade.grade))).ToHashSet();
        var drawn = new List<UsersInventory.Equip>();
        for (int i = 0; i < 40; i++)
            drawn.AddRange((await Ask<PurchasesDTO>($"{Gachas}/13/10")).rewards.equips);

        Assert.All(drawn, equip => Assert.Contains((equip.seedUid, equip.grade), shown));
        // Grade 2 has 58 percent, so about 232 of the 400 draws are expected. The range leaves
        // more than three standard deviations on either side, so chance rarely fails the test.
        Assert.InRange(drawn.Count(equip => equip.grade == 2), 200, 265);
        // Grades 4 and 5 together have 9 + 2 percent, about 44 draws.
        Assert.InRange(drawn.Count(equip => equip.grade >= 4), 25, 65);
    }

    [Fact]
    public async Task The_daily_mileage_counts_once_and_a_reward_leaves_what_was_over()
    {
        Edit(player => player.State<SummonLedger>().mileage = 99);
        await Ask<MileageResponse>("PUT /mileage/gacha/attendance", "PUT");

        // The first call raised 99 to 102, past the maximum of 100. The second adds nothing and
        // still succeeds.
        Assert.Equal(
            """{"is_attendance_available":false,"max_mileage":100,"mileage":102,"mileage_level":0}""",
            (await Send("PUT /mileage/gacha/attendance", "PUT")).Body);
        var reward = await Ask<PurchasesDTO>("GET /mileage/gacha/reward?subtype=equips");
        // The reward takes 100 of the 102 and charges no currency, so the wallet list is empty.
        Assert.Equal((10, 2, 0), (reward.rewards.equips.Count, reward.mileage!.mileage, reward.wallet.Count));
    }

    [Fact]
    public async Task A_ware_sells_once_and_never_after_its_offer_has_ended()
    {
        var offer = await Ask<BlackMarketDTO>($"GET {Market}");
        var bought = await Ask<PurchasesDTO>($"POST {Market}/2");
        Assert.Equal(-offer.products[2].price, bought.wallet.Single().amount);
        await AssertRefused(409, $"POST {Market}/2");

        Pass(TimeSpan.FromHours(4));
        // Ware 1 was never sold, but its offer ended at 16:00. This has to come before the next
        // GET, which brings the new offer.
        await AssertRefused(409, $"POST {Market}/1");
        var next = await Ask<BlackMarketDTO>($"GET {Market}");
        Assert.Equal(new bool[8], next.purchaseState);
        Assert.Equal(("2030-01-07T20:00:00Z", 8), (next.refreshAt, next.products.Count));
    }
}

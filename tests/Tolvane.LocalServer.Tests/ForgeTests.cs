/*
 * Checks the forge: crafting on timed anvils, combining two special weapons, evolving a piece and
 * raising its tier. Each test gets its own signed-in rich account from the constructor, adds
 * pieces with Give, and then works through API requests. The order of steps matters, as refused
 * requests must leave pieces and currency untouched for the successful request that follows. Time
 * moves through Pass, not by waiting.
 */
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer.Tests;

public sealed class ForgeTests : ServerTest
{
    const long IronBlade = 11010102, IronBladeShard = 13010102, RunedBlade = 11010104;
    const long Sword = 12010301, Bow = 12010302, Shield = 12010303, Bell = 12010304;
    /// <summary>
    /// Recipe repeats the number of IronBlade as text, and Wishes those of Bow, Shield and Bell, so
    /// they must change together.
    /// </summary>
    const string Anvil = "/forge/equip/manufacture", Recipe = """{"equip_uid":11010102}""";
    const string Wishes = "[12010302,12010303,12010304]";

    public ForgeTests() => SignIn(SampleAccount.Rich);

    [Fact]
    public async Task An_anvil_takes_its_ingredients_at_the_start_and_its_fee_at_the_end()
    {
        var (_, started) = await Send($"POST {Anvil}/0", Recipe);

        Assert.Equal(
            """{"finishNowPrice":8,"finishNowWealth":10010200,"finishedAt":"2030-01-07T12:04:00Z","unlocked":true}""", started);
        // The shards are already reduced while the gold is whole; the 1200 gold is charged on
        // collecting.
        Assert.Equal((994, 50_000_000), (With(player => player.Inventory.Amount(IronBladeShard)), Balance(CODE.GOLD)));
        await AssertRefused(409, $"POST {Anvil}/0", Recipe);
        // The piece takes 240 seconds, so 4 are left, one too many to count as done.
        Pass(TimeSpan.FromSeconds(236));
        await AssertRefused(406, $"GET {Anvil}/0");

        // Within three seconds of its end it counts as done, so even finishing at once costs no jewels.
        Pass(TimeSpan.FromSeconds(1));
        var done = await Ask<ForgeCraftCompleteResponse>($"GET {Anvil}/0/now");
        Assert.Equal(IronBlade, done.result.seedUid);
        Assert.Equal([(CODE.GOLD, -1200)], done.wallet.Select(change => (change.seedUid, change.amount)));
        Assert.Contains(done.quests, quest => quest is { caseTarget: Enums.QuestTarget.manufacture_equip, count: 1 });
        // Collecting has emptied the anvil, so there is nothing to fetch twice.
        await AssertRefused(409, $"GET {Anvil}/0");
    }

    [Fact]
    public async Task Anvils_refuse_what_cannot_be_done_but_never_keep_a_finished_piece_for_its_fee()
    {
        // Anvil 1 exists but is still locked, while there is no anvil 3; hence 406 here and 404 on
        // the next line.
        await AssertRefused(406, $"POST {Anvil}/1", Recipe);
        await AssertRefused(404, $"POST {Anvil}/3", Recipe);
        await AssertRefused(404, $"POST {Anvil}/0", """{"equip_uid":10010100}""");
        await AssertRefused(400, $"POST {Anvil}/0", "PUT");
        await AssertRefused(402, $"POST {Anvil}/0", new ForgeCraftRequest { equip_uid = Bell });
        await AssertRefused(409, $"PUT {Anvil}/0/unlock", "PUT");

        await Send($"POST {Anvil}/0", Recipe);
        // Seven of each currency is below the 1200 gold fee and the price of the second anvil, so
        // both requests that follow give 402.
        Edit(player => Array.ForEach<long>([CODE.GOLD, CODE.JEWEL], currency => player.Wallet.Set(currency, 7)));
        await AssertRefused(402, $"GET {Anvil}/0/now");
        await AssertRefused(402, $"PUT {Anvil}/1/unlock", "PUT");
        Pass(TimeSpan.FromHours(1));
        await Ask<ForgeCraftCompleteResponse>($"GET {Anvil}/0");
        // The finished piece was handed over although 7 gold cannot cover 1200: the fee takes what
        // is there and stops at zero.
        Assert.Equal(0, Balance(CODE.GOLD));

        // The piece just collected already fills a limit of one, so a new craft is refused at its
        // start.
        Edit(player => player.Inventory.Limit(Enums.InventoryLimitType.items_equips).limit = 1);
        await AssertRefused(403, $"POST {Anvil}/0", Recipe);
    }

    [Fact]
    public async Task Two_spare_special_weapons_become_one_of_the_wishes()
    {
        // Low and high are the valid pair. The others serve the refusals: one is not a special
        // weapon, and one is put on a hero in the next step.
        var (low, high, ordinary, worn) = (Give(Sword, 3), Give(Sword, 5), Give(RunedBlade, 4), Give(Sword, 3));
        Edit(player => player.User.inventory.heroes[0].equips[0] = worn);
        static string Body(string equips, string wishes = Wishes) => $$"""{"equips":[{{equips}}],"wishlist":{{wishes}}}""";
        (int, string)[] refused =
        [
            (400, Body($"{low}")), (400, Body($"{low},{low}")), (400, Body($"{low},{ordinary}")),
            (404, Body($"{low},99999")), (409, Body($"{low},{worn}")),
            (400, Body($"{low},{high}", "[]")), (400, Body($"{low},{high}", "[12010302,12010303,11010105]")),
        ];
        // The cases are, in order: one piece, the same piece twice, an ordinary piece, an unknown
        // one, a worn one, no wishes, and a wish that is not allowed. Low and high must survive
        // them all to be combined afterwards.
        foreach (var (status, body) in refused)
            await AssertRefused(status, "POST /forge/equip/combine", body);

        var answer = await Ask<ForgeCombineResponse>("POST /forge/equip/combine", Body($"{low},{high}"));

        // The result is random, so the test accepts any wish. Sword is not among the wishes, and
        // the grade must be that of one of the two pieces, not the 4 between them.
        Assert.True(answer.result is { seedUid: Bow or Shield or Bell, grade: 3 or 5 });
        Assert.Equal(
            [(CODE.GOLD, -20_000), (CODE.GARNET, -100)], answer.wallet.Select(change => (change.seedUid, change.amount)));
        // Both pieces were used up, so the same request no longer finds them.
        await AssertRefused(404, "POST /forge/equip/combine", Body($"{low},{high}"));
    }

    [Fact]
    public async Task An_evolution_adds_a_star_and_an_option_and_keeps_the_rest()
    {
        long target = Give(Sword, 4);
        long[] spares = [Give(Bow, 4), Give(Bow, 4), Give(Bell, 4)];
        var before = With(player => player.Inventory.Equip(target));
        string request = $"PUT /forge/equip/{target}/evolution";
        // Three spares are one too few; four are needed.
        await AssertRefused(400, request, new ForgeEvoloveRequest { equips = [.. spares] });
        // Each fourth piece breaks one rule: the target itself, a spare named twice, a grade of 3
        // instead of 4, and a piece that is not a special weapon.
        foreach (long unfit in (long[])[target, spares[0], Give(Bow, 3), Give(RunedBlade, 4)])
            await AssertRefused(400, request, new ForgeEvoloveRequest { equips = [.. spares, unfit] });

        var answer = await Ask<ForgeEvolveResponse>(request, $$"""{"equips":[{{string.Join(',', spares)}},{{Give(Bell, 4)}}]}""");

        Assert.Equal((target, 5, 4), (answer.result.uid, answer.result.grade, answer.result.options.Count));
        Assert.Equal((123, 159), (before.options[0].value, answer.result.options[0].value));
        // The piece had three options. The first grows, the second and third must stay equal, and
        // the fourth is new. They are compared as JSON, by value.
        Assert.Equal(Wire.ToJson(before.options[1..]), Wire.ToJson(answer.result.options[1..3]));
        var stones = Assert.Single(answer.evostone);
        Assert.Equal((-4, 995), (stones.amount, With(player => player.Inventory.Stack(stones.uid).amount)));
        Assert.Equal([(CODE.GARNET, -240)], answer.wallet.Select(change => (change.seedUid, change.amount)));
        // At grade 5 the piece can rise no further, and that is refused with 409 even though the
        // list of spares is empty.
        await AssertRefused(409, request, new ForgeEvoloveRequest());
    }

    [Fact]
    public async Task Every_attempt_on_a_tier_is_paid_for_and_only_a_success_raises_it()
    {
        long blade = Give(RunedBlade, 4);
        Edit(player => player.User.inventory.heroes[0].equips[0] = blade);
        string request = $"PUT /forge/equip/{blade}/tier-upgrade";

        // The number of attempts depends on luck, so the loop runs until the top tier is reached.
        // It starts at B because Give creates pieces at that tier.
        for (var tier = Enums.Tier.B; tier != Enums.Tier.S;)
        {
            var answer = await Ask<ForgeItemUpgradeResponse>(request, "PUT");
            Assert.Equal(tier is Enums.Tier.B ? -16_000 : -32_000, Assert.Single(answer.wallet).amount);
            // Better tiers have lower numbers, so a success counts down. After a failure at B the
            // tier stays, and the next attempt costs 16,000 again; after a success it costs
            // 32,000.
            Assert.Equal(answer.isSuccess ? --tier : tier, answer.result.tier);
            Assert.Contains(blade, answer.hero!.equips);
        }

        await AssertRefused(409, request, "PUT");
        await AssertRefused(409, $"PUT /forge/equip/{Give(IronBlade, 2)}/tier-upgrade", "PUT");
        await AssertRefused(404, "PUT /forge/equip/99999/tier-upgrade", "PUT");
    }

    /// <summary>
    /// Returns the uid of the new piece, which the requests use, and not the seedUid of its kind.
    /// </summary>
    long Give(long seedUid, int grade) => With(player => player.Rewards.AddEquip(seedUid, Enums.Tier.B, grade).uid);
}

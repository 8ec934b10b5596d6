/*
 * Checks that a soul refill is sold for ten jewels, and only for the battle that is running. The
 * main test takes one account through a stage that is unopened, running, won and displaced by a
 * dungeon, and asks for a refill at each point. The clock and the wallet carry over from step to
 * step, so the order matters.
 */
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer.Tests;

public class SoulRefillTests : ServerTest
{
    const string Charge = """{"wallet":[{"amount":-10,"seedUid":10010200}]}""";
    const string Stage = "/battles/scenario/10101", Dungeon = "/battles/dungeon/daily/101";

    [Fact]
    public async Task A_refill_costs_ten_jewels_in_the_battle_that_runs_and_nowhere_else()
    {
        SignIn(SampleAccount.Mid);
        // Enough for two refills and not a third: 29 - 10 - 10 leaves 9, which brings the 402 at
        // the end.
        Edit(player => player.Wallet.Set(CODE.JEWEL, 29));
        await AssertRefused(404, "PUT /battles/10199/soul", "PUT");
        await AssertRefused(400, "PUT /battles/first/soul", "PUT");

        // Never opened.
        await AssertRefused(409, "PUT /battles/10101/soul", "PUT");
        await AssertRefused(409, "PUT /battles/101/soul", "PUT");

        await Ask<AdvBattleStartRespDTO>($"POST {Stage}", """{"team":"scenario_1"}""");
        Assert.Equal((200, Charge), await Send("PUT /battles/10101/soul", "PUT"));
        await AssertRefused(409, "PUT /battles/10102/soul", "PUT");
        await AssertRefused(409, "PUT /battles/101/soul", "PUT");

        // Ended, by a win or by the start of another battle.
        Pass(TimeSpan.FromSeconds(30));
        await Ask<AdvBattleEndRespDTO>("PUT /battles/scenario", new AdvBattleEndReqDTO { token = $"30${Me.Authorization}" });
        await AssertRefused(409, "PUT /battles/10101/soul", "PUT");
        await Ask<AdvBattleStartRespDTO>($"POST {Stage}", """{"team":"scenario_1"}""");
        Pass(TimeSpan.FromSeconds(1));
        // Starting the dungeon ends the stage that was opened again a second ago, so its refill is
        // refused although nobody won or lost it.
        await Ask<SvnBattleRespDTO>($"POST {Dungeon}", """{"team":"daily_dungeon"}""");
        await AssertRefused(409, "PUT /battles/10101/soul", "PUT");

        Assert.Equal((200, Charge), await Send("PUT /battles/101/soul", "PUT"));
        await AssertRefused(402, "PUT /battles/101/soul", "PUT");
        Assert.Equal(9, Balance(CODE.JEWEL));
    }

    [Fact]
    public async Task The_prologue_sells_a_refill_too()
    {
        SignIn();
        await Ask<AdvBattleStartRespDTO>("POST /battles/scenario/10000", """{"team":"scenario_1"}""");
        Assert.Equal((200, Charge), await Send("PUT /battles/10000/soul", "PUT"));
    }
}

using Tolvane.Utils;

namespace Tolvane.LocalServer.Tests;

public class SoulRefillTests : ServerTest
{
    [Fact]
    public async Task A_refill_costs_ten_jewels_in_any_stage_or_dungeon_and_nowhere_else()
    {
        const string Charge = """{"wallet":[{"amount":-10,"seedUid":10010200}]}""";
        SignIn();
        Edit(player => player.Wallet.Set(CODE.JEWEL, 39));
        var dungeon = With(player => player.Tables.Rows.battles_dungeon_daily[0].uid);

        await AssertRefused(404, "PUT /battles/10199/soul", "PUT");
        await AssertRefused(400, "PUT /battles/first/soul", "PUT");
        foreach (var battle in new[] { 10000, 10101, dungeon })
            Assert.Equal((200, Charge), await Send($"PUT /battles/{battle}/soul", "PUT"));

        await AssertRefused(402, "PUT /battles/10101/soul", "PUT");
        Assert.Equal(9, Balance(CODE.JEWEL));
    }
}

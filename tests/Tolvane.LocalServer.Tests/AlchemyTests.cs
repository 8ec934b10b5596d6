using Tolvane.MVP.Model.DTO;
using Tolvane.Utils;

namespace Tolvane.LocalServer.Tests;

public sealed class AlchemyTests : ServerTest
{
    const string Cauldron = "/alchemy/badge/manufacture", Combine = "POST /alchemy/evostone/combine";
    const string Focus = """{"badge_category":"focus","manufacture_level":1}""";

    public AlchemyTests() => SignIn(SampleAccount.Rich);

    [Theory]
    [InlineData(400, Combine, """{"evostones":[21908170,21908180],"manufacture_amounts":[1,-1]}""")]
    [InlineData(400, Combine, """{"evostones":[21908170,21908180],"manufacture_amounts":[1]}""")]
    [InlineData(402, Combine, """{"evostones":[21908170,21908180],"manufacture_amounts":[1,1000000]}""")]
    [InlineData(404, Combine, """{"evostones":[21908190],"manufacture_amounts":[1]}""")]
    [InlineData(400, $"POST {Cauldron}/0", """{"badge_category":"7","manufacture_level":1}""")]
    [InlineData(400, $"POST {Cauldron}/0", """{"badge_category":"fury","manufacture_level":101}""")]
    [InlineData(406, $"POST {Cauldron}/1", Focus)]
    [InlineData(409, "GET /alchemy/evostone/manufacture", null)]
    public Task Bad_orders_change_nothing(int status, string request, string? body) => AssertRefused(status, request, body);

    [Fact]
    public async Task A_cauldron_gives_one_badge_of_its_kind_when_its_time_is_up()
    {
        var started = await Ask<BadgeCraftDTO>($"POST {Cauldron}/0", Focus);
        Assert.Equal([(CODE.OPAL, -5)], started.wallet.Select(change => (change.seedUid, change.amount)));
        await AssertRefused(406, $"GET {Cauldron}/0");

        Pass(TimeSpan.FromMinutes(1));
        Assert.Equal(Enums.ItemSubType.focus, (await Ask<BadgeManufactureResponDTO>($"GET {Cauldron}/0")).result.itemCategory);
        await AssertRefused(409, $"GET {Cauldron}/0");
    }
}

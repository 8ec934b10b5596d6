/*
 * Sends orders to the alchemy routes, which combine evostones, enchant badges and brew badges in
 * cauldrons. The constructor signs in a rich account for each test, so a refusal comes from the
 * order itself unless it asks for a huge amount. Most refusals are told apart by their status
 * alone, and the last test follows one cauldron from its price to the finished badge.
 */
using Tolvane.MVP.Model.DTO;
using Tolvane.Utils;

namespace Tolvane.LocalServer.Tests;

public sealed class AlchemyTests : ServerTest
{
    const string Cauldron = "/alchemy/badge/manufacture", Combine = "POST /alchemy/evostone/combine";
    const string Focus = """{"badge_category":"focus","manufacture_level":1}""";

    public AlchemyTests() => SignIn(SampleAccount.Rich);

    /// <summary>
    /// Among the bad orders are a negative amount, fewer amounts than stones, a category given as a
    /// digit and a level of 101. The last row asks about a manufacture that was never begun.
    /// </summary>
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
    public async Task An_enchantment_takes_only_spare_badges_and_each_once()
    {
        // At least 25 unoccupied badges are needed, since one refusal below takes uids[4..25],
        // which is 21 materials.
        var uids = User.inventory.badges.Where(badge => badge.occupiedTo == 0).Select(badge => badge.uid).ToList();
        var (target, spare, worn, full) = (uids[0], uids[1], uids[2], uids[3]);
        Edit(player =>
        {
            // The edit fills the hero's slot and does not write the badge's own occupiedTo.
            player.User.inventory.heroes[0].badges[0] = worn;
            player.Inventory.Badge(full).enchantLevel = 10;
        });

        (int Status, long Target, long[] Materials)[] refusals =
        [
            (400, target, []), (400, target, [target]), (400, target, [spare, spare]), (400, target, [.. uids[4..25]]),
            (404, target, [spare, 987_654]), (409, target, [spare, worn]), (409, full, [spare]),
        ];
        // A target among its own materials, a badge named twice, none at all or too many give 400,
        // an unknown one 404, and a worn material or a target already at level 10 gives 409.
        foreach (var (status, uid, materials) in refusals)
            await AssertRefused(status, $"PUT /alchemy/badge/{uid}/enchant", $"{{\"badges\":[{string.Join(',', materials)}]}}");
    }

    [Fact]
    public async Task A_cauldron_gives_one_badge_of_its_kind_when_its_time_is_up()
    {
        var started = await Ask<BadgeCraftDTO>($"POST {Cauldron}/0", Focus);
        Assert.Equal([(CODE.OPAL, -5)], started.wallet.Select(change => (change.seedUid, change.amount)));
        // The cauldron is busy until its minute is up, which gives 406. After the badge has been
        // taken it is empty, which gives 409.
        await AssertRefused(406, $"GET {Cauldron}/0");

        Pass(TimeSpan.FromMinutes(1));
        Assert.Equal(Enums.ItemSubType.focus, (await Ask<BadgeManufactureResponDTO>($"GET {Cauldron}/0")).result.itemCategory);
        await AssertRefused(409, $"GET {Cauldron}/0");
    }
}

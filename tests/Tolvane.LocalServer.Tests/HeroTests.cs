/*
 * Checks what can be done with heroes: training with tickets, giving them up, equipping gear and
 * badges, and evolving. The constructor signs in a mid-level account, and most requests go to its
 * first warrior, the Leader. Leader, Spares and Url are worked out anew on every use, so they
 * follow changes made by requests. A test that needs an earlier value has to store it first.
 */
using Tolvane.Model;
using Tolvane.MVP.Model.DTO;
using Tolvane.Utils;
using static Tolvane.Model.UsersInventory;

namespace Tolvane.LocalServer.Tests;

public sealed class HeroTests : ServerTest
{
    public HeroTests() => SignIn(SampleAccount.Mid);

    Hero Leader => User.inventory.heroes.First(hero => hero.job == Enums.Job.warrior);
    List<long> Spares => [.. User.inventory.heroes.Where(hero => hero.level == 1).Select(hero => hero.uid)];
    string Url => $"/user/hero/{Leader.uid}";

    [Fact]
    public async Task Tickets_are_worth_20_100_and_500_and_must_be_owned()
    {
        int exp = Leader.exp;
        var answer = await Ask<HeroResultDTO>($"PUT {Url}/level", """{"low":3,"mid":2,"high":1}""");
        // 3 × 20 + 2 × 100 + 1 × 500 = 760.
        Assert.Equal(exp + 760, answer.result.exp);
        Assert.Empty(answer.wallet);

        await AssertRefused(400, $"PUT {Url}/level", """{"low":0,"mid":0,"high":0}""");
        await AssertRefused(400, $"PUT {Url}/level", """{"low":1,"mid":-1,"high":0}""");
        await AssertRefused(402, $"PUT {Url}/level", """{"low":1,"mid":0,"high":12}""");
        await AssertRefused(404, "PUT /user/hero/987654/level", """{"low":1}""");
    }

    [Theory]
    [InlineData("DELETE /user/hero/sell")]
    [InlineData("DELETE /user/hero/teardown")]
    [InlineData("PUT {0}/enhance")]
    public async Task Only_free_heroes_are_given_up_and_each_once(string pattern)
    {
        // The spares are stored because the list shrinks once heroes are given up, which would
        // shift the indexes used below. Patterns without {0} pass through Format unchanged.
        var (request, spares) = (string.Format(pattern, Url), Spares);
        long fielded = User.teams[0].heroes.First(uid => uid != Leader.uid);
        Edit(player => player.Inventory.Hero(spares[1]).isLocked = true);
        Edit(player => player.Inventory.Hero(spares[2]).isPermanentLocked = true);
        // Takes off the hero's gear, so that its place in the team is what gets it refused.
        Edit(player => player.Inventory.Hero(fielded).equips = [0, 0, 0, 0, 0, 0]);

        await AssertRefused(400, request, """{"heroes":[]}""");
        // With puts spares[0] before the given hero, so this names the same hero twice.
        await AssertRefused(400, request, With(spares[0]));
        // Each refusal pairs a free hero with one that is not. The free one must not be given up,
        // as the successful request needs it.
        await AssertRefused(409, request, With(spares[1]));
        await AssertRefused(409, request, With(spares[2]));
        await AssertRefused(409, request, With(fielded));

        Assert.Equal(200, (await Send(request, With(spares[3]))).Status);
        // Two spares are gone, spares[0] and spares[3]; the locked ones remain.
        Assert.Equal(spares.Count - 2, Spares.Count);
        await AssertRefused(404, request, With(spares[3]));

        string With(long other) => $$"""{"heroes":[{{spares[0]}},{{other}}]}""";
    }

    [Fact]
    public async Task Gear_goes_only_into_its_own_open_place_and_onto_one_hero()
    {
        var owned = User.inventory;
        long foreign = owned.equips.First(item => item.itemCategory == Enums.ItemSubType.specials && item.job != Leader.job).uid;
        long fury = owned.badges.First(badge => badge.itemCategory == Enums.ItemSubType.fury).uid;
        string badge = $$"""{"user_badge_uid":{{fury}}}""";

        // The item comes from place 0 and does not fit place 1.
        await AssertRefused(400, $"PUT {Url}/equips/1", Equip(Leader.equips[0]));
        // A hero has six places, 0 to 5, so 6 is out of range.
        await AssertRefused(400, $"DELETE {Url}/equips/6");
        await AssertRefused(403, $"PUT {Url}/equips/0", Equip(foreign));
        await AssertRefused(409, $"PUT /user/hero/{Spares[0]}/equips/0", Equip(Leader.equips[0]));
        await AssertRefused(400, $"PUT {Url}/badges/2", badge);
        // Place 1 exists but is not open yet, hence 406, while place 2 does not exist and gives
        // 400.
        await AssertRefused(406, $"PUT {Url}/badges/1", badge);

        await Ask<HeroResultDTO>($"PUT {Url}/badges/1/unlock", "PUT");
        await AssertRefused(409, $"PUT {Url}/badges/1/unlock", "PUT");
        Assert.Equal(fury, (await Ask<HeroResultDTO>($"PUT {Url}/badges/1", badge)).result.badges[1]);

        static string Equip(long uid) => $$"""{"user_equip_uid":{{uid}}}""";
    }

    [Fact]
    public async Task Evolving_needs_a_grown_hero_and_reports_its_stones_apart_from_the_wallet()
    {
        await AssertRefused(406, $"PUT {Url}/evolution");
        long uid = Leader.uid;
        // Level 30 and enhancement 5 satisfy the growth rule, so the next refusal is 402, for
        // missing stones, instead of 406.
        Edit(player => (player.Inventory.Hero(uid).level, player.Inventory.Hero(uid).enhanceLevel) = (30, 5));
        await AssertRefused(402, $"PUT {Url}/evolution");

        // Evolving uses 30 stones, so the account must already hold at least 12 for these 18 to be
        // enough.
        Edit(player => player.Rewards.AddToStack(CODE.EVO_Furi_M, 18));
        var answer = await Ask<HeroResultDTO>($"PUT {Url}/evolution", "PUT");

        // The grade rises while level and enhancement start over.
        Assert.Equal((4, 1, 0), (answer.result.grade, answer.result.level, answer.result.enhanceLevel));
        Assert.Equal([(CODE.GOLD, -24_000)], answer.wallet.Select(change => (change.seedUid, change.amount)));
        Assert.Equal([(Enums.ItemSubType.evostones, -30L)], answer.evostones.Select(used => (used.itemCategory, used.amount)));
    }
}

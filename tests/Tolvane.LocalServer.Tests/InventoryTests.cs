/*
 * Checks selling, enchanting, rerolling and the use of summon tickets through the server's routes,
 * by status, answer and balance. The constructor signs in to the Mid sample before each test, as
 * xUnit builds a new instance for each, and the exact figures rest on what that sample owns at the
 * start. NewBlade, NewTicket and Blades grant goods straight to the player instead of through a
 * route, so a test can make the pieces it spends.
 */
using Tolvane.Model;
using Tolvane.MVP.Model.DTO;
using Tolvane.Utils;

namespace Tolvane.LocalServer.Tests;

public sealed class InventoryTests : ServerTest
{
    const long WornBlade = 11010101, CopperIngot = 21708170, HeroTicket = 42100002, WeaponChoice = 43700004;
    const string Sell = "DELETE /user/item/sell";

    public InventoryTests() => SignIn(SampleAccount.Mid);

    long Worn => User.inventory.equips.First(equip => equip.occupiedTo != 0).uid;

    [Fact]
    public async Task A_sale_from_a_stack_answers_with_signed_changes()
    {
        long uid = User.inventory.items.Single(stack => stack.seedUid == CopperIngot).uid;

        var (_, answer) = await Send(Sell, Sale("normal", (uid, 5)));

        Assert.Contains($$"""{"amount":-5,"itemCategory":12,"uid":{{uid}},"seedUid":21708170}""", answer);
        Assert.Equal(100, Wire.FromJson<ItemSellResponDTO>(answer).wallet.Single().amount);
        // Five ingots bring 100 gold: the answer carries that change, while the balance is the
        // whole, 120,000 before and 120,100 after. Seven ingots left means that the sample began
        // with twelve.
        Assert.Equal((7, 120_100), (With(player => player.Inventory.Amount(CopperIngot)), Balance(CODE.GOLD)));
    }

    [Fact]
    public async Task A_sale_with_one_bad_entry_sells_nothing()
    {
        var (blade, stack) = (NewBlade(), User.inventory.items[0].uid);

        // The blade alone could be sold, so where it is named, the refusal comes from the other
        // entry, the amount or the type.
        await AssertRefused(409, Sell, Sale("equips", (blade, 1), (Worn, 1)));
        await AssertRefused(400, Sell, Sale("equips", (blade, 1), (blade, 1)));
        await AssertRefused(400, Sell, Sale("equips", (blade, 2)));
        await AssertRefused(404, Sell, Sale("badges", (blade, 1)));
        await AssertRefused(400, Sell, Sale("heroes", (blade, 1)));
        await AssertRefused(400, Sell, Sale("normal"));
        await AssertRefused(400, Sell, Sale("normal", (stack, -1)));
        await AssertRefused(402, Sell, Sale("normal", (stack, long.MaxValue)));
        await AssertRefused(400, Sell, """{"item_type":"equips","items":[null]}""");
    }

    [Fact]
    public async Task Enchanting_adds_up_experience_to_the_top_level_and_no_further()
    {
        // A plain first-grade piece gives 100 for 200 gold and a garnet; the levels lie at 100, 300, 600, 1000 and 1500.
        long blade = NewBlade();
        string enchant = $"PUT /forge/equip/{blade}/enchant";

        var first = await Ask<ForgeEnchantRespon>(enchant, Blades(4));
        // Four pieces at 100 make 400, past 300 but short of 600, hence level 2; they cost 4 x 200
        // gold and 4 garnets.
        Assert.Equal((2, 400), (first.result.enchantLevel, first.result.enchantExp));
        Assert.Equal([(CODE.GOLD, -800), (CODE.GARNET, -4)], first.wallet.Select(change => (change.seedUid, change.amount)));

        // One to twenty pieces may go in at once: 0 and 21 are refused, while 20 pass below. The
        // enchanted piece itself and a worn one are no material either.
        await AssertRefused(400, enchant, Blades(0));
        await AssertRefused(400, enchant, Blades(21));
        await AssertRefused(400, enchant, new ForgeEnchantRequest { equips = [blade] });
        await AssertRefused(409, enchant, new ForgeEnchantRequest { equips = [NewBlade(), Worn] });

        var second = await Ask<ForgeEnchantRespon>(enchant, Blades(20));
        // 400 + 20 x 100 would be 2400, but the experience stops at 1500, the top level, where
        // even one more piece is refused.
        Assert.Equal((5, 1500), (second.result.enchantLevel, second.result.enchantExp));
        await AssertRefused(409, enchant, Blades(1));

        Edit(player => player.Wallet.Set(CODE.GARNET, 0));
        // The worn piece is the target here, because the blade is at its top level and is already
        // refused with 409.
        await AssertRefused(402, $"PUT /forge/equip/{Worn}/enchant", Blades(1));
    }

    [Fact]
    public async Task An_item_has_ten_rerolls_at_rising_prices_and_stays_on_its_wearer()
    {
        var before = User.inventory.equips.Single(equip => equip.uid == Worn);
        string reroll = $"PUT /forge/equip/{before.uid}/options";

        for (int count = 1; count <= 10; count++)
        {
            var answer = await Ask<ForgeOptionResponse>(reroll);
            Assert.Equal((count, before.occupiedTo), (answer.result.optionChangeCount, answer.result.occupiedTo));
            Assert.Equal(before.options[0].value, answer.result.options[0].value);
        }

        // The ten rerolls cost 190 of 1,500 jewels together. With 1,310 left, the eleventh gets a
        // 409 for the count, not a 402 for the price.
        Assert.Equal(1_500 - 190, Balance(CODE.JEWEL));
        await AssertRefused(409, reroll);
    }

    [Fact]
    public async Task A_ticket_works_once_in_its_own_way_and_gives_its_own_grade()
    {
        var (drawn, chosen) = (NewTicket(HeroTicket), NewTicket(WeaponChoice));
        var (hero, weapon) = (drawn.products[0].elements[0].uid, chosen.products[0].elements[3].uid);

        // Each ticket is used wrongly before it is used rightly, so the successes below also show
        // that a refused use does not spend it.
        await AssertRefused(400, Use(drawn, hero));
        await AssertRefused(400, Use(chosen, "random"));
        await AssertRefused(404, Use(chosen, WornBlade));

        Assert.Equal(2, (await Ask<PurchasesDTO>(Use(drawn, "random"))).rewards.heroes.Single().grade);
        var won = (await Ask<PurchasesDTO>(Use(chosen, weapon))).rewards.equips.Single();
        Assert.Equal((weapon, 4), (won.seedUid, won.grade));
        await AssertRefused(404, Use(chosen, weapon));

        static string Use(UsersInventory.SummonTicket ticket, object what) =>
            $"GET /purchases/summon-tickets/{ticket.uid}/{what}";
    }

    static ItemSellRequestDTO Sale(string type, params (long Uid, long Amount)[] items) =>
        new() { item_type = type, items = [.. items.Select(item => new SoldDTO { uid = item.Uid, amount = item.Amount })] };

    long NewBlade() => With(player => player.Rewards.AddEquip(WornBlade).uid);

    UsersInventory.SummonTicket NewTicket(long seedUid) => With(player => player.Rewards.Grant(seedUid).summonTickets.Single());

    /// <summary>
    /// Select calls NewBlade once for each piece, so no uid stands twice in a request.
    /// </summary>
    ForgeEnchantRequest Blades(int count) => new() { equips = [.. Enumerable.Range(0, count).Select(_ => NewBlade())] };
}

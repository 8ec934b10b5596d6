/*
 * Drives the inventory screen: tabs and filters, info panels, single and batch sales, and buying
 * slots. Lists fetches the presenter behind the open scene, so a journey can compare its lists and
 * sale state with what the screen shows. The sample account starts with 49 pieces of equipment,
 * and many expected numbers follow from that and from the arrange step that runs when a scene is
 * opened. Cells are tapped by position, so those steps also depend on the sort order.
 */
using Tolvane.LocalServer;
using Tolvane.MVP;
using Tolvane.Scene.Inventory;
using Tolvane.Utils;

namespace Tolvane.Journeys;

public sealed class InventoryJourney : Journey
{
    const long WornBlade = 11010101, CopperIngot = 21708170, SmallRageStone = 21908170;
    const string Sell = "DELETE /user/item/sell";

    InventoryPresenter Lists => game.Get<InventoryScene>().GetPresenter();

    [Fact]
    public void Tabs_and_the_filter_narrow_the_list_until_the_category_changes()
    {
        Open("Lobby", arrange: player => player.Rewards.AddEquip(11010103, Enums.Tier.S));
        game.Tap("Inventory");
        game.Until("Inventory");
        game.UntilSees("50/100");

        game.Tap("weapon");
        // Distinct keeps the order of first appearance, so this checks the sort as well: grade
        // downwards, then tier upwards within a grade.
        Assert.Equal(
            [(3, Enums.Tier.B), (3, Enums.Tier.S), (2, Enums.Tier.B), (2, Enums.Tier.A), (1, Enums.Tier.B)],
            Lists.equipList.Select(equip => (equip.grade, equip.tier)).Distinct());
        Assert.True(game.Sees("50/100"));

        // Filter settings add up and stay between visits. Worn gives 9, worn and grade 3 gives
        // none, and with WornOnly switched off the grade 3 filter still holds under the ring tab.
        // Going through craft and tool clears it, so equip lists all 50 again.
        Taps("Filter", "WornOnly", "Apply");
        Assert.Equal(9, Lists.equipList.Count);
        Taps("Filter", "Filter3", "Apply");
        Assert.True(game.Sees("Nothing of this kind"));
        Taps("Filter", "WornOnly", "Apply", "ring");
        Assert.Equal(11010603, Lists.equipList.Single().seedUid);

        Taps("craft", "chips");
        Assert.Equal([Enums.ItemSubType.chips, Enums.ItemSubType.commanderChips], Lists.itemList.Select(Kind).Distinct());
        Taps("tool", "upgradeScroll");
        Assert.Equal([Enums.ItemSubType.upgradeScroll], Lists.itemList.Select(Kind).Distinct());
        game.Tap("equip");
        Assert.Equal(50, Lists.equipList.Count);

        game.Back();
        game.Until("Lobby");

        static Enums.ItemSubType Kind(Model.UsersInventory.Item stack) => stack.itemCategory;
    }

    [Fact]
    public void A_worn_badge_shows_its_wearer_and_its_enchanted_value()
    {
        Open("Inventory", arrange: player =>
        {
            var (badge, hero) = (player.Rewards.AddBadge(16010105), player.User.inventory.heroes[0]);
            (badge.options[0].value, badge.enchantLevel) = (4.5f, 2);
            (hero.badgeSlotState[0], hero.badges[0]) = (true, badge.uid);
        });
        Taps("badge", "Cell 0");

        var portrait = game.Find("InventoryBadgeInfo/HeroMark").GetAllInChildren<Image>().Single();
        Assert.Same(Lists.GetAsset().GetHeroSprite(Account.inventory.heroes[0].seedUid), portrait.Sprite);
        Assert.True(game.Sees("5.4%") && game.CanTap("GoAlchemy"));
    }

    [Fact]
    public void An_empty_stack_is_listed_only_under_its_own_tab()
    {
        Open("Inventory");
        // The amount is not set and so is 0. The stack is hidden in the craft overview but listed
        // under chips.
        game.User.GetUserInventoryItem().Add(new() { seedUid = 13010105, itemCategory = Enums.ItemSubType.chips });
        game.Tap("craft");
        Assert.DoesNotContain(Lists.itemList, stack => stack.amount == 0);

        game.Tap("chips");
        Assert.Equal(11010105, Lists.GetItemChipData(Lists.itemList.Single(stack => stack.amount == 0).seedUid));
        Assert.Equal(35010301, Lists.GetCommanderChipData(Lists.itemList.First(stack => stack.seedUid > 15_000_000).seedUid));
    }

    [Fact]
    public void A_thousand_items_make_few_cells_and_a_full_count()
    {
        // 951 granted pieces and the 49 already owned make 1,000, far over the limit of 100, so
        // the count turns red.
        Open("Inventory", arrange: player => player.Rewards.Grant(WornBlade, 951));
        game.Scroll(640, 360, -200);
        game.Wait(1);

        // The number of slot nodes has to follow the size of the view, not the thousand items,
        // even after scrolling.
        Assert.InRange(game.Get<InventoryScene>().Node.GetAllInChildren<InventorySlot>().Count(), 24, 56);
        Assert.StartsWith("<color=#ff0000>1000<", game.Get<InventoryScene>().limit_txt.Text);
    }

    [Fact]
    public void A_batch_sale_takes_the_flagged_rows_and_never_a_worn_one()
    {
        Open("Inventory");
        long gold = Wealth(CODE.GOLD);
        // With nothing picked, SellFlagged must not open the sale popup.
        Taps("SellMode", "SellFlagged");
        Assert.False(game.Sees("Item Sell"));

        // Six free pieces of each grade: 380 for the second and 940 for the third. Row 7 is worn.
        Taps("Grade2", "Cell 0", "Cell 1", "Cell 0", "Cell 7");
        Assert.Equal(6 * 380 + 940, Lists.SellPrice);
        Assert.False(game.CanTap("OpenEnchant"));

        // A picked piece is marked as a picked hero is, and stays in sight.
        var (picked, dropped) = (game.Find("Cell 1").Get<InventorySlot>()!, game.Find("Cell 0").Get<InventorySlot>()!);
        Assert.True(picked.pick.IsOn && !picked.item.Slot.Check.Shown);
        Assert.False(dropped.pick.IsOn);

        // The sale is confirmed twice, but the rows are picked once: a failed request has to keep
        // the selection.
        server.Faults.Fail(Sell, 500);
        Taps("SellFlagged", "Confirm");
        game.Wait(1);
        Taps("SellFlagged", "Confirm");

        // 6 × 380 + 940 is 3,220, and 49 less the seven sold pieces leaves 42.
        Assert.Equal(gold + 3_220, Wealth(CODE.GOLD));
        Assert.True(game.Sees("Sell complete! \nGold +3,220") && game.Sees("42/100"));
        Assert.DoesNotContain(Account.inventory.equips, equip => equip.seedUid == 11010203);
        Assert.Null(Lists.SellArr);
    }

    [Fact]
    public void Another_list_starts_a_new_selection()
    {
        Open("Inventory");
        // Moving from ring to all drops both the single pick and the Grade1 picks, so the sum
        // returns to 0.
        Taps("ring", "SellMode", "Cell 0", "Grade1", "all");
        Assert.Equal("0", game.TextOf("Sell_Text"));

        // The equipment picked first is dropped on the way to the badge tab, so only the badge is
        // sold and all 49 pieces remain.
        Taps("Cell 0", "badge", "Cell 0", "SellFlagged", "Confirm");
        Assert.True(game.Sees("Badge\nGold +380"));
        Assert.Equal(49, Account.inventory.equips.Count);

        game.Wait(2);
        // Going to craft ends the sell mode, so Cell 0 opens its description instead of being
        // marked.
        Taps("SellMode", "craft", "Cell 0");
        Assert.True(game.Sees("The forge makes equipment from shards."));
    }

    [Fact]
    public void Single_things_are_sold_from_their_panels()
    {
        Open("Inventory");
        long gold = Wealth(CODE.GOLD);
        Taps("Cell 7", "SellItem");
        Assert.True(game.Sees("A hero is using this"));
        game.Back();

        Sold("Sell complete! Silver Blade", "Cell 0", "SellItem", "Confirm");
        Sold("Badge\nGold +380", "badge", "Cell 0", "SellItem", "Confirm");
        Taps("craft", "manufacture", "Cell 0", "SellItem", "inputSellCount");
        // Clears the preset count so that 5 is typed alone. Five ingots bring 100 gold and leave
        // 7.
        game.Press(Key.Backspace);
        game.Type("5");
        Sold("Copper Ingot\nGold +100", "ConfirmBtn");
        Sold("Gold +480", "tool", "evostones", "Cell 0", "SellItem", "Max", "ConfirmBtn");

        Assert.Equal((7, 0), (game.User.GetItemAmount(CopperIngot), Wealth(SmallRageStone)));
        Assert.Equal(8, Lists.itemList.Count);
        Assert.Equal(gold + 940 + 380 + 100 + 480, Wealth(CODE.GOLD));

        // Makes one sale and waits for its notice. The popup list must then be empty, or a
        // leftover panel would cover the next sale's taps.
        void Sold(string notice, params string[] targets)
        {
            game.Wait(2);
            Taps(targets);
            game.UntilSees(notice);
            Assert.Empty(Manager.GManager.instance.popupDatas);
        }
    }

    /// <summary>
    /// Ten slots cost 50 jewels, so 49 is one short. The first row reaches the maximum of 110,
    /// after which Expand is grey and Confirm is out of reach; the second can still ask again.
    /// </summary>
    [Theory]
    [InlineData(50, 110, "49/110")]
    [InlineData(49, 100, "You can't afford")]
    public void Slots_are_bought_with_jewels_up_to_the_limit(long jewels, int slots, string outcome)
    {
        Open("Inventory", arrange: player =>
        {
            player.Wallet.Set(CODE.JEWEL, jewels);
            player.Inventory.Limit(Enums.InventoryLimitType.items_equips).maxLimit = 110;
        });
        game.Tap("Expand");
        Assert.True(game.Sees("You will gain 10 slots."));
        game.Tap("Confirm");
        Assert.True(game.Sees(outcome));

        game.Wait(1);
        game.Tap("Expand");
        Assert.Equal(slots < 110, game.CanTap("Confirm"));
        Assert.Equal(slots == 110, game.Find("Expand").Grey);
    }

    void Taps(params string[] targets) => Array.ForEach(targets, target => game.Tap(target));
}

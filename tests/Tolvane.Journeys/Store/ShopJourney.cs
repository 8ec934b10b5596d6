/*
 * Plays the jewel shop and the package shop from the tap on a cell to the wallet, the log and the
 * analytics. Purchases go through Buy, which answers the question and leaves the result message to
 * the test. The tests on packages rewrite the game's copy of the market list and then switch to
 * the Limited tab, so that unusual products are drawn without the server having to offer them.
 */
using Tolvane.Model;
using Tolvane.Platform.Devices;
using Tolvane.Scene.Store;
using Tolvane.Utils;

namespace Tolvane.Journeys;

public sealed class ShopJourney : Journey
{
    /// <summary>
    /// A row names the tab, what its second cell gives, what that costs, and the place reported to
    /// the analytics. The place is empty for the purchase paid in gold, for which no spending of
    /// credits is recorded.
    /// </summary>
    [Theory]
    [InlineData(0, CODE.JEWEL, 65, CODE.GOLD, 30_000, "")]
    [InlineData(1, CODE.GOLD, 11_000, CODE.JEWEL, 100, "Gold")]
    [InlineData(2, CODE.KEY, 65, CODE.JEWEL, 90, "Key")]
    [InlineData(3, CODE.RIFTKEY, 3, CODE.JEWEL, 170, "RiftKey")]
    [InlineData(4, CODE.EVO_Endure_L, 20, CODE.JEWEL, 40, "EvoStone")]
    public void Each_tab_sells_its_goods_with_their_bonus(int tab, long item, int amount, long currency, int price, string place)
    {
        Open("Shop");
        // Worked out before buying, as Wealth reads the present state.
        var expected = (Wealth(item) + amount, Wealth(currency) - price);

        game.Tap(game.Get<ShopScene>().togle[tab]);
        Buy("Cell 1");
        Assert.True(game.Sees("It's yours"));
        game.Tap("Confirm_Btn");

        Assert.Equal(expected, (Wealth(item), Wealth(currency)));
        Assert.True(game.CanTap("Cell 0"));
        var spent = ((LocalAnalytics)Device.Analytics).Events.SingleOrDefault(it => it.Name == AnalyticsEvent.SpentCredits);
        // The place is the event's last parameter. Without an event the null is written as an
        // empty text, which fits the first row.
        Assert.Equal(place, $"{spent?.Parameters[^1].Value}");
    }

    [Fact]
    public void A_counter_opens_its_own_tab_and_the_door_the_first()
    {
        Open("Mailbox");
        game.Tap("Riftkey");
        game.UntilSees("Three Rift Keys");
        // This belongs to another tab, so its absence shows that the counter chose the tab and did
        // not merely open the shop.
        Assert.False(game.Sees("Handful of Keys"));
        game.Tap("Stones");
        game.Tap("Riftkey");
        Assert.True(game.Sees("Three Rift Keys"));

        game.Tap("home");
        game.Until("Lobby");
        game.Tap("Shop");
        game.UntilSees("Pouch of Jewels");
        // Both visits are served by one request for the list.
        Assert.Equal(1, server.Log.Count("GET /purchases/market"));
    }

    [Fact]
    public void A_failed_unaffordable_or_cash_purchase_costs_nothing()
    {
        Open("Shop");
        server.Faults.Fail("POST /purchases/market", 500);
        Buy("Cell 0");
        Assert.True(game.Sees("NetWork Error 500"));
        game.Tap("Confirm_Btn");

        Buy("Cell 3");
        Assert.True(game.Sees("can't afford"));
        game.Get<ShopScene>().ItemPurchase(new MarketProduct { uid = 51000201 });

        Assert.False(game.Sees("Do you want"));
        // The single request is the one that failed. The purchase that could not be paid and the
        // one for cash never reached the server.
        Assert.Equal((1, 120_000), (server.Log.Count("POST /purchases/market"), Wealth(CODE.GOLD)));
        Assert.Null(ShopPresenter.GetSprite("../Ui/lock"));
    }

    [Fact]
    public void The_korean_shop_offers_its_notice()
    {
        Open("Shop");
        Assert.False(game.CanTap("SubscribeCancelBtn"));
        GameConfig.Language = "ko";
        // Leaves the shop once, so that it is built again in the new language.
        game.Open("ShopSpecial");
        game.Open("Shop");

        Assert.True(game.Sees("총 65"));
        game.Tap("SubscribeCancelBtn");
        game.Tap("Close");
        Assert.True(game.CanTap("Cell 0"));
    }

    [Fact]
    public void Packages_show_their_contents_limits_and_ends()
    {
        Open("Lobby");
        game.Tap("ShopSpecial");
        game.UntilSees("x20,000");
        game.Tap("Growth");
        Assert.True(game.Sees("Mason's Cart"));

        var daily = game.User.SMarketDTO!.special[2];
        daily.purchaseExpireAt = "2026-01-10T17:00:00Z";
        // The first package has an end and shows its days left. The second is given no limit, so
        // it reads 0/0 and counts as sold out.
        game.User.SMarketDTO.limited = [daily, new SMarketProduct { uid = daily.uid, products = daily.products }];
        game.Tap("Limited");
        Assert.All(
            ["x400", "100 keys at once, and 10 more", "Days left: 3", "x100", "Sold Out", "0/0"],
            text => Assert.True(game.Sees(text), text));

        // Fetching the list again replaces the edited one.
        game.Get<ShopSpecialScene>().GetPresenter.Request_MarketListRefrash();
        game.UntilSees("Champion's Call");
    }

    /// <summary>
    /// The row of two is the exception; from three on there is one plus fewer than entries, such as
    /// 4 and 3.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 2)]
    [InlineData(4, 3)]
    public void A_pair_stands_without_a_plus_and_a_longer_row_has_one_between_each_two(int entries, int pluses)
    {
        Open("ShopSpecial");
        game.UntilSees("x20,000");
        var gold = game.User.SMarketDTO!.special[0].products.Single(entry => entry.uid == CODE.GOLD);
        // Repeats one entry, as only the length of the row matters here.
        game.User.SMarketDTO.limited =
            [new SMarketProduct { uid = 51000501, products = [.. Enumerable.Repeat(gold, entries)], restricted = 1 }];
        game.Tap("Limited");

        var contents = Stage.FindAll<ShopSpecialSlot>().Single(cell => cell.Node.Name == "Cell 0").goContents.Children;
        Assert.Equal((entries, pluses), (contents.Count(node => node.Name != "Plus"), contents.Count(node => node.Name == "Plus")));
    }

    /// <summary>
    /// Says yes once and leaves the message that follows open; the caller reads it and closes it
    /// with the same button.
    /// </summary>
    void Buy(string cell)
    {
        // The dialog ignores a second yes within a second.
        game.Tap(cell);
        game.Wait(1);
        game.Tap("Confirm_Btn");
    }
}

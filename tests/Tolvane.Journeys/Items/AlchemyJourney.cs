using Tolvane.LocalServer;
using Tolvane.Utils;

namespace Tolvane.Journeys;

public sealed class AlchemyJourney : Journey
{
    [Fact]
    public void A_batch_begun_from_the_lobby_outlasts_a_failed_instant_finish_and_yields_the_new_levels_stones()
    {
        Open("Lobby", SampleAccount.Rich);
        long stones = game.User.GetItemAmount(CODE.EVO_Furi_L);
        game.Tap("Alchemy");
        game.Until("Alchemy");
        Tap("manufacture_evostone", "LevelUp", "Confirm_Btn", "CloseResult", "MakeStones", "ConfirmStones", "LevelUp");
        Assert.True(game.Sees("Wait until this batch is finished."));

        server.Faults.Fail("GET /alchemy/evostone/manufacture/now", 500);
        Tap("FinishNow", "Confirm_Btn");
        game.Skip(TimeSpan.FromMinutes(11));
        game.Until(() => game.CanTap("Collect"));
        game.Tap("Collect");
        CloseResult();
        Assert.Equal(stones + 4, game.User.GetItemAmount(CODE.EVO_Furi_L));

        game.Tap("MyStones");
        game.Back();
        game.Back();
        game.Back();
        game.Until("Lobby");
    }

    [Fact]
    public void Combining_stops_at_the_stock_and_applies_its_answer_before_the_show_ends()
    {
        Open("Alchemy", SampleAccount.Rich,
            player => player.Inventory.Consume(CODE.EVO_Wisdom_L, player.Inventory.Amount(CODE.EVO_Wisdom_L) - 12));
        long gold = Wealth(CODE.GOLD);
        Tap("combine_evostone", "MiddleMore", "wisdom", "LowMore", "LowMore", "LowMore", "DoCombine");
        Assert.Equal((2, gold - 400), (game.User.GetItemAmount(CODE.EVO_Wisdom_L), Wealth(CODE.GOLD)));
        game.Wait(2);
    }

    [Fact]
    public void A_badge_is_brewed_in_the_first_free_cauldron_and_a_second_cauldron_is_bought()
    {
        Open("Alchemy", SampleAccount.Rich);
        var (garnets, badges) = (Wealth(CODE.GARNET), Account.inventory.badges.Count);
        Tap("manufacture_badge", "iron", "BetLess", "BetMore", "Brew", "fury");
        Assert.True(game.Sees("Every slot is busy."));
        Tap("Unlock", "Confirm_Btn");
        game.Wait(1); // The cost dialog takes one confirmation a second.
        Tap("FinishNow", "Confirm_Btn");
        CloseResult();

        Assert.Equal((garnets - 6, badges + 1), (Wealth(CODE.GARNET), Account.inventory.badges.Count));
        Assert.Equal(Enums.ItemSubType.iron, Account.inventory.badges[^1].itemCategory);
        Assert.True(Account.status.alchemyCauldrons[1].unlocked);
    }

    [Fact]
    public void Enchanting_uses_up_its_material_and_goes_on_with_the_same_base()
    {
        Open("Alchemy", SampleAccount.Rich);
        int badges = Account.inventory.badges.Count;
        Tap("enhance_badge", "Badge", "Choose");
        for (int round = 0; round < 2; round++)
        {
            game.Tap("Badge", index: 1);
            Tap("Choose", "DoEnchant", "Confirm_Btn");
            CloseResult();
        }

        Assert.Equal(badges - 2, Account.inventory.badges.Count);
        Assert.Single(Account.inventory.badges, badge => badge.enchantLevel > 0);
    }

    void Tap(params string[] targets) => Array.ForEach(targets, target => game.Tap(target));

    void CloseResult()
    {
        game.Until(() => game.CanTap("CloseResult"));
        game.Tap("CloseResult");
    }
}

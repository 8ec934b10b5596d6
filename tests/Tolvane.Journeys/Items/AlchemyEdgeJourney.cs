/*
 * Covers the alchemy building at its limits: the top bet, a stock that does not divide evenly, a
 * time-out, refusals, worn badges and the last alchemist level. The tests sign in with the rich
 * sample account, adjust the player on the server where needed and then work the panels by
 * tapping. Results are read from the panels, from Account or from the server's log of requests.
 */
using Tolvane.LocalServer;
using Tolvane.Manager;
using Tolvane.Scene.Alchemy;
using Tolvane.Utils;

namespace Tolvane.Journeys;

public sealed class AlchemyEdgeJourney : Journey
{
    [Fact]
    public void Held_buttons_stop_at_the_top_bet_and_at_the_stock()
    {
        // Uses up all but 54 stones. Five make one, so the held button stops at 50 used and 10
        // made, and the last 4 stay. At 200 for each stone made, the price is 2,000.
        Open("Alchemy", SampleAccount.Rich,
            player => player.Inventory.Consume(CODE.EVO_Furi_L, player.Inventory.Amount(CODE.EVO_Furi_L) - 54));
        Tap("manufacture_badge", "fury");
        game.Hold("BetPour", 5);
        Assert.Equal("100", game.TextOf("betText"));
        game.Back();
        // Choosing another kind of badge starts the bet at 1 again.
        Tap("iron");
        Assert.Equal("1", game.TextOf("betText"));
        game.Back();
        game.Back();

        Tap("combine_evostone");
        game.Hold("LowPour", 1);
        var mix = game.Get<EvoMixScene>();
        Assert.Equal((50, 10, 2_000), (mix.LowEvoAmount.Value, mix.LowEvoResultAmount.Value, mix.MixPrice.Value));
    }

    [Fact]
    public void The_combine_button_waits_for_its_answer_and_works_again_after_a_time_out()
    {
        const string Request = "POST /alchemy/evostone/combine";
        Open("Alchemy", SampleAccount.Rich);

        // The server carries out the first order, and its answer never comes.
        MirrorMayDiffer("inventory");
        MirrorMayDiffer("wallet");
        server.Faults.Hold(Request);
        // The second DoCombine falls while the first is unanswered and must send nothing.
        Tap("combine_evostone", "LowMore", "DoCombine", "DoCombine");
        game.Wait(HttpManager.timeOut + 1);
        Tap("Confirm_Btn", "DoCombine");
        game.Wait(3);

        // Two requests in all: the first, and the one made after the time-out notice was closed. A
        // price of 0 shows that the second was answered and the choice cleared.
        Assert.Equal((2, 0), (server.Log.Count(Request), game.Get<EvoMixScene>().MixPrice.Value));
    }

    [Fact]
    public void A_refused_brew_leads_to_a_full_inventory_and_otherwise_nowhere()
    {
        Open("Alchemy", SampleAccount.Rich);
        // Both brews are refused alike. What differs is the room in the inventory: after the first
        // refusal the panel is still there and fury can be tapped.
        server.Faults.Fail("POST /alchemy/badge", 403, times: 2);
        Tap("manufacture_badge", "fury", "Brew", "Confirm_Btn", "fury");

        var limit = game.User.GetLimitSlot(Enums.InventoryLimitType.items_equips)!;
        int slots = limit.limit;
        // Lowers the limit on the client alone, so that the inventory counts as full and the
        // refusal leads there. It is put back at the end so that the client agrees with the server
        // again.
        limit.limit = 1;
        Tap("Brew", "Confirm_Btn");
        game.Until("Inventory");
        limit.limit = slots;
    }

    [Fact]
    public void A_worn_badge_can_be_the_base_and_its_wearer_follows()
    {
        long worn = 0;
        Open("Alchemy", SampleAccount.Rich, player =>
            player.User.inventory.heroes[0].badges[0] = worn = player.Rewards.AddBadge(AlchemyLayout.FuryBadge).uid);
        Tap("enhance_badge", "Filter", "WornOnly", "Apply");
        var panel = game.Get<BadgeEnchantScene>();
        game.Tap("Badge", index: panel.badgeList.FindIndex(badge => badge.uid == worn));
        // Applying WornOnly again switches the filter off. Among the materials the base is then
        // the one worn badge left in the list.
        Tap("Choose", "Filter", "WornOnly", "Apply");
        Assert.Equal([worn], panel.badgeList.Where(badge => badge.occupiedTo > 0).Select(badge => badge.uid));

        // The base stands at index 0, so the first material is at index 1.
        game.Tap("Badge", index: 1);
        Tap("Choose", "DoEnchant", "Confirm_Btn", "CloseResult");
        Assert.True(Account.inventory.badges.Single(badge => badge.uid == worn).enchantLevel > 0);
    }

    [Fact]
    public void The_last_level_hides_the_next_and_refuses_another()
    {
        Open("Alchemy", SampleAccount.Rich, player => player.User.status.alchemistLevel = 29);
        // The first LevelUp goes from 29 to 30. The second opens the dialog at the last level,
        // where it can't be confirmed.
        Tap("manufacture_evostone", "LevelUp", "Confirm_Btn", "CloseResult", "LevelUp");

        Assert.DoesNotContain(game.Get<EvoCraftScene>().MaxHideObject, node => node.Shown);
        Assert.False(game.CanTap("Confirm_Btn"));
        Assert.Equal(30, Account.status.alchemistLevel);
    }

    [Fact]
    public void The_stone_panel_repeats_a_held_button_as_the_others_do()
    {
        Open("Alchemy", SampleAccount.Rich);
        Tap("manufacture_evostone");
        var panel = game.Get<EvoCraftScene>();
        int repeats = 0;
        // Hangs a counter on the button, so that the repeats are counted and not any effect they
        // have. One press alone would count far fewer than the ten that must be passed.
        panel.PreessButton(panel.alchemistLevelUp_Btn, () => repeats++);

        game.Hold("LevelUp", 1);

        Assert.True(repeats > 10, $"{repeats} repeats");
    }

    void Tap(params string[] targets) => Array.ForEach(targets, target => game.Tap(target));
}

/*
 * Plays the alchemy building's four trades: making and combining evolution stones, brewing and
 * enchanting badges. Most steps go through named taps, with CloseResult to wait for an outcome and
 * Restart to sign in afresh. Jobs run by the clock, so game.Skip moves time on where a test needs
 * one to end. Wealth, stock and badge counts are taken before the first tap and compared
 * afterwards, and the server's log shows whether a request was made at all.
 */
using Tolvane.LocalServer;
using Tolvane.Manager;
using Tolvane.Scene.Alchemy;
using Tolvane.Service;
using Tolvane.Utils;
using Tolvane.Workbench;

namespace Tolvane.Journeys;

public sealed class AlchemyJourney : Journey
{
    const string Combine = "POST /alchemy/evostone/combine", FirstCauldron = "/alchemy/badge/manufacture/0";

    [Fact]
    public void A_batch_begun_from_the_lobby_outlasts_a_failed_instant_finish_and_yields_the_new_levels_stones()
    {
        Open("Lobby", SampleAccount.Rich);
        long stones = game.User.GetItemAmount(CODE.EVO_Furi_L);
        game.Tap("Alchemy");
        game.Until("Alchemy");
        // The level is raised before the batch is begun, so the batch should yield the new level's
        // 4 stones. The last LevelUp falls while it runs and is refused.
        Tap("manufacture_evostone", "LevelUp", "Confirm_Btn", "CloseResult", "MakeStones", "ConfirmStones", "LevelUp");
        Assert.True(game.Sees("Wait until this batch is finished."));

        // The failed instant finish must leave the batch running, so that it still ends by itself
        // once the time has passed.
        server.Faults.Fail("GET /alchemy/evostone/manufacture/now", 500);
        Tap("FinishNow", "Confirm_Btn");
        game.Skip(TimeSpan.FromMinutes(11));
        game.Until(() => game.CanTap("Collect"));
        game.Tap("Collect");
        CloseResult();
        Assert.Equal(stones + 4, game.User.GetItemAmount(CODE.EVO_Furi_L));

        // Opens the stock on top of the panel. The three steps back then close the stock, the
        // panel and the building in turn.
        game.Tap("MyStones");
        game.Back();
        game.Back();
        game.Back();
        game.Until("Lobby");
    }

    [Fact]
    public void Combining_stops_at_the_stock_and_applies_its_answer_before_the_show_ends()
    {
        // Leaves 12 stones. Five are used at a time, so the third LowMore finds 2 left and adds
        // nothing.
        Open("Alchemy", SampleAccount.Rich,
            player => player.Inventory.Consume(CODE.EVO_Wisdom_L, player.Inventory.Amount(CODE.EVO_Wisdom_L) - 12));
        long gold = Wealth(CODE.GOLD);
        // MiddleMore is chosen before the switch to wisdom and must not be charged: the gold falls
        // by 400, the price of two stones at 200 each.
        Tap("combine_evostone", "MiddleMore", "wisdom", "LowMore", "LowMore", "LowMore", "DoCombine");
        // Checked with no wait after the tap, while the show is still running. The wait below lets
        // it end.
        Assert.Equal((2, gold - 400), (game.User.GetItemAmount(CODE.EVO_Wisdom_L), Wealth(CODE.GOLD)));
        game.Wait(2);
    }

    [Fact]
    public void A_badge_is_brewed_in_the_first_free_cauldron_and_a_second_cauldron_is_bought()
    {
        Open("Alchemy", SampleAccount.Rich);
        // Taken before anything is paid, so the 6 garnets are all that went on the way to the
        // finished badge.
        var (garnets, badges) = (Wealth(CODE.GARNET), Account.inventory.badges.Count);
        // The iron badge occupies the only open cauldron, so choosing fury next finds none free.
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
        // The base stays chosen between rounds, so each round picks just a new material, at index
        // 1. Two rounds use up two badges and leave a single enchanted one.
        for (int round = 0; round < 2; round++)
        {
            game.Tap("Badge", index: 1);
            Tap("Choose", "DoEnchant", "Confirm_Btn");
            CloseResult();
        }

        Assert.Equal(badges - 2, Account.inventory.badges.Count);
        Assert.Single(Account.inventory.badges, badge => badge.enchantLevel > 0);
    }

    [Fact]
    public void A_worn_base_raises_its_wearer_and_takes_no_material_beyond_the_top_level()
    {
        Open("Alchemy", SampleAccount.Rich, player =>
        {
            // Adds a badge of the same kind as an owned grade 1 fury, then sets it to +9 and one
            // point short of +10, so that any material takes it to the top.
            var badge = player.Rewards.AddBadge(player.User.inventory.badges.Find(
                owned => owned is { itemCategory: Enums.ItemSubType.fury, grade: 1 })!.seedUid);
            (badge.enchantLevel, badge.enchantExp) = (9, (int)player.Tables.Rows.alchemy_badge_reinforce_exp[9].grade1 - 1);
            // All heroes lose their badges before the new one is put on. In the other order it
            // would be taken off again, and WornOnly would not list exactly one badge.
            player.User.inventory.heroes.ForEach(hero => hero.badges = hero.badges.ConvertAll(_ => 0L));
            player.User.inventory.heroes[0].badges[0] = badge.uid;
        });
        Tap("enhance_badge", "Filter", "WornOnly", "Apply");
        var panel = game.Get<BadgeEnchantScene>();
        long worn = Assert.Single(panel.badgeList).uid;
        // A base without material: DoEnchant must send nothing.
        Tap("Badge", "Choose", "DoEnchant");
        Assert.Equal(0, server.Log.Count("PUT /alchemy/badge"));

        // Switches the filter off again, as free badges are needed for material.
        Tap("Filter", "WornOnly", "Apply");
        // The first pick already brings the base to +10, so the second is refused and the count
        // stays at 1 of 20.
        for (int pick = 0; pick < 2; pick++)
        {
            game.Tap("Badge", index: 1);
            game.Tap("Choose");
        }
        Assert.Equal(("+10", "100%", "1/20"), (panel.nextLevel.Text, panel.slider.Label.Text, panel.materialCount.PlainText));

        // The first attempt fails and the same choice is sent again. The wait between them is
        // there because the cost dialog takes one confirmation a second.
        server.Faults.Fail("PUT /alchemy/badge", 500);
        Tap("DoEnchant", "Confirm_Btn");
        game.Wait(1);
        Tap("DoEnchant", "Confirm_Btn");
        CloseResult();
        var result = Account.inventory.badges.Single(badge => badge.uid == worn);
        Assert.Equal((10, Account.inventory.heroes[0].uid), (result.enchantLevel, result.occupiedTo));
    }

    [Fact]
    public void Held_buttons_run_to_their_bounds()
    {
        // Leaves 203 stones: at five to one, 200 are used, 40 are made and 3 remain.
        Open("Alchemy", SampleAccount.Rich,
            player => player.Inventory.Consume(CODE.EVO_Furi_L, player.Inventory.Amount(CODE.EVO_Furi_L) - 203));
        game.Tap("combine_evostone");
        var low = game.Get<EvoMixDetailScene>().lowGrade;
        game.Hold("LowPour", 1);
        Assert.Equal(("200", "40"), (low.Used.Text, low.Made.Text));
        game.Hold("LowDrain", 1);
        // The held button has brought the amount back to 0, and with that nothing is sent.
        game.Tap("DoCombine");
        Assert.Equal(("0", 0), (low.Used.Text, server.Log.Count(Combine)));

        game.Back();
        Tap("manufacture_badge", "fury");
        var bet = game.Get<BadgeCraftScene>().betText;
        game.Hold("BetPour", 3);
        Assert.Equal("100", bet.Text);
        game.Back();
        game.Tap("focus");
        // The label is the same object as before, so this shows that choosing another badge sets
        // the bet back to 1.
        Assert.Equal("1", bet.Text);
    }

    [Fact]
    public void Jobs_outlast_a_restart_and_end_by_the_clock()
    {
        Open("Alchemy", SampleAccount.Rich);
        Tap("manufacture_badge", "fury", "Brew");
        game.Back();
        Tap("manufacture_evostone", "MakeStones", "ConfirmStones");

        // Time passes before the restart, so the progress must come from when the job began and
        // not from what the client had counted. A batch of 600 seconds would stand at 0.75, and
        // the upper bound leaves room for signing in again. The brew is already done by then.
        game.Skip(TimeSpan.FromSeconds(450));
        Restart();
        game.Open("Alchemy");
        game.Tap("manufacture_evostone");
        Assert.InRange(game.Get<EvoCraftScene>().evoCraftProgressBar.Value, 0.75f, 0.8f);
        game.Back();
        Tap("manufacture_badge", "Collect");
        CloseResult();
        Assert.Equal("", Account.status.alchemyCauldrons[0].finishedAt);
    }

    [Fact]
    public void A_time_out_leaves_the_combine_button_alive()
    {
        Open("Alchemy", SampleAccount.Rich);
        server.Faults.Hold(Combine);
        Tap("combine_evostone", "LowMore", "DoCombine");
        // Waits beyond the time-out so that its notice is up. Once it is closed the button must
        // send a second request.
        game.Wait(HttpManager.timeOut + 3);

        Tap("Confirm_Btn", "DoCombine");
        game.Wait(2);
        Assert.Equal(2, server.Log.Count(Combine));

        // The client never heard of the first combination, so only a new sign-in brings its mirror up to date.
        Restart();
    }

    [Fact]
    public void A_late_combination_does_not_swallow_another_panels_result()
    {
        Open("Alchemy", SampleAccount.Rich);
        var late = server.Faults.Hold(Combine);
        // The second DoCombine is ignored while the first waits, as the single logged request
        // shows.
        Tap("combine_evostone", "LowMore", "DoCombine", "DoCombine");
        game.Back();
        Tap("manufacture_badge", "fury", "Brew", "FinishNow", "Confirm_Btn");
        // The combination's answer arrives while the badge is being finished. The badge's result
        // must still appear and be closed, and the back button must not stay locked.
        late.Release();

        CloseResult();
        Assert.Equal((1, 0), (server.Log.Count(Combine), game.Get<EvoMixScene>().MixPrice.Value));
        Assert.False(GManager.instance.LockBackBtn);
    }

    [Fact]
    public void A_poor_alchemist_at_the_top_level_with_a_full_inventory_is_told_so()
    {
        Open("Alchemy", SampleAccount.Rich, player =>
        {
            player.User.status.alchemistLevel = 30;
            player.Wallet.Set(CODE.OPAL, 4);
            // Sets the limit to the number of items owned, so that there is no room for one more.
            player.Inventory.Limit(Enums.InventoryLimitType.items_equips).limit = player.User.inventory.equips.Count;
        });
        Tap("manufacture_evostone", "LevelUp");
        Assert.True(game.Sees(game.Get<LocalizeService>().GetLocalizeName("max_level_count")));
        Assert.False(game.Sees("At the next level"));

        game.Back();
        // This purse can't pay for focus, which is turned down before a request is made. Fury can
        // be paid for, and so gets as far as the full inventory.
        Tap("manufacture_badge", "focus", "Brew");
        Assert.True(game.Sees(LocalizeService.lackmoney));
        Assert.Equal(0, server.Log.Count($"POST {FirstCauldron}"));

        Tap("fury", "Brew", "Confirm_Btn");
        game.Until("Inventory");
    }

    [Fact]
    public void The_building_holds_its_cost_dialog_under_its_own_name_from_the_start()
    {
        Open("Alchemy");

        // Looked up straight after the building opens, with no panel used yet, so the dialog has
        // to be there from the start.
        var dialog = Stage.Root.GetInChildren<ConfirmCost>();
        Assert.NotNull(dialog);
        Assert.Contains("ConfirmCost", Lineage(dialog.Node));
        Assert.Same(dialog, game.Get<ConfirmCost>());

        // Yields the names from the node itself up to the root, so the dialog's name may stand on
        // any node on that path.
        static IEnumerable<string> Lineage(Node? node)
        {
            for (; node is not null; node = node.Parent)
                yield return node.Name;
        }
    }

    void Tap(params string[] targets) => Array.ForEach(targets, target => game.Tap(target));

    /// <summary>
    /// Starts the client anew and signs in as a guest, while the server keeps its jobs and stock.
    /// It ends in the lobby, so the caller has to open the building again.
    /// </summary>
    void Restart()
    {
        game.Restart();
        game.Until(() => game.CanTap("guest"));
        Tap("guest", "Confirm_Btn");
        game.Until("Lobby");
    }

    /// <summary>
    /// The result appears only after the answer and its show, so the button is waited for before it
    /// is tapped.
    /// </summary>
    void CloseResult()
    {
        game.Until(() => game.CanTap("CloseResult"));
        game.Tap("CloseResult");
    }

    // "Make Stones" has a blurb of two lines in English and "Brew Badges" one; in French both have two.
    [Theory]
    [InlineData(Enums.LanguageCode.en, 1280, 720)]
    [InlineData(Enums.LanguageCode.en, 1024, 768)]
    [InlineData(Enums.LanguageCode.fr, 1280, 720)]
    public void The_doors_titles_stand_level_whatever_the_lines_of_their_blurbs(Enums.LanguageCode language, int width, int height)
    {
        SignIn(SampleAccount.Rich, new DriverOptions { Language = language, Size = (width, height) });
        game.Open("Alchemy");

        // Doors are compared in pairs, each pair holding one making and one badge door, and their
        // titles may differ by no more than 0.5.
        float TitleTop(string title) => game.Find(title).ScreenBounds.Top;
        Assert.Equal(TitleTop("Make Stones"), TitleTop("Brew Badges"), 0.5f);
        Assert.Equal(TitleTop("Combine Stones"), TitleTop("Enchant Badges"), 0.5f);
    }
}

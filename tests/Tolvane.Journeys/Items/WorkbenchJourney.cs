/*
 * Plays the forge of the Inventory scene: enchanting a blade with spare ones, rerolling its
 * options, and opening either panel from another scene. OpenWith prepares the account before
 * sign-in and stores baseUid, through which Base finds the blade again in the client's mirror. The
 * tests then tap by target name and compare the texts on screen with the wallet, the request log
 * and the item. Server faults hold or drop answers to show what happens when the player leaves or
 * confirms again. The hand-over tests use two static fields of InventoryScene, which outlive a
 * change of scene.
 */
using Tolvane.LocalServer;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Scene.Inventory;
using Tolvane.Utils;

namespace Tolvane.Journeys;

public sealed class WorkbenchJourney : Journey
{
    const long WornBlade = 11010101, SunforgedBlade = 11010105;

    /// <summary>
    /// Set while OpenWith arranges the account, so Base and the fault paths that contain this uid
    /// work only after that call.
    /// </summary>
    long baseUid;

    /// <summary>
    /// Looks the item up at each use, so a value read after an answer is the current one. Single
    /// also fails the test if the blade is gone or listed twice.
    /// </summary>
    UsersInventory.Equip Base => game.User.GetUserInventoryEquip().Single(equip => equip.uid == baseUid);

    [Fact]
    public void Materials_are_previewed_to_the_top_level_and_the_result_holds_the_back_key()
    {
        // Each spare blade gives 100; the levels lie at 100, 300, 600, 1000 and 1500.
        OpenWith(WornBlade, spares: 20);
        // The last tap comes before any material is picked, so it must only bring the hint. The
        // filter is then set again, because the enchant panel has its own.
        Taps("weapon", "Filter", "Filter1", "Apply", "Cell 0", "OpenEnchant", "DoEnchant");
        Assert.True(game.Sees("Pick some materials"));
        Taps("weapon", "Filter", "Filter1", "Apply");

        Pick(4);
        // Four blades give 400 points: past 300 for +2, and 100 of the 300 points towards 600,
        // which is 33%. The main option grows by a tenth of 120 per level, so +2 shows 144. Each
        // blade costs 200 gold and one garnet.
        Assert.Equal(("+2", "33%", "144", "800", "4"), Preview());
        // Only eleven of these twelve picks count: 4 + 11 = 15 blades reach 1500 points, the top
        // level, and the last tap is refused.
        Pick(12);
        Assert.True(game.Sees("more materials") && game.Sees("15/20"));
        Assert.Equal(("+5", "100%", "180", "3,000", "15"), Preview());
        // Leaves six blades, exactly 600 points, so the preview stands at +3 with 0% towards the
        // next level.
        Repeat(9, "TakeBack");
        Assert.Equal(("+3", "0%", "156", "1,200", "6"), Preview());

        // The first confirmation meets a dropped request and the second must carry the enchantment
        // through. The gold check at the end shows that 1,200 was paid once, not twice.
        server.Faults.Drop($"PUT /forge/equip/{baseUid}/enchant");
        Taps("DoEnchant", "Confirm");
        game.Wait(1);
        Taps("DoEnchant", "Confirm");
        // Pressed before the result is on screen; the result must still appear and keep the top
        // bar locked until Done.
        game.Back();
        game.UntilSees("Enchanted!");
        Assert.Equal("+3", game.TextOf("resultLevel"));
        Assert.False(game.CanTap("HomeBtn"));

        game.Tap("Done");
        game.Until(() => game.CanTap("HomeBtn"));
        Assert.True(game.Sees("0/20"));
        game.Back();
        Assert.True(game.CanTap("OpenEnchant") && game.Sees("156"));
        Assert.Equal(120_000 - 1_200, Wealth(CODE.GOLD));
    }

    [Fact]
    public void Twenty_materials_is_the_most_and_they_must_be_affordable()
    {
        // Twenty blades cost twenty garnets, so 19 is one short. The 21st spare is there to be
        // refused by the limit of twenty.
        OpenWith(SunforgedBlade, spares: 21, player => player.Wallet.Set(CODE.GARNET, 19));
        Taps("Cell 0", "OpenEnchant", "Filter", "Filter1", "Apply");
        Pick(21);
        Assert.True(game.Sees("20/20") && game.Sees("more materials"));

        Taps("DoEnchant", "Confirm");
        Assert.True(game.Sees("You can't afford"));
        // The refusal comes from the client alone: no enchant request reaches the server.
        Assert.Equal(0, server.Log.Count($"PUT /forge/equip/{baseUid}/enchant"));
    }

    [Fact]
    public void The_last_reroll_compares_old_with_new_and_the_next_is_refused()
    {
        // Ten rerolls are allowed, so nine used leave one. The lookup by baseUid works here
        // because OpenWith stores it before it calls arrange.
        OpenWith(SunforgedBlade, spares: 0, player => player.Inventory.Equip(baseUid).optionChangeCount = 9);
        game.Get<Service.CriteriaService>().GetItemsEquipsData(SunforgedBlade)!.optionsUid.Add(0);
        // Copied before the reroll, since Base shows the new values afterwards. The main option is
        // skipped because a reroll leaves it out of the comparison.
        var old = Base.options.Skip(1).ToDictionary(option => option.uid, option => option.value);
        Taps("Cell 0", "Options");
        Assert.Equal("1", game.TextOf("leftCount"));

        Taps("DoReroll", "Confirm");
        game.UntilSees("Before");
        var rolled = Base.options.Skip(1).ToList();
        // Old values are looked up by option uid in the order of the new list, so the two columns
        // must line up row by row. An option whose uid was not there before would throw here.
        Assert.Equal(rolled.Select(option => OptionRows.Percent(old[option.uid])), Values("beforeOptions"));
        Assert.Equal(rolled.Select(option => OptionRows.Percent(option.value)), Values("afterOptions"));

        game.Tap("Done");
        game.Until(() => game.CanTap("HomeBtn"));
        game.Tap("DoReroll");
        Assert.True(game.Sees("no rerolls left"));
        // One reroll costs 70 jewels, and the refused one costs nothing.
        Assert.Equal(("0", 1_500 - 70), (game.TextOf("leftCount"), Wealth(CODE.JEWEL)));
    }

    [Fact]
    public void Leaving_a_reroll_early_loses_neither_the_answer_nor_the_top_bar()
    {
        OpenWith(SunforgedBlade, spares: 0);
        // Holding the answer lets Back close the panel while the request is still under way.
        var answer = server.Faults.Hold($"PUT /forge/equip/{baseUid}/options");
        Taps("Cell 0", "Options", "DoReroll", "Confirm");
        game.Back();
        answer.Release();
        game.Until(() => Base.optionChangeCount == 1);

        game.Tap("Options");
        Assert.Equal("9", game.TextOf("leftCount"));
        // This time the panel is opened again at once, and three seconds are allowed for a late
        // comparison to show up, which must not happen.
        Taps("DoReroll", "Confirm");
        game.Back();
        game.Tap("Options");
        game.Wait(3);
        Assert.Equal("8", game.TextOf("leftCount"));
        Assert.True(game.CanTap("HomeBtn") && game.CanTap("DoReroll") && !game.Sees("Before"));
    }

    [Fact]
    public void A_hand_over_opens_its_panel_on_the_item_as_it_is_now()
    {
        OpenWith(WornBlade, spares: 1);
        // With this field set, the scene opens straight on the enchant panel, so no cell has to be
        // tapped first.
        InventoryScene.UpgradeEquip = Base;
        game.Open("Inventory");
        Taps("Filter", "Filter1", "Apply", "weapon", "Candidate 0", "DoEnchant", "Confirm");
        game.UntilSees("Enchanted!");

        game.Open("Mailbox");
        // The scene was left with the result still showing, so its hold on the back key must have
        // ended with it.
        Assert.False(GManager.instance.LockBackBtn);
        game.Open("Inventory");
        // The hand-over was set when the blade was +0. One spare gave 100 points, so the panel
        // must show the present +1.
        Assert.Equal("+1", game.TextOf("CurLevel"));
        game.Back();
        game.Until("Mailbox");
        Assert.Null(InventoryScene.UpgradeEquip);

        // No item has this uid, so the scene falls back to its ordinary list, where SellMode can
        // be tapped.
        InventoryScene.OptionChangeEquip = new UsersInventory.Equip { uid = long.MaxValue };
        game.Open("Inventory");
        Assert.True(game.CanTap("SellMode"));

        InventoryScene.OptionChangeEquip = Base;
        game.Open("Inventory");
        game.Tap("HomeBtn");
        game.Until("Lobby");
        Assert.Null(InventoryScene.OptionChangeEquip);
    }

    [Fact]
    public void Back_spends_only_the_hand_over_of_the_panel_shown()
    {
        OpenWith(WornBlade, spares: 0);
        game.Open("Mailbox");
        (InventoryScene.OptionChangeEquip, InventoryScene.UpgradeEquip) = (Base, Base);
        game.Open("Inventory");
        Assert.True(game.CanTap("DoEnchant"));
        game.Back();
        game.Until("Mailbox");
        // With both fields set the enchant panel goes first, and Back clears only that one.
        Assert.Equal(((long?)Base.uid, (long?)null), HandOvers());

        // The left-over opens its panel again, and Back there keeps an enchantment handed over meanwhile.
        game.Open("Inventory");
        Assert.True(game.CanTap("DoReroll"));
        InventoryScene.UpgradeEquip = Base;
        game.Back();
        game.Until("Mailbox");
        Assert.Equal(((long?)null, (long?)Base.uid), HandOvers());

        game.Open("Inventory");
        Assert.True(game.CanTap("DoEnchant"));

        static (long?, long?) HandOvers() => (InventoryScene.OptionChangeEquip?.uid, InventoryScene.UpgradeEquip?.uid);
    }

    /// <summary>Opens the inventory with a base whose main option is 120, listed first among its equals.</summary>
    void OpenWith(long seedUid, int spares, Action<Player>? arrange = null) => Open("Inventory", arrange: player =>
    {
        var equip = player.Rewards.AddEquip(seedUid, Enums.Tier.C);
        (baseUid, equip.options[0].value) = (equip.uid, 120);
        player.Rewards.Grant(WornBlade, spares);
        arrange?.Invoke(player);
    });

    (string, string, string, string, string) Preview() =>
        (game.TextOf("NextLevel"), game.TextOf("slider"), game.TextOf("ApplyValue"),
            game.TextOf("goldText"), game.TextOf("garnetText"));

    IEnumerable<string> Values(string list) => game.Find(list).GetAllInChildren<UI.StatRow>().Select(row => row.Value.Text);

    /// <summary>
    /// Relies on each tap of the first candidate adding one more blade; TakeBack, not a second tap,
    /// undoes a pick.
    /// </summary>
    void Pick(int count) => Repeat(count, "Candidate 0");

    void Repeat(int count, string target) => Taps([.. Enumerable.Repeat(target, count)]);

    void Taps(params string[] targets) => Array.ForEach(targets, target => game.Tap(target));
}

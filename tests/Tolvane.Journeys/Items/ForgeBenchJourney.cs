/*
 * Plays the forge's combine, evolve and upgrade panels through the running game against a local
 * server that can be told to fail or hold a request. The combine and evolve journeys start in
 * OpenWith, which swaps the player's special weapons for a known set, and then tap through a panel
 * by button name. Results are read from the panel, from Account and from the server's log. The
 * order of taps matters, because an open popup or list decides which buttons can be reached.
 */
using Tolvane.LocalServer;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.MVP;
using Tolvane.Scene.Forge;
using Tolvane.Utils;

namespace Tolvane.Journeys;

public sealed class ForgeBenchJourney : Journey
{
    const long Sword = 12010301, Bow = 12010302, RunedBlade = 11010104, SunforgedRing = 11010605;
    const string CombineRequest = "POST /forge/equip/combine", TooPoor = "You can't afford that yet.";

    /// <summary>
    /// Filters the inventory anew at each use, so it shows the state before or after a forging, in
    /// inventory order.
    /// </summary>
    IEnumerable<UsersInventory.Equip> Specials =>
        Account.inventory.equips.Where(item => item.itemCategory is Enums.ItemSubType.specials);

    [Fact]
    public void Combining_asks_for_two_weapons_and_a_full_wish_list_and_survives_a_failure()
    {
        // The sword is the warrior's and the bows are the archer's, so once the sword is chosen
        // the warrior tab has nothing left to tap.
        OpenWith("CombineDoor", (Sword, 3), (Bow, 5), (Bow, 1));
        long gold = Wealth(CODE.GOLD);
        Tap("Weapon1", "Item", "Choose", "Cover");
        Assert.True(game.Sees("Choose two special weapons first."));
        Tap("warrior");
        Assert.False(game.CanTap("Item"));
        Tap("archer", "Item", "Choose");
        Assert.True(game.Sees("20,000"));
        // Choose on a filled place takes its weapon back: 20,000 for the pair falls to 4,000 for
        // the sword alone. With the other bow it comes to 5,000, the sum charged at the end.
        Tap("Weapon2", "Choose");
        Assert.True(game.Sees("4,000"));
        Tap("Weapon2", "Item", "Choose", "Cover");
        Assert.True(game.Sees("Fill your wish list first."));

        // Only the last place closes the store, and a wish that is taken back is offered first.
        Tap("Wishes", "Wish", "Wish", "Wish", "WishSlot", "Wishes");
        Assert.Equal(Sword, game.Get<ForgeCombine>().GetSpecialCraftItemByIndex(0).seedUid);
        // This refills an earlier place, not the last one, so the store stays open over DoCombine
        // until Back closes it.
        Tap("Wish");
        Assert.False(game.CanTap("DoCombine"));
        game.Back();

        // The fault is spent on one request, so the second DoCombine goes through with the weapons
        // and wishes already chosen.
        server.Faults.Fail(CombineRequest, 500);
        Tap("DoCombine");
        Assert.False(GManager.instance.LockBackBtn);
        Tap("DoCombine", "CloseResult");

        // Two requests make one charge. Of three weapons, two are used up and one is made, which
        // leaves two.
        Assert.Equal((gold - 5_000, 2), (Wealth(CODE.GOLD), Specials.Count()));
        Assert.DoesNotContain(game.Get<ForgeCombine>().wishListSlotList, slot => slot.isActive);
    }

    [Fact]
    public void At_the_forging_the_smith_leaves_his_place_and_strikes_the_two_blades_on_his_anvil()
    {
        OpenWith("CombineDoor", (Sword, 1), (Bow, 1));
        var keeper = game.Get<ForgeCombine>().wishListAnim.SelfAndDescendants().OfType<UI.Keeper>().Single();
        // The second Item and Choose fill the second place without a tap on Weapon2, and the third
        // Wish closes the store, so DoCombine can be reached at once.
        Tap("Weapon1", "Item", "Choose", "Item", "Choose", "Wishes", "Wish", "Wish", "Wish", "DoCombine");
        game.Wait(0.2f);

        // ToDictionary throws if two rigs share a path, so one smith and one anvil are demanded
        // here.
        var rigs = game.Get<ForgeCombine>().successAnim.SelfAndDescendants().OfType<Rig>().ToDictionary(rig => rig.Data.Path);
        var (smith, anvil) = (rigs["Rig/Folk/smith"], rigs["Rig/Prop/anvil"]);
        Assert.Equal(("forge_1", "forging_blades", 0f), (smith.Playback.Current(1), anvil.Playback.Current(1), keeper.Alpha));
        Assert.True(anvil.Data.HasAttachment("blades"));
        var hand = smith.PositionOf("farHand");
        game.Wait(0.3f);
        Assert.NotEqual(hand, smith.PositionOf("farHand"));

        game.Until(() => game.CanTap("CloseResult"));
        Assert.Equal(1f, keeper.Alpha);
    }

    [Fact]
    public void Going_home_while_a_combine_is_out_keeps_its_weapon_and_frees_the_back_key()
    {
        OpenWith("CombineDoor", (Sword, 1), (Bow, 1));
        // Holding the answer keeps the combine in flight. It is released only when the lobby is
        // up, so it arrives after the forge was left and must still lift the lock.
        var answer = server.Faults.Hold(CombineRequest);
        Tap("Weapon1", "Item", "Choose", "Item", "Choose", "Wishes", "Wish", "Wish", "Wish", "DoCombine");
        Assert.True(GManager.instance.LockBackBtn);
        Assert.False(game.CanTap("DoCombine"));

        Tap("HomeBtn");
        game.Until("Lobby");
        answer.Release();
        game.Wait(1);

        Assert.False(GManager.instance.LockBackBtn);
        Assert.Single(Specials);
    }

    [Fact]
    public void The_combine_panel_can_be_driven_by_its_own_item_popup()
    {
        OpenWith("CombineDoor", (Sword, 3));
        var panel = game.Get<ForgeCombine>();
        var (popup, weapon) = (new ForgeCombineItemPopup(panel), panel.specialItemList[0]);
        var node = game.Show(popup.Build());

        foreach (bool select in (bool[])[true, false])
        {
            // Both buttons close the popup, so each round opens it again. Select goes first, as
            // Remove needs a weapon in slot1.
            GManager.instance.OnOpenPopup(node);
            popup.SetUpUI(weapon, select, panel.GetLocalizeService());
            Tap(select ? "Select" : "Remove");
            Assert.Equal((select, false), (panel.slot1.isActive, node.Shown));
        }
    }

    [Fact]
    public void Evolving_takes_four_weapons_of_the_grade_and_is_sent_once()
    {
        // Seven of these eight can be a target. With the grade 2 sword chosen, only the five grade
        // 2 bows remain as material.
        OpenWith("EvoDoor", (Sword, 2), (Bow, 2), (Bow, 2), (Bow, 2), (Bow, 2), (Bow, 2), (Bow, 3), (Bow, 5));
        var panel = game.Get<ForgeEvolve>();
        Assert.Equal(7, panel.GetItemList().Count);
        Tap("Target", "warrior", "Item", "Choose");
        Assert.Equal(5, panel.GetItemList().Count);

        // Five taps meet four places, so one bow stays listed. Taking back the one at index 1
        // leaves three, and DoEvolve is refused.
        Tap("Item", "Item", "Item", "Item", "Item");
        Assert.Single(panel.GetItemList());
        game.Tap("Sacrifice", index: 1);
        Tap("DoEvolve");
        Assert.True(game.Sees("Fill every material slot first."));

        string request = $"PUT /forge/equip/{Specials.First().uid}/evolution";
        server.Faults.Fail(request, 500);
        Tap("Item", "DoEvolve", "DoEvolve");
        // Clicks the button directly, right after the request that succeeds. The log must then
        // hold two requests, the failed one and the good one, not three.
        panel.evolveButton.Click();
        Tap("CloseResult");

        Assert.Equal(2, server.Log.Count(request));
        // The sword rises from 2 to 3; the spare grade 2 bow and the bows of grades 3 and 5 are
        // untouched.
        Assert.Equal([3, 2, 3, 5], Specials.Select(weapon => weapon.grade));
        Assert.Equal(1_440, Wealth(CODE.GARNET));
        game.Back();
        Tap("CraftDoor");
    }

    [Fact]
    public void A_cost_of_five_sacrifices_opens_the_long_row_and_is_not_met_by_four()
    {
        OpenWith("EvoDoor", (Sword, 2), (Bow, 2), (Bow, 2), (Bow, 2), (Bow, 2), (Bow, 2));
        // The changed entry is the one for a grade 2 warrior weapon, so it takes effect only
        // because the target picked below is the sword.
        game.Get<ForgePresenter>().GetSpecialWeaponEvoCost(Enums.Job.warrior, 2).materialSpecial = 5;
        var panel = game.Get<ForgeEvolve>();

        Tap("Target", "Item", "Choose", "Item", "Item", "Item", "Item", "DoEvolve");
        Assert.Equal((5, 0), (game.FindAll("Sacrifice").Count, server.Log.Count("PUT /forge")));
        Tap("Item");
        Assert.False(panel.evolveButton.Grey);
        game.Tap("Sacrifice", index: 4);
        Assert.Single(panel.GetItemList());
    }

    [Fact]
    public void An_item_is_upgraded_through_failures_to_what_the_panel_foretold()
    {
        Open("Forge", SampleAccount.Rich);
        Tap("UpgradeDoor");
        var panel = game.Get<ForgeUpgrade>();
        var outcomes = new HashSet<bool>();
        // The number of rounds is not fixed. The loop ends when a success and a failure have both
        // been seen and the bench is empty, which happens at tier S; if no failure came by then,
        // another item is chosen.
        while (outcomes.Count < 2 || panel.GetCurrentlySelectItem() is not null)
        {
            if (panel.GetCurrentlySelectItem() is null)
                Tap("Item", "Choose");
            // The item and the foretold value are read before the tap, since a success changes the
            // value and may clear the choice.
            var item = panel.GetCurrentlySelectItem()!;
            string foretold = game.TextOf("TargetValue");
            Tap("DoUpgrade");
            game.Until(() => game.CanTap("CloseResult"));
            bool succeeded = game.Sees("Tier Up!");
            outcomes.Add(succeeded);
            Tap("CloseResult");

            var now = Account.inventory.equips.Single(owned => owned.uid == item.uid);
            Assert.Equal(succeeded, foretold == $"{now.options[0].value}");
            Assert.Equal(now.tier is Enums.Tier.S ? null : item.uid, panel.GetCurrentlySelectItem()?.uid);
            Assert.DoesNotContain(panel.GetItemList(), listed => listed.uid == item.uid);
        }
    }

    [Fact]
    public void The_upgrade_list_is_sorted_and_a_refusal_or_a_failed_request_keeps_the_choice()
    {
        Open("Forge", arrange: player =>
        {
            // 31,999 is too little for the grade 5 ring but covers one upgrade of the grade 4
            // blade at 16,000. The 15,999 left at the end shows that the failed request cost
            // nothing.
            player.Wallet.Set(CODE.GOLD, 31_999);
            player.Rewards.AddEquip(RunedBlade, Enums.Tier.A);
            player.Rewards.AddEquip(RunedBlade, Enums.Tier.S);
            player.User.inventory.heroes[0].equips[0] = player.Rewards.AddEquip(RunedBlade, Enums.Tier.B).uid;
            player.Rewards.AddEquip(SunforgedRing, Enums.Tier.B);
        });
        Tap("UpgradeDoor");
        var panel = game.Get<ForgeUpgrade>();
        // Higher grades come first and, within a grade, lower tiers. The tier S blade is left out.
        Assert.Equal(["5B", "4B", "4A"], panel.GetItemList().Select(item => $"{item.grade}{item.tier}"));

        Tap("Item", "Choose", "DoUpgrade");
        Assert.True(game.Sees(TooPoor));
        Tap("PutBack");
        Assert.Equal(3, panel.GetItemList().Count);

        // This one is worn, so the mirror's check covers its wearer too.
        Tap("weapon", "Item", "Choose");
        server.Faults.Fail($"PUT /forge/equip/{panel.GetCurrentlySelectItem()!.uid}/tier-upgrade", 500);
        Tap("DoUpgrade", "DoUpgrade", "CloseResult");
        Assert.Equal(15_999, Wealth(CODE.GOLD));
    }

    [Theory]
    [InlineData(401, false)]
    [InlineData(428, false)]
    [InlineData(423, true)]
    public void Work_that_is_turned_away_frees_the_screen_and_only_maintenance_keeps_the_back_key(int status, bool staysLocked)
    {
        Open("Forge", SampleAccount.Rich);
        // The prefix matches the upgrade of whichever item is picked, so no uid is needed.
        server.Faults.Fail("PUT /forge", status);

        Tap("UpgradeDoor", "Item", "Choose", "DoUpgrade");

        Assert.Equal((false, staysLocked), (game.Get<ForgeScene>().screenLock.IsHeld, GManager.instance.LockBackBtn));
    }

    /// <summary>Opens a panel for a player who owns these special weapons and no others.</summary>
    void OpenWith(string door, params (long Id, int Grade)[] weapons)
    {
        Open("Forge", arrange: player =>
        {
            // Weapons the account already has would change the counts and what the first Item is,
            // so they go before the listed ones are added in order.
            player.User.inventory.equips.RemoveAll(item => item.itemCategory is Enums.ItemSubType.specials);
            foreach (var (id, grade) in weapons)
                player.Rewards.AddEquip(id, grade: grade);
        });
        Tap(door);
    }

    void Tap(params string[] targets) => Array.ForEach(targets, target => game.Tap(target));
}

/*
 * Follows work on the forge's anvils from the recipe list to the collected piece, including
 * restarts, early finishes, refusals and leaving halfway. EnterFromLobby and OpenAnvils are the
 * two ways to the anvil screen, and Craft then starts the first recipe there. Time is passed with
 * game.Wait or game.Skip, and server answers are held back to make leaving and collecting overlap.
 * The last two journeys check how the encyclopedia leads to the anvils and what the back key does
 * afterwards.
 */
using Tolvane.LocalServer;
using Tolvane.Manager;
using Tolvane.Scene.Forge;
using Tolvane.Utils;
using Tolvane.Workbench;

namespace Tolvane.Journeys;

public sealed class ForgeCraftJourney : Journey
{
    /// <summary>
    /// The same path starts work with POST and collects it with GET, so the verb decides which step
    /// is counted or held.
    /// </summary>
    const string FirstAnvil = "/forge/equip/manufacture/0";

    [Fact]
    public void A_craft_begun_from_the_lobby_survives_a_restart_and_is_collected_when_its_time_is_up()
    {
        Open("Lobby");
        var (gold, pieces) = (Wealth(CODE.GOLD), Account.inventory.equips.Count);
        EnterFromLobby();
        game.Tap("Recipes");
        game.Tap("Ring");
        game.Tap("Make", index: 1);
        Assert.True(game.Sees("Craft Iron Ring?"));
        game.Tap("Confirm_Btn");
        game.UntilSees("3M");

        // The one open anvil is taken, so this craft is refused. The final sums, 1,200 gold less
        // and one piece more, show that it cost nothing.
        Craft();
        Assert.True(game.Sees("Every slot is busy."));
        game.CheckMirror();

        game.Restart();
        game.Until(() => game.CanTap("guest"));
        game.Tap("guest");
        game.Tap("Confirm_Btn");
        game.Until("Lobby");
        SignInShortcut.PassEntryPopups();
        game.Open("Lobby");
        // The craft is still running after 200 skipped seconds, as FinishNow shows. The rest runs
        // down on the open screen, within the 40 seconds allowed below.
        game.Skip(TimeSpan.FromSeconds(200));
        EnterFromLobby();
        Assert.True(game.CanTap("FinishNow"));
        game.Until(() => game.CanTap("Collect"), seconds: 40);
        game.Tap("Collect");
        Assert.True(game.Sees("Iron Ring"));
        game.Back();

        Assert.Equal((gold - 1_200, pieces + 1), (Wealth(CODE.GOLD), Account.inventory.equips.Count));
        // This Back leaves the anvils for the menu, the next closes the help, and the last leaves
        // the forge.
        game.Back();
        game.Tap("helpBtn");
        game.Back();
        game.Back();
        game.Until("Lobby");
    }

    [Fact]
    public void An_anvil_finished_at_once_stays_free_when_its_old_time_runs_out()
    {
        OpenAnvils();
        Craft();
        game.Tap("FinishNow");
        game.Tap("Confirm_Btn");
        game.Tap("CloseResult");
        Assert.Equal(1_498, Wealth(CODE.JEWEL));

        // Outlasts the time the craft would have taken, so a countdown that was not stopped would
        // bring up Collect on the free anvil.
        game.Wait(62);
        Assert.False(game.CanTap("Collect"));
        Craft();
        Assert.Equal(2, server.Log.Count($"POST {FirstAnvil}"));
    }

    [Fact]
    public void An_anvil_is_unlocked_for_200_jewels_and_then_takes_work()
    {
        // 399 pays for one unlock at 200 and leaves 199, one jewel short of the second.
        OpenAnvils(player => player.Wallet.Set(CODE.JEWEL, 399));
        // Slot 1 is open from the start, so index 1 among the Unlock buttons is slot 3. Slot 2
        // stays locked, and the second craft passes over it, giving true, false, true.
        game.Tap("Unlock", index: 1);
        Assert.True(game.Sees("Unlock slot 3?"));
        game.Tap("Confirm_Btn");
        game.Wait(3);
        Assert.Equal(199, Wealth(CODE.JEWEL));

        game.Tap("Unlock");
        game.Tap("Confirm_Btn");
        Assert.True(game.Sees("You can't afford that yet."));

        Craft();
        Craft();
        Assert.Equal([true, false, true], Account.status.forgeAnvils.Select(anvil => anvil.finishedAt != ""));
    }

    [Fact]
    public void Missing_ingredients_are_named_and_a_full_inventory_leads_to_the_inventory()
    {
        OpenAnvils(player =>
        {
            // The player already owns more than one piece, so a limit of 1 makes the inventory
            // full.
            player.Inventory.Limit(Enums.InventoryLimitType.items_equips).limit = 1;
            player.Inventory.Consume(player.Tables.Equip(11010103).forgeMaterials[1], 12);
        });
        game.Tap("Recipes");
        game.Tap("Make", index: 2);
        Assert.True(game.Sees("You don't have enough Silver Blade Shard, Silk."));

        game.Tap("CloseList");
        Craft();
        // Craft has already confirmed the recipe; this second confirmation accepts the way to the
        // inventory.
        game.Tap("Confirm_Btn");
        game.Until("Inventory");
    }

    [Fact]
    public void A_piece_collected_while_leaving_is_kept_and_leaves_the_menu_alone()
    {
        OpenAnvils();
        Craft();
        game.Wait(61);
        // The answer is held until the menu is back, so the piece arrives with the anvils closed.
        // A result popup opened then would cover helpBtn.
        var answer = server.Faults.Hold($"GET {FirstAnvil}");
        game.Tap("Collect");
        game.Back();
        game.Until(() => game.CanTap("CraftDoor"));
        answer.Release();
        game.Wait(1);

        Assert.True(game.CanTap("helpBtn"));
        game.Tap("CraftDoor");
        Assert.True(game.Sees("Free"));
    }

    [Fact]
    public void Two_pieces_collected_at_once_leave_one_result_to_close()
    {
        OpenAnvils(player => player.User.status.forgeAnvils[1].unlocked = true);
        int pieces = Account.inventory.equips.Count;
        Craft();
        Craft();
        game.Wait(62);
        // Only the first anvil's answer is held, so the two collections overlap. One CloseResult
        // and one Back must reach the menu; a second result left open would use up that Back.
        var answer = server.Faults.Hold($"GET {FirstAnvil}");
        game.Tap("Collect");
        game.Tap("Collect", index: 1);
        answer.Release();
        game.Wait(1);

        game.Tap("CloseResult");
        game.Back();
        game.Until(() => game.CanTap("CraftDoor"));
        Assert.Equal(pieces + 2, Account.inventory.equips.Count);
    }

    [Fact]
    public void A_trip_to_the_encyclopedia_and_its_craft_button_is_not_retraced_by_the_back_key()
    {
        Open("Lobby");
        EnterFromLobby();
        game.Tap("Library");
        game.Tap("Sunforged Blade");
        game.Tap("CraftBtn");
        game.Until("Forge");
        game.Until(() => game.CanTap("Recipes"));

        // Back goes from the anvils to the menu and then to the lobby, not to the encyclopedia
        // passed on the way.
        game.Back();
        game.Until(() => game.CanTap("CraftDoor"));
        game.Back();
        game.Until("Lobby");
    }

    [Fact]
    public void The_encyclopedia_hands_over_to_the_anvils_for_one_visit()
    {
        SignIn();
        // Two separate flags can ask for the anvils. Each must be used up by the first opening, or
        // the second would not show the menu with CraftDoor.
        Action[] handOvers = [() => ForgeScene.gotoMenu = ForgeMenu.Craft, () => GManager.instance.isEquipBook = true];
        foreach (var handOver in handOvers)
        {
            handOver();
            game.Open("Forge");
            Assert.True(game.CanTap("Recipes"));
            game.Open("Forge");
            Assert.True(game.CanTap("CraftDoor"));
        }
    }

    void EnterFromLobby()
    {
        game.Tap("Forge");
        game.Until("Forge");
        game.Tap("CraftDoor");
    }

    void OpenAnvils(Action<Player>? arrange = null)
    {
        Open("Forge", arrange: arrange);
        game.Tap("CraftDoor");
    }

    /// <summary>
    /// Needs the anvil screen with nothing on top. It checks no outcome, so journeys also use it to
    /// provoke a refusal.
    /// </summary>
    void Craft()
    {
        game.Tap("Recipes");
        game.Tap("Make");
        game.Tap("Confirm_Btn");
    }
}

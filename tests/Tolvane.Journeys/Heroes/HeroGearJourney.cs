/*
 * Plays the fitting of equipment and badges to a hero as a player would, by tapping named
 * controls, and checks the slots of the hero on screen. The server can be told to fail a request
 * or hold its answer, so refusals and late replies are played too. OpenLeader brings up the hero
 * panel, after which Listed and Selected read the state of that moment. A uid or path that is
 * needed later is therefore saved before the step that changes the list or leaves the panel.
 */
using Tolvane.Manager;
using Tolvane.Scene.Heroes;
using Tolvane.Scene.Inventory;
using Tolvane.Utils;
using static Tolvane.Model.UsersInventory;

namespace Tolvane.Journeys;

public sealed class HeroGearJourney : HeroJourney
{
    /// <summary>
    /// Asks the open panel anew at each use, so the same index can mean another item after a tap.
    /// </summary>
    List<Equip> Listed => game.Get<HeroInventory>().GetEquipmentList();

    [Fact]
    public void An_empty_slot_lists_what_fits_and_a_filled_one_is_emptied_again()
    {
        OpenLeader();
        game.Tap("equipSlotObjectList[5]");
        Assert.All(Listed, item => Assert.Equal(Enums.ItemSubType.ring, item.itemCategory));
        long best = Listed[0].uid;

        // Only the first Equip meets this failure: the slot must still hold 0 afterwards, and the
        // second tap goes through without reopening the item.
        server.Faults.Fail($"PUT {Url}/equips/5", 500);
        Tap("itemClickButton", "Equip");
        Assert.Equal(0, Selected.equips[5]);

        game.Tap("Equip");
        // A worn item moves to the end of the list, and taking it off brings it back to the front.
        // That is why its uid was saved while it stood first.
        Assert.Equal((best, best), (Selected.equips[5], Listed[^1].uid));

        Tap("equipSlotObjectList[5]", "Remove");
        Assert.Equal((0, best), (Selected.equips[5], Listed[0].uid));
    }

    [Fact]
    public void What_others_wear_or_were_made_for_cannot_be_put_on()
    {
        OpenLeader();
        Tap("Equipment", "specials");
        // Items that can't be had stand at the end, so the last index reaches one. The special
        // weapon can't even be selected, whereas the armour below opens and says why it is
        // refused.
        game.Tap("itemClickButton", index: Listed.Count - 1);
        Assert.False(game.Sees("Selected"));

        game.Tap("armor");
        game.Tap("itemClickButton", index: Listed.Count - 1);
        AssertSees("Another hero is wearing this.");
        Assert.False(game.CanTap("Equip"));

        // Being worn by another hero bars equipping but not enchanting, which leads over to the
        // inventory.
        game.Tap("Enchant");
        game.Until("Inventory");
        Assert.True(game.Get<InventoryEquipEnchant>().Node.Shown);
    }

    [Fact]
    public void The_weapon_slots_view_lists_special_weapons_before_ordinary_ones()
    {
        OpenLeader();
        Tap("Equipment", "weapon");
        Assert.DoesNotContain(Listed, item => item.itemCategory == Enums.ItemSubType.specials);

        game.Get<HeroInventory>().EquipSetUpUI();
        // Distinct keeps the order of first appearance, so this shows that just two categories are
        // listed and that a special weapon comes first.
        Assert.Equal([Enums.ItemSubType.specials, Enums.ItemSubType.weapon], Listed.Select(item => item.itemCategory).Distinct());
    }

    [Fact]
    public void The_global_popups_show_totals_and_the_enchanted_main_option()
    {
        Open("Mailbox");
        var hero = game.User.GetHeroes()[0];
        GManager.instance.SetData(hero);
        game.UntilSees($"{hero.attack[0] + hero.attack[1]}");
        game.Back();

        // The copy below takes its kind and option from a worn item but leaves occupiedTo at 0,
        // hence no "Equipped". Each enchant level adds a tenth: 3000 at +5 is shown as 4,500.
        var worn = game.User.GetUserInventoryEquip().First(item => item.occupiedTo != 0);
        GManager.instance.SetData(new Equip
        {
            seedUid = worn.seedUid,
            itemCategory = worn.itemCategory,
            enchantLevel = 5,
            options = [new Option { uid = worn.options[0].uid, value = 3000 }],
        });
        game.UntilSees("4,500");
        AssertSees("+5", "No option");
        Assert.False(game.Sees("Equipped"));
    }

    /// <summary>
    /// Both sides are raised by a tenth per enchant level before they are compared. 110 at +0
    /// equals 100 at +1, which gives 0, while 100 at +2 makes 120 against 121 / 1.1 = 110 at +0 and
    /// gives 1.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 95, 1, -1)]
    [InlineData(100, 0, 100, 1, -1)]
    [InlineData(110, 0, 100, 1, 0)]
    [InlineData(100, 2, 110, 0, 1)]
    public void Main_options_are_compared_as_they_are_shown(int value, int level, int wornValue, int wornLevel, int mark) =>
        Assert.Equal(mark, EquipCard.Compare(
            new Equip { enchantLevel = level, options = [new Option { uid = 1, value = value }] },
            row: 0,
            new Equip { enchantLevel = wornLevel, options = [new Option { uid = 2, value = wornValue }] }));

    [Fact]
    public void Automatic_equipping_goes_on_past_a_failed_slot_and_a_closed_panel()
    {
        OpenLeader();
        // Taken now because Back clears the selection that Url and Selected depend on. The slots
        // are copied so that they can be compared after the change.
        var (url, uid, before) = (Url, Selected.uid, Selected.equips.ToList());
        server.Faults.Fail($"PUT {url}/equips/3", 500);
        game.Tap("Auto Equip");
        Assert.Equal([true, true, true, false, true, true], Selected.equips.Zip(before, (now, then) => now != then));
        var effects = game.Get<HeroInfo>().mountEffectList;
        Assert.Equal([true, true, true, false, true, true, false], effects.Select(effect => effect.Shown));

        // Slot 3 is what the first run left undone. The second run is answered after the panel is
        // closed and must still reach the hero, found by uid. The single request for slot 0 shows
        // that a slot already filled is not sent again.
        var slow = server.Faults.Hold($"PUT {url}/equips/3");
        game.Tap("Auto Equip");
        game.Back();
        slow.Release();
        game.Until(() => game.User.GetHeroById(uid)!.equips[3] != 0);
        Assert.Equal(1, server.Log.Count($"PUT {url}/equips/0"));
        game.Tap("Corin");
    }

    [Fact]
    public void An_answer_that_was_overtaken_does_not_undo_the_later_one()
    {
        OpenLeader();
        long jewels = Wealth(CODE.JEWEL);
        game.Tap("Badges");
        var sockets = game.Get<HeroBadge>().slotList;
        // Holds back the answer for socket 1 while socket 3 is bought and answered, so the older
        // answer arrives last. Both sockets must end up open.
        var slow = server.Faults.Hold($"PUT {Url}/badges/1");
        foreach (var socket in new[] { sockets[1], sockets[3] })
        {
            game.Tap(socket);
            game.Tap("Confirm");
            game.Wait(1);
        }

        slow.Release();
        game.Wait(1);

        Assert.Equal([true, true, true, true, true, false], Selected.badgeSlotState);
        Assert.True(Wealth(CODE.JEWEL) < jewels);
    }

    [Fact]
    public void A_badge_replaces_the_first_until_the_second_socket_is_bought()
    {
        OpenLeader();
        var fury = game.User.GetUserInventoryBadge().FindAll(badge => badge.itemCategory == Enums.ItemSubType.fury);
        Tap("Badges", "Socket");
        // With one socket open the second pin takes the place of the first, leaving fury[1] alone.
        // Once the next socket is bought, fury[0] goes there and fury[1] stays.
        Pin(0);
        Pin(1);
        Assert.Equal([fury[1].uid, 0], Selected.badges[..2]);

        game.Tap("Socket", index: 1);
        game.Tap("Confirm");
        var second = game.Get<HeroBadge>().slotList[1];
        // Confirming does not open the socket at once, so the test waits for the lock to go before
        // it pins again.
        Assert.True(second.IsLocked);
        game.Until(() => !second.IsLocked);
        Pin(0);
        Assert.Equal([fury[1].uid, fury[0].uid], Selected.badges[..2]);

        Tap("Socket", "Remove");
        Assert.Equal([0, fury[0].uid], Selected.badges[..2]);

        void Pin(int index)
        {
            game.Tap("itemClickButton", index);
            game.Tap("Select");
        }
    }

    [Fact]
    public void Anothers_badge_offers_nothing_and_its_popup_leaves_with_the_panel()
    {
        OpenLeader(player =>
        {
            // Gives a spare hero the badge: 12 at +3 is shown as 12 x 1.3 = 15.6%, and as another
            // hero wears it, Confirm can't be tapped.
            var badge = player.User.inventory.badges[0];
            (badge.options[0].value, badge.enchantLevel, Spares(player)[0].badges[0]) = (12, 3, badge.uid);
        });
        Tap("Badges", "itemClickButton");
        AssertSees("15.6%");
        Assert.False(game.CanTap("Confirm"));

        game.Back();
        Assert.Null(Stage.Find<BadgePopup>());
    }
}

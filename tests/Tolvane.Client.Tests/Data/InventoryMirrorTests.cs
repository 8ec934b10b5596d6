/*
 * Checks that the service's copy of an account's belongings follows sign-ins, rewards, removals
 * and replacements. A test first shapes the account data, then calls SignIn, which copies it into
 * the service, then sends an update and reads the lists in Owned and the totals from Counter.
 * Changes to the account have to come before the SignIn that is to see them. Lists and totals are
 * kept side by side, so several tests compare both after one update.
 */
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Client.Tests.Data;

public sealed class InventoryMirrorTests : UserServiceTest
{
    [Fact]
    public void Signing_in_fills_what_the_server_leaves_out()
    {
        SignIn();

        var hero = service.GetHeroes().Single();
        Assert.Equal(("Wrenna", Enums.Job.archer, 30), (hero.heroName, hero.job, hero.soulCost));
        Assert.Equal((1000, 900, 95), (hero.Attack.Value, hero.AttackBase.Value, hero.AttackEnhanced.Value));
        // The first ring is worn by hero 1; an occupiedTo of 0 means that nobody wears the piece.
        Assert.Equal([(1L, 20), (0L, 10)], Owned.equips.Select(equip => (equip.occupiedTo, equip.defaultOptionValue)));
        Assert.Equal((77, 500), (Owned.commanders[0].skill2Uid, Owned.towers[0].Hp.Value));
        Assert.Equal((1000, 5), (Counter(CODE.GOLD), Counter(CODE.EVO_Furi_L)));
    }

    [Fact]
    public void A_second_sign_in_leaves_nothing_of_the_first_account()
    {
        SignIn();
        service.UpdateWealth([new WalletDTO { seedUid = CODE.JEWEL, amount = 7 }]);
        service.MarketDTO = new MarketDTO();
        service.isSendCustomOrder = true;
        service.user.SelectedTeam = 2;
        // From here the account differs from the first sign-in: its stones are gone and stage
        // 10102 is cleared. The second SignIn has to show this state alone.
        account.inventory.items.Clear();
        account.battles.scenario.cleared.Add(new() { scenarioUid = 10102 });

        SignIn();

        // Gold reads 1000 and not 2000, so totals are rebuilt at sign-in and not added to. The 7
        // jewels, which came only through an update, are gone.
        Assert.Equal((1000, 0, 0), (Counter(CODE.GOLD), Counter(CODE.JEWEL), Counter(CODE.EVO_Furi_L)));
        Assert.Null(service.MarketDTO);
        Assert.Equal((false, 0, true), (service.isSendCustomOrder, service.user.SelectedTeam, service.isTuto02));
    }

    [Fact]
    public void A_reward_adds_stacks_and_replaces_as_each_kind_requires()
    {
        SignIn();

        // Each kind follows its own rule. Both knights join, but the tower lists their kind once.
        // Commander 31 takes the place of the one of its kind, and its hp parts 8 and 1 read as 9;
        // commander 32, not marked as owned, is left out. The 3 stones join the 5 in stack 50,
        // which keeps its uid, while stack 52 is new. Gold falls by 300 to 700, and the unknown
        // currency 12345 does no harm.
        service.UpdateReward(new RewardDTO
        {
            heroes = [new() { uid = 2, seedUid = Knight }, new() { uid = 3, seedUid = Knight }],
            commanders = [new() { uid = 31, seedUid = Queen, owned = true, hp = [8, 1] }, new() { uid = 32, seedUid = 999 }],
            items =
                [new() { uid = 51, seedUid = CODE.EVO_Furi_L, amount = 3 }, new() { uid = 52, seedUid = 21808080, amount = 2 }],
            wealths = [new() { seedUid = CODE.GOLD, amount = -300 }, new() { seedUid = 12345, amount = 1 }],
        });

        Assert.Equal([Knight], Owned.towers[0].members);
        Assert.Equal((31, 9), (Owned.commanders.Single().uid, Owned.commanders[0].Hp.Value));
        Assert.Equal([(50L, 8L), (52L, 2L)], Owned.items.Select(stack => (stack.uid, stack.amount)));
        Assert.Equal((700, 8, 2), (Counter(CODE.GOLD), Counter(CODE.EVO_Furi_L), service.user.MidExpTicket.Value));
    }

    /// <summary>
    /// The stack starts with 5. Taking 2 leaves 3, and taking 5 empties and removes it. Taking 6
    /// leaves it in the list at -1, since only an exact zero removes a stack. Under the wealth
    /// category the stack is not touched.
    /// </summary>
    [Theory]
    [InlineData(Enums.ItemSubType.evostones, -2, 3, 1)]
    [InlineData(Enums.ItemSubType.evostones, -5, 0, 0)]
    [InlineData(Enums.ItemSubType.evostones, -6, -1, 1)]
    [InlineData(Enums.ItemSubType.wealth, -5, 5, 1)]
    public void A_stack_ends_at_exactly_zero(Enums.ItemSubType type, long change, long left, int stacks)
    {
        SignIn();
        service.RemoveItemInUid(type, 50, change);
        Assert.Equal((left, stacks), (Counter(CODE.EVO_Furi_L), Owned.items.Count));

        // Signing in again restores the stack of 5, so removal by kind starts from the same state
        // as removal by uid.
        SignIn();
        service.RemoveItemInSeedUid(type, CODE.EVO_Furi_L, change);
        Assert.Equal((left, stacks), (Counter(CODE.EVO_Furi_L), Owned.items.Count));
    }

    [Fact]
    public void The_category_picks_the_list_from_which_one_thing_is_removed()
    {
        account.inventory.summonTickets = [new() { uid = 60, seedUid = 6 }, new() { uid = 61, seedUid = 6 }];
        SignIn();

        service.RemoveItemInUid(Enums.ItemSubType.ring, 11, 0);
        // Ring 10 carries this uid but is not in the list for fury, so it must survive.
        service.RemoveItemInUid(Enums.ItemSubType.fury, 10, 0);
        service.RemoveItemInUid(Enums.ItemSubType.focus, 20, 0);
        // Two tickets share the kind 6, yet only the first, 60, goes: for tickets the -2 is not a
        // number of pieces.
        service.RemoveItemInSeedUid(Enums.ItemSubType.heroTicket, 6, -2);

        Assert.Equal((10, 0, 61), (Owned.equips.Single().uid, Owned.badges.Count, Owned.summonTickets.Single().uid));
    }

    [Fact]
    public void A_replaced_hero_wears_exactly_what_the_new_record_lists()
    {
        SignIn();

        // The 0 stands for an empty place. Ring 11 is put on, while ring 10 and the badge, no
        // longer listed, are freed.
        service.UpdateHero(new UsersInventory.Hero { uid = 1, seedUid = Archer, equips = [0, 11] });
        // The service owns no hero 99, so the record is neither added nor allowed to claim ring
        // 10.
        service.UpdateHero(new UsersInventory.Hero { uid = 99, seedUid = Archer, equips = [10] });

        Assert.Equal([0, 1], Owned.equips.Select(equip => equip.occupiedTo));
        Assert.Equal((0, "Wrenna"), (Owned.badges[0].occupiedTo, Owned.heroes.Single().heroName));
    }

    [Theory]
    [InlineData(false, 1000)]
    [InlineData(true, 750)]
    public void A_hero_who_leaves_frees_what_was_worn(bool sacrificed, long gold)
    {
        account.inventory.heroes.Add(new() { uid = 2, seedUid = Knight });
        SignIn();

        if (sacrificed)
            service.UpdateEnhanceHero(new() { uid = 2, seedUid = Knight }, [Owned.heroes[0]], 250, CODE.GOLD);
        else
            service.RemoveHeroes([1, 99]);

        Assert.Equal((2, 0, 0), (Owned.heroes.Single().uid, Owned.equips[0].occupiedTo, Owned.badges[0].occupiedTo));
        Assert.Equal(gold, Counter(CODE.GOLD));
    }

    /// <summary>
    /// The account holds two pieces of equipment and one hero, and a list is full once it reaches
    /// its limit. With limits 2 and 1 both are full and the equipment is named first; with 3 and 1
    /// only the heroes are; with 3 and 2 there is room in both.
    /// </summary>
    [Theory]
    [InlineData(2, 1, "Inventory")]
    [InlineData(3, 1, "Hero")]
    [InlineData(3, 2, null)]
    public void A_full_list_names_the_scene_in_which_to_make_room(int equips, int heroes, string? scene)
    {
        account.inventory.limits =
            [new() { limit = heroes }, new() { inventoryType = Enums.InventoryLimitType.items_equips, limit = equips }];
        SignIn();

        Assert.Equal(scene, service.FindFullInventory());
    }

    [Fact]
    public void A_saved_team_changes_in_place()
    {
        SignIn();
        // Taken before the update on purpose: holders of this team object must see the new members
        // without asking for it again.
        var held = service.GetCurrentTeam();

        service.UpdateTeam(new UsersTeam { teamType = Enums.TeamType.scenario_1, heroes = [], commander = 30 });

        Assert.Equal((0, 30), (held.heroes.Count, held.commander));
        Assert.Equal([Enums.TeamType.scenario_1], service.GetContainsCommanderInTeam(30));
        // Hero 1 remains in the other teams; the slice leaves out the first team type, the one
        // just emptied.
        Assert.Equal(Enum.GetValues<Enums.TeamType>()[1..], service.GetContainsHeroInTeam(1));
    }

    [Fact]
    public void Only_an_unlocked_slot_without_work_is_idle()
    {
        account.status.alchemyCauldrons = [new(), new() { unlocked = true, finishedAt = "soon" }, new() { unlocked = true }];
        account.status.forgeAnvils = [new() { finishedAt = "soon", finishNowPrice = 5, totalTime = 60 }];
        SignIn();

        service.UpdateAnvilStatus(0);

        // The result is a position counted from 0: the first cauldron is locked, the second is
        // busy and the third is free.
        Assert.Equal(2, service.EmptyCauldron());
        // Freeing the anvil clears the finish time and the price and marks it as unlocked, but
        // keeps the total time.
        Assert.Equivalent(new AnvilStatus { unlocked = true, totalTime = 60 }, service.user.status.forgeAnvils[0]);
    }
}

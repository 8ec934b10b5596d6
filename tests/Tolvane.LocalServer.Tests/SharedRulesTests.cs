/*
 * Tests the game rules that many requests share, such as wallet, rewards, inventory, levels,
 * campaign, quests and mail, by calling them on a Player without HTTP. Edit and With each run one
 * transaction: what the work changes is stored when it returns, and undone when it throws a
 * RefusalException. Tests therefore act inside Edit, and where the stored result matters they read
 * it afterwards through User or With. AssertRefuses wraps Edit to check the status of a refusal.
 */
using Tolvane.LocalServer.Content;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer.Tests;

public sealed class SharedRulesTests : ServerTest
{
    public SharedRulesTests() => SignIn();

    [Fact]
    public void A_refusal_undoes_everything_that_came_before_it()
    {
        string before = Wire.ToJson(User);
        AssertRefuses(Status.CannotPay, player =>
        {
            player.Wallet.Charge(CODE.GOLD, 1);
            player.Rewards.Grant(CODE.EVO_Furi_L, 3);
            player.State<Tally>().count++;
            player.World.State<Tally>().count++;
            player.World.CreatePlayer();
            // Only 3 were granted, so taking 4 throws, after wallet, items, player state, shared
            // state and the list of accounts have all been touched.
            player.Inventory.Consume(CODE.EVO_Furi_L, 4);
        });

        Assert.Equal(before, Wire.ToJson(User));
        // Read in a new transaction: both tallies are back at 0, and the created player is gone,
        // which leaves only mine.
        Assert.Equal((0, 0, 1), With(player =>
            (player.State<Tally>().count, player.World.State<Tally>().count, player.World.PlayerUids.Count)));
    }

    [Fact]
    public void A_change_of_currency_is_reported_once_as_a_charge_or_as_a_reward() => Edit(player =>
    {
        // Set does not count as a change. The two charges are merged into one row of -300, and the
        // grant appears only in its own answer, so that a client adding up both does not count it
        // twice.
        player.Wallet.Set(CODE.GOLD, 300);
        player.Wallet.Charge(CODE.GOLD, 100);
        player.Wallet.Charge(CODE.GOLD, 200);
        var reward = player.Rewards.Grant(CODE.GOLD, 40);

        Assert.Equal("""[{"amount":-300,"seedUid":10010100}]""", Wire.ToJson(player.Wallet.Changes));
        Assert.Equal("""[{"amount":40,"seedUid":10010100}]""", Wire.ToJson(reward.wealths));
        Assert.Equal(40, player.Wallet[CODE.GOLD]);
    });

    [Fact]
    public void What_cannot_be_paid_or_given_up_is_refused()
    {
        AssertRefuses(Status.CannotPay, player => player.Wallet.Charge(CODE.OPAL, 1));
        // A negative charge would add gold, and a negative consumption would add items.
        AssertRefuses(Status.BadRequest, player => player.Wallet.Charge(CODE.GOLD, -1));
        AssertRefuses(Status.BadRequest, player => player.Inventory.Consume(CODE.EVO_Furi_L, -1));
        // The same uid twice is refused, or one hero could be given up for two.
        AssertRefuses(Status.BadRequest, player => PlayerInventory.Each([1, 1], player.Inventory.Hero));
        // The inventory lists commanders that are not owned yet, and such a one counts as not
        // found.
        AssertRefuses(Status.NotFound, player => player.Inventory.Commander(player.User.inventory.commanders[^1].uid));
        AssertRefuses(Status.Conflict, player => player.Inventory.Remove(player.User.inventory.heroes[0]));
        AssertRefuses(Status.Forbidden, player =>
        {
            // A hundred rings are more than a new account has room for.
            player.Rewards.Grant(Ids.Equip(Enums.EquipmentType.ring, 1), 100);
            player.Inventory.RequireRoom();
        });
    }

    [Fact]
    public void A_stack_keeps_its_uid_and_answers_report_only_the_change() => Edit(player =>
    {
        var first = player.Rewards.Grant(CODE.EVO_Furi_L, 5).items[0];
        var second = player.Rewards.Grant(CODE.EVO_Furi_L, 3).items[0];
        // Each answer carries the amount just added, 5 and then 3, and not the total of 8.
        Assert.Equal((first.uid, 5, 3), (second.uid, first.amount, second.amount));

        var taken = player.Inventory.Consume(CODE.EVO_Furi_L, 8);
        Assert.Equal((first.uid, -8, Enums.ItemSubType.evostones), (taken.uid, taken.amount, taken.itemCategory));
        // A stack that reaches zero is removed, not kept as an empty row.
        Assert.Empty(player.User.inventory.items);
    });

    [Fact]
    public void Every_id_of_the_content_can_be_granted_as_exactly_one_thing() => Edit(player =>
    {
        var tables = player.Tables;
        var ids = tables.Rows.items.Select(row => row.uid)
            .Union(tables.Heroes.Concat(tables.Commanders).Select(unit => unit.uid));
        // Towers and the general evostone id are left out, so the rule makes no promise about
        // them.
        foreach (long id in ids.Except(tables.Towers.Select(tower => tower.uid)).Except([(long)Enums.WealthType.evostone]))
        {
            var got = player.Rewards.Grant(id);
            // All seven lists are joined before counting, so an id that gives nothing, or gives
            // two kinds of thing, fails.
            Assert.Single<object>(
                [.. got.heroes, .. got.commanders, .. got.equips, .. got.badges, .. got.items,
                 .. got.wealths, .. got.summonTickets]);
        }

        // The grants pile up on one player, so from here the whole collection is checked: every
        // commander owned, and the elves' tower filled.
        Assert.All(player.User.inventory.commanders, commander => Assert.True(commander.owned));
        Assert.Equal(9, player.User.inventory.towers.Single(tower => tower.tribe is Enums.Tribe.elf).members.Count);
        Assert.All(player.User.inventory.equips, equip =>
            Assert.InRange(equip.options.DistinctBy(option => option.uid).Count(), 2, 4));
    });

    [Fact]
    public void A_heros_stats_are_its_growth_and_then_its_gear()
    {
        var content = GameContent.Read(ContentFolder.DefaultPath);
        long seed = content.StarterHeroes[0];
        var unit = content.Criteria.units.First(row => row.uid == seed);
        (unit.attack, unit.defence, unit.hp, unit.movespeed) = (100, 50, 1000, 125);
        (unit.criticalRate, unit.blockRate, unit.hitRate, unit.avoidRate) = (8, 0, 100, 0);
        // Put first, so that these rows are found before any other row for the same hero. The
        // content must be complete before the restart that hands it to the server.
        content.Criteria.units_level_up_stats.Insert(0, new() { uid = seed, attack = 10 });
        content.Criteria.units_increase_stats.Insert(0, new()
        {
            uid = seed,
            evolutionAttackIncrease = 20.25f,
            enhanceAttackIncreaseRate = 5,
            evolutionCriticalRateIncrease = 1,
        });
        Restart(Options with { Content = content });
        // The constructor's account belonged to the server before the restart.
        SignIn();

        Edit(player =>
        {
            // Level 6 is five steps of 10 attack, grade 3 two steps of 20.25, and enhancement 2
            // twice 5% of the base 100, which makes 100 + 50 + 40.5 + 10 = 200.5.
            var hero = player.User.inventory.heroes[0];
            (hero.level, hero.grade, hero.enhanceLevel) = (6, 3, 2);
            var sword = player.Rewards.AddEquip(Ids.Equip(Enums.EquipmentType.weapon, 1));
            sword.enchantLevel = 5;
            sword.options = [new() { uid = 6101, value = 20 }, new() { uid = 6007, value = 10 }];
            var badge = player.Rewards.AddBadge(Ids.Badge(Enums.Badge.fury, 1, 1));
            (badge.enchantLevel, badge.options[0].value) = (10, 2);
            (hero.equips[0], hero.badges[0]) = (sword.uid, badge.uid);
        });

        // Attack 100 + 50 + 40.5 + 10, plus 30 and 4%. Power 2 * 181 + 50 + 800 + 15, and 2 * 191 + 50 + 800 + 30 with gear.
        var hero = User.inventory.heroes[0];
        // The first number is growth alone, the second what gear adds: 200.5 rounds to 201, and 30
        // plus 4% of it, about 8, gives 38.
        Assert.Equal([201, 38], hero.attack);
        Assert.Equal([10, 10], hero.criticalRate);
        // 362 + 50 + 800 + 15 = 1227 without gear, and 382 + 50 + 800 + 30 = 1262 with it, so gear
        // adds 35.
        Assert.Equal([1227, 35], hero.combatPower);
        Assert.Equal((hero.uid, hero.uid), (User.inventory.equips[0].occupiedTo, User.inventory.badges[0].occupiedTo));

        // Zero empties the slot. The sword's link back to the hero is cleared without being
        // touched here, and only the badge's 4%, 8 attack, remains.
        Edit(player => player.User.inventory.heroes[0].equips[0] = 0);
        Assert.Equal((8, 0), (User.inventory.heroes[0].attack[1], User.inventory.equips[0].occupiedTo));
    }

    [Fact]
    public void Experience_raises_levels_exactly_at_their_rows_and_stops_at_the_last() => Edit(player =>
    {
        var (status, hero) = (player.User.status, player.User.inventory.heroes[0]);
        // Row 2 is that of level 3, so one point less must still leave level 2.
        player.Levels.AddExp(player.Tables.Rows.constant_users_exp[2].exp - 1);
        Assert.Equal(2, status.level);
        player.Levels.AddExp(1);
        Assert.Equal((3, 6, 6), (status.level, status.abilities.points, status.abilities.availablePoints));
        Assert.Equal(52, FreeKeys.Cap(player));

        player.Levels.AddExp(hero, int.MaxValue);
        // Even the largest amount does not overflow: experience is cut to the row of level 30.
        Assert.Equal((30, player.Tables.Rows.units_heroes_level[29].ForGrade(hero.grade)), (hero.level, hero.exp));
    });

    [Fact]
    public void Clears_stay_in_order_open_what_follows_and_bring_recruits_into_the_teams() => Edit(player =>
    {
        var campaign = player.Campaign;
        Assert.Equal([true, true, false, false], new long[] { 10000, 10101, 10102, 20101 }.Select(campaign.IsOpen));

        // Recorded before 10000 to show that the list is sorted by uid and not by time.
        // RecordClear accepts 10115 although 10102 is still closed.
        Assert.True(campaign.RecordClear(10115, 2));
        Assert.True(campaign.RecordClear(10000, 3));
        // One star is worse than the two already kept, so nothing is recorded and the stars stay.
        Assert.False(campaign.RecordClear(10115, 1));
        Assert.Equal([(10000, 3), (10115, 2)], player.User.battles.scenario.cleared.Select(row => (row.scenarioUid, row.stars)));
        Assert.Equal([true, true, false, false, false], new long[] { 10201, 20101, 20102, 30101, 40101 }.Select(campaign.IsOpen));

        player.Rewards.AddHero(31010308);
        Assert.True(campaign.RecordClear(10207, 1));
        Assert.Equal([6, 6, 6, 5, 5, 5], player.User.teams.Select(team => team.heroes.Count));
    });

    [Fact]
    public void Days_and_weeks_reset_their_own_quests_and_state_and_nothing_else()
    {
        long daily = Server.Tables.Rows.quests.First(quest => quest.questType is Enums.QuestType.daily).uid;
        Edit(player =>
        {
            player.Quests.Count(Enums.QuestTarget.rumble_battle);
            player.Quests.Count(Enums.QuestTarget.rumble_battle);
            // One battle counts towards three quests, and counting twice gives one row for each
            // with 2, not two rows.
            Assert.Equal([2, 2, 2], player.Quests.Changes.Select(row => row.count));
            player.User.quests.cleared.Add(daily);
            player.State<Tally>().count = player.Today<Tally>().count = player.ThisWeek<Tally>().count = 1;
        });

        // From noon to one second before midnight, when nothing may be reset yet.
        Pass(TimeSpan.FromHours(12) - TimeSpan.FromSeconds(1));
        Assert.Equal((3, 1, "111"), Remaining());
        Pass(TimeSpan.FromSeconds(1));
        // Midnight removes the daily counter, the claimed daily quest and today's tally; the other
        // two counters and tallies stay.
        Assert.Equal((2, 0, "101"), Remaining());
        Pass(TimeSpan.FromDays(6) - TimeSpan.FromSeconds(1));
        Assert.Equal((2, 0, "101"), Remaining());
        // The next Monday begins. The weekly counter and tally go, and what belongs to neither day
        // nor week remains.
        Pass(TimeSpan.FromSeconds(1));
        Assert.Equal((1, 0, "100"), Remaining());

        (int Counters, int Claimed, string Tallies) Remaining() => With(player => (
            player.User.quests.progress.Count,
            player.User.quests.cleared.Count,
            $"{player.State<Tally>().count}{player.Today<Tally>().count}{player.ThisWeek<Tally>().count}"));
    }

    [Fact]
    public void A_mail_is_collected_once()
    {
        long elf = Ids.Hero(Enums.Tribe.elf, Enums.Job.archer);
        // With stores its changes as Edit does, so the mail sent here can be collected in the next
        // transaction. Its grade goes over to the hero.
        long mail = With(player => player.Mail.Send(elf, 1, Wording.Plain("A volunteer"), grade: 5).uid);
        var hero = With(player => player.Mail.Collect(mail)).heroes.Single();
        Assert.Equal((elf, 5), (hero.seedUid, hero.grade));
        AssertRefuses(Status.NotFound, player => player.Mail.Collect(mail));
    }

    void AssertRefuses(Status status, Action<Player> work) =>
        Assert.Equal(status, Assert.Throws<RefusalException>(() => Edit(work)).Status);

    /// <summary>
    /// State that no game rule touches, so a change in its count can only come from the tests.
    /// </summary>
    sealed class Tally
    {
        public int count;
    }
}

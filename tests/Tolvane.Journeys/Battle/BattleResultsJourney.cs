/*
 * Covers what follows a battle: the report of damage and healing, the reward boxes and the
 * experience panel. The report is reached by really ending a battle, whereas boxes and panel are
 * created directly with made-up rewards. Because those rewards come from no server answer, some
 * tests also edit the player on the server so that both sides hold the same amounts.
 */
using Tolvane.Model;
using Tolvane.Scene.AdventureBattle;
using Tolvane.Utils;
using Tolvane.Workbench;

namespace Tolvane.Journeys;

public sealed class BattleResultsJourney : HudJourney
{
    [Fact]
    public void The_report_shows_each_heros_share_and_its_details_and_closes_from_the_top()
    {
        Begin();
        var table = game.World.BattleStatistics.pStatistics.Values.ToList();
        (table[0].totalAttackAmount, table[1].totalAttackAmount, table[0].totalHealAmount) = (900_000, 300_000, 1_234_567);
        // The player's own tower falls, which ends the battle and brings up the report.
        Tower.unitService.SetCurrHP(0);

        game.Tap("Button_stats");
        var rows = Stage.FindAll<ItemStat>().ToList();
        Assert.Equal(game.Cards.Count, rows.Count);
        Assert.Equal(
            [(0.75f, "900,000"), (0.25f, "300,000"), (0, "0")],
            rows.Take(3).Select(row => (row.red.Value, row.red.Label.Text)));
        Assert.All(rows, row => Assert.Equal((0, "+1"), (row.pupple.Value, row.thumb.Level.Text)));

        game.Tap("Detail");
        Assert.True(game.Sees("1,234,567"));
        // The back key closes the details first and leaves the report below them open.
        game.Back();
        Assert.Equal((false, true), (game.Sees("1,234,567"), game.Sees("Battle Report")));
        game.Tap("Close");
        Assert.Null(Stage.Find<PopupStatistics>());
    }

    [Fact]
    public void A_box_gives_its_first_reward_once_when_it_opens_or_else_when_it_is_left_behind()
    {
        Begin();
        var gold = Wealth(CODE.GOLD);
        // 1,100 is what the two boxes give together, 100 and 1,000. The 7 is a second reward in
        // the same box and is not counted.
        server.Edit(game.User.user.uid, player => player.Wallet.Pay(CODE.GOLD, 1_100));
        var opened = Box(new() { wealths = [Gold(100), Gold(7)] }, place: 0);
        // Place 50 is too late to open during the test, so its gold arrives when the scene is
        // left. Moving it aside keeps it off the first box.
        Box(new() { wealths = [Gold(1_000)] }, place: 50).Node.Position = new Vector2(200, 0);

        game.Wait(0.5f);
        Assert.Equal(gold, Wealth(CODE.GOLD));
        game.Wait(1.5f);
        Assert.Equal((gold + 100, "100"), (Wealth(CODE.GOLD), opened.slot.Amount.Text));

        game.Tap(opened.box);
        Assert.True(game.Sees("Gold"));
        game.Tap(opened.box);
        Assert.False(game.Sees("Gold"));

        game.Open("AdventureBattleReady");
        Assert.Equal(gold + 1_100, Wealth(CODE.GOLD));

        static WalletDTO Gold(int amount) => new() { seedUid = CODE.GOLD, amount = amount };
    }

    [Fact]
    public void A_shard_that_the_tables_do_not_know_is_given_without_a_picture()
    {
        Begin();
        var shard = new UsersInventory.Item { uid = 987_654, seedUid = 1, amount = 3, itemCategory = Enums.ItemSubType.chips };
        var box = Box(new() { items = [shard] }, place: 0);

        game.Wait(2);

        Assert.Null(box.slot.Icon.Sprite);
        // RemoveAll returns how many it removed, so 1 proves that the shard was added exactly
        // once.
        Assert.Equal(1, game.User.GetUserInventoryItem().RemoveAll(item => item.uid == shard.uid));
    }

    [Fact]
    public void The_experience_panel_skips_strangers_and_records_more_heroes_than_it_has_rows_for()
    {
        Begin();
        var heroes = game.User.user.inventory.heroes.Take(11).ToList();
        Assert.Equal(11, heroes.Count);
        server.Edit(game.User.user.uid, player => heroes.ForEach(hero => player.Inventory.Hero(hero.uid).exp = 1));
        var trained = heroes.Select(hero => new HeroesAfterBattleDTO { uid = hero.uid, level = hero.level, exp = 1 });
        var status = game.User.user.status;

        var panel = Stage.Container.Instantiate<UserLevel>(UserLevel.Template);
        panel.SetUp(new()
        {
            userAfterBattle = new() { level = status.level, exp = (int)status.exp },
            heroesAfterBattle = [new() { uid = -1 }, .. trained],
        });

        Assert.All(panel.heroes, row => Assert.Equal((true, false), (row.Node.Shown, row.levelup.Shown)));
        Assert.All(heroes, hero => Assert.Equal(1, hero.exp));
        game.Until(() => panel.IsDestroyed, 3.5f);
    }

    /// <summary>
    /// A larger place makes the box open later: at 0 it opens within two seconds.
    /// </summary>
    RewardSlot Box(RewardDTO reward, int place)
    {
        var slot = Stage.Container.Instantiate<RewardSlot>(RewardSlot.Template, Hud.Node);
        slot.SetUp(new GradeboxRewardDTO { reward = reward }, place);
        return slot;
    }
}

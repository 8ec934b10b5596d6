/*
 * Checks what the player gets to see: pooled figures, minimap icons, health bars, floating
 * numbers, banners, effects and warnings, and also the tick log. Most tests place units, run some
 * ticks and then read the nodes on the stage, since numbers and icons follow their units as the
 * battle runs. Copies come from ObjectPool through Instantiate, go back through Destroy and are
 * all dropped by SetInactive. Several tests therefore compare identities, to tell a reused copy
 * from a new one.
 */
using Tolvane.GameAI;
using Tolvane.Manager;
using Tolvane.Platform.Devices;
using Tolvane.Utils;

namespace Tolvane.Client.Tests.Battle;

public sealed class PresentationTests : BattleTest
{
    [Fact]
    public void The_pool_lends_in_turn_grows_on_demand_and_forgets_all_when_emptied()
    {
        var lent = Enumerable.Range(0, 6).Select(_ => ObjectPool.Instantiate("CC_Born")!).ToList();
        Assert.Equal(6, lent.Distinct().Count());
        ObjectPool.Destroy(lent[3]);
        ObjectPool.Destroy(lent[1]);
        // Copies come back in the order they were returned, 3 before 1; a last-in-first-out pool
        // would swap them.
        Assert.Equal([lent[3], lent[1]], [ObjectPool.Instantiate("CC_Born"), ObjectPool.Instantiate("CC_Born")]);
        // An unknown name gives null and does not throw, so callers must expect null.
        Assert.Null(ObjectPool.Instantiate("never pooled"));

        // Emptying the pool destroys the copies on loan as well. The Destroy that follows comes
        // too late and must neither throw nor put the copy back, or the last Instantiate would
        // find one.
        ObjectPool.SetInactive();
        ObjectPool.Destroy(lent[0]);
        Assert.All(lent, copy => Assert.True(copy.IsDestroyed));
        Assert.Null(ObjectPool.Instantiate("CC_Born"));
    }

    [Fact]
    public void A_battle_survives_its_pool_being_emptied_under_it()
    {
        var record = Fighter(Skill(Enums.SkillType.range, skill => skill.velocity = 500));
        var (first, second) = (Put(Player, 0, record), Put(Enemy, 100, record));
        Cast(Option(3006), first, second);
        // A strike begun in tick 1 is due in tick 11, so by now the fight is under way and a
        // status effect has been cast.
        RunTo(15);

        ObjectPool.SetInactive();
        // Deploying must also work when the pool has no figure to give.
        Battle.Deploy(record, Player);
        // Ten blows of 100, one a second, use up 1000 health in about 500 ticks, so the second
        // unit must have fallen by then if the battle still works.
        RunTo(600);

        Assert.False(second.IsInBattle);
    }

    [Fact]
    public void A_figure_comes_back_from_the_pool_as_good_as_new()
    {
        var record = Dummy(unit => unit.job = Enums.Job.assassin);
        Battle.Weak = 1;
        // Five units take the figures in stock, so that the first one's figure, once returned, is
        // the next to be lent.
        var first = Enumerable.Range(0, 5).Select(_ => Put(Player, 0, record)).ToList()[0];
        var figure = first.View!.anim;
        Cast(Option(3006), first, first);
        RunTo(10);
        Assert.True(figure.LeavesTrail);
        Wound(first, 0);
        // Leaves time for the dead unit's figure to go back to the pool.
        RunTo(100);

        // The same record now describes a warrior and is fielded by the other side, so a trail,
        // tint or direction left over from the assassin would show.
        record.job = Enums.Job.warrior;
        var view = Put(Enemy, 0, record).View!;
        Battle.Step();

        Assert.Same(figure, view.anim);
        Assert.Equal((Color.White, true, false), (figure.Color, figure.Flipped, figure.LeavesTrail));
        Assert.Equal(("idle", null), (figure.Playback.Current(0), figure.Playback.Current(1)));
        // Anything the status effect hung on the figure must be gone, leaving just its own two
        // children.
        Assert.Equal(["body", "hp"], figure.Children.Select(child => child.Name));
        // A reused figure must not gather a second view beside the new one.
        Assert.Same(view, Assert.Single(figure.Components));
    }

    [Theory]
    [InlineData(Player, Enums.Job.glider, -2999, new[] { 180, 200, 220 })]
    [InlineData(Enemy, Enums.Job.knight, 2999, new[] { -360, -324, -288, -252, -216, -180 })]
    public void Units_start_at_their_tower_and_are_drawn_by_lane_and_age(Enums.Tag side, Enums.Job job, int x, int[] lanes)
    {
        var record = Dummy(unit => unit.job = job);
        Battle.Preload();
        // Sixty units are enough for each expected lane to be used at least once.
        var figures = Enumerable.Range(0, 60).Select(_ => Battle.Deploy(record, side).View!.Node).ToList();

        var byLane = figures.GroupBy(figure => (int)figure.Position.Y).OrderBy(lane => lane.Key).ToList();
        Assert.Equal(lanes, byLane.Select(lane => lane.Key));
        Assert.All(figures, figure => Assert.Equal(x, figure.Position.X));
        // Grouping keeps the order of deployment, so within a lane the draw order counts up from 1
        // with age.
        Assert.All(byLane, lane => Assert.Equal(Enumerable.Range(1, lane.Count()), lane.Select(figure => figure.Order!.Value)));
        // Lanes are sorted by rising Y, so the layer must fall: units lower on the screen are
        // drawn in front.
        Assert.All(byLane.Zip(byLane.Skip(1)), pair => Assert.True(pair.First.First().Layer > pair.Second.First().Layer));
    }

    [Fact]
    public void A_figure_and_its_minimap_icon_keep_up_with_a_walk_and_the_icon_goes_with_its_death()
    {
        var unit = Put(Player, 0, unit => unit.movespeed = 100);
        RunTo(100);
        var icon = BlackBoard.Minimap.Icons[unit.Key];
        Assert.Equal(160, unit.View!.Position.X, 5f);
        // 160 * 0.11 = 17.6, and the tolerance of 5 shrinks by the same factor to about 0.6.
        Assert.Equal(17.6, icon.Position.X, 0.6);

        Wound(unit, 0);
        Battle.Step();
        Assert.True(icon.IsDestroyed);
    }

    [Theory]
    [InlineData(-3000, -330)]
    [InlineData(0, 0)]
    [InlineData(1500, 165)]
    public void An_icon_stands_at_eleven_hundredths_of_its_units_place_even_on_top_of_another(float x, float placed)
    {
        var map = new Minimap();
        var (icon, neighbour) = (new Node(), new Node());
        map.OnCreate(1, neighbour, new Vector2(x, 0));
        map.OnCreate(2, icon, new Vector2(-100, 0));
        Assert.Equal(-11, icon.Position.X, 1e-3f);

        // The move lands exactly on the neighbour, which must not push either icon aside. The
        // lane's Y of -288 is dropped, as icons stay at 0.
        map.OnMove(2, new Vector2(x, -288));

        Assert.All([icon, neighbour], node => Assert.Equal(new Vector2(placed, 0), node.Position, Close));
        // Moving or removing a key that was never created is ignored, while creating a key twice
        // throws and keeps the first icon.
        map.OnMove(7, new Vector2(500, 0));
        map.OnDestroy(7);
        Assert.Equal([1, 2], map.Icons.Keys.Order());
        Assert.Throws<ArgumentException>(() => map.OnCreate(2, new Node(), Vector2.Zero));
        Assert.Same(icon, map.Icons[2]);

        static bool Close(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-3f;
    }

    [Fact]
    public void Two_units_in_one_place_have_their_icons_in_one_place()
    {
        var (first, second) = (Put(Player, 0), Put(Player, 0));
        RunTo(20);

        var (a, b) = (BlackBoard.Minimap.Icons[first.Key].Position, BlackBoard.Minimap.Icons[second.Key].Position);
        Assert.Equal((first.View!.Position.X * Minimap.scaleFactor, 0), (a.X, a.Y));
        Assert.Equal(a, b);
    }

    [Fact]
    public void A_bar_shows_only_while_its_unit_is_hurt_and_its_icons_take_the_lowest_free_slot()
    {
        var bar = Put(Player, 0).View!.hpBar!;
        // The bar is hidden at full health and again at zero or below, where RatioAt gives null.
        Assert.Equal([null, 0.5f, null, null], new[] { 1, 0.5f, 0, -1 }.Select(RatioAt));

        // The hiding icon takes slot 0 of five, so four options get slots 1 to 4 and the fifth
        // gets -1, meaning no slot was free.
        bar.SetOnHidingIcon();
        Assert.Equal([1, 2, 3, 4, -1], Enumerable.Range(0, 5).Select(_ => bar.SetOnOptionIcon("CC_Stun")).ToList());
        bar.SetOffHidingIcon();
        Assert.Equal(0, bar.SetOnOptionIcon("CC_Burn"));
        // Slot 0 now belongs to an option, so switching the hiding icon off a second time must not
        // clear it. Giving back -1 must do nothing, as an option that got no slot still hands in
        // its number.
        bar.SetOffHidingIcon();
        bar.SetOffOptionIcon(-1);
        Assert.All(bar.ccs, icon => Assert.True(icon.Shown));

        float? RatioAt(float hp)
        {
            bar.SetCurrHp(hp);
            return bar.Ratio;
        }
    }

    [Theory]
    [InlineData(Player, DamagePresenter.DamageTextType.Attack, "#FF0000")]
    [InlineData(Enemy, DamagePresenter.DamageTextType.Attack, "#FFFFFF")]
    [InlineData(Enemy, DamagePresenter.DamageTextType.Heal, "#ABFF00")]
    public void A_number_is_coloured_by_its_meaning_follows_its_unit_and_goes(
        Enums.Tag side, DamagePresenter.DamageTextType type, string color)
    {
        var unit = Put(side, 0, unit => unit.movespeed = 100);
        Board.DamagePresenter.DisplayDamage("Damage", 1234, type, unit);
        RunTo(20);

        var text = Stage.FindAll<FloatingText>().Single(text => text.Shown);
        Assert.Equal(("1234", color), (text.Label!.Text, text.Label.Color.ToString()));
        // The unit has walked since the number appeared, so this holds only if the number moves
        // along with it.
        Assert.Equal(unit.View!.Position + new Vector2(20, 160), text.Position);
        RunTo(50);
        Assert.False(text.Shown);
    }

    [Fact]
    public void Every_hit_shows_its_own_number_from_the_pool_and_each_goes_back_once()
    {
        var (first, second) = (Put(Enemy, 0), Put(Enemy, 0));
        RunTo(1);
        // All values but 372 hit the first unit. There 200 stands in the middle, 8 to the right
        // and 5 to the left, then 6, 7 and 9 go round the same three places. The 372 is alone over
        // the second unit and stays in the middle.
        int[] values = [200, 8, 372, 5, 6, 7, 9];
        foreach (var value in values)
            Board.DamagePresenter.DisplayDamage("Damage", value, DamagePresenter.DamageTextType.Attack, value == 372 ? second : first);
        RunTo(3);

        // Seven at once are more than the five copies made in advance, and two hits on one unit in one tick stay two: each
        // that comes while others show over its unit stands beside them, to the one side and then the other, a little higher.
        var shown = ShownTexts();
        Assert.Equal(values.Select(value => $"{value}").Order(), shown.Select(text => text.Label!.Text).Order());
        var (right, left) = (new Vector2(150, 60), new Vector2(-150, 60));
        Assert.Equal(
            [Over(first), Over(first) + right, Over(second), Over(first) + left, Over(first), Over(first) + right,
                Over(first) + left],
            values.Select(value => shown.Single(text => text.Label!.Text == $"{value}").Position));
        RunTo(45);
        Assert.Empty(ShownTexts());
        // Each copy must be back under the pool's own node, ready to be lent again.
        Assert.All(shown, text => Assert.Equal(ObjectPool.Pool, text.Parent!.Name));

        // With nothing showing, the next number starts in the middle again and uses one of the
        // seven copies already made.
        Board.DamagePresenter.DisplayDamage("Damage", 1, DamagePresenter.DamageTextType.Attack, first);
        Assert.Contains(Assert.Single(ShownTexts()), shown);
        Assert.Equal(Over(first), Assert.Single(ShownTexts()).Position);

        static Vector2 Over(Boid unit) => unit.View!.Position + new Vector2(20, 160);
    }

    [Fact]
    public void Numbers_keep_to_their_own_units_as_the_units_walk_past_each_other()
    {
        // They start 300 apart and close in by 2 * 400 / 50 = 16 with each step, so 19 steps take
        // them past each other, for which the 28 ticks leave room.
        var (hero, foe) = (Put(Player, -150, unit => unit.movespeed = 400), Put(Enemy, 150, unit => unit.movespeed = 400));
        RunTo(1);
        Board.DamagePresenter.DisplayDamage("Damage", 111, DamagePresenter.DamageTextType.Attack, foe);
        RunTo(3);
        Board.DamagePresenter.DisplayDamage("Damage", 222, DamagePresenter.DamageTextType.Attack, hero);

        for (var tick = 4; tick <= 28; tick++)
        {
            RunTo(tick);
            var texts = ShownTexts().ToDictionary(text => text.Label!.Text);
            Assert.Equal(foe.View!.Position + new Vector2(20, 160), texts["111"].Position);
            Assert.Equal(hero.View!.Position + new Vector2(20, 160), texts["222"].Position);
            // The label's place must be the sum of these two, with no shift added by a node above
            // the text.
            Assert.All(texts.Values, text => Assert.Equal(text.Position + text.Label!.Position, text.Label.WorldPosition));
        }
    }

    /// <summary>
    /// The caster is an enemy in all three rows, so the banner must follow the tag passed in and
    /// not the caster's side. A tag that is neither side falls back to the enemy's banner.
    /// </summary>
    [Theory]
    [InlineData(Enums.Tag.Player, "SkillNamePlayer")]
    [InlineData(Enums.Tag.Enemy, "SkillNameEnemy")]
    [InlineData((Enums.Tag)7, "SkillNameEnemy")]
    public void A_skills_name_shows_on_its_sides_banner_over_its_caster(Enums.Tag tag, string banner)
    {
        var caster = Put(Enemy, 2900);
        Board.DamagePresenter.DisplaySkillName(tag, "Sunder", caster.View!.Node);
        RunTo(10);

        var text = Assert.Single(ShownTexts());
        Assert.Equal((banner, "Sunder"), (text.Name, text.Label!.Text));
        Assert.Equal(caster.View.Position + new Vector2(20, 160), text.Position);
    }

    List<FloatingText> ShownTexts() => [.. Stage.FindAll<FloatingText>().Where(text => text.Shown)];

    /// <summary>
    /// The effect's scale follows the height of the health bar: 255 gives 1 and 510 gives 2.
    /// </summary>
    [Theory]
    [InlineData(2004)]
    [InlineData(4001)]
    public void A_status_effect_is_as_large_as_the_unit_that_wears_it(long uid)
    {
        var (hero, giant) = (Deployed(barHeight: 255), Deployed(barHeight: 510));
        var option = Option(uid);
        Cast(option, hero, hero);
        Cast(option, giant, giant);
        Battle.Step();

        Assert.Equal((new Vector2(1), new Vector2(2)), (hero.View!.Child.Single().Scale, giant.View!.Child.Single().Scale));

        Boid Deployed(int barHeight) => Put(Player, 0, unit => unit.hpBarLocation = [0, barHeight]);
    }

    [Fact]
    public void The_player_is_warned_of_a_siege_out_of_sight()
    {
        // The player's tower stands at -3000, so the raider is 200 away and within its reach of
        // 300.
        var raider = Put(Enemy, -2800, Fighter(Skill()));
        RunTo(60);
        Assert.True(Battle.IsWarning);

        Wound(raider, 0);
        RunTo(120);
        Assert.False(Battle.IsWarning);
    }

    [Fact]
    public void The_players_tower_bar_starts_to_blink_below_three_tenths()
    {
        var blink = new TweenColor(Color.White, Color.Black, 1) { Style = TweenStyle.PingPong };
        // The bar is found by its tag, so it has to be on the stage before the tower sends it any
        // health.
        var bar = Stage.Root.Add(new Image().Tagged("pHpBar").With(blink));
        var tower = Battle.Field.pTowerFactory.Create(Tower()).Get<GameAI.View.Tower>()!;
        Battle.Step();

        // Exactly 0.3 does not blink yet; the limit itself is excluded.
        tower.SetCurrHp(0.3f);
        Assert.Equal((0.3f, false), (bar.FillAmount, blink.IsPlaying));
        tower.SetCurrHp(0.29f);
        Assert.True(blink.IsPlaying);
    }

    [Fact]
    public void The_tick_log_is_written_in_the_order_of_the_ticks()
    {
        GameLogPerFrame.SetUp();
        // Logged out of order on purpose: Write has to sort by tick, and the exact bytes also fix
        // the separator and the bare line feed after each entry.
        GameLogPerFrame.Log(7, "late");
        GameLogPerFrame.Log(2, "early");
        GameLogPerFrame.Write();

        Assert.Equal("2 : early\n7 : late\n"u8.ToArray(), Device.Files.Read("GameLog.txt"));
    }
}

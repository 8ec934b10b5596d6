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
        Assert.Equal([lent[3], lent[1]], [ObjectPool.Instantiate("CC_Born"), ObjectPool.Instantiate("CC_Born")]);
        Assert.Null(ObjectPool.Instantiate("never pooled"));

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
        RunTo(15);

        ObjectPool.SetInactive();
        Battle.Deploy(record, Player);
        RunTo(600);

        Assert.False(second.IsInBattle);
    }

    [Fact]
    public void A_figure_comes_back_from_the_pool_as_good_as_new()
    {
        var record = Dummy(unit => unit.job = Enums.Job.assassin);
        Battle.Weak = 1;
        var first = Enumerable.Range(0, 5).Select(_ => Put(Player, 0, record)).ToList()[0];
        var figure = first.View!.anim;
        Cast(Option(3006), first, first);
        RunTo(10);
        Assert.True(figure.LeavesTrail);
        Wound(first, 0);
        RunTo(100);

        record.job = Enums.Job.warrior;
        var view = Put(Enemy, 0, record).View!;
        Battle.Step();

        Assert.Same(figure, view.anim);
        Assert.Equal((Color.White, true, false), (figure.Color, figure.Flipped, figure.LeavesTrail));
        Assert.Equal(("idle", null), (figure.Playback.Current(0), figure.Playback.Current(1)));
        Assert.Equal(["body", "hp"], figure.Children.Select(child => child.Name));
        Assert.Same(view, Assert.Single(figure.Components));
    }

    [Theory]
    [InlineData(Player, Enums.Job.glider, -2999, new[] { 180, 200, 220 })]
    [InlineData(Enemy, Enums.Job.knight, 2999, new[] { -360, -324, -288, -252, -216, -180 })]
    public void Units_start_at_their_tower_and_are_drawn_by_lane_and_age(Enums.Tag side, Enums.Job job, int x, int[] lanes)
    {
        var record = Dummy(unit => unit.job = job);
        Battle.Preload();
        var figures = Enumerable.Range(0, 60).Select(_ => Battle.Deploy(record, side).View!.Node).ToList();

        var byLane = figures.GroupBy(figure => (int)figure.Position.Y).OrderBy(lane => lane.Key).ToList();
        Assert.Equal(lanes, byLane.Select(lane => lane.Key));
        Assert.All(figures, figure => Assert.Equal(x, figure.Position.X));
        Assert.All(byLane, lane => Assert.Equal(Enumerable.Range(1, lane.Count()), lane.Select(figure => figure.Order!.Value)));
        Assert.All(byLane.Zip(byLane.Skip(1)), pair => Assert.True(pair.First.First().Layer > pair.Second.First().Layer));
    }

    [Fact]
    public void A_figure_and_its_minimap_icon_keep_up_with_a_walk_and_the_icon_goes_with_its_death()
    {
        var unit = Put(Player, 0, unit => unit.movespeed = 100);
        RunTo(100);
        var icon = BlackBoard.Minimap.Icons[unit.Key];
        Assert.Equal(160, unit.View!.Position.X, 5f);
        Assert.Equal(17.6, icon.Position.X, 0.6);

        Wound(unit, 0);
        Battle.Step();
        Assert.True(icon.IsDestroyed);
    }

    [Theory]
    [InlineData(new float[] { 0, 100 }, new float[] { 0, 100 })]
    [InlineData(new float[] { 50, 50 }, new float[] { 38, 62 })]
    [InlineData(new float[] { 0, 0, 36 }, new float[] { -12, 12, 36 })]
    [InlineData(new float[] { 0, 0, 18 }, new float[] { -18, 6, 30 })]
    [InlineData(new float[] { 0, 27, 27 }, new float[] { -6, 18, 42 })]
    public void Minimap_icons_that_would_cover_each_other_are_strung_around_their_middle(float[] wanted, float[] placed)
    {
        var laid = Minimap.Lay(wanted.Select((x, key) => (key, x)).ToDictionary()).OrderBy(icon => icon.Key);

        Assert.Equal(placed, laid.Select(icon => icon.X), (a, b) => Math.Abs(a - b) < 1e-3);
    }

    [Fact]
    public void Two_units_in_one_place_show_two_icons_side_by_side()
    {
        var (first, second) = (Put(Player, 0), Put(Player, 0));
        RunTo(2);

        var (a, b) = (BlackBoard.Minimap.Icons[first.Key].Position.X, BlackBoard.Minimap.Icons[second.Key].Position.X);
        Assert.Equal(Minimap.Spacing, Math.Abs(a - b), 0.01f);
    }

    [Fact]
    public void A_bar_shows_only_while_its_unit_is_hurt_and_its_icons_take_the_lowest_free_slot()
    {
        var bar = Put(Player, 0).View!.hpBar!;
        Assert.Equal([null, 0.5f, null, null], new[] { 1, 0.5f, 0, -1 }.Select(RatioAt));

        bar.SetOnHidingIcon();
        Assert.Equal([1, 2, 3, 4, -1], Enumerable.Range(0, 5).Select(_ => bar.SetOnOptionIcon("CC_Stun")).ToList());
        bar.SetOffHidingIcon();
        Assert.Equal(0, bar.SetOnOptionIcon("CC_Burn"));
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
        Assert.Equal(unit.View!.Position + new Vector2(20, 160), text.Position);
        RunTo(50);
        Assert.False(text.Shown);
    }

    [Fact]
    public void Hits_close_together_on_one_unit_add_up_and_the_numbers_of_neighbours_rest_apart()
    {
        var (first, second) = (Put(Enemy, 0), Put(Enemy, 0));
        RunTo(1);
        Board.DamagePresenter.DisplayDamage("Damage", 200, DamagePresenter.DamageTextType.Attack, first);
        RunTo(3);
        Board.DamagePresenter.DisplayDamage("Damage", 8, DamagePresenter.DamageTextType.Attack, first);
        Board.DamagePresenter.DisplayDamage("Damage", 372, DamagePresenter.DamageTextType.Attack, second);

        // They stay apart on the way too, while the later one swells and rises into its place.
        for (var tick = 4; tick <= 31; tick++)
        {
            RunTo(tick);
            var labels = Stage.FindAll<FloatingText>().Where(text => text.Shown).Select(text => text.Label!).ToList();
            Assert.Equal(["208", "372"], labels.Select(label => label.Text).Order());
            Assert.False(labels[0].ScreenBounds.Overlaps(labels[1].ScreenBounds), $"The numbers touch at tick {tick}.");
        }
    }

    [Fact]
    public void Numbers_over_units_that_walk_past_each_other_keep_apart()
    {
        var (hero, foe) = (Put(Player, -150, unit => unit.movespeed = 400), Put(Enemy, 150, unit => unit.movespeed = 400));
        RunTo(1);
        Board.DamagePresenter.DisplayDamage("Damage", 111, DamagePresenter.DamageTextType.Attack, foe);
        RunTo(3);
        Board.DamagePresenter.DisplayDamage("Damage", 222, DamagePresenter.DamageTextType.Attack, hero);

        for (var tick = 4; tick <= 28; tick++)
        {
            RunTo(tick);
            var labels = Stage.FindAll<FloatingText>().Where(text => text.Shown).Select(text => text.Label!).ToList();
            Assert.Equal(2, labels.Count);
            Assert.False(labels[0].ScreenBounds.Overlaps(labels[1].ScreenBounds), $"The numbers touch at tick {tick}.");
        }
    }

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
        var bar = Stage.Root.Add(new Image().Tagged("pHpBar").With(blink));
        var tower = Battle.Field.pTowerFactory.Create(Tower()).Get<GameAI.View.Tower>()!;
        Battle.Step();

        tower.SetCurrHp(0.3f);
        Assert.Equal((0.3f, false), (bar.FillAmount, blink.IsPlaying));
        tower.SetCurrHp(0.29f);
        Assert.True(blink.IsPlaying);
    }

    [Fact]
    public void The_tick_log_is_written_in_the_order_of_the_ticks()
    {
        GameLogPerFrame.SetUp();
        GameLogPerFrame.Log(7, "late");
        GameLogPerFrame.Log(2, "early");
        GameLogPerFrame.Write();

        Assert.Equal("2 : early\n7 : late\n"u8.ToArray(), Device.Files.Read("GameLog.txt"));
    }
}

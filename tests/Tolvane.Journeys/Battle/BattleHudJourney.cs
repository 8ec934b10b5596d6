/*
 * Tests the controls and gauges around a running battle: pause, speed, repeat, auto play, clock,
 * soul refill and hero cards. Begin, inherited from HudJourney, starts a battle, and helpers such
 * as KeepEnemyHome, KeepSoulFull and Deploy remove the influences a test does not want. Soul
 * regrows while the clock runs, so tests either freeze the clock or allow a small margin.
 * Clock.Scale and BlackBoard are static and outlive a scene, which is why several tests check what
 * a battle leaves behind.
 */
using Tolvane.GameAI;
using Tolvane.LocalServer;
using Tolvane.Scene;
using Tolvane.Scene.AdventureBattle;
using Tolvane.Utils;
using Tolvane.Workbench;

namespace Tolvane.Journeys;

public sealed class BattleHudJourney : HudJourney
{
    /// <summary>
    /// It names the stage that Begin opens when given none, so the two have to change together.
    /// </summary>
    const string Refill = "PUT /battles/10203/soul";

    [Fact]
    public void A_pause_stops_the_battle_and_resumes_at_its_speed_and_leaving_returns_to_the_camp()
    {
        Begin();
        Assert.True(game.Sees("Area 2-3"));
        game.Tap("Speed");

        game.Tap("Pause");
        var tick = BlackBoard.tickCount.Value;
        // Neither a pause reported by the system nor a second click on the button may resume the
        // battle, so the tick has to stand still.
        App.ReportPause(true);
        Hud.pauseBtn!.Click();
        game.Wait(2);
        Assert.Equal(tick, BlackBoard.tickCount.Value);

        game.Tap("Resume");
        // One tap on Speed had set 1.2, and resuming must restore that instead of 1.
        Assert.Equal(1.2f, Clock.Scale);

        game.Back();
        Assert.Equal((true, 0), (game.Sees("Paused"), Clock.Scale));
        game.Back();
        Assert.Equal((false, 1.2f), (game.Sees("Paused"), Clock.Scale));

        App.ReportPause(true);
        game.Tap("Exit");
        game.Until("AdventureBattleReady");
        // Leaving has to undo both the pause and the chosen speed, or the camp would run at the
        // wrong pace.
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void Leaving_a_paused_battle_leaves_no_floating_text_behind_for_the_next()
    {
        Begin();
        var texts = Float();
        game.Tap("Pause");
        game.Tap("Exit");
        game.Until("AdventureBattleReady");
        Assert.All(texts, text => Assert.True(text.IsDestroyed));

        game.EnterBattle(Forest);
        var (number, overTower) = (Float(), Tower.View!.Position + new Vector2(20, 160));
        Assert.All(number, text => Assert.Equal(overTower, text.Position));
        var label = number.Single(text => text.Label!.Text == "120").Label!;
        // The sum leaves out the node between the label and its grandparent, so it holds only if
        // that node adds no offset.
        Assert.Equal(label.Parent!.Parent!.Position + label.Position, label.WorldPosition);

        List<FloatingText> Float()
        {
            game.World.DamagePresenter.DisplayDamage("Damage", 120, DamagePresenter.DamageTextType.Attack, Tower);
            game.World.DamagePresenter.DisplaySkillName(Enums.Tag.Player, "Stand fast", Tower.View!.Node);
            game.Step();
            // Hidden texts are filtered out, and the list is built at once, so the caller still
            // holds these very texts after the scene has gone.
            return [.. Stage.FindAll<FloatingText>().Where(text => text.Shown)];
        }
    }

    [Fact]
    public void The_clock_warns_at_thirty_seconds_and_a_battle_that_ran_out_of_time_cannot_be_paused()
    {
        Begin();
        Assert.Equal("03:00", Hud.clock.Text);

        // A battle lasts 180 seconds, so second 150 leaves the thirty of the warning.
        game.SkipToSecond(150);
        game.UntilSees("30 seconds left!");
        Assert.Equal("00:30", Hud.clock.Text);
        game.Until(() => !game.Sees("30 seconds left!"));

        game.SkipToSecond(179);
        // Five seconds from 179 pass the end at 180, after which the back key must not bring up
        // the pause.
        game.Wait(5);
        game.Back();
        Assert.Equal(("00:00", false), (Hud.clock.Text, Hud.pause.Shown));
    }

    [Fact]
    public void The_speed_cycles_and_all_three_switches_carry_over_to_the_next_battle()
    {
        Begin();
        // Starting from 1, the five taps go through the cycle once and stop at 1.5, a value that a
        // reset in the next battle would betray.
        foreach (var speed in new[] { 1.2f, 1.5f, 1, 1.2f, 1.5f })
        {
            game.Tap("Speed");
            Assert.Equal((speed, $"x{speed}"), (Clock.Scale, game.TextOf("Speed")));
        }
        game.Tap("Repeat");
        game.Tap("Auto");

        game.EnterBattle(10204);

        var tick = BlackBoard.tickCount.Value;
        game.Wait(2);
        // Two seconds at speed 1.5 and fifty ticks a second make 150 ticks, give or take two.
        Assert.InRange(BlackBoard.tickCount.Value - tick, 148, 152);
        Assert.True(BlackBoard.continuity && game.Get<BattleCtrlBtn>().continuityBtn.Face.Children[1].Shown);
        // Units that appear without a card being tapped show that auto play has carried over.
        game.Until(() => OwnUnits.Any(), 30);
    }

    [Fact]
    public void Auto_play_without_prey_deploys_at_every_fourth_attempt_and_stops_when_switched_off()
    {
        Begin();
        KeepEnemyHome();
        KeepSoulFull();
        var seconds = new List<int>();
        var start = BlackBoard.tickCount.Value;
        var count = game.World.PlayerCount;
        // Notes the whole second, counted in ticks since the start, at which the number of the
        // player's units changes.
        Hud.Watch(() => count.Value, _ => seconds.Add((BlackBoard.tickCount.Value - start) / Ticks.PerSecond));
        game.Step();
        // Drops whatever the watch reported when it was set up, so that only deployments count.
        seconds.Clear();

        game.Tap("Auto");
        game.Wait(19);
        game.Tap("Auto");
        // The next deployment would be due at second 26. Waiting until 27 lets it show up in the
        // list if switching off did not work.
        game.Wait(8);

        // An attempt that draws a bishop for an empty field sends nobody.
        Assert.NotEmpty(seconds);
        Assert.Subset(new HashSet<int> { 2, 10, 18 }, seconds.ToHashSet());
    }

    [Fact]
    public void Auto_play_sends_a_bishop_only_after_somebody_and_never_a_third()
    {
        Begin(arrange: player =>
        {
            var bishop = player.User.inventory.heroes.First(hero => hero.job == Enums.Job.bishop);
            // With a bishop as the only hero in each team, auto play has nobody else to send
            // first.
            player.User.teams.ForEach(team => team.heroes = [bishop.uid]);
        });
        KeepEnemyHome();
        KeepSoulFull();
        game.Tap("Auto");
        // Eleven seconds take in the deployments due at 2 and 10, and both must send nobody.
        game.Wait(11);
        Assert.Empty(OwnUnits);

        // A bishop sent by hand counts as somebody, so auto play may add one more. The 25 seconds
        // leave it time for a third, which must not come.
        Deploy(Enums.Job.bishop);
        game.Wait(25);
        Assert.Equal(2, OwnUnits.Count());
    }

    [Fact]
    public void A_refill_is_paid_once_however_often_it_is_tapped_meanwhile()
    {
        Begin();
        var jewels = Wealth(CODE.JEWEL);
        Soul = 0;
        // The second tap falls while the first request is unanswered, and must neither send
        // another nor cost another 10 jewels.
        var hold = server.Faults.Hold(Refill);

        game.Tap("Refill");
        game.Tap("Refill");
        hold.Release();
        game.Until(() => Soul >= 10);
        game.Step();

        Assert.Equal((1, jewels - 10), (server.Log.Count(Refill), Wealth(CODE.JEWEL)));
        Assert.Equal("10", game.Get<SoulProgressbar>().count.Text);
    }

    [Fact]
    public void A_refill_that_fails_or_cannot_be_paid_changes_nothing_and_can_be_tried_again()
    {
        // Fifteen jewels pay for one refill of 10. The 5 left after the second tap show that the
        // failed request took nothing, and are too few for the third.
        Begin(arrange: player => player.Wallet.Set(CODE.JEWEL, 15));
        server.Faults.Fail(Refill, 500);
        game.Tap("Refill");
        Assert.True(game.Sees("You don't have enough") && Soul < 10);

        game.Wait(3);
        game.Tap("Refill");
        Assert.Equal((10, 5), (Soul, Wealth(CODE.JEWEL)));

        Soul = 0;
        game.Tap("Refill");
        // Soul regrows with time, so it is compared with 1 instead of exactly 0.
        Assert.True(game.Sees("You don't have enough") && Soul < 1);
    }

    [Fact]
    public void A_lesson_before_the_battle_shows_the_cards_that_it_points_at_and_they_cannot_be_played_yet()
    {
        SignIn(SampleAccount.New);
        BlackBoard.ScenarioID = 10101;
        game.Open("TutorialBattle");

        game.Until(() => Stage.FindAll<Spotlight>().Any(light => light.Control?.Tag == LessonTargets.Cards));
        // Clicks the button itself, so the card has to refuse on its own and cannot rely on the
        // lesson covering it.
        game.Cards[0].button.Click();
        Assert.Empty(OwnUnits);

        game.Tap("Skip");
        Assert.False(Hud.bottomUi.Shown);
        game.UntilBattleRuns();
        game.Back();
        // In the tutorial the back key shows a message instead of pausing, so the clock keeps
        // running at 1.
        Assert.Equal((true, 1), (game.Sees("no turning back"), Clock.Scale));

        game.Tap("Refill");
        Assert.Equal(1, server.Log.Count("PUT /battles/10101/soul"));
    }

    [Fact]
    public void The_bubbles_show_the_soul_and_a_card_rises_only_at_its_whole_cost()
    {
        Begin();
        // Stops soul from regrowing between setting it and reading the gauge.
        Clock.Scale = 0;
        var (gauge, card) = (game.Get<SoulProgressbar>(), Card(Enums.Job.titan));

        Soul = 3.25f;
        game.Step();
        // 3.25 fills three bubbles and a quarter of the fourth, while the number is rounded down
        // to 3.
        Assert.Equal([1, 1, 1, 0.25f, 0, 0, 0, 0, 0, 0], gauge.sliders.Select(bubble => bubble.FillAmount));
        Assert.Equal("3", gauge.count.Text);

        var cost = card.GetUnit().soulcost;
        // A tenth short keeps the card down and the exact cost raises it. A negative soul must
        // show as 0.
        foreach (var (soul, isRaised) in new[] { (cost - 0.1f, false), (cost, true), (-2, false) })
        {
            Soul = soul;
            game.Step();
            Assert.Equal((isRaised, isRaised), (card.cardOn, card.button.Interactable));
        }
        Assert.Equal("0", gauge.count.Text);
    }

    [Fact]
    public void A_card_spends_soul_and_rests_for_five_seconds_and_a_full_field_refuses_it()
    {
        Begin();
        KeepEnemyHome();
        var card = Card(Enums.Job.warrior);
        var cost = card.GetUnit().soulcost;

        Deploy(Enums.Job.warrior);
        // Deploy starts from a soul of 10; the extra 0.3 allows for what regrows meanwhile.
        Assert.InRange(Soul, 10 - cost, 10.3f - cost);
        Assert.Equal($"{cost}/20", Hud.currCost.Text);
        game.Wait(3.5f);
        Assert.Equal((false, 1), (card.button.Interactable, card.cooltimeImage.FillAmount));
        game.Wait(1.5f);
        Assert.Equal((true, 0), (card.button.Interactable, card.cooltimeImage.FillAmount));

        // With 21 - cost on the field, the card would bring the total to 21 of 20. It is refused
        // and the soul stays at 10.
        game.World.TotalSoul.Value = 21 - cost;
        Deploy(Enums.Job.warrior);
        Assert.True(game.Sees("The field holds no more"));
        Assert.Equal((1, 10, true), (OwnUnits.Count(), Soul, card.cardOn));

        // One less makes exactly 20, which is still allowed.
        game.World.TotalSoul.Value--;
        Deploy(Enums.Job.warrior);
        Assert.Equal(("20/20", UI.Palette.Loss), (Hud.currCost.Text, Hud.currCost.Color));
    }

    [Fact]
    public void Two_cards_in_one_frame_cannot_spend_the_same_soul()
    {
        Begin();
        // The larger of the two costs pays for either card but not for both. No step runs between
        // the clicks, so the first must take its soul at once.
        Soul = Math.Max(game.Cards[0].GetUnit().soulcost, game.Cards[1].GetUnit().soulcost);

        game.Cards[0].ClickHeroBtn();
        game.Cards[1].ClickHeroBtn();

        Assert.Single(OwnUnits);
    }

    [Fact]
    public void A_full_fury_gauge_lights_the_cards_and_goes_into_the_next_hero_alone()
    {
        Begin();
        // Each call adds 0.4 of a quarter turn: 36, then 72, and the third stops at the full 90
        // instead of reaching 108.
        foreach (var angle in new[] { 36, 72, 90 })
        {
            Hud.AddWeakProgress(0.4f);
            Assert.Equal(angle, Hud.weakContainer.Rotation, 0.01f);
        }
        game.Step();
        Assert.All(game.Cards, card => Assert.True(card.furyAnim.Shown));

        Assert.True(Deploy(Enums.Job.warrior).unitService.fury);
        Assert.False(Deploy(Enums.Job.archer).unitService.fury);
        Assert.All(game.Cards, card => Assert.False(card.furyAnim.Shown));
    }

    [Fact]
    public void Cards_mark_their_prey_while_it_lives_and_bishops_mark_whom_they_help()
    {
        Begin();
        KeepEnemyHome();
        var enemy = game.SendEnemy(Warrior, 2500);
        game.Step();

        // Bishops are left out because their typeAdvantage lists the jobs they help, not the ones
        // they hunt.
        var hunters = game.Cards.Where(card => card.GetUnit() is { job: not Enums.Job.bishop } hero
            && hero.typeAdvantage.Contains(Enums.Job.warrior)).ToList();
        Assert.NotEmpty(hunters);
        Assert.Equal(hunters, game.Cards.Where(card => card.weakAlert.Shown));

        enemy.unitService.SetCurrHP(0);
        var bishop = Card(Enums.Job.bishop);
        // Sends a hero of a job that the bishop helps. With the enemy dead, the bishop's second
        // mark is the one left showing.
        Deploy(bishop.GetUnit().typeAdvantage[0]);
        Assert.DoesNotContain(game.Cards, card => card.weakAlert.Shown);
        Assert.Equal([bishop], game.Cards.Where(card => card.weakAlert2.Shown));
    }
}

/*
 * Follows the daily dungeon from its match screen through the ready screen and the battle to the
 * result. Enter takes the first two steps and starts the battle, and Win forces a victory and
 * waits for the result's buttons. SevenDaysBattleBlackBoard holds the chosen dungeon and its
 * missions between the screens, so tests check or change the missions there. The local server's
 * clock, faults and log let them cross midnight, refuse a start or lose a report.
 */
using Tolvane.GameAI;
using Tolvane.LocalServer;
using Tolvane.Scene;
using Tolvane.Scene.AdventureBattle;
using Tolvane.UI;
using Tolvane.Utils;
using Tolvane.Workbench;
using Mission = Tolvane.Scene.SevenDaysBattle.Mission;

namespace Tolvane.Journeys;

/// <summary>The daily dungeon, from its door to its boxes. The game begins on a Wednesday.</summary>
public sealed class SevenDaysJourney : Journey
{
    const string Match = "SevenDaysBattleMatch", Ready = "SevenDaysBattleReady", End = "PUT /battles/dungeon/daily";
    const string DayChanged = "A new day has begun, and the dungeon has changed.";

    static IEnumerable<bool> Completed => SevenDaysBattleBlackBoard.missions.Select(mission => mission.completed);

    /// <summary>
    /// Looks under each child of the stage's root for the label of a finished mission; OfType drops
    /// the children that have none. The query runs anew on each use, so it shows what is announced
    /// at that moment.
    /// </summary>
    static IEnumerable<string> Announcements =>
        Stage.Root.Children.Select(node => node.FindDeep("title_mission_achieve")).OfType<Label>().Select(label => label.Text);

    [Fact]
    public void Auto_play_wins_the_first_level_for_a_strong_team()
    {
        Open(Match, SampleAccount.Rich);
        Enter(level: 1);
        game.Tap("autoToggle");
        // The statistics button marks the result; auto play gets up to 240 seconds to reach it.
        game.Until(() => game.CanTap("Button_stats"), 240);
        Assert.Equal((Enums.GameOver.Victory, 1), (BlackBoard.gameOver, server.Log.Count(End)));
        game.Tap("home");
        game.Until("Lobby");
    }

    [Fact]
    public void A_team_that_is_not_full_may_still_enter()
    {
        Open(Match, arrange: player => player.User.teams.ForEach(team => team.heroes = [team.heroes[0]]));
        game.Tap("Level1/btn_On");
        game.Until(Ready);
        // The presenter calls the team unfit, yet the question it leads to can be confirmed and
        // the battle starts.
        Assert.False(game.Get<MVP.SevenDaysBattleReadyPresenter>().AccessibleBattle());
        game.Tap("Confirm_Btn");
        game.StartBattle();
    }

    [Fact]
    public void A_message_is_measured_in_the_letters_of_its_label()
    {
        SignIn();
        Assert.True(Width(TextStyle.Title, "Fury") > Width(TextStyle.Body, "Fury"));
        // Both texts have two letters, so a count of letters would not tell them apart.
        Assert.True(Width(TextStyle.Body, "WW") > Width(TextStyle.Body, "ii"));

        static int Width(TextStyle style, string message) => Mission.CalculateLengthOfMessage(new Label(style), message);
    }

    [Fact]
    public void Three_missions_are_met_and_then_missed_on_a_retry()
    {
        // A Monday, whose dungeon bans knights and gliders instead of the Wednesday's jobs.
        SignIn(options: new DriverOptions { Now = new(2026, 1, 5, 12, 0, 0, TimeSpan.Zero) });
        game.Open("Lobby");
        game.Tap(Match);
        // Taken before the first key is spent, for the sums at the end.
        var (keys, garnets, opals) = (Wealth(CODE.RIFTKEY), Wealth(CODE.GARNET), Wealth(CODE.OPAL));
        Enter(level: 1);
        Assert.DoesNotContain(game.Cards, card => card.GetUnit().job is Enums.Job.knight or Enums.Job.glider);

        // A full fury gauge lets the first hero sent meet that mission.
        game.Get<BattleUI>().weakProgressbar.FillAmount = 1;
        // Sends one warrior more than the mission asks for: the count must stop at "(2 / 2)".
        for (int sent = 0; sent < 3; sent++)
        {
            game.World.Soul.Value = 10;
            game.Cards.First(card => card.GetUnit().job == Enums.Job.warrior).ClickHeroBtn();
        }
        Assert.True(game.Sees("(2 / 2)") && game.Sees("(1 / 1)"));
        game.Until(() => Announcements.Any());
        // Announcements take turns: the fury mission comes alone, and the warriors' follows once
        // it has gone.
        Assert.Equal(["Deploy heroes with a full fury gauge: 1"], Announcements);
        game.Until(() => Announcements.Contains("Deploy 2 Warrior heroes (2 / 2)"));
        Win();
        Assert.Equal([true, true, true], Completed);

        game.Tap("Button_retry");
        game.AwaitBattle();
        Assert.True(game.Sees("(0 / 2)") && game.Sees("(0 / 1)"));
        var tower = BlackBoard.Boids.Values.First(boid => boid.IsTower && boid.IsPlayer).unitService;
        // A single point off the player's tower is enough to miss the third mission; the other two
        // are missed because nobody is sent.
        tower.SetCurrHP(tower.GetHP() - 1);
        Win();
        Assert.Equal([false, false, false], Completed);

        game.Tap("Button_exit");
        game.Until(Match);
        // Two battles cost two keys, but the garnets and opals grew by ten only once.
        Assert.Equal((keys - 2, garnets + 10, opals + 10), (Wealth(CODE.RIFTKEY), Wealth(CODE.GARNET), Wealth(CODE.OPAL)));
    }

    [Fact]
    public void Only_today_is_open_a_defeat_sends_nothing_and_midnight_ends_the_retries()
    {
        Open(Match);
        game.UntilSees("Wednesday");
        game.Tap("Mon");
        Assert.True(game.Sees("Monday") && game.Sees("Glider") && !game.CanTap("btn_On"));
        game.Tap("Wed");
        Enter(level: 2);
        // The uid joins level and weekday: level 2 on the third day gives 203, and level 1 on the
        // same day is 103.
        Assert.Equal((203, 2, 3),
            (SevenDaysBattleBlackBoard.uid, SevenDaysBattleBlackBoard.step, SevenDaysBattleBlackBoard.dayOfWeek));
        Assert.DoesNotContain(game.Cards, card => card.GetUnit().job is Enums.Job.warrior or Enums.Job.trapper);

        game.Decide(Enums.GameOver.Defeat);
        // Carries the clock past midnight while the result is open, so the retry is refused and
        // the exit shows Thursday's dungeon.
        game.Skip(TimeSpan.FromHours(13));
        game.Tap("Button_retry");
        game.UntilSees(DayChanged);
        game.Tap("Button_exit");
        game.UntilSees("Thursday");
        Assert.Equal(0, server.Log.Count(End));
    }

    [Fact]
    public void A_failed_start_can_be_tried_again_and_a_lost_report_resent()
    {
        // With a single key, the second start succeeds only if the failed one has not cost it.
        Open(Match, arrange: player => player.Wallet.Set(CODE.RIFTKEY, 1));
        game.Tap("Level1/btn_On");
        game.Until(Ready);
        server.Faults.Fail("POST /battles/dungeon/daily/103", 406);
        game.Tap("Start");
        game.UntilSees(DayChanged);
        game.StartBattle();

        server.Faults.CutOff(End);
        game.Decide(Enums.GameOver.Victory);
        game.Tap("Confirm_Btn");
        game.Tap("Button_retry");
        game.UntilSees("You don't have enough");
        game.Tap("Button_exit");
        game.Until(Match);
        // One report was cut off and one was sent on confirming; the refused retry adds none.
        Assert.Equal(2, server.Log.Count(End));
    }

    [Fact]
    public void Making_room_after_a_battle_never_leads_back_into_it()
    {
        Open(Match);
        Enter(level: 1);
        game.Decide(Enums.GameOver.Defeat);
        server.Faults.Fail("POST /battles/dungeon/daily/103", 403);
        game.Tap("Button_retry");
        game.Tap("Confirm_Btn");
        Assert.True(game.CanTap("Button_retry"));

        // Goes straight to the inventory from the result, so that Back has a finished battle
        // behind it. It must lead to the ready screen instead.
        Manager.GManager.instance.LoadSceneAsync(Enums.Scene.Inventory);
        game.Until("Inventory");
        game.Wait(1);
        game.Back();
        game.Until(Ready);
    }

    [Fact]
    public void A_list_that_fails_or_makes_no_sense_opens_nothing_and_odd_bans_are_left_out()
    {
        const string Refusal = "The dungeon's gatekeeper does not answer. Please try again.";
        SignIn();
        server.Faults.Fail("GET /battles/dungeon/daily", 500);
        game.Open(Match);
        var presenter = game.Get<MVP.SevenDaysBattleMatchPresenter>();
        Assert.True(game.Sees(Refusal) && game.CanTap("BackBtn"));

        // Weekday 8 does not exist, and in the next list the day is valid but dungeon 999 is
        // unknown. Neither may open a day or a level.
        presenter.Show(new() { weekday = 8, dungeons = [new() { uid = 103 }] });
        presenter.Show(new() { weekday = 3, dungeons = [new() { uid = 999 }] });
        Assert.False(game.CanTap("btn_On") || game.CanTap("Wed"));

        presenter.Show(new()
        {
            weekday = 3,
            endOfDay = "2026-01-08T00:00:00Z",
            banned = [(Enums.Job)77, Enums.Job.archer, Enums.Job.wizard],
            dungeons = [new() { uid = 103 }],
        });
        // Of the three bans only the archer is named; 77 is no job and must not show up as a
        // missing text. Only level 1 was listed, so level 2 stays shut.
        Assert.Equal((true, false), (game.Sees("Archer"), game.Sees("Wizard") || game.Sees("Key Not Found")));
        Assert.Equal((true, false), (game.CanTap("Level1/btn_On"), game.CanTap("Level2/btn_On")));
        Assert.False(game.Sees(Refusal));
    }

    [Fact]
    public void Rewards_are_named_on_a_tap_and_every_promised_one_comes_in_a_box()
    {
        Open(Match);
        game.Tap("Reward", index: 2);
        Assert.True(game.Sees("Gold"));
        // Changing the day has to close the reward's name.
        game.Tap("Mon");
        Assert.False(game.Sees("Gold"));
        game.Tap("Wed");
        game.Tap("Level1/btn_On");
        game.Until(Ready);
        game.Tap("btnReward1");
        Assert.True(game.Sees("Garnet"));

        // A map that the game does not have must not cost the key.
        game.Get<Service.CriteriaService>().GetBattlesDungeonDailyData(103).mapName = "../Nowhere";
        game.StartBattle();
        // Marked by hand, so that the victory pays for all the missions without playing them.
        SevenDaysBattleBlackBoard.missions.ForEach(mission => mission.completed = true);
        Win();
        Assert.Equal(3 + 3 * 2, Stage.FindAll<RewardSlot>().Count());
        game.Tap("Button_exit");
        game.Until(Match);
    }

    void Enter(int level)
    {
        game.Tap($"Level{level}/btn_On");
        game.Until(Ready);
        game.StartBattle();
    }

    /// <summary>
    /// Returns only when the result's buttons answer, so a caller can tap them at once.
    /// </summary>
    void Win()
    {
        game.Decide(Enums.GameOver.Victory);
        game.Until(() => game.CanTap("Button_retry"));
    }
}

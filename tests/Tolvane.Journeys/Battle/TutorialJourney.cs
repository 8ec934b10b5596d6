/*
 * Drives a player through the first stages, from the prologue 10000 over 10101 and 10102 to the
 * town, and checks that skipped or missing lessons, lost battles and failed requests still leave a
 * way on. Tests of the opening sign up and play from the prologue; the others sign in and enter a
 * chosen stage, through Begin or the driver. Faults and altered tables must be in place before the
 * step that meets them.
 */
using Tolvane.GameAI;
using Tolvane.LocalServer;
using Tolvane.Utils;
using Tolvane.Workbench;

namespace Tolvane.Journeys;

public sealed class TutorialJourney : StageJourney
{
    [Fact]
    public void A_new_player_reaches_the_town_by_taps_alone()
    {
        Launch();
        game.SignUp();

        game.PlayUntil(() => game.CanTap(Next));
        // The first popup to offer Next belongs to 10101: the prologue leads on to it without one.
        Assert.Equal((10101, CampaignMoves.Nickname), (BlackBoard.ScenarioID, Account.username));
        Assert.Equal([Next], ResultButtons);
        game.Tap(Next);

        game.PlayUntil(() => game.CanTap(Exit));
        Assert.Equal([Exit], ResultButtons);
        game.Tap(Exit);

        game.Until(GameDriver.Lobby);
        Assert.Equal([10000, 10101, 10102], Account.battles.scenario.cleared.Select(clear => clear.scenarioUid));
    }

    [Fact]
    public void A_skipped_lesson_leaves_the_later_ones_to_come()
    {
        Launch();
        game.SignUp();
        game.Tap("btn_Skip");
        game.UntilSees("These cards are your heroes. Tap one to send that hero into battle.");
        game.Tap("btn_Skip");

        game.UntilSees("Each hero costs soul: the number on the card.");
        // The lesson on soul comes at its own time, seven seconds in, although two were skipped
        // before it, and the clock stands still while it shows.
        Assert.Equal(7, BlackBoard.tickCount.Value / Ticks.PerSecond);
        Assert.Equal(0, Clock.Scale);
    }

    [Fact]
    public void Lost_battles_and_failed_requests_never_strand_a_new_player()
    {
        Launch();
        game.SignUp();
        game.AwaitBattle();
        // Both faults are set before the defeat: the end request is lost first, and once that is
        // sent again the start of the next battle fails, so each needs its own "Send Again".
        server.Faults.Drop(EndRequest);
        server.Faults.Fail(StartRequest, 500);

        game.Decide(Enums.GameOver.Defeat);
        game.Tap("Send Again");
        game.PlayUntil(() => game.Sees("could not be started"));
        game.Tap("Send Again");
        game.AwaitBattle();
        // A lost prologue still counts as cleared, with 0 stars; no record at all would give null
        // and fail here.
        Assert.Equal((10101, 0), (BlackBoard.ScenarioID, game.User.GetCleared(10000)?.stars));

        game.Decide(Enums.GameOver.Draw);
        game.Until(() => game.CanTap(Retry));
        Assert.Equal([Retry], ResultButtons);
        game.Tap(Retry);
        game.AwaitBattle();

        game.Decide(Enums.GameOver.Victory);
        // The fault is spent on one request: the first Next leaves the player at 10101, the second
        // gets through.
        server.Faults.Fail(StartRequest, 500);
        game.Tap(Next);
        Assert.Equal(10101, BlackBoard.ScenarioID);
        game.Tap(Next);
        game.AwaitBattle();

        server.Faults.Drop(EndRequest);
        game.Decide(Enums.GameOver.Victory);
        game.Tap("Leave");
        game.Until(nameof(Enums.Scene.Splash));
        game.SignUp();
        Assert.Equal(10102, BlackBoard.ScenarioID);
    }

    [Fact]
    public void Missing_lessons_and_cuts_stop_neither_the_prologue_nor_the_way_on()
    {
        SignIn(SampleAccount.New);
        var tables = game.Get<Service.CriteriaService>();
        tables.GetBattlesScenarioTutorialData(CODE.TutorialCode)!.secondScenarioName = "";
        tables.GetBattlesScenarioTutorialScriptFlowsData(CODE.TutorialCode)!.prefabs.ForEach(lesson => lesson.name = "Gone");
        Begin(CODE.TutorialCode);
        game.AwaitBattle();
        game.Until(() => BlackBoard.tickCount.Value > 2 * Ticks.PerSecond);

        game.Tap("Refill");
        Assert.Equal(1, server.Log.Count("PUT /battles/10000/soul"));

        game.Decide(Enums.GameOver.Victory);
        game.Until(() => BlackBoard.ScenarioID == 10101);
    }

    [Fact]
    public void A_cut_and_a_lesson_at_the_same_moment_lead_to_one_victory_popup()
    {
        SignIn(options: new DriverOptions { Arrange = Reaching(10102) });
        Begin(10102);
        game.AwaitBattle();
        // Set once the battle runs and before the verdict, so that the lesson falls together with
        // the stage's closing cut, as the two CutControls below confirm.
        game.Get<Manager.TutorialManager>().endTutorials = [new() { name = "Tuto_Goal" }];

        game.Decide(Enums.GameOver.Victory);
        Assert.Equal(2, Stage.FindAll<CutControls>().Count());
        game.PlayUntil(() => game.CanTap(Exit));
        // Leaves time for a second popup to come up late before they are counted.
        game.Wait(7);

        Assert.Single(Stage.FindAll<Scene.VictoryPopup>());
        game.Tap(Exit);
    }

    [Fact]
    public void The_commander_may_come_as_soon_as_the_boss_has()
    {
        SignIn();
        Begin(10215);
        game.AwaitBattle();

        game.CallBoss();
        game.Wait(0.5f);

        Assert.True(game.CanTap("Commander") && game.Sees("Mother Morel"));
    }

    /// <summary>
    /// Enters a stage without the menus in between. The stage is set first, then the start request
    /// runs to its end and updates the wealth, then the object pool is made, and only after that
    /// does the battle scene open. Callers still have to wait for the battle or for what they
    /// expect of it.
    /// </summary>
    void Begin(long stage)
    {
        BlackBoard.ScenarioID = stage;
        var start = new Repository.AdventureBattleRepository(game.Get<Manager.HttpManager>())
            .StartBattle(stage, "scenario_1", answer => game.User.UpdateWealth(answer.wallet));
        Routine.Start(start);
        game.Until(() => start.IsDone);
        Stage.Container.Create<PoolingBattleObject>().CreatePooledObject();
        game.Open(nameof(Enums.Scene.TutorialBattle));
    }

    // The minimap hangs right under the clock: the lesson that points at it frames the map and leaves the clock in sight.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_goals_lesson_frames_the_minimap_without_covering_the_clock(int width, int height)
    {
        SignIn(options: new DriverOptions { Size = (width, height) });
        game.EnterBattle(10104);
        Stage.Container.Instantiate(CutTemplates.Lessons + "Tuto_Goal");
        game.Wait(1);

        var frame = Stage.FindAll<Spotlight>().Single(spotlight => spotlight.IsActive).Children[0];
        // The plate is the timer's parent. Screen heights grow upward and the map lies below the
        // clock, so the frame's top may pass the plate's lower edge by 3 at most.
        var (glow, map, plate) = (frame.Children[0].ScreenBounds, game.Find("Minimap").ScreenBounds, game.Find("timer").Parent!.ScreenBounds);
        Assert.True(glow.Contains(map.Centre));
        Assert.True(glow.Top <= plate.Bottom + 3, $"The frame reaches {glow.Top - plate.Bottom} into the clock.");
    }
}

/*
 * Exercises the TutorialManager, which shows lessons timed by a script and cuts tied to moments of
 * the story. Each test first goes through Begin, which signs in, names the stage and sets the
 * manager up for it, or through Script, which adds a script row of the test's own. It then calls
 * the manager directly and passes a callback that raises ends, so that a sequence that never
 * finishes, or finishes twice, shows in the count. Reads checks how long a page stays.
 */
using Tolvane.GameAI;
using Tolvane.LocalServer;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Workbench;
using static Tolvane.Manager.TutorialManager;

namespace Tolvane.Journeys;

/// <summary>Cuts and lessons, on an empty stage.</summary>
public sealed class CutJourney : Journey
{
    const long Prologue = 10000, Unscripted = 10104;
    const string Page = "waitcut_dim";

    /// <summary>
    /// Raised by the callbacks handed to the manager. xUnit makes a new instance for each test, so
    /// it starts at zero.
    /// </summary>
    int ends;

    TutorialManager Manager => game.Get<TutorialManager>();

    [Fact]
    public void Lessons_are_sorted_into_those_before_during_and_after_the_battle()
    {
        // The script's order decides, not the second alone. "b" has delay 0 and follows the
        // opening "a", so it is a start lesson, while "d", also 0, follows the timed "c" and joins
        // the ongoing ones. "dropped" has a negative delay and vanishes, yet "g" with the same
        // delay is kept because it comes after the closing "f". "h" is timed and goes back to the
        // ongoing list, which is not sorted by second.
        Script("a", At(0, "b"), At(-1, "dropped"), At(12, "c"), At(0, "d"), At(30, "e"), Closing("f"), At(-1, "g"), At(5, "h"));

        Assert.Equal(["a b", "c d e h", "f g"], new[] { Manager.startTutorials, Manager.ongoingTutorials, Manager.endTutorials }
            .Select(lessons => string.Join(' ', lessons.Select(lesson => lesson.name))));
    }

    [Fact]
    public void Opening_lessons_turn_by_themselves_and_end_once_even_if_the_last_is_missing()
    {
        // Tuto_Missing names a lesson that cannot be shown; the callback must still run, and once
        // only.
        Script("Tuto_Cards", At(0, "Tuto_Walk"), At(0, "Tuto_Missing"));
        Assert.True(Manager.GetStartTutorial(Stage.Container, ScenarioType.Start, () => ends++));

        Reads("These cards", seconds: 5);
        Reads("Heroes march", seconds: 5);
        // The last page is still to come, so the callback must not have run yet.
        Assert.Equal(0, ends);
        Reads("Old Trundle can walk", seconds: 3);

        Assert.Equal((1, 0), (ends, WaitCut.idx));
        Assert.Empty(game.Texts);
    }

    [Fact]
    public void A_timed_lesson_stops_the_battle_until_its_sequel_is_read_and_the_next_waits_for_its_second()
    {
        Script("", At(12, "Tuto_Walk"), At(0, "Tuto_Soul"), At(30, "Tuto_Goal"));
        // Only the blackboard changes here. The clock still runs at 1 below and takes up 1.5 when
        // the lesson closes.
        BlackBoard.timeScale = 1.5f;

        Manager.ShowLessonDueAt(11, Stage.Container);
        Assert.Equal(1, Clock.Scale);
        // Twelve is the second of Tuto_Walk, whereas eleven showed nothing. Tuto_Soul has delay 0
        // and follows it, so the tap turns to that page with the clock still at 0.
        Manager.ShowLessonDueAt(12, Stage.Container);
        game.Tap(Page);
        Assert.Equal((true, 0), (game.Sees("costs soul"), Clock.Scale));

        game.Until(() => game.Texts.Count == 0);
        Assert.Equal(1.5f, Clock.Scale);
        Manager.ShowLessonDueAt(30, Stage.Container);
        game.UntilSees("far end", seconds: 0.1f);
    }

    [Fact]
    public void A_cut_ignores_a_hasty_tap_waits_while_paused_and_is_skipped_whole()
    {
        Begin(Prologue);
        Assert.True(ShowCut(ScenarioType.Start));
        // Both taps come straight after the cut has opened and must not turn its page; the pause
        // then has to hold the line for longer than it would otherwise stay.
        game.Tap(Page);
        game.TapAt(640, 360);
        game.Tap("Pause");
        game.Wait(20);
        Assert.True(game.Sees("How tiresome"));

        game.Tap("NextArrow");
        // The line has 4.75 seconds left: it must still be there after 4.55 and be gone by 4.95.
        Reads("How tiresome", seconds: 4.75f);
        game.Tap("btn_Skip");
        // Long enough for a leftover timer of the skipped pages to run the callback a second time,
        // if there were one.
        game.Wait(20);

        Assert.Equal(1, ends);
        Assert.Empty(game.Texts);
    }

    [Fact]
    public void Only_an_accepted_name_turns_the_page_that_asks_for_it()
    {
        Begin(Prologue);
        server.CreateAccount(SampleAccount.Mid);
        ShowCut(ScenarioType.TowerDestroyed);
        game.UntilSees("What shall we call you", seconds: 11);
        // Neither a request with nothing typed nor a tap beside it may turn the page or reach the
        // server.
        game.Tap("btnRequest");
        game.TapAt(640, 500);
        game.Wait(10);
        Assert.Equal(0, server.Log.Count("PUT /user/name"));

        // Two refusals come before the accepted name, each with its own answer, and the page stays
        // through both.
        foreach (var (name, answer) in new[] { ("Rowan", "Another Warden"), ("R", "A name has 2"), ("Linden", "Warden Linden.") })
        {
            game.Tap("InputField");
            // Selecting the old text lets the next name replace it; otherwise the field would hold
            // "RowanR" on the second round.
            game.Press(Key.SelectAll);
            game.Type(name);
            game.Tap("btnRequest");
            game.UntilSees(answer, seconds: 1);
        }

        game.Tap(Page);
        Assert.Equal((1, "Linden"), (ends, Account.username));
    }

    [Fact]
    public void A_cleared_stage_tells_nothing()
    {
        Begin(10101, SampleAccount.Mid);

        // False tells the caller that nothing is shown and that the callback will not run, so ends
        // stays 0.
        Assert.False(Manager.GetStartTutorial(Stage.Container, ScenarioType.Start, () => ends++));
        Assert.False(Manager.GetScenarioCut(Stage.Container, 10115, ScenarioType.Epilogue, () => ends++));
        Manager.ShowLessonDueAt(14, Stage.Container);

        Assert.Equal((0, 1), (ends, Clock.Scale));
    }

    static TutorialPrefab At(float second, string name) => new() { delayTime = second, name = name };

    static TutorialPrefab Closing(string name) => new() { isLastPlay = true, name = name };

    void Begin(long stage, SampleAccount account = SampleAccount.New)
    {
        SignIn(account);
        BlackBoard.ScenarioID = stage;
        Manager.SetUp(stage);
    }

    /// <summary>
    /// Needs the sign-in done by Begin before it can reach the criteria, so the row is added
    /// afterwards.
    /// </summary>
    void Script(string first, params List<TutorialPrefab> others)
    {
        Begin(Unscripted);
        game.Get<CriteriaService>().Criteria.battles_scenario_tutorial_script_flows
            .Add(new() { area = Unscripted, startPrefabName = first, prefabs = others });
        // The SetUp inside Begin ran before the row existed, so the manager has to read the stage
        // again.
        Manager.SetUp(Unscripted);
    }

    bool ShowCut(ScenarioType moment) => Manager.GetScenarioCut(Stage.Container, BlackBoard.ScenarioID, moment, () => ends++);

    /// <summary>The page stays for so long, and no longer.</summary>
    void Reads(string line, float seconds)
    {
        // For five seconds the line must be seen at 4.8 and be gone by 5.2.
        const float Leeway = 0.2f;

        game.Wait(seconds - Leeway);
        Assert.True(game.Sees(line), line);
        game.Until(() => !game.Sees(line), 2 * Leeway);
    }
}

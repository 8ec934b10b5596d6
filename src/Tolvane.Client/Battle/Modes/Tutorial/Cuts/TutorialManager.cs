using Tolvane.GameAI;
using Tolvane.Model;
using Tolvane.Service;

namespace Tolvane.Manager;

/// <summary>
/// Starts the story cuts and the lessons of a stage that is not cleared yet. A request that answers true has shown something,
/// and runs its action when that ends or is skipped; after false the caller goes on by itself.
/// </summary>
public sealed class TutorialManager(UserService userService, CriteriaService criteriaService)
{
    public enum ScenarioType { Start, TowerDestroyed, Epilogue, OnGoing }

    public List<TutorialPrefab> startTutorials = [], ongoingTutorials = [], endTutorials = [];

    bool IsStageCleared => userService.IsCleared(BlackBoard.ScenarioID);

    /// <summary>Sorts a stage's lessons into those before, during and after its battle.</summary>
    public void SetUp(long sid)
    {
        (startTutorials, ongoingTutorials, endTutorials) = ([], [], []);
        if (criteriaService.GetBattlesScenarioTutorialScriptFlowsData(sid) is not { } flow)
            return;

        startTutorials.Add(new TutorialPrefab { name = flow.startPrefabName });
        var phase = startTutorials;
        foreach (var lesson in flow.prefabs)
        {
            if (lesson.isLastPlay)
                phase = endTutorials;
            else if (lesson.delayTime > 0)
                phase = ongoingTutorials;
            else if (lesson.delayTime < 0 && phase != endTutorials)
                continue;
            phase.Add(lesson);
        }
    }

    public bool GetStartTutorial(Container container, ScenarioType scenarioType, Action action)
    {
        if (IsStageCleared)
            return false;

        // Also without a first lesson: that is how an opening cut runs on into the stage's other lessons.
        WaitCut.tutType = WaitCut.Tutorial;
        return startTutorials.Count > 0 && Begin(container, startTutorials[0], scenarioType, action);
    }

    /// <summary>Shows the timed lesson that <see cref="WaitCut.idx"/> has come to.</summary>
    public bool GetOnGoingTutorial(Container container, ScenarioType scenarioType, Action action)
    {
        if (IsStageCleared)
            return false;

        WaitCut.tutType = WaitCut.Tutorial;
        if (ongoingTutorials.ElementAtOrDefault(WaitCut.idx) is not { } lesson)
            return false;

        (WaitCut.action, WaitCut.scenarioType) = (action, scenarioType);
        return Show(container, CutTemplates.Lessons, lesson.name);
    }

    public bool GetEndTutorial(Container container, ScenarioType scenarioType, Action action)
    {
        // With no lesson to show, the closing cut stays a cut. As a lesson it would resume the list of an earlier one.
        if (IsStageCleared || endTutorials.Count == 0)
            return false;

        WaitCut.tutType = WaitCut.Tutorial;
        return Begin(container, endTutorials[0], scenarioType, action);
    }

    public bool GetScenarioCut(Container container, long scenarioId, ScenarioType scenarioType, Action action)
    {
        WaitCut.tutType = WaitCut.ScenarioCut;
        if (criteriaService.GetBattlesScenarioTutorialData(scenarioId) is not { } cuts || userService.IsCleared(scenarioId))
            return false;

        WaitCut.action = action;
        return scenarioType switch
        {
            ScenarioType.Start => Show(container, CutTemplates.Scenarios, cuts.scenarioName),
            ScenarioType.TowerDestroyed => Show(container, CutTemplates.Scenarios, cuts.secondScenarioName),
            ScenarioType.Epilogue => Show(container, CutTemplates.Epilogues, cuts.epilogueName),
            _ => false,
        };
    }

    /// <summary>If the next timed lesson belongs to this second of the battle, stops the battle for as long as it is shown.</summary>
    public void ShowLessonDueAt(int second, Container container)
    {
        int due = WaitCut.idx;
        if (ongoingTutorials.ElementAtOrDefault(due) is not { } lesson || (int)lesson.delayTime != second)
            return;
        if (GetOnGoingTutorial(container, ScenarioType.OnGoing, () => MoveOnFrom(due)))
            Clock.Scale = 0;
    }

    // However the lesson ends, read to its last page or skipped, the battle goes on and the next timed lesson is the one to
    // wait for. A skip leaves the index on the lesson itself, whose second has passed: no later lesson would ever come.
    void MoveOnFrom(int shown)
    {
        int next = Math.Max(WaitCut.idx, shown + 1);
        while (ongoingTutorials.ElementAtOrDefault(next) is { delayTime: 0 })
            next++;
        WaitCut.idx = next;
        Clock.Scale = BlackBoard.timeScale;
    }

    /// <summary>Shows the lesson at <paramref name="index"/> if it follows straight on from the one before.</summary>
    internal bool ShowFollowing(Container container, ScenarioType scenarioType, int index)
    {
        var lesson = scenarioType switch
        {
            ScenarioType.Start => startTutorials.ElementAtOrDefault(index),
            ScenarioType.OnGoing => ongoingTutorials.ElementAtOrDefault(index) is { delayTime: 0 } untimed ? untimed : null,
            ScenarioType.TowerDestroyed => endTutorials.ElementAtOrDefault(index),
            _ => null,
        };
        return lesson is not null && ShowLesson(container, lesson);
    }

    static bool Begin(Container container, TutorialPrefab first, ScenarioType scenarioType, Action action)
    {
        (WaitCut.action, WaitCut.idx, WaitCut.scenarioType) = (action, 0, scenarioType);
        return first.name != "" && ShowLesson(container, first);
    }

    static bool ShowLesson(Container container, TutorialPrefab lesson)
    {
        Log.Diagnostic($"== tutorial : {lesson.name}");
        return Show(container, CutTemplates.Lessons, lesson.name);
    }

    static bool Show(Container container, string folder, string name)
    {
        if (!Templates.Exists(folder + name))
            return false;
        container.Instantiate(folder + name);
        return true;
    }
}

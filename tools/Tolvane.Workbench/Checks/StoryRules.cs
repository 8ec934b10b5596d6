/*
 * Validates the story scripts that stages show, both cuts and timed lessons. Check and CheckFlow
 * gather script names from their two tables and pass them to CheckScripts, which follows each
 * script page by page through the text keys. Check also makes sure that the prologue has a way
 * out.
 */
using Tolvane.LocalServer.Content;
using Tolvane.Model;

namespace Tolvane.Workbench.Checks;

/// <summary>Cuts and lessons: that each has pages, and that the battle can reach them all.</summary>
sealed class StoryRules(GameContent content) : Rules(content)
{
    protected override void Check()
    {
        var cuts = Data.battles_scenario_tutorial;
        var flows = Data.battles_scenario_tutorial_script_flows;
        RequireUnique("battles_scenario_tutorial", cuts.Select(row => row.uid));
        foreach (var row in cuts)
        {
            About("battles_scenario_tutorial", row.uid);
            CheckScripts(row.uid, [row.scenarioName, row.secondScenarioName, row.epilogueName]);
        }

        flows.ForEach(CheckFlow);

        About("battles_scenario_tutorial", Ids.Prologue);
        Require(cuts.Exists(row => row.uid == Ids.Prologue && row.secondScenarioName != "")
            || flows.Exists(flow => flow.area == Ids.Prologue && flow.prefabs.Exists(lesson => lesson.isLastPlay)),
            "only a closing cut or lesson leads out of the prologue");
    }

    void CheckFlow(BattlesScenarioTutorialScriptFlowsData flow)
    {
        About("battles_scenario_tutorial_script_flows", flow.area);
        CheckScripts(flow.area, [flow.startPrefabName, .. flow.prefabs.Select(lesson => lesson.name)]);
        // Delays of 0 are left out first, so 0, 3, 7 is judged as 3, 7. The whole-number test must
        // precede the cast to long, which would cut 3.5 down to 3 unseen.
        var seconds = flow.prefabs.Select(lesson => lesson.delayTime).Where(delay => delay != 0).ToList();
        Require(seconds.All(delay => delay >= 1 && float.IsInteger(delay)) && Rises(seconds.Select(delay => (long)delay)),
            "lessons come at whole seconds, rising from 1");
        Require(flow.startPrefabName == ""
            || !Data.battles_scenario_tutorial.Exists(row => row.uid == flow.area && row.scenarioName != ""),
            "the opening cut and the first lesson would be shown together");
    }

    void CheckScripts(long stage, string[] scripts)
    {
        Require(Campaign.Stages.Contains(stage), "it is not a stage");
        foreach (var script in scripts.Where(script => script != ""))
        {
            RequireText($"story:{script}:1:description");
            // Pages are counted up from 1, and the first one without a speaker ends the walk, so
            // the numbering must have no gaps. Page 1 needs a description, but a speaker and a
            // points_at are optional.
            for (var page = 1; Content.Texts.TryGetValue($"story:{script}:{page}:speaker", out var speaker); page++)
            {
                Require(Data.units.Exists(unit => $"{unit.uid}" == speaker), $"the speaker of {script} page {page} is no unit");
                if (Content.Texts.TryGetValue($"story:{script}:{page}:points_at", out var target))
                    Require(LessonTargets.Exists(target), $"{script} page {page} points at no control");
            }
        }
    }
}

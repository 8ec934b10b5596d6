/*
 * Loads the story from story.md: the cuts of each stage, the flow of its lessons, and the lines of
 * each script. Cuts and flows become criteria rows keyed by stage, while lines become texts whose
 * keys hold the script's name and a page number. Rows of one stage or script are grouped wherever
 * they stand, but their order in the table decides the order of lessons and pages.
 */
using Tolvane.Model;

namespace Tolvane.LocalServer.Content.Tables;

/// <summary>Which stages have cuts and lessons, and the pages of those, which travel with the texts.</summary>
sealed class StoryTables(ContentDraft draft)
{
    const string File = "story.md";

    public void Build()
    {
        foreach (var row in draft.Folder.Table(File, "Cuts"))
        {
            draft.Criteria.battles_scenario_tutorial.Add(new()
            {
                uid = row.Long("stage"),
                mustgoUid = row.Long("stage"),
                scenarioName = row["start"],
                secondScenarioName = row["tower falls"],
                epilogueName = row["epilogue"],
            });
        }

        foreach (var lessons in draft.Folder.Table(File, "Tutorials").GroupBy(row => row.Long("stage")))
            draft.Criteria.battles_scenario_tutorial_script_flows.Add(Flow(lessons.Key, lessons));

        foreach (var script in draft.Folder.Table(File, "Lines").GroupBy(row => row["script"]))
        {
            // Pages count from 1 within their script, so inserting a line shifts the keys of the
            // pages after it.
            foreach (var (index, row) in script.Index())
                AddPage($"story:{script.Key}:{index + 1}", row);
        }
    }

    static BattlesScenarioTutorialScriptFlowsData Flow(long stage, IEnumerable<Row> lessons)
    {
        var flow = new BattlesScenarioTutorialScriptFlowsData { area = stage };
        foreach (var row in lessons)
        {
            // Only the first start lesson fits the flow's own field, and a further one becomes a
            // prefab with no delay. Lessons at start, start, 12 and end give the start prefab,
            // then delays of 0, 12 and 0, the last marked isLastPlay.
            if (row["when"] == "start" && flow.startPrefabName == "")
            {
                flow.startPrefabName = row["lesson"];
                continue;
            }

            var second = row["when"] is "start" or "end" ? 0 : row.Int("when");
            flow.prefabs.Add(new() { name = row["lesson"], delayTime = second, isLastPlay = row["when"] == "end" });
        }

        return flow;
    }

    void AddPage(string stem, Row row)
    {
        draft.Text($"{stem}:description", row["line"]);
        draft.Text($"{stem}:speaker", row["speaker"]);
        // These two keys exist only when their cell is filled, so a reader must allow for their
        // absence.
        if (row["page"] != "")
            draft.Text($"{stem}:page", row["page"]);
        if (row["points at"] != "")
            draft.Text($"{stem}:points_at", row["points at"]);
    }
}

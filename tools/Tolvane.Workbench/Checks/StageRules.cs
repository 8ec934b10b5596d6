/*
 * Validates the adventure's stages, line-ups, bosses and rewards, and then plays the campaign
 * through on paper. Check requires the stage rows to be in play order, because CheckNoDeadEnd
 * walks them as they stand. That walk starts with the starter heroes, adds those that tutorial
 * rewards give, and compares the jobs owned with the number each stage demands.
 */
using Tolvane.LocalServer.Content;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Workbench.Checks;

/// <summary>The adventure's stages, and that a player who only follows them is never stuck.</summary>
sealed class StageRules(GameContent content) : BattleRules(content)
{
    const int FirstTeamSize = 5;
    const int Stars = 3;

    /// <summary>Each of these, once cleared, makes the ready screen demand one more hero.</summary>
    static readonly long[] LargerTeamGates = [10107, 10201, 10207, 10301];

    /// <summary>The stage whose clearing lets a job into the teams.</summary>
    static readonly Dictionary<Enums.Job, long> JobGates = new()
    {
        [Enums.Job.titan] = 10106,
        [Enums.Job.assassin] = 10115,
        [Enums.Job.trapper] = 10207,
        [Enums.Job.glider] = 10301,
    };

    protected override void Check()
    {
        About("battles_scenario");
        Require(Data.battles_scenario.Select(stage => stage.uid).SequenceEqual(Campaign.Stages),
            "the rows must be the prologue and then every stage, in play order");
        RequireText("scenario_1_0:name");
        RequireRows("battles_scenario_units", Data.battles_scenario_units.Select(row => row.uid), Campaign.Stages);
        RequireRows("battles_scenario_boss", Data.battles_scenario_boss.Select(row => row.stageUid),
            Campaign.Stages.Where(Campaign.HasBoss));

        Data.battles_scenario.ForEach(CheckStage);
        // A lookup gives an empty sequence for a stage without strength rows, so CheckEnemies
        // still runs for its line-up.
        var strengths = Data.battles_scenario_units_stat.ToLookup(row => row.stageUid);
        foreach (var lineUp in Data.battles_scenario_units)
        {
            About("battles_scenario_units", lineUp.uid);
            CheckEnemies(lineUp, strengths[lineUp.uid]);
        }

        foreach (var boss in Data.battles_scenario_boss)
        {
            About("battles_scenario_boss", boss.stageUid);
            RequireUnit(boss.unitUid, Enums.UnitType.commander);
            Require(boss is { spawnTime: > 0, attack: > 0, hp: > 0, movespeed: > 0 }, "its time and strength must be above 0");
        }

        CheckNoDeadEnd();
    }

    void CheckStage(BattlesScenarioData stage)
    {
        About("battles_scenario", stage.uid);
        RequireName($"scenario_{Campaign.Area(stage.uid)}_{Campaign.Number(stage.uid)}");
        if (stage.uid != Ids.Prologue)
            RequireName($"act{Campaign.Area(stage.uid)}");
        Require(stage.rewards.Count(reward => reward.boxType == Enums.RewardBox.Timelimit) == Stars,
            "each of the three stars needs a reward");
        stage.rewards.ForEach(reward => RequireReward(reward.uid, reward.amount));
    }

    void CheckNoDeadEnd()
    {
        var owned = Content.StarterHeroes.ToList();
        About("starters");
        owned.ForEach(hero => RequireUnit(hero, Enums.UnitType.hero));

        foreach (var stage in Data.battles_scenario)
        {
            About("battles_scenario", stage.uid);
            // A gate counts only for stages after it: 10107 itself demands 5, 10108 demands 6, and
            // a stage above 10301 demands 9.
            var demanded = FirstTeamSize + LargerTeamGates.Count(gate => gate < stage.uid);
            // Two heroes of one job count once, and ids without a unit are dropped. A job without
            // a gate yields 0, so it counts at any uid above 0, while a titan counts only after
            // 10106.
            var jobs = owned.Select(FindUnit).OfType<Model.Unit>().Select(hero => hero.job).Distinct()
                .Count(job => JobGates.GetValueOrDefault(job) < stage.uid);
            // The walk ends at the first stage that the player can't enter, so later stages go
            // untested until this one passes.
            if (!Require(jobs >= demanded, $"it demands {demanded} jobs, but the player may have only {jobs}"))
                return;

            foreach (var row in Data.battles_scenario_tutorial_rewards.Where(row => row.stageUid == stage.uid))
            {
                Require(owned.Contains(row.registerHero), $"{row.registerHero} must be owned before it joins the teams");
                Require(stage.uid > Ids.LastTutorialStage, "the tutorial's battles add nobody to the teams");
            }

            // Added last, so a gift counts from the next stage on, and a hero registered by this
            // stage must have been owned before it.
            var gifts = stage.rewards.Where(reward => reward.boxType == Enums.RewardBox.Tutorial);
            owned.AddRange(gifts.Select(gift => gift.uid));
        }
    }
}

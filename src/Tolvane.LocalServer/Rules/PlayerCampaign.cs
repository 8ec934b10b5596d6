using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>The stages that the player has cleared, and the gates that they open, exactly as the client reckons them.</summary>
public sealed class PlayerCampaign(Player player)
{
    /// <summary>The stages that open a harder difficulty, by the first stage of that difficulty.</summary>
    static readonly Dictionary<long, long> DifficultyGates = new() { [20101] = 10115, [30101] = 20115 };

    static readonly Dictionary<Enums.Job, long> JobGates = new()
    {
        [Enums.Job.titan] = 10107,
        [Enums.Job.assassin] = 10201,
        [Enums.Job.trapper] = 10208,
        [Enums.Job.glider] = 10302,
    };

    List<ScenarioCleared> Cleared => player.User.battles.scenario.cleared;

    public static bool IsAdventureTeam(Enums.TeamType type) => type <= Enums.TeamType.scenario_3;

    public bool IsCleared(long stageUid) => Cleared.Any(entry => entry.scenarioUid == stageUid);

    /// <summary>Whether the stage exists and may be entered: the one before it, or its difficulty's gate, is cleared.</summary>
    public bool IsOpen(long stageUid)
    {
        var stages = player.Tables.Rows.battles_scenario;
        int index = stages.FindIndex(stage => stage.uid == stageUid);
        if (index < 0)
            return false;
        if (DifficultyGates.TryGetValue(stageUid, out long gate))
            return IsCleared(gate);

        // The first stage does not wait for the prologue.
        return index == 0 || stages[index - 1].uid == CODE.TutorialCode || IsCleared(stages[index - 1].uid);
    }

    /// <summary>Whether heroes of a job may be put in a team yet.</summary>
    public bool IsOpen(Enums.Job job) => !JobGates.TryGetValue(job, out long stage) || IsOpen(stage);

    /// <summary>Stores a victory, keeping the best stars. Returns whether it was the stage's first.</summary>
    public bool RecordClear(long stageUid, int stars)
    {
        if (Cleared.Find(entry => entry.scenarioUid == stageUid) is { } known)
        {
            known.stars = Math.Max(known.stars, stars);
            return false;
        }

        // The client takes the last entry of a difficulty for the furthest.
        Cleared.Insert(Cleared.FindLastIndex(entry => entry.scenarioUid < stageUid) + 1, new ScenarioCleared
        {
            scenarioUid = stageUid,
            difficulty = StageId.Difficulty(stageUid),
            chapter = StageId.Area(stageUid),
            stage = StageId.Stage(stageUid),
            stars = stars,
        });
        RegisterHero(stageUid);
        return true;
    }

    /// <summary>The client adds a stage's recruit to its adventure teams by itself, and sends no request about it.</summary>
    void RegisterHero(long stageUid)
    {
        var joining = player.Tables.Rows.battles_scenario_tutorial_rewards.Find(row => row.stageUid == stageUid);
        if (player.User.inventory.heroes.Find(hero => hero.seedUid == joining?.registerHero) is not { } hero)
            return;
        foreach (var team in player.User.teams.Where(team => IsAdventureTeam(team.teamType) && !team.heroes.Contains(hero.uid)))
            team.heroes.Add(hero.uid);
    }
}

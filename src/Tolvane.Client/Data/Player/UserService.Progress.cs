using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Service;

// The campaign, and the levels of the account and its heroes.
public sealed partial class UserService
{
    const int StartingHeroSlots = 5;
    const int KeysAboveLevel = 49;

    static readonly long[] HeroSlotStages = [10107, 10201, 10207, 10301];

    /// <summary>The number of heroes that a battle team can field.</summary>
    public int GetSelectableHeroCount => StartingHeroSlots + HeroSlotStages.Count(IsCleared);

    public UsersBattles.Scenario GetScenarioCleared() => user.battles.scenario;

    public bool IsCleared(long scenarioID) => GetCleared(scenarioID) is not null;

    public ScenarioCleared? GetCleared(long scenarioID) =>
        user.battles.scenario.cleared.Find(entry => entry.scenarioUid == scenarioID);

    /// <summary>Records a victory that the server has accepted. A stage's stars only ever rise.</summary>
    public void CreateClearedData(long scenariUid, int star)
    {
        if (GetCleared(scenariUid) is { } entry)
        {
            entry.stars = Math.Max(entry.stars, star);
            return;
        }

        user.battles.scenario.cleared.Add(new ScenarioCleared
        {
            scenarioUid = scenariUid,
            difficulty = StageId.Difficulty(scenariUid),
            chapter = StageId.Area(scenariUid),
            stage = StageId.Stage(scenariUid),
            stars = star,
        });
        QuestUpdate([]);
    }

    /// <summary>Whether the stage may be started: it lies no further than one past its difficulty's latest clear.</summary>
    public bool IsOpenStage(long scenariUid)
    {
        var difficulty = StageId.Difficulty(scenariUid);
        long latest = user.battles.scenario.cleared.FindLast(entry => entry.difficulty == difficulty)?.scenarioUid
            ?? CODE.TutorialCode;
        bool untouched = latest == CODE.TutorialCode;
        return difficulty switch
        {
            // A harder difficulty begins once the first area of the one below is done.
            Enums.BattlesDifficulty.Hard when untouched && IsCleared(10115) => scenariUid <= 20101,
            Enums.BattlesDifficulty.Hell when untouched && IsCleared(20115) => scenariUid <= 30101,
            >= Enums.BattlesDifficulty.Normal and <= Enums.BattlesDifficulty.Hell =>
                scenariUid <= criteriaService.GetNextScenarioID(latest),
            _ => false,
        };
    }

    /// <summary>The amount up to which keys and rift keys refill for free; 0 until an account is loaded.</summary>
    public int GetKeyMax() => user.status.level == 0 ? 0 : user.status.level + KeysAboveLevel;

    public void UpdateUser(int level, long exp)
    {
        user.status.level = level;
        user.status.exp = exp;
    }

    public int GetUserLevel() => user.status.level;

    public string GetUserName() => user.username;

    /// <summary>The fill of the account's experience bar, from 0 to 1; full at the highest level.</summary>
    public float GetCurrUserExpPercent(int level, long exp)
    {
        if (criteriaService.FindConstantUsersExpData(level + 1) is not { } next)
            return 1;

        long start = criteriaService.GetConstantUsersExpData(level).exp;
        return (float)(exp - start) / (next.exp - start);
    }

    /// <summary>The fill of an owned hero's experience bar, from 0 to 1; empty at the highest level.</summary>
    public float GetCurrHeroExpPercent(long uid, int level, int exp)
    {
        int start = GetMaxExpByLevel(uid, level);
        int end = GetMaxExpByLevel(uid, level + 1);
        return start == end ? 0 : (float)(exp - start) / (end - start);
    }

    /// <summary>The total experience at which an owned hero reaches a level; one past the table counts as its last.</summary>
    public int GetMaxExpByLevel(long uid, int level)
    {
        var row = criteriaService.GetUnitHeroesLevelData(level) ?? criteriaService.GetUnitHeroesLevelData(level - 1);
        return row?.ForGrade(GetHeroById(uid)?.grade ?? 0) ?? 0;
    }
}

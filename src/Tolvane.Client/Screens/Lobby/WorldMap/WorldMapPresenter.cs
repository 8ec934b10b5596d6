using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.MVP;

/// <summary>The map of one area, or the overview of all.</summary>
public enum WorldMapState { All, Simple }

/// <summary>Knows which area and difficulty the map shows, and which stages may be played.</summary>
public sealed class WorldMapPresenter(CriteriaService criteriaService, LocalizeService localizeService, UserService userService)
{
    /// <summary>The stages of an area. The last is its boss's.</summary>
    public const int StageMAX = 15;

    // A difficulty opens with the first boss of the one below it.
    const long HardGate = 10115, HellGate = 20115;

    CampaignFront front;

    public int CurArea { get; set; }
    public Enums.BattlesDifficulty CurDiffculty { get; set; }
    public WorldMapState MapState { get; set; }

    /// <summary>Reads the player's progress, and turns to the stage that is next.</summary>
    public void GetGuidScenarioUid()
    {
        front = CampaignFront.Of(userService.user);
        TurnTo(front.Proposal(criteriaService));
    }

    /// <summary>Turns to the next stage of a difficulty.</summary>
    public void SetScenarioLevel(Enums.BattlesDifficulty level) => TurnTo(CampaignFront.Following(level switch
    {
        Enums.BattlesDifficulty.Normal => front.normalMax,
        Enums.BattlesDifficulty.Hard => front.hardMax,
        Enums.BattlesDifficulty.Hell => front.hellMax,
        _ => 0,
    }, criteriaService));

    /// <summary>For a stage of the difficulty that is shown.</summary>
    public bool IsOpenStage(long stageUid) => CurDiffculty switch
    {
        Enums.BattlesDifficulty.Normal => stageUid <= criteriaService.GetNextScenarioID(front.normalMax),
        Enums.BattlesDifficulty.Hard => stageUid <= LastOpen(front.hardMax, CampaignFront.FirstHardStage, HardGate),
        Enums.BattlesDifficulty.Hell => stageUid <= LastOpen(front.hellMax, CampaignFront.FirstHellStage, HellGate),
        _ => false,
    };

    public long CreateStageUid(int act, int stage) => $"{(int)CurDiffculty}{act:00}{stage:00}".ToLong();

    public ScenarioCleared? GetStageClearedData(long scenarioID) => userService.GetCleared(scenarioID);

    public string GetTitleName() => $"Area.{CurArea} {GetAreaName(CurArea)}";

    public string GetAreaName(int area) => localizeService.GetLocalizeName($"act{area}");

    void TurnTo(long stage) => (CurDiffculty, CurArea) = (StageId.Difficulty(stage), StageId.Area(stage));

    long LastOpen(long highest, long first, long gate) =>
        highest == first && !userService.IsCleared(first) && userService.IsCleared(gate)
            ? first
            : criteriaService.GetNextScenarioID(highest);
}

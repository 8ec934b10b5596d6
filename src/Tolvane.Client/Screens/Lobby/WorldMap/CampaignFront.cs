using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Model;

/// <summary>
/// The highest stage cleared in each difficulty. Without a clear it is the prologue, or Hard's and Hell's first.
/// </summary>
public readonly record struct CampaignFront(long normalMax, long hardMax, long hellMax)
{
    public const long lastNormalStage = 10515, lastHardStage = 20515;
    public const long FirstHardStage = 20101, FirstHellStage = 30101;

    public static CampaignFront Of(User user)
    {
        return new CampaignFront(
            Highest(Enums.BattlesDifficulty.Normal, CODE.TutorialCode),
            Highest(Enums.BattlesDifficulty.Hard, FirstHardStage),
            Highest(Enums.BattlesDifficulty.Hell, FirstHellStage));

        long Highest(Enums.BattlesDifficulty difficulty, long otherwise) => user.battles.scenario.cleared
            .Where(clear => clear.difficulty == difficulty)
            .Select(clear => clear.scenarioUid)
            .DefaultIfEmpty(otherwise)
            .Max();
    }

    /// <summary>The stage to play next in the easiest difficulty that is not finished.</summary>
    public long Proposal(CriteriaService criteria) =>
        Following(new[] { normalMax, hardMax, hellMax }.Where(stage => !IsLast(stage)).Min(), criteria);

    /// <summary>The stage after one of the three; a finished difficulty stays at its end.</summary>
    /// <remarks>A first stage can't be told from "no clear", so it is proposed again even when it has been cleared.</remarks>
    public static long Following(long highest, CriteriaService criteria) =>
        IsLast(highest) || highest is FirstHardStage or FirstHellStage ? highest : criteria.GetNextScenarioIdWorld(highest);

    static bool IsLast(long stage) => stage is lastNormalStage or lastHardStage;
}

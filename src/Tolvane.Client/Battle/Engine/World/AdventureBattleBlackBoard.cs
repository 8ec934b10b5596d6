using Tolvane.Service;

namespace Tolvane.GameAI;

/// <summary>The world of an adventure or tutorial battle.</summary>
public sealed class AdventureBattleBlackBoard(CriteriaService criteria, UserService user, LocalizeService localize)
    : SiegeBlackBoard(criteria, user, localize)
{
    public override BattleMode Mode => BattleMode.Scenario;
}

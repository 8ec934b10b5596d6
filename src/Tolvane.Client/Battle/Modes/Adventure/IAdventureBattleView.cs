using Tolvane.Model;

namespace Tolvane.MVP;

/// <summary>The view of a campaign battle, in the adventure or in the tutorial.</summary>
public interface IAdventureBattleView : ISiegeView
{
    void SetCommanderButton(Unit unit);

    void OnSuccessBattleEnd(AdvBattleEndRespDTO dto);
}

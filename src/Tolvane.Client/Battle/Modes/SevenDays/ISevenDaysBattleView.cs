using Tolvane.Model;

namespace Tolvane.MVP;

/// <summary>The view of a battle in the daily dungeon.</summary>
public interface ISevenDaysBattleView : ISiegeView
{
    void OnSuccessBattleEnd(SvnBattleEndRespDTO dto);
}

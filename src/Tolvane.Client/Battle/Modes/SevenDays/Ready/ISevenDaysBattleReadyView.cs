using Tolvane.Model;

namespace Tolvane.MVP;

/// <summary>What the dungeon's ready screen is told about its start request.</summary>
public interface ISevenDaysBattleReadyView
{
    void OnSuccessStartBattle(SvnBattleRespDTO dto);

    void OnErrorStartBattle(string e);
}

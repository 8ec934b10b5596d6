using Tolvane.Model;

namespace Tolvane.MVP;

/// <summary>What the choice of dungeons is told about today's list.</summary>
public interface ISevenDaysBattleMatchView
{
    void OnSuccess(SvnBattleMatchRespDTO dto);

    void OnError(string e);
}

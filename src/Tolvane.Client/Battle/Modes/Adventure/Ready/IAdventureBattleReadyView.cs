using Tolvane.Model;

namespace Tolvane.MVP;

/// <summary>What the adventure's ready screen is told about its start request.</summary>
public interface IAdventureBattleReadyView
{
    void OnSuccessBattleReady(AdvBattleStartRespDTO dto);

    void OnErrorBattleReady(string code);
}

using Tolvane.Model;

namespace Tolvane.Scene.SevenDaysBattle;

/// <summary>The dungeon's victory popup. Its missions stand where a stage has its stars.</summary>
public sealed class VictoryReward : VictoryPopup
{
    public Node missionsPlace = null!;

    public void SetUp(SvnBattleEndRespDTO dto) => Celebrate(dto.boxRewards);
}

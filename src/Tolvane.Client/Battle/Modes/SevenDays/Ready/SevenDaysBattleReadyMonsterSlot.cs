/*
 * Fills a cell of the enemies' list: the index picks an id from the presenter's distinct enemies,
 * and that unit's row gives the figure and the boss mark. The presenter's list has to be set
 * before a cell is filled.
 */
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.SevenDaysBattleReady;

/// <summary>An enemy of the dungeon.</summary>
public sealed class SevenDaysBattleReadyMonsterSlot(SevenDaysBattleReadyScene readyScene) : ReadyMonsterSlot
{
    [Inject] readonly AssetService assets = null!;

    public override void ScrollCellIndex(int idx)
    {
        var presenter = readyScene.GetPresenter();
        var unit = presenter.GetUnitData(presenter.GetEnemyUnitData()[idx]);
        Show(unit, assets.GetSkeletonDataMonster(unit.uid), isBoss: unit.unitType == Enums.UnitType.boss);
        Log.Diagnostic($"uid : {unit.uid} Job : {unit.job}");
    }
}

/*
 * Fills one cell of the ready screen's enemy list: the index picks an enemy's id, the presenter
 * turns it into unit data, and commanders and other units are then shown by different routes.
 */
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.BattleReady;

/// <summary>An enemy of the stage, with its share of the line-up.</summary>
public sealed class BattleReadyMonsterSlot(AdventureBattleReadyScene readyScene) : ReadyMonsterSlot
{
    /// <summary>
    /// Three places read as 30%, and twelve are capped at 100%.
    /// </summary>
    const int PercentPerPlace = 10;

    [Inject] readonly AssetService assets = null!;

    public override void ScrollCellIndex(int idx)
    {
        var presenter = readyScene.GetPresenter();
        var unit = presenter.GetUnitData(presenter.GetEnemyUnitData()[idx]);
        if (unit.unitType == Enums.UnitType.commander)
            Show(unit, assets.GetSkeletonDataBoss(unit.uid), isBoss: true);
        else
            Show(unit, presenter.GetRigData(unit.uid), isBoss: false, Share(presenter.GetUnitRate(unit.uid)));
    }

    /// <summary>A line-up has ten places.</summary>
    internal static string Share(int places) => $"{Math.Min(places * PercentPerPlace, 100)}%";
}

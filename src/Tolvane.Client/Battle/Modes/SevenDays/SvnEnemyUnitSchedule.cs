/*
 * Gives the shared enemy schedule the chosen dungeon's line-up, repeats included, and applies the
 * dungeon's stat row for a unit's uid to each copy sent out. Both read the dungeon's id from the
 * static board, so it has to be set before the battle.
 */
using Tolvane.GameAI;
using Tolvane.Model;

namespace Tolvane.Scene.SevenDaysBattle;

/// <summary>The enemies of the chosen dungeon, which has no boss.</summary>
public sealed class SvnEnemyUnitSchedule : EnemySchedule
{
    protected override IEnumerable<long> LineUp =>
        criteriaService.GetBattlesDungeonDailyUnitsData(SevenDaysBattleBlackBoard.uid).enemyHeroUid;

    protected override Unit Strengthen(Unit copy) => criteriaService.GetBattleSvnDaysUnit(
        copy, criteriaService.GetBattlesDungeonDailyUnitsStatData(SevenDaysBattleBlackBoard.uid, copy.uid));
}

/*
 * Prepares enemy units for stages and dungeons by multiplying their base stats with per-battle
 * multipliers. The tower methods pick a tower uid, clone its unit data and scale the clone; the
 * other public methods scale the unit they are given. All scaling ends in Scale, which changes its
 * argument and returns it.
 */
using Tolvane.Model;

namespace Tolvane.Service;

public sealed partial class CriteriaService
{
    const long DefaultTower = 33012101;
    const long DefaultDungeonTower = 34112101;

    /// <summary>A new copy of the stage's enemy tower, at the stage's strength.</summary>
    public Unit GetTowerByScenarioId(long scenarioID)
    {
        // A stage without a row gets the default tower, but the next line still needs multipliers
        // for that stage and tower, and throws without them.
        long towerUid = Criteria.battles_scenario_units.Find(row => row.uid == scenarioID)?.enemyTowerUid ?? DefaultTower;
        return Scale(GetUnitData(towerUid).Clone(), GetBattlesScenarioUnitsStatData(scenarioID, towerUid));
    }

    /// <summary>A new copy of the dungeon's enemy tower, scaled if the dungeon has multipliers for it.</summary>
    public Unit GetTowerByDungeonId(long dungeonId)
    {
        long towerUid = Criteria.battles_dungeon_daily_units.Find(row => row.uid == dungeonId)?.enemyTowerUid
            ?? DefaultDungeonTower;
        // Cloned because Scale writes into the unit; without the copy, multipliers would pile up
        // on the shared data from battle to battle.
        var tower = GetUnitData(towerUid).Clone();
        return FindDungeonMultipliers(dungeonId, towerUid) is { } multipliers ? Scale(tower, multipliers) : tower;
    }

    /// <summary>Scales the unit in place, so pass a clone.</summary>
    public Unit GetBattleScenarioUnit(Unit unit, BattlesScenarioUnitsStatData data) => Scale(unit, data);

    /// <inheritdoc cref="GetBattleScenarioUnit"/>
    public Unit GetBattleSvnDaysUnit(Unit unit, BattlesDungeonDailyUnitsStatData data) => Scale(unit, data);

    /// <inheritdoc cref="GetBattleScenarioUnit"/>
    public Unit GetBossUnit(Unit unit, BattlesScenarioBossData bossData) => Scale(unit, new BattlesScenarioUnitsStatData
    {
        attack = bossData.attack,
        defence = bossData.defence,
        hp = bossData.hp,
        criticalRate = bossData.criticalRate,
        blockRate = bossData.blockRate,
        hitRate = bossData.hit,
        avoidRate = bossData.avoid,
        movespeed = bossData.movespeed,
    });

    /// <summary>
    /// Scaling the same unit twice multiplies twice.
    /// </summary>
    static Unit Scale(Unit unit, EnemyMultipliers by)
    {
        // The cast drops the fraction: an attack of 15 at 1.5 is 22.5 and becomes 22.
        unit.attack = (int)(unit.attack * by.attack);
        unit.defence = (int)(unit.defence * by.defence);
        unit.hp = (int)(unit.hp * by.hp);
        unit.criticalRate *= by.criticalRate;
        unit.blockRate *= by.blockRate;
        unit.hitRate *= by.hitRate;
        unit.avoidRate *= by.avoidRate;
        unit.movespeed *= by.movespeed;
        return unit;
    }
}

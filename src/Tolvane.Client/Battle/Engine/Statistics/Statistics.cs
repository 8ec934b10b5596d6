/*
 * Sorts values reported during a battle into the counters of a unit's StatData. The links are
 * joined with SetNext, and a report enters at the first one through Support. It moves along until
 * a link's own item matches; that link looks up the unit's record in the shared BattleStatistics
 * and lets its Count override change one field. The links hold no totals themselves, so their
 * order doesn't affect the result as long as no two share an item.
 */
namespace Tolvane.GameAI;

/// <summary>A link of the chain that a reported value travels along: it keeps one counter of a unit's record.</summary>
abstract class Statistics(BattleStatistics battleStatistics, BattleStatistics.StatisticsItem ownItem)
{
    Statistics? _next;

    /// <summary>
    /// Returns the link just added, not this one, so a.SetNext(b).SetNext(c) builds a, b, c. The
    /// caller must keep hold of a, since reports have to enter there.
    /// </summary>
    public Statistics SetNext(Statistics next) => _next = next;

    /// <summary>
    /// The first match ends the walk, so one call changes at most one counter. An item that no link
    /// claims runs off the end and is dropped without an error.
    /// </summary>
    public void Support(Boid boid, BattleStatistics.StatisticsItem item, int value)
    {
        if (Solve(item)) Done(boid, value);
        else _next?.Support(boid, item, value);
    }

    bool Solve(BattleStatistics.StatisticsItem item) => item == ownItem;

    void Done(Boid boid, int value)
    {
        // Without a record for the unit the value is dropped; it isn't passed on to later links.
        if (battleStatistics.RecordOf(boid) is { } record) Count(record, value);
    }

    protected abstract void Count(StatData record, int value);
}

sealed class InBattleCountStat(BattleStatistics owner) : Statistics(owner, BattleStatistics.StatisticsItem.InBattleCount)
{
    /// <summary>
    /// Counts reports and ignores the value: a report of 5 still adds 1.
    /// </summary>
    protected override void Count(StatData record, int value) => record.inBattleCount++;
}

sealed class AttackStat(BattleStatistics owner) : Statistics(owner, BattleStatistics.StatisticsItem.Attack)
{
    protected override void Count(StatData record, int value) => record.totalAttackAmount += value;
}

sealed class DamageStat(BattleStatistics owner) : Statistics(owner, BattleStatistics.StatisticsItem.Damage)
{
    protected override void Count(StatData record, int value) => record.totalDamagedAmount += value;
}

sealed class UsedSoulCountStat(BattleStatistics owner) : Statistics(owner, BattleStatistics.StatisticsItem.UsedSoulCount)
{
    /// <summary>
    /// Adds the value despite the item's name, so a report of 3 raises the total by 3, not by 1.
    /// </summary>
    protected override void Count(StatData record, int value) => record.totalUsedSoul += value;
}

sealed class ActiveSkill2Stat(BattleStatistics owner) : Statistics(owner, BattleStatistics.StatisticsItem.ActiveSkill2)
{
    protected override void Count(StatData record, int value) => record.activeSkill2Count++;
}

sealed class AttackTowerStat(BattleStatistics owner) : Statistics(owner, BattleStatistics.StatisticsItem.AttackTower)
{
    protected override void Count(StatData record, int value) => record.totalAttackTowerAmount += value;
}

sealed class AttackCmdrStat(BattleStatistics owner) : Statistics(owner, BattleStatistics.StatisticsItem.AttackCmdr)
{
    protected override void Count(StatData record, int value) => record.totalAttackCmmdrAmount += value;
}

sealed class AttackSkill2(BattleStatistics owner) : Statistics(owner, BattleStatistics.StatisticsItem.AttackSkill2)
{
    protected override void Count(StatData record, int value) => record.totalAttackSkill2Amount += value;
}

sealed class CcBuffDebuffCountStat(BattleStatistics owner) : Statistics(owner, BattleStatistics.StatisticsItem.CcBuffDebuffCount)
{
    protected override void Count(StatData record, int value) => record.ccBuffDebuffCount++;
}

sealed class OptResistanceCountStat(BattleStatistics owner)
    : Statistics(owner, BattleStatistics.StatisticsItem.OptResistanceCount)
{
    protected override void Count(StatData record, int value) => record.optResistanceCount++;
}

sealed class HealStat(BattleStatistics owner) : Statistics(owner, BattleStatistics.StatisticsItem.Heal)
{
    protected override void Count(StatData record, int value) => record.totalHealAmount += value;
}

sealed class CriticalCountStat(BattleStatistics owner) : Statistics(owner, BattleStatistics.StatisticsItem.CriticalCount)
{
    /// <summary>
    /// Leaves the critical amount alone: a critical of 250 needs this item for the count and
    /// Critical for the 250.
    /// </summary>
    protected override void Count(StatData record, int value) => record.criticalCount++;
}

sealed class AttackCriticalStat(BattleStatistics owner) : Statistics(owner, BattleStatistics.StatisticsItem.Critical)
{
    protected override void Count(StatData record, int value) => record.totalCriticalAmount += value;
}

sealed class BlockCountStat(BattleStatistics owner) : Statistics(owner, BattleStatistics.StatisticsItem.BlockCount)
{
    protected override void Count(StatData record, int value) => record.blockCount++;
}

sealed class BlockStat(BattleStatistics owner) : Statistics(owner, BattleStatistics.StatisticsItem.Block)
{
    /// <summary>
    /// Sums the amounts only; blockCount moves through a separate BlockCount report.
    /// </summary>
    protected override void Count(StatData record, int value) => record.totalBlockAmount += value;
}

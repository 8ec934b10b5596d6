using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.GameAI;

/// <summary>What the units of both line-ups did in a battle, by unit id: all deployments of a hero add up.</summary>
public sealed class BattleStatistics
{
    public readonly Dictionary<long, StatData> pStatistics = [];
    public readonly Dictionary<long, StatData> eStatistics = [];

    readonly Statistics statChain;

    public BattleStatistics() => statChain = SetUpChain();

    public enum StatisticsItem
    {
        InBattleCount = 0,
        Attack = 1,
        Damage = 2,
        UsedSoulCount = 3,
        ActiveSkill2 = 4,
        AttackTower = 5,
        AttackCmdr = 6,
        AttackSkill2 = 7,
        CcBuffDebuffCount = 8,
        OptResistanceCount = 9,
        Heal = 10,
        CriticalCount = 11,
        Critical = 12,
        BlockCount = 13,
        Block = 14,
    }

    /// <summary>
    /// Opens a record for each unit listed; two of one kind share it. Reports about any other unit are ignored.
    /// </summary>
    public void SetUp(IEnumerable<Unit> pUnits, IEnumerable<Unit>? eUnits = null)
    {
        foreach (var unit in pUnits) pStatistics.TryAdd(unit.uid, new());
        foreach (var unit in eUnits ?? []) eStatistics.TryAdd(unit.uid, new());
    }

    public void Add(Boid boid, StatisticsItem item, int value = 0) => statChain.Support(boid, item, value);

    /// <summary>Counts one hit. So it is hits of the second skill that are counted, and not its uses.</summary>
    public void AddAttackValue(Boid boid, Boid target, Enums.Skill skill, int value)
    {
        if (target.IsTower) Add(boid, StatisticsItem.AttackTower, value);
        else if (target.unitService.GetUnitType() == Enums.UnitType.commander) Add(boid, StatisticsItem.AttackCmdr, value);

        if (skill == Enums.Skill.active_2)
        {
            Add(boid, StatisticsItem.AttackSkill2, value);
            Add(boid, StatisticsItem.ActiveSkill2);
        }
        Add(boid, StatisticsItem.Attack, value);
    }

    internal StatData? RecordOf(Boid boid) =>
        (boid.IsPlayer ? pStatistics : eStatistics).GetValueOrDefault(boid.unitService.GetUnitID());

    InBattleCountStat SetUpChain()
    {
        var first = new InBattleCountStat(this);
        first.SetNext(new AttackStat(this))
            .SetNext(new DamageStat(this))
            .SetNext(new UsedSoulCountStat(this))
            .SetNext(new ActiveSkill2Stat(this))
            .SetNext(new AttackTowerStat(this))
            .SetNext(new AttackCmdrStat(this))
            .SetNext(new AttackSkill2(this))
            .SetNext(new CcBuffDebuffCountStat(this))
            .SetNext(new OptResistanceCountStat(this))
            .SetNext(new HealStat(this))
            .SetNext(new CriticalCountStat(this))
            .SetNext(new AttackCriticalStat(this))
            .SetNext(new BlockCountStat(this))
            .SetNext(new BlockStat(this));
        return first;
    }
}

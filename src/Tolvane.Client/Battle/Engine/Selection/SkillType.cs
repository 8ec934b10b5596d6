using Tolvane.GameAI;
using Tolvane.Model;

namespace Tolvane.Service;

/// <summary>What the choice of an attacker goes by.</summary>
public readonly record struct DataForSkillType(Unit unit, UnitsActiveSkillsData? skillData, UnitsOptionsData? optionData)
{
    /// <summary>The skill record, for the links after the first: that one takes every case without a record.</summary>
    public UnitsActiveSkillsData Record => skillData!;
}

/// <summary>A link of the chain that chooses a skill's attacker. The first link that accepts the skill supplies it.</summary>
public abstract class SkillType
{
    SkillType? next;

    public static SkillType Chain { get; } = BuildChain();

    public SkillType SetNext(SkillType next) => this.next = next;

    public Attackable Support(DataForSkillType data)
    {
        // The last link accepts everything.
        if (!Solve(data)) return next!.Support(data);

        Log.Diagnostic($"== {GetType().Name}");
        return Create(data);
    }

    public abstract bool Solve(DataForSkillType data);

    protected abstract Attackable Create(DataForSkillType data);

    static SkillType BuildChain()
    {
        var first = new SkillDataNullType();
        first.SetNext(new MineMultiType())
            .SetNext(new MeleeType())
            .SetNext(new TowerRangeMultiType())
            .SetNext(new CmdrRangeMultiType())
            .SetNext(new TrapperRangeType())
            .SetNext(new RangeSingleType())
            .SetNext(new RangeMultiType())
            .SetNext(new HealSelfType())
            .SetNext(new HealType())
            .SetNext(new BuffType())
            .SetNext(new DefaultAttackType());
        return first;
    }
}

/*
 * Pairs each test on a skill with the attacker built for it. The base class asks the links in turn
 * through Solve and calls Create on the first that accepts, so a link sees only what the earlier
 * ones refused. Order therefore carries meaning: narrow tests stand before the broad ones that
 * would also match. The links keep no state of their own, and each Create returns a new attacker.
 */
using Tolvane.GameAI;
using Tolvane.Utils;

namespace Tolvane.Service;

// The links of the attacker chain, in its order.

sealed class SkillDataNullType : SkillType
{
    /// <summary>
    /// Must be asked first, since the links after it read the record without a null check of their
    /// own.
    /// </summary>
    public override bool Solve(DataForSkillType data) => data.skillData is null;

    protected override Attackable Create(DataForSkillType data) => new DefaultAttack();
}

/// <summary>
/// Stands before MeleeType, which would otherwise take these skills too. A machine's melee skill
/// with targetCount 1 fails here and becomes Melee.
/// </summary>
sealed class MineMultiType : SkillType
{
    public override bool Solve(DataForSkillType data) =>
        data.Record is { skillType: Enums.SkillType.melee, targetCount: >= 2 } && data.Record.IsMachine();

    protected override Attackable Create(DataForSkillType data) => new Mine(data.Record, data.optionData);
}

sealed class MeleeType : SkillType
{
    public override bool Solve(DataForSkillType data) => data.Record is { skillType: Enums.SkillType.melee };

    protected override Attackable Create(DataForSkillType data) => new Melee(data.Record, data.optionData);
}

sealed class TowerRangeMultiType : SkillType
{
    public override bool Solve(DataForSkillType data) =>
        data.unit.unitType == Enums.UnitType.tower && data.Record is { skillType: Enums.SkillType.range, targetCount: >= 2 };

    /// <summary>
    /// The options are not handed on: TowerRangeMulti passes null for them to its base.
    /// </summary>
    protected override Attackable Create(DataForSkillType data) => new TowerRangeMulti(data.Record);
}

sealed class CmdrRangeMultiType : SkillType
{
    public override bool Solve(DataForSkillType data) =>
        data.unit.unitType == Enums.UnitType.commander
        && data.Record is { skillType: Enums.SkillType.range, targetCount: >= 2 };

    protected override Attackable Create(DataForSkillType data) => new CmdrRangeMulti(data.Record);
}

/// <summary>
/// Ignores targetCount, so it has to precede both general range links, which would otherwise claim
/// a machine's repeating skill.
/// </summary>
sealed class TrapperRangeType : SkillType
{
    public override bool Solve(DataForSkillType data) =>
        data.Record is { skillType: Enums.SkillType.range, maxRepeatCount: >= 1 } && data.Record.IsMachine();

    protected override Attackable Create(DataForSkillType data) => new TrapperMine(data.Record, data.optionData);
}

sealed class RangeSingleType : SkillType
{
    /// <summary>
    /// Exactly 1: a range skill with targetCount 0 that no earlier link took matches neither this
    /// nor RangeMultiType, and ends as DefaultAttack.
    /// </summary>
    public override bool Solve(DataForSkillType data) => data.Record is { skillType: Enums.SkillType.range, targetCount: 1 };

    protected override Attackable Create(DataForSkillType data) => new RangeSingle(data.Record, data.optionData);
}

sealed class RangeMultiType : SkillType
{
    public override bool Solve(DataForSkillType data) => data.Record is { skillType: Enums.SkillType.range, targetCount: >= 2 };

    protected override Attackable Create(DataForSkillType data) => new RangeMulti(data.Record, data.optionData);
}

sealed class HealSelfType : SkillType
{
    /// <summary>
    /// Either condition is enough; the remaining heal skills fall through to HealType.
    /// </summary>
    public override bool Solve(DataForSkillType data) =>
        data.Record is { skillType: Enums.SkillType.heal } && (data.Record.IsHealAura() || data.Record.LastDigit() == 1);

    protected override Attackable Create(DataForSkillType data) => new HealSelf(data.Record, data.optionData);
}

sealed class HealType : SkillType
{
    public override bool Solve(DataForSkillType data) => data.Record is { skillType: Enums.SkillType.heal };

    protected override Attackable Create(DataForSkillType data) => new Heal(data.Record, data.optionData);
}

sealed class BuffType : SkillType
{
    public override bool Solve(DataForSkillType data) => data.Record is { skillType: Enums.SkillType.buff };

    protected override Attackable Create(DataForSkillType data) => new Buff(data.Record, data.optionData);
}

sealed class DefaultAttackType : SkillType
{
    /// <summary>
    /// Ends the walk, so Support never follows a null next link.
    /// </summary>
    public override bool Solve(DataForSkillType data) => true;

    protected override Attackable Create(DataForSkillType data) => new DefaultAttack();
}

/*
 * Decides which detector looks for the targets of a skill. DetectType.Support asks the links'
 * Solve in chain order, and the first that accepts builds a new detector in Create; later links
 * are not asked. Solve reads only the data it is given and keeps no state, so one shared chain can
 * serve different units. Narrow links stand before the wider ones that would also accept their
 * skills, so the order set in BuildChain is part of the logic.
 */
using Tolvane.GameAI;
using Tolvane.Utils;

namespace Tolvane.Service;

// The links of the detector chain, in its order.

sealed class DefaultDetectType : DetectType
{
    /// <summary>
    /// Has to stay first: the later links use Record without a null check, and the assassin links
    /// would even accept a skill without a record and pass the null on.
    /// </summary>
    public override bool Solve(DataForDetectType data) => data.skillData is null;

    protected override IDetectable Create(DataForDetectType data) => new DefaultDetect();
}

sealed class EnemyGrndAssassinSkill1DetectType : DetectType
{
    /// <summary>
    /// The record's target is not looked at, so an assassin's active_1 ends here even if it is
    /// aimed at allies, and never reaches the mine link.
    /// </summary>
    public override bool Solve(DataForDetectType data) =>
        data.unit.job == Enums.Job.assassin && data.skill == Enums.Skill.active_1;

    protected override IDetectable Create(DataForDetectType data) =>
        new EnemyGroundAssassinSkill1Detect(data.Record, data.skill);
}

sealed class EnemyGrndAssassinSkill2DetectType : DetectType
{
    public override bool Solve(DataForDetectType data) =>
        data.unit.job == Enums.Job.assassin && data.skill == Enums.Skill.active_2;

    protected override IDetectable Create(DataForDetectType data) =>
        new EnemyGroundAssassinSkill2Detect(data.Record, data.skill);
}

sealed class EnemyGrndTrapperDetectType : DetectType
{
    /// <summary>
    /// The count separates this from mines. A trapper's active_2 machine with a targetCount of 2
    /// fails here, fails the mine link for not being active_1, and ends at EnemyGrndDetectType.
    /// </summary>
    public override bool Solve(DataForDetectType data) =>
        data.unit.job == Enums.Job.trapper
        && data.skill == Enums.Skill.active_2
        && data.Record.AimsAtEnemies(Enums.UnitAttribute.ground)
        && data.Record.IsMachine()
        && data.Record.targetCount == 1;

    protected override IDetectable Create(DataForDetectType data) => new EnemyGroundTrapperDetect(data.Record, data.skill);
}

sealed class EnemyGrndMineDetectType : DetectType
{
    /// <summary>
    /// No job is asked for, so an archer's active_1 machine with two or more targets is taken here,
    /// before the archer link sees it.
    /// </summary>
    public override bool Solve(DataForDetectType data) =>
        data.skill == Enums.Skill.active_1
        && data.Record.AimsAtEnemies(Enums.UnitAttribute.ground)
        && data.Record.IsMachine()
        && data.Record.targetCount >= 2;

    protected override IDetectable Create(DataForDetectType data) => new EnemyGroundMineDetect(data.Record, data.skill);
}

sealed class EnemyGrndArcherDetectType : DetectType
{
    /// <summary>
    /// Must precede EnemyGrndDetectType, which accepts the same records for any job. An archer's
    /// skills against air or all fall through to the common links.
    /// </summary>
    public override bool Solve(DataForDetectType data) =>
        data.unit.job == Enums.Job.archer && data.Record.AimsAtEnemies(Enums.UnitAttribute.ground);

    protected override IDetectable Create(DataForDetectType data) => new EnemyGroundArcherDetect(data.Record, data.skill);
}

sealed class EnemyGrndDetectType : DetectType
{
    public override bool Solve(DataForDetectType data) => data.Record.AimsAtEnemies(Enums.UnitAttribute.ground);

    protected override IDetectable Create(DataForDetectType data) => new EnemyGroundDetect(data.Record, data.skill);
}

sealed class EnemyAirDetectType : DetectType
{
    /// <summary>
    /// AimsAtEnemies compares for equality, so a record marked all is not accepted here or by the
    /// ground link, but goes on to EnemyAllDetectType.
    /// </summary>
    public override bool Solve(DataForDetectType data) => data.Record.AimsAtEnemies(Enums.UnitAttribute.air);

    protected override IDetectable Create(DataForDetectType data) => new EnemyAirDetect(data.Record, data.skill);
}

sealed class EnemyAllDetectType : DetectType
{
    public override bool Solve(DataForDetectType data) => data.Record.AimsAtEnemies(Enums.UnitAttribute.all);

    protected override IDetectable Create(DataForDetectType data) => new EnemyAllDetect(data.Record, data.skill);
}

sealed class AlliGrndDetectType : DetectType
{
    /// <summary>
    /// The skill type plays no part here: a heal for ground allies gets this detector, as only the
    /// links for all allies tell heals apart.
    /// </summary>
    public override bool Solve(DataForDetectType data) => data.Record.AimsAtAllies(Enums.UnitAttribute.ground);

    protected override IDetectable Create(DataForDetectType data) => new AllianceGroundDetect(data.Record, data.skill);
}

sealed class AlliAirDetectType : DetectType
{
    public override bool Solve(DataForDetectType data) => data.Record.AimsAtAllies(Enums.UnitAttribute.air);

    protected override IDetectable Create(DataForDetectType data) => new AllianceAirDetect(data.Record, data.skill);
}

sealed class AlliAllHealDetectType : DetectType
{
    /// <summary>
    /// The id decides between the two heal links: 1232 % 10 is 2 and is accepted here, while 1231
    /// goes on to the next link.
    /// </summary>
    public override bool Solve(DataForDetectType data) =>
        data.Record.AimsAtAllies(Enums.UnitAttribute.all)
        && data.Record.skillType == Enums.SkillType.heal
        && data.Record.LastDigit() == 2;

    protected override IDetectable Create(DataForDetectType data) => new AllianceAllHealDetect(data.Record, data.skill);
}

sealed class AlliAllHealSelfDetectType : DetectType
{
    public override bool Solve(DataForDetectType data) =>
        data.Record.AimsAtAllies(Enums.UnitAttribute.all)
        && data.Record.skillType == Enums.SkillType.heal
        && data.Record.LastDigit() == 1;

    protected override IDetectable Create(DataForDetectType data) => new AllianceAllHealSelfDetect(data.Record, data.skill);
}

sealed class AlliAllDetectType : DetectType
{
    /// <summary>
    /// Takes what the two heal links leave: skills that are not heals, and heals whose id ends in
    /// another digit, such as 3. Placed before them, it would take their skills too.
    /// </summary>
    public override bool Solve(DataForDetectType data) => data.Record.AimsAtAllies(Enums.UnitAttribute.all);

    protected override IDetectable Create(DataForDetectType data) => new AllianceAllDetect(data.Record, data.skill);
}

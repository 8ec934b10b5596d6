using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.GameAI;

/// <summary>The nearest enemy on the ground.</summary>
public class EnemyGroundDetect(UnitsActiveSkillsData skillData, Enums.Skill skill) : Detector(skillData, skill)
{
    protected override bool CanReach(Enums.UnitAttribute position) => position is Enums.UnitAttribute.ground;
}

/// <summary>The nearest enemy in the air.</summary>
public sealed class EnemyAirDetect(UnitsActiveSkillsData skillData, Enums.Skill skill) : Detector(skillData, skill)
{
    protected override bool CanReach(Enums.UnitAttribute position) => position is Enums.UnitAttribute.air;
}

/// <summary>The nearest enemy that is not hiding.</summary>
public sealed class EnemyAllDetect(UnitsActiveSkillsData skillData, Enums.Skill skill) : Detector(skillData, skill)
{
    protected override bool CanReach(Enums.UnitAttribute position) =>
        position is Enums.UnitAttribute.ground or Enums.UnitAttribute.air;
}

/// <summary>The nearest enemy on the ground, of any job even for a second skill.</summary>
public sealed class EnemyGroundArcherDetect(UnitsActiveSkillsData skillData, Enums.Skill skill)
    : EnemyGroundDetect(skillData, skill)
{
    protected override bool FollowsFoodChain => false;
}

/// <summary>A hidden assassin slips past everyone but its prey, and steps out of hiding for the tower.</summary>
public sealed class EnemyGroundAssassinSkill1Detect(UnitsActiveSkillsData skillData, Enums.Skill skill)
    : Detector(skillData, skill)
{
    protected override bool TakesLowestKey => true;

    protected override bool FollowsFoodChain => false;

    protected override bool CanReach(Enums.UnitAttribute position) => true;

    protected override bool Accepts(Boid other) => other.IsTower;

    protected override bool Faces(Boid boid, Fix dx) => true;

    protected override void OnFound(Boid boid) => boid.Queue(new RevealHidingCommand(boid, 1));
}

/// <summary>A hidden assassin steps out of hiding for the nearest of its prey.</summary>
public sealed class EnemyGroundAssassinSkill2Detect(UnitsActiveSkillsData skillData, Enums.Skill skill)
    : EnemyGroundDetect(skillData, skill)
{
    protected override bool FollowsFoodChain => true;

    protected override void OnFound(Boid boid) => boid.Queue(new RevealHidingCommand(boid, 1));
}

/// <summary>A mine is set off from either side by whatever walks, hidden or not.</summary>
public sealed class EnemyGroundMineDetect(UnitsActiveSkillsData skillData, Enums.Skill skill) : Detector(skillData, skill)
{
    protected override bool TakesLowestKey => true;

    protected override bool FollowsFoodChain => false;

    protected override bool CanReach(Enums.UnitAttribute position) =>
        position is Enums.UnitAttribute.ground or Enums.UnitAttribute.invisible;

    protected override bool Faces(Boid boid, Fix dx) => true;
}

/// <summary>A trapper senses its prey anywhere ahead, hidden or not.</summary>
public sealed class EnemyGroundTrapperDetect(UnitsActiveSkillsData skillData, Enums.Skill skill) : Detector(skillData, skill)
{
    protected override bool TakesLowestKey => true;

    protected override bool FollowsFoodChain => true;

    protected override bool CanReach(Enums.UnitAttribute position) => true;

    protected override Fix Reach(Boid boid) => Fix.MaxValue;

    protected override bool Accepts(Boid other) => !other.IsTower;

    protected override bool Faces(Boid boid, Fix dx) => dx * boid.Facing > 0;
}

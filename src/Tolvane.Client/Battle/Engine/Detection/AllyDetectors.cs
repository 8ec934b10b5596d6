using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.GameAI;

/// <summary>The nearest ally ahead that is no tower. Nobody is ahead of itself, so a unit never finds itself.</summary>
public class AllianceAllDetect(UnitsActiveSkillsData skillData, Enums.Skill skill) : Detector(skillData, skill)
{
    protected sealed override bool SeeksAllies => true;

    protected override bool CanReach(Enums.UnitAttribute position) =>
        position is Enums.UnitAttribute.ground or Enums.UnitAttribute.air;

    protected override bool Accepts(Boid other) => !other.IsTower;
}

/// <summary>The nearest ally ahead on the ground.</summary>
public sealed class AllianceGroundDetect(UnitsActiveSkillsData skillData, Enums.Skill skill) : AllianceAllDetect(skillData, skill)
{
    protected override bool CanReach(Enums.UnitAttribute position) => position is Enums.UnitAttribute.ground;
}

/// <summary>The nearest ally ahead in the air.</summary>
public sealed class AllianceAirDetect(UnitsActiveSkillsData skillData, Enums.Skill skill) : AllianceAllDetect(skillData, skill)
{
    protected override bool CanReach(Enums.UnitAttribute position) => position is Enums.UnitAttribute.air;
}

/// <summary>The nearest wounded ally, level or ahead, of the jobs that the healer looks after. That may be the healer.</summary>
public class AllianceAllHealDetect(UnitsActiveSkillsData skillData, Enums.Skill skill) : AllianceAllDetect(skillData, skill)
{
    protected override bool FollowsFoodChain => true;

    protected override bool Accepts(Boid other) => base.Accepts(other) && other.unitService.IsWounded();

    protected override bool Faces(Boid boid, Fix dx) => dx * boid.Facing >= 0;
}

/// <summary>The nearest wounded ally of any job, so a wounded healer sees to itself.</summary>
public sealed class AllianceAllHealSelfDetect(UnitsActiveSkillsData skillData, Enums.Skill skill)
    : AllianceAllHealDetect(skillData, skill)
{
    protected override bool FollowsFoodChain => false;

    protected override void OnFound(Boid boid) => Log.Diagnostic($"== self heal detect : {boid.Target}");
}

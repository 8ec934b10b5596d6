using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.GameAI;

/// <summary>Finds the unit that one active skill acts on.</summary>
public interface IDetectable
{
    /// <summary>Writes the key of the chosen unit into <see cref="Boid.Target"/>, and tells whether there is one.</summary>
    bool Detect(Boid boid);
}

/// <summary>The detector of a missing or spent skill. It finds nothing and leaves the unit's target as it is.</summary>
public sealed class DefaultDetect : IDetectable
{
    public bool Detect(Boid boid) => false;
}

/// <summary>The search that all detectors share: the nearest unit of one side within reach, the lower key on a tie.</summary>
public abstract class Detector(UnitsActiveSkillsData skillData, Enums.Skill skill) : IDetectable
{
    public UnitsActiveSkillsData SkillData { get; } = skillData;

    protected virtual bool SeeksAllies => false;

    /// <summary>Whether the oldest unit in reach is taken, instead of the nearest.</summary>
    protected virtual bool TakesLowestKey => false;

    /// <summary>Whether only the jobs that the unit has the advantage over count.</summary>
    protected virtual bool FollowsFoodChain => skill == Enums.Skill.active_2;

    public bool Detect(Boid boid)
    {
        var (x, reach, seeksAllies) = (boid.X, Reach(boid), SeeksAllies);
        Boid? best = null;
        foreach (var other in BlackBoard.Boids.All)
        {
            if (other.Tag == boid.Tag != seeksAllies) continue;

            var dx = other.X - x;
            var distance = Fix.Abs(dx);
            if (distance > reach || (best is not null && distance == reach)) continue;
            if (!Faces(boid, dx) || !Accepts(other) || !CanReach(other.unitService.GetUnitPositionType())) continue;
            if (FollowsFoodChain && !boid.unitService.GetFoodChainOrNot(other.unitService.GetJob())) continue;

            (best, reach) = (other, distance);
            if (TakesLowestKey) break;
        }

        boid.Target = best?.Key ?? Boid.NoTarget;
        if (best is not null) OnFound(boid);
        return best is not null;
    }

    protected abstract bool CanReach(Enums.UnitAttribute position);

    protected virtual Fix Reach(Boid boid) => boid.unitService.GetAtkDistance();

    protected virtual bool Accepts(Boid other) => true;

    /// <summary>
    /// Whether something <paramref name="dx"/> away is in front. The distance is floored, which is lopsided and meant:
    /// the player's units need a whole unit of it, the enemy's any fraction.
    /// </summary>
    protected virtual bool Faces(Boid boid, Fix dx) => boid.IsPlayer ? (int)dx > 0 : (int)dx < 0;

    protected virtual void OnFound(Boid boid) { }
}

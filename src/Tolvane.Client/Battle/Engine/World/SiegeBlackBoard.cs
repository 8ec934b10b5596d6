using Tolvane.Service;

namespace Tolvane.GameAI;

/// <summary>
/// The world of a battle between two towers, which counts each side's units and the soul that the player has afield.
/// </summary>
public abstract class SiegeBlackBoard(CriteriaService criteriaService, UserService userService, LocalizeService localizeService)
    : BlackBoard(criteriaService, userService, localizeService)
{
    public override void OnCreate(Boid boid, View.Unit unit)
    {
        base.OnCreate(boid, unit);
        Count(boid, +1);
    }

    public override void OnDestroy(Boid boid)
    {
        base.OnDestroy(boid);
        Count(boid, -1);
    }

    public override void TearDown()
    {
        base.TearDown();
        Soul.Dispose();
    }

    void Count(Boid boid, int change)
    {
        if (boid.IsPlayer) TotalSoul.Value += change * boid.unitService.GetSoulCost();
        if (!boid.IsTower) (boid.IsPlayer ? PlayerCount : EnemyCount).Value += change;
    }
}

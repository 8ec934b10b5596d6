using Tolvane.GameAI;
using Tolvane.Utils;

namespace Tolvane.Scene.AdventureBattle;

/// <summary>Walks the camera along with the foremost hero while the player leaves it alone, and gives it back at a tap.</summary>
public sealed class CameraWalk : Component
{
    const float autoTransTime = 3, TowerSweepSeconds = 0.1f;

    [Inject] readonly BlackBoard blackBoard = null!;

    float sumDeltaTime;

    public TrackingCamera Camera => (TrackingCamera)Node;

    /// <summary>Stops the camera where it is, and hands it to the player.</summary>
    public void RemoveCameraTarget()
    {
        Camera.SettleAt(Camera.Position);
        Camera.Pan.Target.HorizontalInfluence = 1;
        DropHero();
        sumDeltaTime = 0;
    }

    public void MoveCameraToTower(Node tower) => JumpTo(tower, TowerSweepSeconds);

    /// <summary>Stops walking, and sweeps to a place of the field.</summary>
    public void JumpTo(Node target, float seconds)
    {
        RemoveCameraTarget();
        Camera.SweepTo(target, seconds);
    }

    protected override void OnFrame()
    {
        if (Pointer.WentDown && Pointer.Caught is not { IsOnCanvas: true })
            RemoveCameraTarget();
        else if (Pointer.SpareWheel != 0 && Camera.Targets.Count > 1)
            RemoveCameraTarget();

        if (blackBoard.GameState.StateType != StateType.OnGoingState || Pointer.IsDown) return;

        sumDeltaTime += Clock.Delta;
        if (sumDeltaTime <= autoTransTime) return;

        sumDeltaTime = 0;
        if (ForemostHero()?.View is not { } hero) return;

        Camera.Pan.Target.HorizontalInfluence = 0;
        DropHero();
        Camera.Follow(hero.Node);
    }

    /// <summary>Assassins walk unseen, far ahead of the fight. Of two that are level, the earlier one leads.</summary>
    static Boid? ForemostHero() => BlackBoard.Boids.Values
        .Where(boid => boid.IsPlayer && boid.unitService.GetUnitType() == Enums.UnitType.hero)
        .Where(boid => boid.unitService.GetJob() != Enums.Job.assassin)
        .MaxBy(boid => boid.X);

    void DropHero()
    {
        if (Camera.Targets.Count > 1) Camera.Targets.RemoveAt(1);
    }
}

using Tolvane.GameAI;
using Tolvane.LocalServer;
using Tolvane.Scene;
using Tolvane.Scene.AdventureBattle;
using Tolvane.Utils;
using Tolvane.Workbench;

namespace Tolvane.Journeys;

/// <summary>A journey that begins in a running battle.</summary>
public abstract class HudJourney : Journey
{
    protected const long Forest = 10203, Warrior = 31010301;

    protected BattleUI Hud => game.Get<BattleUI>();
    protected TrackingCamera Camera => game.Get<CameraWalk>().Camera;
    protected Boid Tower => game.World.GetPlayerTower()!;
    protected float Soul { get => game.World.Soul.Value; set => game.World.Soul.Value = value; }

    protected static IEnumerable<Boid> OwnUnits => BlackBoard.Boids.Values.Where(boid => boid.IsPlayer && !boid.IsTower);

    protected void Begin(long stage = Forest, Action<Player>? arrange = null)
    {
        SignIn(options: new DriverOptions { Arrange = arrange });
        game.EnterBattle(stage);
    }

    protected HeroCard Card(Enums.Job job) => game.Cards.First(card => card.GetUnit().job == job);

    /// <summary>Taps a hero's card with a full gauge.</summary>
    protected Boid Deploy(Enums.Job job)
    {
        Soul = 10;
        game.Tap(Card(job).button);
        return OwnUnits.Last();
    }

    /// <summary>Starves the enemy of soul from now on, so that it sends nobody.</summary>
    protected void KeepEnemyHome() => Pin(game.World.ESoul, 0);

    protected void KeepSoulFull() => Pin(game.World.Soul, 10);

    void Pin(R3.ReactiveProperty<float> gauge, float value) => Hud.Every(0.1f, () => gauge.Value = value);
}

using Tolvane.GameAI;
using Tolvane.MVP;
using Tolvane.Repository;
using Tolvane.Utils;

namespace Tolvane.Scene;

/// <summary>What every battle between two towers binds and builds. A mode adds its world, its presenter and its view.</summary>
abstract class SiegeInstaller(BattleHudKind kind) : SceneInstaller
{
    protected BattleHud Hud => field ??= BattleHud.Build(kind);

    public override void InstallBindings()
    {
        BattleHud.Bind(Container);
        Bind<IMinicam>().FromScene();
        Bind<BattleField>().From(() =>
            new BattleField(Container.Resolve<BlackBoard>(), Hud.battle, Hud.minimap, Hud.battleUI, Hud.towerMove));
        Bind<IUnitCreate>().SameAs<BattleField>();
        Bind<AdventureBattleRepository>().Transient();
        Bind<PoolingBattleObject>().Transient();
        Bind<StartRefusals>();
        Bind<UnsentReport>();
    }

    // The scene sits on the root, so that it has set the world up before any view subscribes to it.
    protected Node Assemble(SiegeScene scene, EnemySchedule schedule, params IEnumerable<Node> extras)
    {
        scene.hud = Hud;
        return new Node { Hud.Root }.Holding(extras).With(scene, schedule, new AdventureBattleTimeManager());
    }
}

using Tolvane.GameAI;
using Tolvane.MVP;
using Tolvane.Repository;
using Tolvane.Utils;

namespace Tolvane.Scene.RumbleBattle;

[Installs(nameof(Enums.Scene.RumbleBattle))]
sealed class RumbleBattleInstaller : SceneInstaller
{
    readonly RumbleBattleScene scene = new();

    public override void InstallBindings()
    {
        Bind<RumbleBattlePresenter>().Transient();
        Bind<IRumbleBattleView>().FromScene();
        Bind<RumbleBattleScene>().FromScene();
        Bind<BlackBoard>().To<RumbleBattleBlackBoard>().Eager();
        Bind<BattleField>().From(() => new BattleField(Container.Resolve<BlackBoard>(), scene.battle));
        Bind<RumbleBattleRepository>().Transient();
        Bind<UnsentReport>();
    }

    // The scene comes first, so that the world and the cards are set up before the schedule looks at them.
    protected override Node BuildScene() =>
        new Node { ArenaCamera.Create(scene.environment), scene.environment, scene.battle, RumbleHudLayout.Build(scene) }
            .With(scene, new UnitSchedule(), new RumbleBattleTimeManager());
}

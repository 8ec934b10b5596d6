/*
 * Wires the screen that comes before an adventure battle. The presenter gets the scene as its
 * view, next to the repositories and the refusals, while AdventureBattleReadyLayout builds the
 * nodes around a new scene object.
 */
using Tolvane.MVP;
using Tolvane.Repository;
using Tolvane.Utils;

namespace Tolvane.Scene.BattleReady;

[Installs(nameof(Enums.Scene.AdventureBattleReady))]
sealed class AdventureBattleReadyInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        Bind<AdventureBattleReadyPresenter>().Transient();
        Bind<IAdventureBattleReadyView>().FromScene();
        Bind<AdventureBattleRepository>().Transient();
        Bind<UserRepository>().Eager();
        Bind<StartRefusals>();
        Bind<SquadView>().FromTemplate(SquadView.Path, nameof(SquadView)).Eager();
    }

    protected override Node BuildScene() => AdventureBattleReadyLayout.Build(new AdventureBattleReadyScene());
}

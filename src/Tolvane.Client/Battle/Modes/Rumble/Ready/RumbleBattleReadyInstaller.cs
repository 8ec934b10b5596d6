/*
 * Sets up the line-up scene: it binds the presenter, its view and what they are injected with, and
 * builds the node tree around a new scene component, which serves as the presenter's view.
 */
using Tolvane.MVP;
using Tolvane.Repository;
using Tolvane.Utils;

namespace Tolvane.Scene.RumbleBattleReady;

[Installs(nameof(Enums.Scene.RumbleBattleReady))]
sealed class RumbleBattleReadyInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        Bind<RumbleBattleReadyPresenter>().Transient();
        Bind<IRumbleBattleReadyView>().FromScene();
        Bind<RumbleBattleRepository>().Transient();
        Bind<StartRefusals>();
        Bind<ConfirmCost>().FromTemplate(ConfirmCost.Path, nameof(ConfirmCost)).Eager();
    }

    protected override Node BuildScene() => RumbleReadyLayout.Build(new RumbleBattleReadyScene());
}

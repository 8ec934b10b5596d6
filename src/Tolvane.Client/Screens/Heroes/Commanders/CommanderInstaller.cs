/*
 * Registers what the commander scene has injected, and takes the scene and stat components from
 * the node tree that BuildScene lays out around a new CommanderScene.
 */
using Tolvane.MVP;
using Tolvane.Repository;
using Tolvane.Utils;

namespace Tolvane.Scene.Commander;

[Installs(nameof(Enums.Scene.Commander))]
sealed class CommanderInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        Bind<CommanderPresenter>().Transient();
        Bind<UserRepository>().Eager();
        Bind<ConfirmCost>().FromTemplate(ConfirmCost.Path, nameof(ConfirmCost)).Eager();
        Bind<CommanderScene>().FromScene();
        Bind<CommanderStat>().FromScene();
    }

    protected override Node BuildScene() => CommanderLayout.Build(new CommanderScene());
}

/*
 * Registers what the forge injects and builds its node tree, with views taken from the scene and
 * the cost dialog from a template.
 */
using Tolvane.MVP;
using Tolvane.Repository;
using Tolvane.Utils;

namespace Tolvane.Scene.Forge;

[Installs(nameof(Enums.Scene.Forge))]
sealed class ForgeInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        // Each consumer gets its own presenter, so ItemEquips isn't shared between panels.
        Bind<ForgePresenter>().Transient();
        Bind<ForgeRepository>().Transient();
        Bind<IForgeView>().FromScene();
        Bind<ForgeScene>().FromScene();
        Bind<ForgeUpgradePanel>().FromScene();
        Bind<ForgeEvoSlotPanel>().FromScene();
        Bind<ConfirmCost>().FromTemplate(ConfirmCost.Path);
    }

    protected override Node BuildScene() => ForgeLayout.Build(new ForgeScene());
}

/*
 * Registers what the tower screen's classes have injected and builds its nodes. The views bound
 * with FromScene are the ones that TowerLayout attaches to the tree.
 */
using Tolvane.Repository;
using Tolvane.Utils;

namespace Tolvane.Scene.Tower;

[Installs(nameof(Enums.Scene.Tower))]
sealed class TowerInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        // Each request gets its own presenter, so TowerInfoView reaches the scene's one through
        // GetPresenter.
        Bind<TowerPresenter>().Transient();
        Bind<UserRepository>().Eager();
        Bind<ITowerView>(nameof(ITowerView)).FromScene();
        Bind<TowerScene>().FromScene();
        Bind<TowerInfoView>().FromScene();
        Bind<TowerLvView>().FromScene();
        Bind<TowerSkillView>().FromScene();
        Bind<ConfirmCost>().FromTemplate(ConfirmCost.Path, nameof(ConfirmCost)).Eager();
    }

    protected override Node BuildScene() => TowerLayout.Build(new TowerScene());
}

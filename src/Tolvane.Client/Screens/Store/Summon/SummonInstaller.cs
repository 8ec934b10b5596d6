/*
 * Binds the summon scene's presenter, repository, view and rates popup, the last two taken from
 * the scene that BuildScene lays out.
 */
using Tolvane.Repository;
using Tolvane.Utils;

namespace Tolvane.Scene.Store;

[Installs(nameof(Enums.Scene.Summon))]
sealed class SummonInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        Bind<SummonPresenter>().Transient();
        Bind<UserRepository>().Transient();
        Bind<ISummonView>(nameof(ISummonView)).FromScene();
        Bind<PopupProbable>().FromScene();
    }

    protected override Node BuildScene() => SummonLayout.Build(new SummonScene());
}

/*
 * Binds what the black market's scene is put together from: a new presenter and repository for
 * each taker, the view under the name the presenter asks for, and the cost prompt.
 */
using Tolvane.Repository;
using Tolvane.Utils;

namespace Tolvane.Scene.Store;

[Installs(nameof(Enums.Scene.BlackMarket))]
sealed class BlackMarketInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        Bind<BlackMarketPresenter>().Transient();
        Bind<UserRepository>().Transient();
        Bind<IBlackMarketView>(nameof(IBlackMarketView)).FromScene();
        Bind<ConfirmCost>().FromTemplate(ConfirmCost.Path, nameof(ConfirmCost)).Eager();
    }

    protected override Node BuildScene() => BlackMarketLayout.Build(new BlackMarketScene());
}

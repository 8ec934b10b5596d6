/*
 * Wires the shop scene: the presenter and repository are made anew for each request, the view
 * comes from the scene, and ShopLayout builds the nodes.
 */
using Tolvane.Repository;
using Tolvane.Utils;

namespace Tolvane.Scene.Store;

[Installs(nameof(Enums.Scene.Shop))]
sealed class ShopInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        Bind<ShopPresenter>().Transient();
        Bind<UserRepository>().Transient();
        Bind<IShopView>(nameof(IShopView)).FromScene();
        Bind<ConfirmCost>().FromTemplate(ConfirmCost.Path, nameof(ConfirmCost)).Eager();
    }

    protected override Node BuildScene() => ShopLayout.Build(new ShopScene());
}

/*
 * Binds the package shop's presenter, repository, view and payment dialog, and builds its scene;
 * the view's binding name must match the one the presenter injects.
 */
using Tolvane.Repository;
using Tolvane.Utils;

namespace Tolvane.Scene.Store;

[Installs(nameof(Enums.Scene.ShopSpecial))]
sealed class ShopSpecialInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        Bind<ShopSprecialPresenter>().Transient();
        Bind<UserRepository>().Transient();
        Bind<IShopSpecialView>(nameof(IShopSpecialView)).FromScene();
        Bind<ConfirmCost>().FromTemplate(ConfirmCost.Path, nameof(ConfirmCost)).Eager();
    }

    protected override Node BuildScene() => ShopLayout.Build(new ShopSpecialScene());
}

/*
 * Wires up the inventory scene and builds its node tree. The components bound with FromScene have
 * to stand in the tree that InventoryLayout builds, so a panel added or dropped there needs the
 * same change here; the two confirmation popups come from templates instead.
 */
using Tolvane.MVP;
using Tolvane.Repository;
using Tolvane.Utils;

namespace Tolvane.Scene.Inventory;

[Installs(nameof(Enums.Scene.Inventory))]
sealed class InventoryInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        Bind<InventoryPresenter>().Transient();
        Bind<UserRepository>().Transient();
        Bind<IInventoryView>(IInventoryView.Id).FromScene();
        Bind<InventoryBadgeInfo>().FromScene();
        Bind<InventoryEquipInfo>().FromScene();
        Bind<InventoryTicketInfo>().FromScene();
        Bind<InventoryOptionChange>().FromScene();
        Bind<InventoryEquipEnchant>().FromScene();
        Bind<ConfirmCost>().FromTemplate(ConfirmCost.Path, "ConfirmCost").Eager();
        Bind<ConfirmCostCount>().FromTemplate(ConfirmCostCount.Path, "ConfirmCost_Count").Eager();
    }

    protected override Node BuildScene() => InventoryLayout.Build(new InventoryScene());
}

/*
 * Registers what the hero screens are built from: the repository, the scene, a factory for each
 * panel or dialog, and two confirm popups made from templates.
 */
using Tolvane.Repository;
using Tolvane.Utils;

namespace Tolvane.Scene.Heroes;

[Installs(nameof(Enums.Scene.Hero))]
sealed class HeroInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        Bind<HeroRepository>().Eager();
        Bind<HeroScene>().FromScene();
        Bind<HeroInfo.Factory>();
        Bind<HeroDetail.Factory>();
        Bind<HeroInventory.Factory>();
        Bind<HeroSkill.Factory>();
        Bind<HeroBadge.Factory>();
        Bind<ItemPopupDialogueHandler.Factory>();
        Bind<HeroLevelUp.Factory>();
        Bind<HeroEnhance.Factory>();
        Bind<HeroEvolution.Factory>();
        Bind<ConfirmCost>().FromTemplate(ConfirmCost.Path, nameof(ConfirmCost)).Eager();
        Bind<ConfirmMsg>().FromTemplate(ConfirmMsg.Path, nameof(ConfirmMsg)).Eager();
    }

    /// <summary>
    /// HeroScene is bound from the scene, so the tree returned here has to contain it.
    /// </summary>
    protected override Node BuildScene() => RosterLayout.Build(new HeroScene());
}

/*
 * Registers what the encyclopedia scene injects and builds its node tree, in which the bindings
 * made with FromScene find their components.
 */
using Tolvane.MVP;
using Tolvane.Repository;
using Tolvane.Utils;

namespace Tolvane.Scene.Library;

[Installs(nameof(Enums.Scene.Encyclopedia))]
sealed class LibraryInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        Bind<LibraryPresenter>().Transient();
        // The name has to match the one on LibraryPresenter's view parameter, which asks for this
        // binding by it.
        Bind<ILibraryView>(nameof(ILibraryView)).FromScene();
        Bind<LibraryScene>().FromScene();
        Bind<BookPools>().FromScene();
        Bind<HeroBookInfo>().FromScene();
        Bind<EquipBookInfo>().FromScene();
        Bind<EquipSpecialBookInfo>().FromScene();
        Bind<PopupSkillDataInfo>().FromTemplate(PopupSkillDataInfo.Path, nameof(PopupSkillDataInfo)).Eager();
        Bind<UserRepository>().Eager();
    }

    protected override Node BuildScene() => LibraryLayout.Build(new LibraryScene());
}

/*
 * Sets up the bindings and the node tree for the choice of daily dungeons. BuildScene creates the
 * scene, which is also the presenter's view, and the UI component, and the layout attaches both to
 * the root.
 */
using Tolvane.MVP;
using Tolvane.Repository;
using Tolvane.Utils;

namespace Tolvane.Scene.SevenDaysBattleMatch;

[Installs(nameof(Enums.Scene.SevenDaysBattleMatch))]
sealed class SevenDaysBattleMatchInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        Bind<SevenDaysBattleMatchPresenter>().Transient();
        Bind<ISevenDaysBattleMatchView>().FromScene();
        Bind<SevenDaysBattleRepository>().Transient();
        Bind<SevenDaysBattleMatchUi>().FromScene();
    }

    protected override Node BuildScene() =>
        SevenDaysBattleMatchLayout.Build(new SevenDaysBattleMatchScene(), new SevenDaysBattleMatchUi());
}

/*
 * Wires the ready screen of the daily dungeon: the presenter gets the scene component as its view,
 * and the squad view is made from its template. BuildScene supplies the node tree that carries the
 * scene component.
 */
using Tolvane.MVP;
using Tolvane.Repository;
using Tolvane.Utils;

namespace Tolvane.Scene.SevenDaysBattleReady;

[Installs(nameof(Enums.Scene.SevenDaysBattleReady))]
sealed class SevenDaysBattleReadyInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        Bind<SevenDaysBattleReadyPresenter>().Transient();
        Bind<ISevenDaysBattleReadyView>().FromScene();
        Bind<SevenDaysBattleRepository>().Transient();
        Bind<PoolingBattleObject>().Transient();
        Bind<StartRefusals>();
        Bind<SquadView>().FromTemplate(SquadView.Path, nameof(SquadView)).Eager();
    }

    protected override Node BuildScene() => SevenDaysBattleReadyLayout.Build(new SevenDaysBattleReadyScene());
}

/*
 * Declares what the Rumble's match scene can inject: presenters and a repository made on request,
 * the views that live in the built scene, and the squad view from its template.
 */
using Tolvane.MVP;
using Tolvane.Repository;
using Tolvane.Utils;

namespace Tolvane.Scene.RumbleBattle;

[Installs(nameof(Enums.Scene.RumbleBattleMatch))]
sealed class RumbleBattleMatchInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        Bind<RumbleBattleMatchPresenter>().Transient();
        // The presenter asks for the interface and the reward popup for the concrete scene, so the
        // scene is bound under both.
        Bind<IRumbleBattleMatchView>().FromScene();
        Bind<RumbleBattleMatchScene>().FromScene();
        Bind<RumbleRankPresenter>().Transient();
        Bind<IRumbleRankView>().FromScene();
        Bind<RumbleRank>().FromScene();
        Bind<PopupRumbleReward>().FromScene();
        Bind<RumbleBattleRepository>().Transient();
        Bind<StartRefusals>();
        Bind<SquadView>().FromTemplate(SquadView.Path, nameof(SquadView)).Eager();
    }

    protected override Node BuildScene() => RumbleMatchLayout.Build(new RumbleBattleMatchScene());
}

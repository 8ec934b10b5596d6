/*
 * Binds the team screen's presenter and repository eagerly, and the screen itself from the tree
 * that TeamUpLayout builds.
 */
using Tolvane.Repository;
using Tolvane.Utils;

namespace Tolvane.Scene.Team;

[Installs(nameof(Enums.Scene.Team))]
sealed class TeamUpInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        Bind<TeamPresenter>().Eager();
        Bind<TeamRepository>().Eager();
        Bind<TeamUpScene>().FromScene();
    }

    protected override Node BuildScene() => TeamUpLayout.Build(new TeamUpScene());
}

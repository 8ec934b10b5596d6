/*
 * Builds the lobby's node tree through LobbyLayout and tells the container where its parts come
 * from: components already in that tree, templates, or new objects.
 */
using Tolvane.Manager;
using Tolvane.MVP;
using Tolvane.Repository;
using Tolvane.Scene.Lobby;
using Tolvane.Utils;

namespace Tolvane;

/// <summary>Announces the lobby and binds its parts.</summary>
[Installs(nameof(Enums.Scene.Lobby))]
sealed class LobbyInstaller : SceneInstaller
{
    protected override Node BuildScene() => LobbyLayout.Build(new LobbyScene());

    public override void InstallBindings()
    {
        Bind<LobbyScene>().FromScene();
        // Leads to the LobbyScene bound above, so asking for the interface doesn't make a second
        // view.
        Bind<ILobbyView>(nameof(ILobbyView)).SameAs<LobbyScene>();
        Bind<LobbyPresenter>().Transient();
        Bind<UserRepository>().Transient();
        Bind<SplashRepository>().Transient();
        Bind<ContentGates>();
        Bind<LobbyGuide>().FromScene();
        Bind<SystemSetting>().FromScene();
        Bind<WebViewManager>().FromScene();
        Bind<GPGSManager>().FromScene();
        Bind<FacebookAuthManager>().FromScene();
        Bind<MoreGame>().FromTemplate(MoreGame.Path);
        Bind<ConfirmGameEnd>().FromTemplate(ConfirmGameEnd.Path);
        // LobbyScene places and renders this on its first frame.
        Bind<SquadView>().FromTemplate(SquadView.Path, nameof(SquadView)).Eager();
    }
}

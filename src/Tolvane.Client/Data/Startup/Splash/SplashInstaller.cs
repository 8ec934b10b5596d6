/*
 * Registers what the start-up scene injects and builds its node tree around a new SplashScene.
 */
using Tolvane.MVP;
using Tolvane.Repository;
using Tolvane.Scene;
using Tolvane.Scene.Lobby;
using Tolvane.Utils;

namespace Tolvane;

/// <summary>The start-up scene.</summary>
[Installs(nameof(Enums.Scene.Splash))]
sealed class SplashInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        Bind<SplashPresenter>();
        // SplashPresenter asks for its view under this same name, and SplashScene, which
        // implements it, has the presenter injected in turn.
        Bind<ISplashView>(nameof(ISplashView)).FromScene();
        Bind<UserRepository>().Eager();
        Bind<SplashRepository>().Eager();
        Bind<AdventureBattleRepository>();
        Bind<PoolingBattleObject>();
        Bind<MoreGame>().FromTemplate(MoreGame.Path);
        Bind<ConfirmGameEnd>().FromTemplate(ConfirmGameEnd.Path);
    }

    protected override Node BuildScene() => SplashLayout.Build(new SplashScene());
}

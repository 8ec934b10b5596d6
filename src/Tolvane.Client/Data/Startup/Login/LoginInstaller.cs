/*
 * Builds the sign-in scene as a page with one button, handed to LoginScene to wire, and binds the
 * UserRepository eagerly for the scene's injection.
 */
using Tolvane.Repository;
using Tolvane.Scene;
using Tolvane.Utils;

namespace Tolvane;

/// <summary>The developer's sign-in scene.</summary>
[Installs(nameof(Enums.Scene.Login))]
sealed class LoginInstaller : SceneInstaller
{
    public override void InstallBindings() => Bind<UserRepository>().Eager();

    protected override Node BuildScene()
    {
        var scene = new LoginScene();
        return new Page("Camp", scene.loginButton = Buttons.Primary().Large().WithIcon("refresh").Captioned("Login")).With(scene);
    }
}

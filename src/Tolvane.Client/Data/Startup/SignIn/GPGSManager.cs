using Tolvane.Platform.Devices;
using Tolvane.Repository;
using Tolvane.Utils;

namespace Tolvane.Manager;

/// <summary>Signs in, links and signs out through the device's games service.</summary>
public sealed class GPGSManager : PlatformSignIn
{
    [Inject] readonly ChatRepository _chatRepository = null!;

    public void SignIn()
    {
        var service = Device.GamesService;
        if (service.IsSignedIn)
        {
            SocailLogin();
            return;
        }

        splash?.SetButtonGroup(false);
        Attempt(orElse: () =>
        {
            // A stale session is the usual cause, so it gets one fresh try.
            service.SignOut();
            Attempt(orElse: () => LoginFail());
        });

        void Attempt(Action orElse) => service.SignIn(succeeded => (succeeded ? SocailLogin : orElse)());
    }

    /// <summary>Leaves the account and goes back to the sign-in buttons, with a notice if <paramref name="isShow"/>.</summary>
    public void SignOut(bool isShow)
    {
        StoredSignIn.SignOut();
        _chatRepository.Dispose();
        LogOut();
        SignOutProccess(isShow ? LoggedOut : null);
    }

    public void IOSGameGameCenterVerifySuccess(string result) => SignUp(StoredSignIn.GameCenter, Uri.EscapeDataString(result));

    public void IOSGameGameCenterVerifyFail(string errorMsg)
    {
        Log.Warning(errorMsg);
        LoginFail();
    }

    /// <summary>Signs out of the social network if that is signed in to, and otherwise out of the games service.</summary>
    public override void LogOut()
    {
        if (Node.Get<FacebookAuthManager>() is { } facebookAuth && facebookAuth.IsLogin())
        {
            howLogin = StoredSignIn.Facebook;
            facebookAuth.LogOut();
        }
        else if (Device.GamesService.IsSignedIn)
        {
            Device.GamesService.SignOut();
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (GameConfig.GetApiServer() is not Enums.ApiServer.obt)
            splash?.isSnsInit = true;
    }

    protected override void ReportLink() =>
        Notify($"{Device.GamesService.DisplayName} Login {Worded("성공!", "Success!")}", RefreshAccountButtons);

    protected override void ReportFailure()
    {
        ISignInService service = howLogin == StoredSignIn.Facebook ? Device.SocialNetwork : Device.GamesService;
        Notify(Failed(service.DisplayName), splash is { } scene ? () => scene.SetButtonGroup(true) : RefreshAccountButtons);
    }

    void SocailLogin() => SignUp(StoredSignIn.Google, Device.GamesService.Token);
}

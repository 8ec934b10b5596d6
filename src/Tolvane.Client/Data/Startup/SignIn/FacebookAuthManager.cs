/*
 * Puts the social network's session behind the shared sign-in steps of PlatformSignIn. A click
 * signs in to the network, AuthCallback hands its token to SignUp, and the base class then calls
 * back ReportLink in the lobby or, if it did not work, ReportFailure. A non-null splash means the
 * start-up scene, null the lobby.
 */
using Tolvane.Platform.Devices;
using Tolvane.Utils;

namespace Tolvane.Manager;

/// <summary>Signs in, links and signs out through the social network.</summary>
public sealed class FacebookAuthManager : PlatformSignIn
{
    static readonly string[] ReadPermissions = ["public_profile", "email", "user_friends"];

    static string ServiceName => Device.SocialNetwork.DisplayName;

    public bool IsLogin() => Device.SocialNetwork.IsSignedIn;

    public void OnClickFacebookLogin() => Device.SocialNetwork.SignIn(ReadPermissions, AuthCallback);

    /// <summary>Leaves the network and goes back to the title. The stored kind and its credential stay.</summary>
    public void SignOut(bool isShow)
    {
        LogOut();
        SignOutProccess(isShow ? $"{ServiceName} {LoggedOut}" : null);
    }

    public override void LogOut() => Device.SocialNetwork.SignOut();

    protected override void OnCreated()
    {
        base.OnCreated();
        // Initialize runs only if needed; otherwise the callback is called directly, so the
        // activation is logged either way.
        if (Device.SocialNetwork.IsInitialized)
            InitCallback();
        else
            Device.SocialNetwork.Initialize(InitCallback, isGameShown => Clock.Scale = isGameShown ? 1 : 0);
    }

    protected override void ReportLink() => Notify($"{ServiceName} Login Success!", RefreshAccountButtons);

    protected override void ReportFailure() =>
        Notify(Failed(ServiceName), splash is null ? RefreshAccountButtons : () => SignOutProccess());

    static void InitCallback()
    {
        if (Device.SocialNetwork.IsInitialized)
            Device.Analytics.LogEvent(AnalyticsEvent.Activated);
    }

    void AuthCallback(SignInResult result)
    {
        // An error only brings the buttons back. A sign-in that ends without a session, and
        // without an error, goes through LoginFail and its notice.
        if (result is SignInResult.Error)
            splash?.SetButtonGroup(true);
        else if (IsLogin())
            SignUp(StoredSignIn.Facebook, Device.SocialNetwork.Token);
        else
            LoginFail();
    }
}

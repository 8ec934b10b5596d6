using Tolvane.Model;
using Tolvane.Repository;
using Tolvane.Scene;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Manager;

/// <summary>The lobby's account buttons, which show how the device signs in.</summary>
public interface IAccountButtons
{
    void SetAuthInit();
}

/// <summary>
/// What the sign-ins through an outside service share. In the start-up scene they sign in with the service's identity;
/// in the lobby they link it to the account that is being played.
/// </summary>
public abstract class PlatformSignIn : Component
{
    const string HasOwnPlayData = "409";

    [Inject] readonly SplashRepository repository = null!;
    [Inject] readonly ConfirmMsg confirmMsg = null!;
    [Inject] readonly LocalizeService localize = null!;

    /// <summary>The start-up scene; null in the lobby.</summary>
    protected SplashScene? splash { get; private set; }

    /// <summary>The kind of the sign-in in progress.</summary>
    protected string howLogin { get; set; } = "";

    protected static string LoggedOut => Worded("Logout 성공!\n재시작!", "Logout Success!\nRestart!");

    /// <summary>Signs out of the service.</summary>
    public abstract void LogOut();

    protected static string Worded(string korean, string english) =>
        GameConfig.LanguageCode is Enums.LanguageCode.ko ? korean : english;

    protected static string Failed(string service) => $"{service} Login {Worded("실패!", "Fail!")}";

    protected static void RefreshAccountButtons() => Stage.Root.GetInChildren<IAccountButtons>()?.SetAuthInit();

    protected override void OnCreated() => splash = Stage.Root.GetInChildren<SplashScene>();

    /// <summary>Tells the player that the service has been linked.</summary>
    protected abstract void ReportLink();

    /// <summary>Tells the player that it did not work, once the service has been signed out of.</summary>
    protected abstract void ReportFailure();

    /// <summary>Trades the service's token, which must never be logged, for a credential of the game's.</summary>
    protected void SignUp(string kind, string token)
    {
        howLogin = kind;
        splash?.SetButtonGroup(false);
        Send(repository.SignUp($"{kind}_client", answer => Send(repository
            .GetAccessToken(answer.container.url + token, credential => Keep(kind, credential))
            .ThenShow(this, _ => LoginSuccess())
            .OrShow(this, LoginFail))).OrShow(this, LoginFail));
    }

    protected void LoginFail(string errCode = "")
    {
        LoadingInstance.NetworkBlock(false);
        if (errCode == HasOwnPlayData)
        {
            OfferOtherAccount();
            return;
        }
        LogOut();
        ReportFailure();
    }

    /// <summary>A notice that goes on in the same way whether it is confirmed or closed by the back key.</summary>
    protected void Notify(string text, Action then) =>
        confirmMsg.SetMessageDirect(LocalizeService.alert_title, text).SetCallback(then, then);

    /// <summary>Goes back to the sign-in buttons, after a notice if one is given.</summary>
    protected void SignOutProccess(string? notice = null)
    {
        if (notice is not null)
        {
            Notify(notice, () => SignOutProccess());
        }
        else if (splash is null)
        {
            GManager.instance.LoadSceneAsync(Enums.Scene.Splash);
        }
        else
        {
            splash.InitGameConfig();
            splash.SetButtonGroup(true);
        }
    }

    void Send(RestRequest request) => Routine.Start(splash?.Follow(request) ?? request);

    void Keep(string kind, AccessToken credential)
    {
        bool wasGuest = StoredSignIn.Kind is null or StoredSignIn.Guest;
        StoredSignIn.Store(kind, credential.access_uid, credential.access_token);
        if (splash is null && wasGuest)
            StoredSignIn.DeleteToken(StoredSignIn.Guest);
    }

    void LoginSuccess()
    {
        if (splash is null)
            ReportLink();
        else
            splash.LoginProcess();
    }

    void OfferOtherAccount()
    {
        confirmMsg.SetMessage(LocalizeService.alert_title, localize.GetLocalizeDesc("confirm:find_play_data"))
            .SetCallback(Switch, Stay);

        // Without a token, the next start goes through the service again, and so into the other account.
        void Switch()
        {
            StoredSignIn.DeleteToken(howLogin);
            StoredSignIn.Kind = howLogin;
            if (splash is null)
                GManager.instance.LoadSceneAsync(Enums.Scene.Splash);
            else
                splash.SetButtonGroup(true);
        }

        void Stay()
        {
            LogOut();
            splash?.SetButtonGroup(true);
        }
    }
}

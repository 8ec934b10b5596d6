/*
 * Signs the player in and opens the first scene. SNSLoginCheck, run after the downloads, offers
 * either the sign-in buttons or the start button; these lead to LoginProcess, which renews a
 * stored credential, clicks a service's button or signs a guest up. The presenter calls back into
 * Login, OnAccountLoaded takes the account, and Tutorial picks the scene to load.
 * StoredSignIn.Kind steers these steps, and Follow brings the buttons back when the chain of
 * requests stops short.
 */
using System.Collections;
using Tolvane.GameAI;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.MVP;
using Tolvane.Repository;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene;

// From the sign-in buttons to the first scene of the game.
public sealed partial class SplashScene
{
    /// <summary>
    /// Order matters: Tutorial starts the first stage that is not cleared.
    /// </summary>
    static readonly long[] TutorialStages = [10000, 10101, 10102];

    public Button guest = null!, google = null!, gamecenter = null!, facebook = null!, super_guest = null!;
    public Button start = null!, change = null!;
    public Label txtChange = null!;
    public Node ButtonGroup = null!;
    public GPGSManager gpgsManager = null!;
    public FacebookAuthManager facebookAuth = null!;

    [Inject] readonly SplashPresenter presenter = null!;
    [Inject] readonly UserRepository userRepository = null!;
    [Inject] readonly UserService userService = null!;
    [Inject] readonly AdventureBattleRepository battleRepository = null!;
    [Inject] readonly PoolingBattleObject pool = null!;
    [Inject] readonly HttpManager httpManager = null!;

    /// <summary>The games service is ready to be signed in to.</summary>
    public bool isSnsInit { get; set; }

    static bool IsOpenBeta => GameConfig.GetApiServer() is Enums.ApiServer.obt;

    /// <summary>Showing the buttons also lifts the loading indicator, which would lie over them.</summary>
    public void SetButtonGroup(bool isShown)
    {
        ButtonGroup.Shown = isShown;
        if (isShown)
            LoadingInstance.NetworkBlock(false);
    }

    public void GuestUserCreate(string url) => presenter.CertificationUser(url);

    /// <summary>
    /// Runs again after each step that changes what is stored. A new guest passes twice: first
    /// without a token, which leads to SignUp, then from CertificationUser with one, which leads to
    /// Sign. A kind with a token takes the first case, so a service's button is clicked only when
    /// its token is missing.
    /// </summary>
    public void LoginProcess()
    {
        LoadingInstance.NetworkBlock(true);
        SetButtonGroup(false);
        switch (StoredSignIn.Kind)
        {
            case { } kind when StoredSignIn.HasToken(kind):
                presenter.Sign(kind);
                break;
            case StoredSignIn.Facebook:
                facebook.Click();
                break;
            case StoredSignIn.Google:
                google.Click();
                break;
            case StoredSignIn.GameCenter:
                gamecenter.Click();
                break;
            default:
                presenter.SignUp(StoredSignIn.Guest);
                break;
        }
    }

    public void LoginFail() => Notify($"{StoredSignIn.KindName} Login Fail!");

    public void Login() => httpManager.FromCoroutine(() =>
        Follow(userRepository.GetUserData(OnAccountLoaded, status => Log.Diagnostic($"The account was not loaded: {status}"))));

    /// <summary>
    /// One named routine watches the newest request. A sign-in is a chain (certification, renewal,
    /// account), and without stopping the previous watcher, the end of an earlier request would
    /// bring the buttons back while a later one still runs.
    /// </summary>
    public RestRequest Follow(RestRequest request)
    {
        StopRoutines(nameof(OfferButtonsAfter));
        Run(OfferButtonsAfter(request), nameof(OfferButtonsAfter));
        return request;
    }

    // A time-out, and the statuses that concern the whole game, reach no callback.
    IEnumerator OfferButtonsAfter(RestRequest request)
    {
        // A notice that is still open holds the buttons back until it is closed.
        yield return Wait.Until(() => request.IsDone && !confirmMsg.Node.Shown);
        // A request that succeeded may already have started loading the next scene, and the
        // buttons must not appear then.
        if (!gameManager.IsLeavingScene)
            SetButtonGroup(true);
    }

    void Initialize()
    {
        gameManager.isLobbyShow = false;
        google.Shown = facebook.Shown = !IsOpenBeta;
        // The "or" joins the two servers inside the pattern, so the missing kind is required on
        // both of them.
        super_guest.Shown = StoredSignIn.Kind is null
            && GameConfig.GetApiServer() is Enums.ApiServer.alpha or Enums.ApiServer.beta;

        google.OnClick(gpgsManager.SignIn);
        facebook.OnClick(facebookAuth.OnClickFacebookLogin);
        gamecenter.OnClick(() => gpgsManager.IOSGameGameCenterVerifyFail("This device has no Game Center."));
        guest.OnClick(ConfirmGuest);
        super_guest.OnClick(SignInAsSuperGuest);
        start.OnClick(() =>
        {
            SetStart(false);
            LoginProcess();
        });
        change.OnClick(SwitchAccount);
    }

    IEnumerator SNSLoginCheck()
    {
        yield return Wait.Until(() => IsOpenBeta || isSnsInit);
        // A guest gets the buttons, not the start button, even with a token stored. Choosing guest
        // again still renews that token, so the account is kept.
        if (StoredSignIn.Kind is null or StoredSignIn.Guest)
            SetButtonGroup(true);
        else
            SetStart(true);
    }

    void SetStart(bool isShown) => start.Shown = change.Shown = isShown;

    void ConfirmGuest() =>
        confirmMsg.SetMessage(LocalizeService.alert_title, localizeService.GetLocalizeDesc("confirm:guestlogin"))
            .SetCallback(SignInAsGuest);

    void SignInAsGuest()
    {
        // Only the kind is set. LoginProcess then renews a guest token that SignOut left on the
        // device, or signs up if there is none.
        StoredSignIn.Kind = StoredSignIn.Guest;
        LoginProcess();
    }

    void SignInAsSuperGuest()
    {
        SetButtonGroup(false);
        if (StoredSignIn.Kind is null)
            presenter.SignUp("super_guest");
        else
            LoginProcess();
    }

    void SwitchAccount()
    {
        // Must come before InitGameConfig, which applies the volumes reset here and turns the
        // switches on only when the kind is null.
        StoredSignIn.SignOut();
        InitGameConfig();
        SetStart(false);
        SetButtonGroup(true);
    }

    void Notify(string text)
    {
        LoadingInstance.NetworkBlock(false);
        confirmMsg.SetMessageDirect(LocalizeService.alert_title, text).SetCallback(OfferButtons, OfferButtons);

        void OfferButtons() => SetButtonGroup(true);
    }

    void OnAccountLoaded(UserDTO account)
    {
        // An account being removed stops here, before its data reaches userService; closing the
        // notice offers the buttons again.
        if (!string.IsNullOrEmpty(account.deactivateStartAt))
        {
            Notify("\nThis account is under Account removal process.\n\nIf you want to restore your account,\n"
                + "please contact us at the email below.\n\n<size=40>Your Account</size>\n"
                + $"UserID : <color=#008FFF>{RichText.Escape(account.sid)}</color>\n"
                + $"Nickname : <color=#008FFF>{RichText.Escape(account.username)}</color>\n\n"
                + $"<color=#FF0000>{MakerConfig.SupportContact}</color>\n");
            return;
        }
        userService.ParseLoginData(account);
        LoadingInstance.NetworkBlock(false);
        Tutorial();
    }

    void Tutorial()
    {
        // With 10000 cleared and the others not, next is 10101. With all three cleared the list is
        // empty, the pattern fails to match, and the lobby is loaded.
        if (TutorialStages.Where(stage => !userService.IsCleared(stage)).ToList() is not [var next, ..])
        {
            gameManager.LoadSceneAsync(Enums.Scene.Lobby);
            return;
        }

        // The stage and the pooled objects are set up before the request, since its success loads
        // the battle scene. Follow offers the buttons if the battle cannot start.
        BlackBoard.ScenarioID = next;
        pool.CreatePooledObject();
        Run(Follow(battleRepository
            .StartBattle(next, nameof(Enums.TeamType.scenario_1), answer => userService.UpdateWealth(answer.wallet))
            .ThenShow(_ => gameManager.LoadSceneAsync(Enums.Scene.TutorialBattle))));
    }
}

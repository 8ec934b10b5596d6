/*
 * Decides which sign-in buttons and outside links the settings offer, and binds them. Init calls
 * BindAccountAndLinks once; SetAuthInit then picks the buttons from the server and the stored
 * sign-in. SetProvision runs separately, at each showing and after a change of language, because
 * its answer depends on region and language.
 */
using Tolvane.Manager;
using Tolvane.Platform.Devices;
using Tolvane.Utils;

namespace Tolvane.Scene.Lobby;

// The buttons that link the account, and those that lead out of the game. A link without an address is not offered.
public sealed partial class SystemSetting : IAccountButtons
{
    public GameButton Google = null!, Gamecenter = null!, Facebook = null!, Logout = null!;
    public Button FacebookFanpage = null!, Customer = null!, GDPR = null!, Provision = null!;

    [Inject] readonly GPGSManager gpgsManager = null!;
    [Inject] readonly FacebookAuthManager facebookAuthManager = null!;

    /// <summary>
    /// Read anew at each use, so the button follows a change of language without being bound again.
    /// </summary>
    static string SupportPage => IsKorean ? MakerConfig.SupportPageKo : MakerConfig.SupportPage;

    public static void OnClickCustomer() => Device.Browser.Open(SupportPage);

    public static void OnClickFacebookFanPage() => Device.Browser.Open(MakerConfig.FanPage);

    public void SetAuthInit()
    {
        if (GameConfig.GetApiServer() == Enums.ApiServer.obt)
        {
            Facebook.Shown = Gamecenter.Shown = Google.Shown = Logout.Shown = false;
            return;
        }

        // A player with no stored kind counts as a guest, who may link an account but has nothing
        // to log out of.
        string kind = StoredSignIn.Kind ?? StoredSignIn.Guest;
        Logout.Shown = kind != StoredSignIn.Guest;
        Facebook.Label.Text = $"{Device.SocialNetwork.DisplayName} Login";
        Gamecenter.Label.Text = Google.Label.Text = $"{Device.GamesService.DisplayName} Login";
        switch (kind)
        {
            case StoredSignIn.Guest:
                (Facebook.Shown, Google.Shown, Gamecenter.Shown) = (true, true, false);
                Facebook.Interactable = Google.Interactable = Gamecenter.Interactable = true;
                break;
            case StoredSignIn.Facebook:
                ShowLinked(Facebook);
                break;
            case StoredSignIn.Google or StoredSignIn.GameCenter:
                // The Google button stands for both kinds, and ShowLinked writes the name of the
                // stored one on it.
                ShowLinked(Google);
                break;
        }
    }

    public void SetProvision()
    {
        string region = gManager.stLocale;
        // A code listed as "DE" would match the regions "DE" and "de", but not "De".
        GDPR.Shown = ProvisionScene.europes.Any(code => region == code || region == code.ToLowerInvariant());
        Provision.Shown = IsKorean;
    }

    void BindAccountAndLinks()
    {
        Logout.Label.Text = "Logout";
        SetAuthInit();
        Facebook.OnClick(facebookAuthManager.OnClickFacebookLogin);
        Google.OnClick(gpgsManager.SignIn);
        Gamecenter.OnClick(gpgsManager.SignIn);
        Logout.OnClick(() => gpgsManager.SignOut(isShow: true));

        Customer.OnClick(OnClickCustomer);
        FacebookFanpage.OnClick(OnClickFacebookFanPage);
        FacebookFanpage.Shown = MakerConfig.FanPage != "";
    }

    void ShowLinked(GameButton linked)
    {
        // The linked button stays visible but can't be pressed: it only reports the link.
        foreach (var button in (GameButton[])[Facebook, Google, Gamecenter])
            (button.Shown, button.Interactable) = (button == linked, false);
        linked.Label.Text = $"{StoredSignIn.KindName} Connected";
    }
}

/*
 * Decides on the first frame which consent is still missing: the privacy notice by region,
 * otherwise the terms by language, otherwise none. An answer arrives through the Click methods.
 * Agreement stores flags and, after a delay, ends in ProvisionNext, which unlocks the back key and
 * loads the Splash scene; refusal asks for confirmation and quits. hasAgreed closes the time
 * between agreeing and leaving to further answers.
 */
using System.Globalization;
using Tolvane.Manager;
using Tolvane.Platform.Devices;
using Tolvane.Utils;

namespace Tolvane.Scene;

/// <summary>
/// Asks, once per installation, for the consents that Europe and Korea require before the game talks to its server.
/// </summary>
public sealed class ProvisionScene : Component
{
    const float MessageSeconds = 1, PrivacyLeaveSeconds = 1.2f;
    const string TermsRefusal = "동의하시지 않으면\n게임을 플레이 하실 수 없습니다.\n\n게임을 종료하시겠습니까?";

    /// <summary>The regions whose players must consent to the use of their data.</summary>
    public static readonly IReadOnlyList<string> europes =
    [
        "GR", "NL", "DK", "DE", "LV", "RO", "LU", "LT", "MT", "BE", "BG", "SE", "ES", "SK", "IS", "NO",
        "SI", "IE", "EE", "GB", "AT", "IT", "CZ", "HR", "CY", "PT", "PL", "FR", "FI", "HU", "LI",
    ];

    public Popup objPopupGDPR = null!, objPopupProvision = null!;

    [Inject] readonly GManager _gManager = null!;
    [Inject] readonly TimerManager _timerManager = null!;
    [Inject] readonly ConfirmMsg _confirmMsg = null!;

    bool isProvisionL, isProvisionR, isPushN, hasAgreed;

    static string Today => Clock.LocalNow.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public static void ClickGDPRMore()
    {
        string system = Device.Info.System is DeviceSystem.Ios ? "ios" : "aos";
        Device.Browser.Open($"{MakerConfig.PrivacyServer}/GdprServer/{system}desc.html");
    }

    public void ClickGDPRAgree()
    {
        // A second click can still arrive during the delay, and would schedule ProvisionNext
        // twice.
        if (hasAgreed)
            return;
        StartupFlags.Set(StartupFlags.PrivacyConsent);
        var message = Stage.Container.Instantiate<PopupMessage>("Prefab/Common/Popup_Message");
        message.Node.Show();
        message.SetUpClose($"{Today}\n[Orvenhall] Push alarm reception agreement processed.", MessageSeconds);
        AgreeAndLeave(PrivacyLeaveSeconds);
    }

    public void ClickGDPRClose() => ConfirmRefusal("NOTICE", BuiltInTexts.Load().refusal, "Done", StartupFlags.PrivacyConsent);

    public void ClickProvisionL()
    {
        isProvisionL = !isProvisionL;
        ProvisionAgree();
    }

    public void ClickProvisionR()
    {
        isProvisionR = !isProvisionR;
        ProvisionAgree();
    }

    /// <summary>
    /// Takes effect at once, without waiting for the agreement. The flag starts false, so the first
    /// click stores true whatever was stored before.
    /// </summary>
    public void ClickPushN() => GameConfig.PushN = isPushN = !isPushN;

    public void ClickProvisionClose() => ConfirmRefusal("약관 미동의", TermsRefusal, "Ok", StartupFlags.TermsConsent);

    protected override void OnFirstFrame()
    {
        _gManager.SetBackButtonLock(true);
        CheckGDPR();
    }

    // The global back key is locked, since it would close a question without an answer.
    protected override void OnFrame()
    {
        if (!Keyboard.WentDown(Key.Back) || !(objPopupGDPR.Shown || objPopupProvision.Shown))
            return;

        // The confirmation lies over the question, so the key closes it first and leaves the
        // question open.
        if (_confirmMsg.Node.Shown)
            _gManager.DismissPopup(_confirmMsg.Node);
        else if (objPopupGDPR.Shown)
            ClickGDPRClose();
        else
            ClickProvisionClose();
    }

    void CheckGDPR()
    {
        _gManager.stLocale = Device.Info.Region;
        // The list is in capitals and the comparison is exact, so a region of "de" matches only as
        // "DE".
        if (!StartupFlags.Has(StartupFlags.PrivacyConsent) && europes.Contains(_gManager.stLocale.ToUpperInvariant()))
            _gManager.OnOpenPopup(objPopupGDPR);
        else
            CheckProvision();
    }

    void CheckProvision()
    {
        if (!StartupFlags.Has(StartupFlags.TermsConsent) && GameConfig.LanguageCode is Enums.LanguageCode.ko)
            _gManager.OnOpenPopup(objPopupProvision);
        else
            ProvisionNext();
    }

    void ProvisionAgree()
    {
        // Runs after each flip of a required box: the left one alone gives true and false and
        // returns, left and then right goes on. The night switch is optional and changes only the
        // message.
        if (hasAgreed || !isProvisionL || !isProvisionR)
            return;
        string atNight = GameConfig.PushN ? "\n[Orvenhall] 야간 Push 알람 수신 동의 처리되었습니다." : "";
        _gManager.ShowPopupMessage($"{Today}\n[Orvenhall] Push 알람 수신 동의 처리되었습니다.{atNight}", MessageSeconds);
        AgreeAndLeave(MessageSeconds);
    }

    /// <summary>
    /// Both agreements end here, so either one stores the terms consent, and neither goes back
    /// through CheckProvision.
    /// </summary>
    void AgreeAndLeave(float seconds)
    {
        hasAgreed = true;
        StartupFlags.Set(StartupFlags.TermsConsent);
        After(seconds, ProvisionNext);
    }

    void ProvisionNext()
    {
        _gManager.SetBackButtonLock(false);
        _timerManager.NetworkPing();
        Stage.Load(nameof(Enums.Scene.Splash));
    }

    void ConfirmRefusal(string title, string strConfirm, string confirmCaption, string consent)
    {
        // The dialog is global, and would stay up over the next scene.
        if (hasAgreed)
            return;
        // Only confirming has a callback. It deletes the consent, so that the next start can ask
        // again, and quits; cancelling leaves the question as it was.
        _confirmMsg.SetMessage(title, strConfirm, confirmCaption, "Cancel").SetCallback(() =>
        {
            StartupFlags.Delete(consent);
            App.Quit();
        });
    }
}

using Tolvane.Model;
using Tolvane.Platform.Devices;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Lobby;

// The settings, and the panels that they lead to: coupons, terms, privacy and the removal of the account.
public sealed partial class LobbyScene
{
    /// <summary>
    /// The phrase that the player types to remove the account. It is the same in every language, and the panel's
    /// words tell the player to type it exactly.
    /// </summary>
    public const string RemovalPhrase = "remove my account";

    const string RemovalQuestion = "Are you sure that you want to remove your account?\n\n"
        + "If you proceed this, your account data will be removed\nand no longer be able to play with the current account.";

    public Node objProvision = null!, objGDPR = null!, objRemove = null!, objRemoveText = null!;
    public TextField inputField = null!;
    public Button btnRemove = null!;

    [Inject] readonly SystemSetting systemSetting = null!;

    public void OnClickSetting()
    {
        if (systemSetting.Node.Shown)
            return;
        gManager.OnOpenPopup(systemSetting.Node, action: ShowTopBar);
        commonUI.DisplayWealth(Enums.WealthUI.Gold | Enums.WealthUI.Jewel | Enums.WealthUI.Key);
        commonUI.DisplayButton(Enums.ButtonUI.Back, GetLocalize(SystemSetting.TitleKey), CloseSetting);
    }

    public void CloseSetting()
    {
        // A coupon's gift comes by mail.
        presenter.Request_Mails();
        systemSetting.CloseEffect();
    }

    public void ClickCoupon(TextField field)
    {
        field.Blur();
        LoadingInstance.TouchBlock(true);
        Routine.Start(userRepository.GetCoupon(field.Text, _ => LoadingInstance.UnBlock(), _ => LoadingInstance.UnBlock())
            .ThenShow(answer => ReportCoupon(accepted: answer.result == "ok"))
            .OrShow(_ => ReportCoupon(accepted: false)));
    }

    public void ViewProvision() => gManager.OnOpenPopup(objProvision);

    public void ClickProvisionClose() => gManager.OnClosePopup(objProvision);

    public void ViewGDPR() => gManager.OnOpenPopup(objGDPR);

    public void ClickGDPRAgree()
    {
        StartupFlags.Set(StartupFlags.TermsConsent);
        gManager.OnClosePopup(objGDPR);
    }

    public static void ClickGDPRMore() => ProvisionScene.ClickGDPRMore();

    /// <summary>The player withdraws the consent, which the game can't run without.</summary>
    public void ClickGDPRClose() =>
        confirmMsg.SetMessage(LocalizeService.alert_title, RemovalQuestion).SetCallback(() => gManager.OnOpenPopup(objRemove));

    public void ClickClosePopup() => gManager.OnClosePopup(objRemove);

    public void RemoveAccount()
    {
        LoadingInstance.NetworkBlock(true);
        Routine.Start(userRepository.DelUserSign(LeaveForGood, _ => LoadingInstance.UnBlock()));
    }

    void LeaveForGood(DelUserSignResponse answer)
    {
        LoadingInstance.UnBlock();
        StartupFlags.Delete(StartupFlags.TermsConsent);

        // An application may not end itself there, so it starts over.
        if (Device.Info.System is DeviceSystem.Ios)
            gManager.LoadSceneAsync(Game.FirstScene);
        else
            App.Quit();
    }

    void SetUpAccountRemoval()
    {
        inputField.Changed += Arm;
        Arm(inputField.Text);
        btnRemove.OnClick(RemoveAccount);

        // Any letter case passes, but nothing around the words: a trailing blank keeps the button unusable.
        void Arm(string typed) =>
            btnRemove.Interactable = objRemoveText.Shown = typed.ToLowerInvariant() == RemovalPhrase;
    }

    void ReportCoupon(bool accepted)
    {
        if (accepted)
            gManager.OnClosePopup(systemSetting.CouponPopup);
        audioPlayer.PlayUiSound(accepted ? "(ui)Reward" : "(ui)Error");
        string text = GetLocalize(accepted ? "coupon_get_item:description" : "reject_coupon_number:description");
        confirmMsg.SetMessageDirect(LocalizeService.alert_title, text).SetCallback(null);
    }
}

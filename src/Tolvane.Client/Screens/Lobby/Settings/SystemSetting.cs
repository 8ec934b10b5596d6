/*
 * Fills the settings from the user and GameConfig, and writes what the player changes back to
 * GameConfig. OnCreated runs Init, which loads the controls and binds their handlers; OnEnabled
 * runs at each showing, refreshes the legal buttons and plays the opening tweens. CloseEffect
 * plays them backwards and closes the popup after a delay. The controls are public fields that
 * must be set before Init runs.
 */
using System.Globalization;
using R3;
using Tolvane.Manager;
using Tolvane.Platform.Devices;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Lobby;

/// <summary>The settings: who is playing, the volumes, the switches and the language. Every change is stored at once.</summary>
public sealed partial class SystemSetting : Component
{
    public const string TitleKey = "system_set:name";

    /// <summary>
    /// VolumeStep takes 40 taps from silence to full volume. CloseSeconds must outlast the tweens,
    /// which take 0.45 seconds.
    /// </summary>
    const float VolumeStep = 0.025f, CloseSeconds = 0.7f, MessageSeconds = 1;

    public Label Lv = null!, NickName = null!, UserCode = null!, version = null!, txtLanguage = null!;
    public Slider BgmSlider = null!, Effectslider = null!;
    public Button BgmUp = null!, BgmDown = null!, EffectUp = null!, EffectDown = null!;
    public Toggle Vibrate = null!, Push = null!, PushN = null!, toggle_Chat = null!;
    public Button Notice = null!, Copy = null!, Coupon = null!, Language = null!, LanguageClose = null!;
    public Node LanguagePopup = null!, CouponPopup = null!, nightPushRow = null!;
    public TextField CouponInputField = null!;

    /// <summary>One for each member of <see cref="Enums.LanguageCode"/>, in order.</summary>
    public GameButton[] LanguageBtns = [];

    /// <summary>They bring the popup in, and take it out when played backwards.</summary>
    public Tween[] tweens = [];

    /// <summary>Takes the taps while the popup fades out.</summary>
    public Node closingShield = null!;

    [Inject] readonly UserService userService = null!;
    [Inject] readonly LocalizeService localizeService = null!;
    [Inject] readonly CommonUI commonUI = null!;
    [Inject] readonly LobbyGuide lobbyGuide = null!;
    [Inject] readonly WebViewManager webViewManager = null!;
    [Inject] readonly GManager gManager = null!;

    /// <summary>
    /// False while Init binds the switches, so that a value which arrives during the binding is
    /// stored but neither reaches the push service nor shows a message.
    /// </summary>
    bool isInit;

    static bool IsKorean => GameConfig.LanguageCode is Enums.LanguageCode.ko;

    public void Init()
    {
        isInit = false;
        var user = userService.user;
        (NickName.Text, UserCode.Text, Lv.Text) = (user.username, user.sid, $"{user.status.level}");
        version.Text = $"Ver.{VersionConfig.GameVersion}";

        BindVolume(BgmSlider, BgmDown, BgmUp, GameConfig.BgmVolume, volume => GameConfig.BgmVolume = volume);
        BindVolume(Effectslider, EffectDown, EffectUp, GameConfig.EffectVolume, volume => GameConfig.EffectVolume = volume);
        BindSwitch(Vibrate, GameConfig.Vibrate, isOn => GameConfig.Vibrate = isOn);
        BindSwitch(toggle_Chat, GameConfig.Chat, isOn => GameConfig.Chat = isOn);
        BindSwitch(Push, GameConfig.Push, SetPush);
        BindSwitch(PushN, GameConfig.PushN, SetNightPush);

        Notice.OnClick(webViewManager.ShowNotice);
        Copy.OnClick(CopyUserCode);
        Coupon.OnClick(OnClickCoupon);
        Language.OnClick(OnClickLanguage);
        LanguageClose.OnClick(PopupClose);
        foreach (var (index, button) in LanguageBtns.Index())
            button.OnClick(() => ChangeLanguage((Enums.LanguageCode)index));
        BindAccountAndLinks();
        ShowLanguage();
        isInit = true;
    }

    public void CloseEffect()
    {
        // The shield doubles as the mark of a running close: a second call ends here, and
        // CloseInvoke is scheduled once.
        if (closingShield.Shown)
            return;
        closingShield.Show();
        foreach (var tween in tweens)
            tween.PlayReverse();
        After(CloseSeconds, CloseInvoke);
    }

    public void OnClickLanguage() => gManager.OnOpenPopup(LanguagePopup);

    public void PopupClose() => gManager.OnClosePopup();

    protected override void OnCreated() => Init();

    protected override void OnEnabled()
    {
        SetProvision();
        // Without this the next CloseEffect would return at once, and the popup could not be
        // closed through it again.
        closingShield.Hide();
        foreach (var tween in tweens)
            tween.PlayFromBeginning();
    }

    void CloseInvoke() => gManager.OnClosePopup(Node);

    /// <summary>
    /// The stored value is set before the handler is added, so that loading it doesn't write it
    /// back. The buttons only move the slider and leave the storing to Changed. The ends are
    /// clamped: from 0.99, a step up gives 1.015 and so 1; from 0.01, a step down gives 0.
    /// </summary>
    static void BindVolume(Slider slider, Button down, Button up, float stored, Action<float> store)
    {
        slider.Value = stored;
        slider.Changed += store;
        down.OnClick(() => slider.Value = Math.Max(slider.Value - VolumeStep, 0));
        up.OnClick(() => slider.Value = Math.Min(slider.Value + VolumeStep, 1));
    }

    void BindSwitch(Toggle toggle, bool stored, Action<bool> store)
    {
        toggle.IsOn = stored;
        // Ties the subscription to this component, so that it ends with it.
        toggle.Values.Subscribe(store).AddTo(this);
    }

    void SetPush(bool isOn)
    {
        // Stored first, because ApplyPush reads GameConfig.Push back.
        GameConfig.Push = isOn;
        ApplyPush(isOn, "Push 알람 수신 동의 처리되었습니다.", "Push alarm reception agreement processed.");
    }

    void SetNightPush(bool isOn)
    {
        GameConfig.PushN = isOn;
        ApplyPush(isOn, "야간 Push 알람 수신 동의 처리되었습니다.", "Night Push alarm reception agreement processed.");
    }

    void ApplyPush(bool hasConsented, string korean, string english)
    {
        if (!isInit)
            return;
        gManager.SetFCM(GameConfig.Push);
        // The invariant culture keeps the date in one form; under a Thai culture the year would
        // follow the Buddhist calendar.
        string today = Clock.LocalNow.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        // Only consent is confirmed to the player; switching off shows nothing. Languages other
        // than Korean get the English words.
        if (hasConsented)
            gManager.ShowPopupMessage($"{today}\n[Orvenhall] {(IsKorean ? korean : english)}", MessageSeconds);
    }

    void CopyUserCode()
    {
        Device.Clipboard.Text = UserCode.Text;
        gManager.ShowPopupMessage(localizeService.GetLocalizeDesc("setting_copied"), MessageSeconds);
    }

    void OnClickCoupon()
    {
        CouponInputField.Text = "";
        gManager.OnOpenPopup(CouponPopup);
        CouponInputField.Focus();
    }

    void ChangeLanguage(Enums.LanguageCode language)
    {
        // Has to come first: the calls below, and IsKorean, work from the language in GameConfig.
        GameConfig.Language = language.ToString();
        userService.user.LanguageCode = GameConfig.LangCode;
        localizeService.SetLanguage();
        userService.UpdateHero();
        lobbyGuide.GuideMessage();

        // The topic of the language before stays as it is.
        if (GameConfig.Push)
            Device.Push.Subscribe(GameConfig.Language);
        else
            Device.Push.Unsubscribe(GameConfig.Language);

        foreach (var texts in Stage.Root.GetAllInChildren<LocalizedTextByKey>())
            texts.SetData();
        // The top bar got its title as finished text when the settings opened, so it is translated
        // again here.
        commonUI.SettitleName(localizeService.GetLocalize(TitleKey));
        ShowLanguage();
        SetProvision();
        PopupClose();
    }

    void ShowLanguage()
    {
        // Relies on one button for each language in the order of the enum; a language without a
        // button would throw here.
        var chosen = LanguageBtns[(int)GameConfig.LanguageCode];
        foreach (var button in LanguageBtns)
            button.Look = button == chosen ? ButtonLook.Gold : ButtonLook.Timber;
        (txtLanguage.Text, nightPushRow.Shown) = (chosen.Label.Text, IsKorean);
        // The support page differs between Korean and the other languages, so its button is judged
        // again after each change.
        Customer.Shown = SupportPage != "";
    }
}

/*
 * Builds the settings page and the popups beside it, and hands their controls to the classes that
 * work them. Build makes one SystemSetting; the helpers fill its public fields, and those of the
 * LobbyScene, while they create the nodes. Handlers that belong to the lobby's popups are bound
 * here, and SystemSetting binds its own in Init, which therefore needs the finished tree. The page
 * and the popups start hidden.
 */
using Tolvane.Manager;
using Tolvane.Utils;

namespace Tolvane.Scene.Lobby;

/// <summary>The settings, which cover the town but not the top bar, and the popups that open from them.</summary>
static class SettingsLayout
{
    /// <summary>
    /// SlideSeconds has to stay below CloseSeconds in SystemSetting (0.45 against 0.7), or the page
    /// is closed before it has faded out.
    /// </summary>
    const float ProfileWidth = 400, OptionsWidth = 700, CaptionWidth = 124, SlideSeconds = 0.45f, SlideDrop = 60;
    const int LanguageColumns = 3, LongestCoupon = 32;

    // In the order of Enums.LanguageCode, each in its own words.
    static readonly string[] Languages =
        ["한국어", "English", "日本語", "繁體中文", "Deutsch", "Français", "Español", "Português", "ไทย", "Tiếng Việt", "Русский", "简体中文"];

    public static Node Build(LobbyScene lobby)
    {
        var view = new SystemSetting();
        return new Node
        {
            Settings(view, lobby),
            (view.LanguagePopup = LanguageList(view).Hidden()),
            (view.CouponPopup = CouponForm(view, lobby).Hidden()),
            (lobby.objProvision = Terms(lobby).Hidden()),
            (lobby.objGDPR = Privacy(lobby).Hidden()),
            (lobby.objRemove = Removal(lobby).Hidden()),
        };
    }

    static Node Settings(SystemSetting view, LobbyScene lobby)
    {
        // The fade goes on the whole page and the slide on the row of panels alone, so the
        // backdrop keeps its place while the panels rise by 60. SystemSetting plays both backwards
        // to close.
        view.tweens = [new TweenAlpha(0, 1, SlideSeconds), new TweenPosition(new Vector2(0, -SlideDrop), default, SlideSeconds)];
        var page = new Page("Hall",
            Flow.Row(Space.L, Profile(view), Options(view, lobby)).Aligned(Align.Stretch).At(Anchor.Centre).With(view.tweens[1]),
            view.closingShield = new Node().Fill().Blocking().Hidden());
        page.Backdrop.Blocking();
        page.Order = Orders.Scene + 1;
        return page.Named("Popup_Setting").With(view, view.tweens[0]).Hidden();
    }

    /// <summary>
    /// The account buttons and the labels for level, name, code and version have no text yet; Init
    /// and the methods it calls write them.
    /// </summary>
    static Node Profile(SystemSetting view) =>
        new Panel("setting_profile:name", dark: true).Wide(ProfileWidth).Holding(Flow.Column(Space.S,
            new Node { new TownHost("watchman") }.Grow(),
            Flow.Row(Space.S,
                new Plate { Flow.Row(Space.XS, Labels.Caption("setting_level:name"), view.Lv = new Label(TextStyle.Heading)) },
                view.NickName = new Label(TextStyle.Title).AsLiteral()).Centred(),
            new Well
            {
                Flow.Row(Space.S,
                    Labels.Caption("setting_code:name"),
                    view.UserCode = new Label(TextStyle.Heading).AsLiteral().Centred().Grow(),
                    view.Copy = Buttons.Icon("copy", ButtonLook.Sky, Sizes.ButtonS)),
            }.Padded((Space.M, Space.XS)),
            view.Google = Buttons.Confirm().WithIcon("trophy").Small(),
            view.Gamecenter = Buttons.Confirm().WithIcon("trophy").Small(),
            view.Facebook = Buttons.Secondary().WithIcon("friends").Small(),
            view.Logout = Buttons.Danger().WithIcon("exit").Small(),
            view.version = new Label(TextStyle.Caption).Centred()));

    static Node Options(SystemSetting view, LobbyScene lobby)
    {
        var music = new Stepper((view.BgmSlider = new GameSlider()).Grow());
        var effects = new Stepper((view.Effectslider = new GameSlider()).Grow());
        (view.BgmDown, view.BgmUp, view.EffectDown, view.EffectUp) = (music.Minus, music.Plus, effects.Minus, effects.Plus);
        // The button's own label doubles as the display of the chosen language, which ShowLanguage
        // writes.
        var language = Buttons.Secondary().WithIcon("globe").Small();
        (view.Language, view.txtLanguage) = (language, language.Label);

        // The night row comes last because ShowLanguage hides it outside Korean, and the four
        // options before it still pair up in two columns. Privacy and terms get their handlers
        // here, as they open the lobby's popups; SystemSetting binds the other buttons.
        return new Panel("setting_options:name").Wide(OptionsWidth).Holding(Flow.Column(Space.M,
            new Inset
            {
                Flow.Column(Space.S,
                    Volume("music", "setting_music:name", music),
                    Volume("sound", "setting_effects:name", effects)),
            },
            new Inset
            {
                new Grid(2, Space.S).Fill(Axes.X).At(Anchor.Centre).Holding(
                    Option("hand", "setting_vibrate:name", view.Vibrate = new Switch()),
                    Option("chat", "setting_chat:name", view.toggle_Chat = new Switch()),
                    Option("bell", "setting_push:name", view.Push = new Switch()),
                    Option("book", "setting_language:name", language),
                    view.nightPushRow = Option("clock", "setting_night_push:name", view.PushN = new Switch())),
            }.Grow(),
            Buttons.Row(
                view.Notice = Buttons.Secondary("notice:name").WithIcon("scroll").Large().Grow(),
                view.Coupon = Buttons.Primary("coupon:name").WithIcon("gift").Large().Grow()),
            Flow.Row(Space.S,
                view.Customer = Buttons.Cancel("setting_support:name").WithIcon("help").Small(),
                view.FacebookFanpage = Buttons.Cancel("setting_fan_page:name").WithIcon("heart").Small(),
                view.GDPR = Buttons.Cancel("setting_privacy:name").WithIcon("shield").Small().Calling(lobby.ViewGDPR),
                view.Provision = Buttons.Cancel("setting_terms:name").WithIcon("book").Small()
                    .Calling(lobby.ViewProvision)).Centred()));
    }

    /// <summary>
    /// The fixed caption width lets both sliders start at the same place, and a long translation
    /// wraps instead of pushing its slider.
    /// </summary>
    static Node Volume(string icon, string key, Stepper control) =>
        Flow.Row(Space.M, Decor.Icon(icon, Sizes.IconL), Labels.Heading(key).Wrapping().Wide(CaptionWidth), control.Grow());

    static Node Option(string icon, string key, Node control) =>
        new Card { Flow.Row(Space.S, Decor.Icon(icon), Labels.Body(key).Grow(), control) }.High(Sizes.ButtonL - Space.XS);

    static Popup LanguageList(SystemSetting view)
    {
        // A button's place is its language: SystemSetting casts the index to Enums.LanguageCode,
        // so the second button, index 1, picks the member with the value 1. The names are plain
        // text and not keys, so a change of language leaves them alone.
        view.LanguageBtns = [.. Languages.Select(name => Buttons.Cancel().Set(button => button.Label.Text = name))];
        var popup = new Popup("setting_language:name", Sizes.PopupM,
            new Inset { new Grid(LanguageColumns, Space.S).Holding(view.LanguageBtns) });
        // Init binds this one to PopupClose, so the popup is not passed through Closable as well.
        view.LanguageClose = popup.CloseButton;
        return popup;
    }

    static Popup CouponForm(SystemSetting view, LobbyScene lobby)
    {
        // The view keeps the field too, because OnClickCoupon empties and focuses it whenever the
        // popup opens.
        var field = view.CouponInputField = new Field { IsCentred = true, Limit = LongestCoupon };
        field.Submitted += _ => lobby.ClickCoupon(field);
        return Closable(new Popup("coupon:name", Sizes.PopupS,
            new Node { Decor.Glow(Sizes.SlotXL), Decor.Icon("gift", Sizes.SlotL).Bobbing() },
            Labels.Body("coupon:description").Wrapping().Centred(),
            field,
            Buttons.Row(Buttons.Primary("coupon_redeem:name").Calling(() => lobby.ClickCoupon(field)))));
    }

    /// <summary>
    /// Both documents are the Korean ones, in step with SetProvision, which offers the button to
    /// this popup in Korean only.
    /// </summary>
    static Popup Terms(LobbyScene lobby) =>
        new Popup("setting_terms:name", Sizes.PopupL,
            Flow.Row(Space.L, LegalText.Document("Terms.ko").Grow(), LegalText.Document("Privacy.ko").Grow()))
            .Set(popup => popup.CloseButton.OnClick(lobby.ClickProvisionClose));

    /// <summary>
    /// Declining asks for confirmation and then leads to the removal popup, agreeing stores the
    /// consent, and the close button shuts the popup without touching the stored consent. The
    /// button for more shows only when a privacy server is configured.
    /// </summary>
    static Popup Privacy(LobbyScene lobby) =>
        Closable(new Popup("setting_privacy:name", Sizes.PopupM,
            LegalText.Privacy(),
            Buttons.Row(
                Buttons.Danger("privacy_decline:name").Calling(lobby.ClickGDPRClose),
                Buttons.Secondary("privacy_more:name").WithIcon("globe").Calling(LobbyScene.ClickGDPRMore)
                    .Set(more => more.Shown = MakerConfig.PrivacyServer != ""),
                Buttons.Confirm("privacy_agree:name").Calling(lobby.ClickGDPRAgree))));

    /// <summary>
    /// The phrase on show is the constant that SetUpAccountRemoval compares with, so the two can't
    /// drift apart. That method also binds btnRemove, and switches it and the warning as the player
    /// types. The warning sits in a node of fixed height, so the rows keep their places when it
    /// comes and goes.
    /// </summary>
    static Popup Removal(LobbyScene lobby) =>
        new Popup("remove_account:name", Sizes.PopupS,
            Decor.Icon("warning", Sizes.IconXL).At(Anchor.Centre),
            Labels.Body("remove_account:description").Wrapping().Centred(),
            new Label(TextStyle.Heading, LobbyScene.RemovalPhrase).AsLiteral().Centred(),
            lobby.inputField = new Field { IsCentred = true },
            new Node().High(Sizes.IconS)
                .Holding(lobby.objRemoveText = Labels.Body("remove_account:warning:description").Colored(Palette.Loss)),
            Buttons.Row(
                Buttons.Cancel("cancle:name").Calling(lobby.ClickClosePopup),
                lobby.btnRemove = Buttons.Danger("remove_account:confirm:name"))).WithoutClose();

    /// <summary>
    /// Names the popup to close, and looks up GManager.instance at the tap rather than while the
    /// layout is built.
    /// </summary>
    static Popup Closable(Popup popup) => popup.Set(it => it.CloseButton.OnClick(() => GManager.instance.OnClosePopup(it)));
}

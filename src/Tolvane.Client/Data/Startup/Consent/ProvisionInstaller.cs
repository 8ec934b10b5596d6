/*
 * Builds the consent scene: one popup for the privacy notice and one for the Korean terms, stored
 * in the scene's fields and attached with it to a blank layout. The installer only wires controls
 * to the scene's handlers; which popup opens, and what an answer does, is decided in
 * ProvisionScene at run time.
 */
using Tolvane.Scene;
using Tolvane.Utils;

namespace Tolvane;

/// <summary>The consent scene: the European privacy notice and the Korean terms.</summary>
[Installs(nameof(Enums.Scene.Provision))]
sealed class ProvisionInstaller : SceneInstaller
{
    protected override Node BuildScene()
    {
        var scene = new ProvisionScene();
        return StartupLayout.Blank(scene.objPopupGDPR = PrivacyNotice(scene), scene.objPopupProvision = Terms(scene)).With(scene);
    }

    static Popup PrivacyNotice(ProvisionScene scene)
    {
        var texts = BuiltInTexts.Load().privacy;
        var more = Buttons.Secondary().WithIcon("globe").Captioned(texts.more);
        // Without a server address the button is hidden, since ClickGDPRMore would build a link
        // that has no host.
        more.Shown = MakerConfig.PrivacyServer.Length > 0;
        var popup = StartupLayout.Question(texts.title, Sizes.PopupM,
            LegalText.Privacy(),
            Buttons.Row(
                Wired(more, ProvisionScene.ClickGDPRMore),
                Wired(Buttons.Confirm().Captioned(texts.agree).Named("Agree"), scene.ClickGDPRAgree)));
        popup.CloseButton.OnClick(scene.ClickGDPRClose);
        return popup;
    }

    static Popup Terms(ProvisionScene scene)
    {
        var popup = StartupLayout.Question("약관 동의", Sizes.PopupL,
            Flow.Row(Space.L,
                Clause("Terms", "서비스 이용약관 동의 (필수)", scene.ClickProvisionL),
                Clause("Privacy", "개인정보 수집 및 이용 동의 (필수)", scene.ClickProvisionR)),
            Decor.Divider(),
            Flow.Row(Space.M,
                Wired(new Switch().Named("NightPush"), scene.ClickPushN),
                new Label(TextStyle.Body, "야간(21시~08시) 푸시 알림 수신 동의 (선택)")).Centred());
        popup.CloseButton.OnClick(scene.ClickProvisionClose);
        return popup;
    }

    /// <summary>
    /// The handler is told only that the box was clicked, not its new state, so the scene keeps its
    /// own flag for each box.
    /// </summary>
    static Node Clause(string name, string caption, Action flipped) => Flow.Column(Space.M,
        LegalText.Document($"{name}.ko"),
        Wired(new CheckBox().Named(name).Set(box => box.Label.Text = caption), flipped)).Grow();

    static T Wired<T>(T button, Action clicked) where T : Button => button.Set(it => it.OnClick(clicked));
}

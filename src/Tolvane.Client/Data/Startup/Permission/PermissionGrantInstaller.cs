using Tolvane.Scene;

namespace Tolvane;

/// <summary>The permission scene, which works with the device alone.</summary>
[Installs(Game.FirstScene)]
sealed class PermissionGrantInstaller : SceneInstaller
{
    protected override Node BuildScene()
    {
        var scene = new PermissionGrantScene { retryBtn = Buttons.Secondary().WithIcon("refresh").Named("Retry") };
        return StartupLayout.Blank(
            (scene.permissionPopup1 = Notice()).Popup,
            (scene.permissionPopup2 = Notice()).Popup,
            (scene.permissionPopup3 = Notice(scene.retryBtn)).Popup,
            (scene.permissionPopup4 = Notice()).Popup,
            (scene.confirmMsg = Notice()).Popup).With(scene);
    }

    // The scene writes the permission popups' words in the player's language; the restart box keeps these.
    static PermissionGrantScene.Notice Notice(params IEnumerable<Node> otherButtons)
    {
        var (text, ok) = (StartupLayout.Paragraph(), Buttons.Confirm().Captioned("OK").Named("OK"));
        var popup = StartupLayout.Question("Notice", Sizes.PopupM, text, Buttons.Row([.. otherButtons, ok]));
        return new(popup.WithoutClose(), text, ok);
    }
}

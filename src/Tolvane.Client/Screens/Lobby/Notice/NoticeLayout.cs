/*
 * Builds the lobby's news popup: a minstrel beside a page viewer, and below them a checkbox, two
 * arrows and a confirm button. The controls are written into the given WebViewManager's fields
 * while the tree is built, and that manager then works them.
 */
using Tolvane.Platform.Pages;

namespace Tolvane.Scene.Lobby;

/// <summary>The town's news, read out by the minstrel.</summary>
static class NoticeLayout
{
    const float Height = 620;

    static PageStyle Lettering =>
        new(TextStyle.Title, TextStyle.Heading, TextStyle.Body, TextStyle.Caption, Palette.Sky.Darker(0.4f));

    public static Node Build(WebViewManager view)
    {
        var popup = new Popup("notice:name", Sizes.PopupL,
            Flow.Row(Space.M,
                new Well { new TownHost("minstrel", TownHost.Large) },
                new Inset { (view.webView = new PageViewer(Lettering)) }.Grow()).Aligned(Align.Stretch).Grow(),
            Flow.Row(Space.S,
                view.togNotNoti = new CheckBox("notice_not_today:name"),
                Flow.Spacer(),
                view.objBack = Buttons.Icon("arrow_left", ButtonLook.Sky),
                view.objForward = Buttons.Icon("arrow_right", ButtonLook.Sky),
                Buttons.Primary("confirm:name").Calling(view.Close))).Tall(Height);
        popup.CloseButton.OnClick(view.Close);
        // The canvas starts hidden, and WebViewAOSManager sits on it to register the back key when
        // it is enabled. The manager itself sits on the parent.
        view.objCanvas = popup.Named("Popup_Notice").With(new WebViewAOSManager(view)).Hidden();
        return new Node { popup }.With(view);
    }
}

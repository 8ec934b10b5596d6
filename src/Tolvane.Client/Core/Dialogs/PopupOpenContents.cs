/*
 * Puts its node on GManager's popups on the first frame and closes it there when Dim is clicked,
 * with an animation and a sound to mark the opening.
 */
using Tolvane.Manager;
using Tolvane.Utils;

namespace Tolvane;

/// <summary>Announces that something new has opened. It is made for one showing.</summary>
public sealed class PopupOpenContents : Component
{
    public const string Path = "Prefab/Common/Popup_OpenContents";

    public SkeletalGraphicUtil graphic = null!;
    public Label txtContent = null!;
    public Button Dim = null!;

    [Inject] readonly AudioPlayer audioPlayer = null!;

    public void SetText(string text) => txtContent.Text = text;

    protected override void OnFirstFrame()
    {
        GManager.instance.OnOpenPopup(Node, isDestory: true);
        Dim.OnClick(() => GManager.instance.OnClosePopup(Node));
        // Animation 0 runs once, then its completion callback starts animation 1 looping.
        graphic.Play_Once(0, () => graphic.Play_Loop(1));
        audioPlayer.PlayUiSound("OpenContents");
    }
}

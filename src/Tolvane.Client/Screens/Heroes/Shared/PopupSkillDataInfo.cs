/*
 * Describes an active skill in a bubble placed near the node it belongs to. SetData fills in the
 * text and SetPosition then measures the bubble, so the order matters: the wrapped description
 * affects its size. The Dim button fills the canvas behind the bubble, and a tap on it closes the
 * popup.
 */
using Tolvane.Manager;
using Tolvane.Service;

namespace Tolvane;

/// <summary>A bubble that describes one active skill. Open it on the popup stack, fill it, then place it.</summary>
public sealed class PopupSkillDataInfo : Component
{
    public const string Path = "Prefab/Common/Popup_SkillDataInfo";

    const float Rise = 40, Breadth = 420;

    [Inject] readonly LocalizeService localizeService = null!;

    Button Dim = null!;
    Node view = null!, bubble = null!;
    SkillBrief activeSKill = null!;
    Label skillDescription = null!, skillCooltime = null!;

    public void SetData(long skUid, int skLevel, float coolTime)
    {
        activeSKill.Show(skUid, skLevel);
        skillCooltime.Text = localizeService.GetCoolTime(coolTime);
        skillDescription.Text = localizeService.GetActionSKillDesc(skUid, skLevel);
    }

    /// <summary>Stands the bubble just above a node, as far as the window allows.</summary>
    public void SetPosition(Node target)
    {
        // The centre is raised by 40 plus half the view's height, so that the lower edge, not the
        // middle, clears the target's position.
        view.ScreenPosition = target.ScreenPosition + new Vector2(0, Rise + view.Size.Y / 2);
        // The shift from an earlier call is removed first, or the bounds below would already
        // include it.
        bubble.Position = Vector2.Zero;
        var (box, room) = (bubble.ScreenBounds, Screen.Bounds.Inset(Space.S));
        // Each term is zero unless its edge is crossed. With room.Left at 10 and box.Left at -30
        // the bubble moves 40 right; a top edge 25 too high moves it 25 down.
        bubble.Position = new Vector2(
            Math.Max(room.Left - box.Left, 0) + Math.Min(room.Right - box.Right, 0),
            Math.Min(room.Top - box.Top, 0));
    }

    protected override void OnCreated() => Dim.OnClick(() => GManager.instance.OnClosePopup());

    [Template(Path)]
    static Node Build()
    {
        var popup = new PopupSkillDataInfo();
        popup.bubble = new Card(dark: true)
        {
            Flow.Column(Space.S,
                popup.activeSKill = new SkillBrief(),
                popup.skillDescription = new Label(TextStyle.Caption).Wrapping(),
                popup.skillCooltime = new Label(TextStyle.Caption).Colored(Palette.Gold)),
        }.Padded(Space.L).Wide(Breadth).At(Anchor.Bottom).Floating();
        return new Canvas(Orders.Dialog)
        {
            (popup.Dim = new Button().Fill()),
            (popup.view = new Node { popup.bubble }.Sized(Breadth)),
        }.Hidden().With(popup);
    }
}

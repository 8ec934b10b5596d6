using Tolvane.Manager;

namespace Tolvane;

/// <summary>A speech bubble over what was tapped.</summary>
/// <remarks>
/// It follows its anchor instead of hanging from it, where a list would clip it or take it along when destroyed.
/// </remarks>
public sealed class PopupToast : Component
{
    /// <summary>How far the background, whose rim is transparent, may reach past the screen's edge.</summary>
    public const float Overhang = 8;

    static readonly Vector2 posDefault = new(0, 100);

    public Node rectPopup = null!, rectBg = null!;
    public Label text = null!;

    Node? followed;
    Vector2 offset;

    public void SetUp(string message, Node transParent, bool isTrans, float moveY)
    {
        text.Text = message;
        offset = posDefault + new Vector2(0, moveY);
        followed = isTrans ? null : transParent;
        rectPopup.ScreenPosition = transParent.ScreenPosition + offset;
        rectBg.Position = rectBg.Position with { X = isTrans ? ShiftOntoScreen() : 0 };
    }

    public void ClosePopup() => GManager.instance.DisableToastPopup();

    protected override void OnLateFrame()
    {
        if (followed is { IsActive: true })
            rectPopup.ScreenPosition = followed.ScreenPosition + offset;
        else if (followed is not null)
            ClosePopup();
    }

    float ShiftOntoScreen()
    {
        float half = rectBg.Size.X / 2 - Overhang, x = rectPopup.ScreenPosition.X - Screen.Bounds.Left;
        return half > x ? half - x : Math.Min(Screen.Size.X - x - half, 0);
    }
}

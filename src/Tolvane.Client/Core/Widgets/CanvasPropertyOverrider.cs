namespace Tolvane;

/// <summary>Keeps the content of the canvas that it sits on inside the safe area, and orders it over its root.</summary>
public sealed class CanvasPropertyOverrider(int additionalSortingOrder = 0, bool isSafeCanvas = true) : Component
{
    const float NotchLeft = 60, NotchBottom = 40, NotchedShare = 0.9f;

    /// <summary>A window is safe to its edges. This pretends that it has a notch, to try a layout.</summary>
    public static bool TestIphoneX { get; set; }

    public void UpdateCanvasProperty(int rootSortingOrder)
    {
        if (isSafeCanvas)
            Node.Padding = TestIphoneX ? AroundNotch() : default;
        Node.Order = rootSortingOrder + additionalSortingOrder;
    }

    static Insets AroundNotch()
    {
        var near = new Vector2(NotchLeft, NotchBottom) / Screen.PixelsPerUnit;
        var far = Screen.Size * (1 - NotchedShare) - near;
        return new Insets(Left: near.X, Top: far.Y, Right: far.X, Bottom: near.Y);
    }

    [ResetsWithGame]
    static void Reset() => TestIphoneX = false;
}

using Tolvane.Manager;

namespace Tolvane.UI;

/// <summary>
/// Holds a screen still: it locks the back key and takes the taps that fall under the top bar.
/// Home and the counters still lead away, so it lets go when its scene does.
/// </summary>
public sealed class ScreenLock : Canvas
{
    public ScreenLock() : base(Orders.TopBar - 1) => (CatchesPointer, Shown) = (true, false);

    public bool IsHeld { get; private set; }

    public void Hold()
    {
        IsHeld = Shown = true;
        GManager.instance.SetBackButtonLock(true);
    }

    public void Release()
    {
        IsHeld = Shown = false;
        GManager.instance.SetBackButtonLock(false);
    }

    protected override void OnDestroyed()
    {
        if (IsHeld)
            GManager.instance.SetBackButtonLock(false);
    }
}

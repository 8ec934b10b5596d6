using R3;

namespace Tolvane.Platform.Ui;

/// <summary>A node that can be tapped. It has no look of its own.</summary>
public class Button : Node, IPressHandler, IHoverHandler
{
    public Button() => CatchesPointer = true;

    public event Action? Clicked;
    public event Action? Pressed;

    /// <summary>The press has ended: by a release anywhere, by turning into a drag, or by the button being hidden.</summary>
    public event Action? Released;

    /// <summary>One that is not interactable still stops the pointer, and can still be clicked from code.</summary>
    public bool Interactable { get; set => SetState(ref field, value); } = true;

    public bool IsHovered { get; private set => SetState(ref field, value); }
    public bool IsPressed { get; private set => SetState(ref field, value); }

    /// <summary>Does what a tap does, even while hidden.</summary>
    public virtual void Click() => Clicked?.Invoke();

    /// <summary>
    /// Listens to clicks, ignoring those that come within <paramref name="throttle"/> real seconds of the last one heard.
    /// </summary>
    public IDisposable OnClick(Action action, float throttle = 0)
    {
        var readyAt = 0.0;
        Clicked += Listen;
        return Disposable.Create(() => Clicked -= Listen);

        void Listen()
        {
            if (!Clock.Real.HasReached(readyAt))
                return;
            readyAt = Clock.Real.Seconds + throttle;
            action();
        }
    }

    public void RemoveAllListeners() => Clicked = null;

    void IPressHandler.OnPress()
    {
        if (!Interactable)
            return;
        IsPressed = true;
        Pressed?.Invoke();
    }

    void IPressHandler.OnRelease(bool isClick)
    {
        if (!IsPressed)
            return;
        IsPressed = false;
        Released?.Invoke();
        if (isClick && Interactable)
            OnTapped();
    }

    void IHoverHandler.OnHover(bool isOver) => IsHovered = isOver;

    /// <summary>A click that came from the pointer.</summary>
    protected virtual void OnTapped() => Click();

    /// <summary>It became, or stopped being, interactable, hovered or pressed.</summary>
    protected virtual void OnStateChanged() { }

    void SetState(ref bool state, bool value)
    {
        if (state == value)
            return;
        state = value;
        OnStateChanged();
    }
}

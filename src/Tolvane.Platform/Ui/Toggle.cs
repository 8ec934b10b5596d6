using R3;

namespace Tolvane.Platform.Ui;

/// <summary>A button that is on or off. Setting it from code tells the listeners at once, if it really changes.</summary>
public class Toggle : Button
{
    bool isOn;

    public event Action<bool>? Changed;

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            value?.Join(this);
        }
    }

    public bool IsOn { get => isOn; set => Switch(value, notify: true); }

    /// <summary>The current value on subscription, then each change.</summary>
    public Observable<bool> Values =>
        Observable.Defer(() => Observable.FromEvent<bool>(add => Changed += add, remove => Changed -= remove).Prepend(isOn));

    public void SetWithoutNotify(bool value) => Switch(value, notify: false);

    public override void Click()
    {
        if (!isOn || Group is not { AllowsNone: false })
            IsOn = !isOn;
        base.Click();
    }

    // Both values change before anyone is told, and the one that went off is told first.
    void Switch(bool value, bool notify)
    {
        if (isOn == value)
            return;
        var replaced = value ? Group?.Selected : null;
        isOn = value;
        if (replaced is not null)
        {
            replaced.isOn = false;
            replaced.Report(notify);
        }
        if (isOn == value)
            Report(notify);
    }

    void Report(bool notify)
    {
        OnStateChanged();
        if (notify)
            Changed?.Invoke(isOn);
    }
}

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    readonly List<Toggle> toggles = [];

    /// <summary>Whether a tap may switch the chosen one off. Code always may.</summary>
    public bool AllowsNone { get; set; }

    public IReadOnlyList<Toggle> Toggles => toggles;
    public Toggle? Selected => toggles.Find(toggle => toggle.IsOn);

    public void SwitchAllOff() => Selected?.IsOn = false;

    internal void Join(Toggle toggle) => toggles.Add(toggle);

    internal void Leave(Toggle toggle) => toggles.Remove(toggle);
}

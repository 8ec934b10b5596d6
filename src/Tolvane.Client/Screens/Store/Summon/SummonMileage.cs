using Tolvane.Manager;

namespace Tolvane.Scene.Store;

/// <summary>The popup in which a full bar is spent on heroes or on equipment.</summary>
public sealed class SummonMileage : Component
{
    public void ClickClose() => GManager.instance.OnClosePopup();

    protected override void OnCreated() => ((Popup)Node).CloseButton.OnClick(ClickClose);
}

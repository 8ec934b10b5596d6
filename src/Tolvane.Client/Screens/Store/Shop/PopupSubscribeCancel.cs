using Tolvane.Manager;

namespace Tolvane.Scene.Store;

/// <summary>The notice on cancelling a purchase, which only the Korean shops offer.</summary>
public sealed class PopupSubscribeCancel : Component
{
    public Button SubscribeCloseBtn = null!;

    protected override void OnCreated() => SubscribeCloseBtn.OnClick(() => GManager.instance.OnClosePopup());
}

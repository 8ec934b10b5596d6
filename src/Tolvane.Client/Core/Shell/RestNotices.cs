namespace Tolvane.Manager;

/// <summary>Shows the REST client's notices in the global dialog.</summary>
public sealed class RestNotices : IRestNotices
{
    [Inject] readonly ConfirmMsg confirmMsg = null!;

    public void LiftOverlay() => LoadingInstance.UnBlock();

    public void Show(string title, string body, string? button = null, Action? confirmed = null) =>
        confirmMsg.SetMessageDirect(title, body, button).SetCallback(confirmed);

    public void ShowForGood(string title, string body)
    {
        // No callback is coming to take the spinner off the text.
        LiftOverlay();
        GManager.instance.SetBackButtonLock(true);
        confirmMsg.SetMessageNotShow(title, body).SetCallback(null);
    }
}

using Tolvane.Manager;

namespace Tolvane;

/// <summary>The global question or notice. Call one of its message forms, then <see cref="SetCallback"/>.</summary>
public sealed class ConfirmMsg : Dialog
{
    public const string Path = "Prefab/Common/ConfirmMsg";

    /// <summary>Shows it with both buttons. A null caption is the default one, or the last one if it was already up.</summary>
    public ConfirmMsg SetMessage(string title, string contents, string? confirmBtnName = null, string? cancelBtnName = null)
    {
        Node.Show();
        SetTexts(title, contents);
        Confirm_txt.Text = confirmBtnName ?? Confirm_txt.Text;
        Cancel_txt.Text = cancelBtnName ?? Cancel_txt.Text;
        HoldLobby();
        return WithButtons(confirm: true, cancel: true);
    }

    /// <summary>A notice with the confirm button alone.</summary>
    public ConfirmMsg SetMessageDirect(string title, string contents, string? confirmBtnName = null) =>
        SetMessage(title, contents, confirmBtnName).WithButtons(confirm: true, cancel: false);

    /// <summary>A notice without buttons, which only the back key or code can close.</summary>
    public ConfirmMsg SetMessageNotShow(string title, string contents) =>
        SetMessage(title, contents).WithButtons(confirm: false, cancel: false);

    /// <summary>Puts it on the popup stack, where the back key counts as cancelling.</summary>
    public void SetCallback(Action? _onclickConfirm, Action? _onclickCancel = null)
    {
        GManager.instance.OnOpenPopup(Node, action: _onclickCancel);
        (onClickConfirm, OnClickCancel) = (_onclickConfirm, _onclickCancel);
    }

    protected override void OnEnabled() => (Confirm_txt.Text, Cancel_txt.Text) = (DefaultConfirm, DefaultCancel);

    ConfirmMsg WithButtons(bool confirm, bool cancel)
    {
        (Confirm_Btn.Shown, Cancel_Btn.Shown) = (confirm, cancel);
        return this;
    }
}

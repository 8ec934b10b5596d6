using Tolvane.Manager;
using Tolvane.Service;

namespace Tolvane;

/// <summary>What the dialogs with a title, a text and two buttons share. The lobby holds still while one is up.</summary>
public abstract class Dialog : Component
{
    public Label Title_txt = null!, Body_txt = null!;
    public GameButton Confirm_Btn = null!, Cancel_Btn = null!;

    ILobby? lobby;

    public Label Confirm_txt => Confirm_Btn.Label;
    public Label Cancel_txt => Cancel_Btn.Label;

    protected Action? onClickConfirm { get; set; }
    protected Action? OnClickCancel { get; set; }

    [Inject] LocalizeService Localize { get; set; } = null!;

    // A dialog may have to speak before there are any texts.
    protected string DefaultConfirm => Localize.GetLocalizeOr("confirm:name", "OK");
    protected string DefaultCancel => Localize.GetLocalizeOr("cancle:name", "Cancel");

    /// <summary>How long a button ignores clicks after one.</summary>
    protected virtual float Throttle => 0;

    protected override void OnCreated()
    {
        Confirm_Btn.OnClick(() => Answer(onClickConfirm), Throttle);
        Cancel_Btn.OnClick(() => Answer(OnClickCancel), Throttle);
    }

    protected override void OnDisabled()
    {
        if (lobby is not Actor { IsDestroyed: true })
            lobby?.DragLobby(true);
        lobby = null;
    }

    protected void SetTexts(string title, string contents) => (Title_txt.Text, Body_txt.Text) = (title, contents);

    protected void HoldLobby()
    {
        lobby = ILobby.InScene;
        lobby?.DragLobby(false);
    }

    void Answer(Action? action)
    {
        GManager.instance.DismissPopup(Node);
        action?.Invoke();
    }
}

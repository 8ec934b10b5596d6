using Tolvane.Utils;

namespace Tolvane.Manager;

// The popup stack, and the back key that walks down it.
public sealed partial class GManager
{
    readonly List<PopupData> stack = [];

    /// <summary>The open popups, oldest first. One popup may stand in several entries.</summary>
    public IReadOnlyList<PopupData> popupDatas => stack;

    /// <summary>The entry that the last back key found on top.</summary>
    public PopupData? updateLastPopup { get; private set; }

    /// <summary>While it is set, neither the back key nor the top bar's back button does anything.</summary>
    public bool LockBackBtn { get; set; }

    public void SetBackButtonLock(bool isLock) => LockBackBtn = isLock;

    /// <summary>Shows a popup and puts it on the stack, so that the back key closes it.</summary>
    /// <param name="popup">Its root.</param>
    /// <param name="isDestory">Closing destroys it instead of hiding it.</param>
    /// <param name="action">Runs when it is closed, after its entry has left the stack.</param>
    /// <param name="isActionClose">The action alone closes it: the stack neither hides nor destroys it.</param>
    public void OnOpenPopup(Node popup, bool isDestory = false, Action? action = null, bool isActionClose = false)
    {
        popup.Show();
        if (popup != objPopupToast.Node)
            DisableToastPopup();
        stack.Add(new PopupData(popup, isDestory, action, isActionClose && action is not null));
    }

    /// <summary>Closes the top entry; false when there is none.</summary>
    public bool OnClosePopup() => PopupCloseProccess(stack.LastOrDefault());

    /// <summary>Closes the newest entry of that popup, if it has one.</summary>
    public void OnClosePopup(Node objPopup) => PopupCloseProccess(NewestEntryOf(objPopup));

    /// <summary>Hides a popup, on the stack or not, and drops its newest entry without running the entry's action.</summary>
    public void DismissPopup(Node objPopup)
    {
        if (NewestEntryOf(objPopup) is { } entry)
            stack.Remove(entry);
        objPopup.Hide();
    }

    public bool PopupCloseProccess(PopupData? popup)
    {
        if (popup is null)
            return false;

        stack.Remove(popup);
        popup.callback?.Invoke();
        if (popup.isActionClose)
            return true;

        if (popup.isDestory)
            popup.popup.Destroy();
        else
            popup.popup.Hide();
        return true;
    }

    /// <summary>Empties the stack and leaves the popups as they are.</summary>
    public void ClearPopupData() => stack.Clear();

    PopupData? NewestEntryOf(Node popup) => stack.FindLast(entry => entry.popup == popup);

    void OnBackKey()
    {
        if (LockBackBtn || IsLeavingScene)
            return;

        updateLastPopup = stack.LastOrDefault();
        if (updateLastPopup is null)
            BackOutOfScene();
        else
            BackOutOf(updateLastPopup.popup);
    }

    void BackOutOfScene()
    {
        switch (Stage.SceneName)
        {
            case nameof(Enums.Scene.Lobby) or nameof(Enums.Scene.Splash):
                Stage.Root.GetInChildren<IAsksBeforeQuitting>()?.AskToQuit();
                break;
            case "PermissionGrant":
            case nameof(Enums.Scene.AdventureBattle) or nameof(Enums.Scene.SevenDaysBattle):
            case nameof(Enums.Scene.RumbleBattle) or nameof(Enums.Scene.TutorialBattle):
                break;
            default:
                commonUI.OnClickBackbutton();
                break;
        }
    }

    void BackOutOf(Node popup)
    {
        var lobby = Stage.SceneName == nameof(Enums.Scene.Lobby) ? ILobby.InScene : null;
        if (lobby is not null && popup.Name == "Popup_Setting")
            lobby.CloseSetting();
        else if (lobby is not null && popup.Name == "Canvas" && popup.Parent?.Name.Contains("Popup_Roulette") == true)
            lobby.ClickCloseRoul();
        else
            OnClosePopup();
    }

    /// <summary>One entry of the popup stack.</summary>
    public sealed class PopupData(Node popup, bool isDestory, Action? callback, bool isActionClose)
    {
        public Node popup { get; } = popup;
        public bool isDestory { get; } = isDestory;
        public Action? callback { get; } = callback;
        public bool isActionClose { get; } = isActionClose;
    }
}

namespace Tolvane.Manager;

// The light popups that any screen may show without a binding of its own.
public sealed partial class GManager
{
    PopupMessage objPopupMessage = null!;
    PopupToast objPopupToast = null!;

    /// <summary>What the toast points at; null while there is none.</summary>
    public Node? transToast { get; private set; }

    /// <summary>Shows a short notice for so many seconds of game time, with a close button if asked.</summary>
    public void ShowPopupMessage(string message, float duration, bool isClose = false)
    {
        objPopupMessage.Node.Show();
        if (isClose)
            objPopupMessage.SetUpClose(message, duration);
        else
            objPopupMessage.SetUp(message, duration);
    }

    /// <summary>Shows a bubble over a node, or hides the one that is already there.</summary>
    /// <param name="message">Its text.</param>
    /// <param name="tranParent">What it points at.</param>
    /// <param name="isTrans">It stays where it is put and is kept on the screen, instead of moving with the node.</param>
    /// <param name="moveY">Raises it above its usual place.</param>
    public void ShowToastPopup(string message, Node tranParent, bool isTrans = false, float moveY = 0)
    {
        bool wasHere = transToast == tranParent;
        DisableToastPopup();
        if (wasHere)
            return;

        OnOpenPopup(objPopupToast.Node, action: () => transToast = null);
        objPopupToast.SetUp(message, tranParent, isTrans, moveY);
        transToast = tranParent;
    }

    public void DisableToastPopup()
    {
        DismissPopup(objPopupToast.Node);
        transToast = null;
    }

    void MakeLightPopups()
    {
        objPopupMessage = diContainer.Instantiate<PopupMessage>("Prefab/Common/Popup_Message", Node);
        objPopupToast = diContainer.Instantiate<PopupToast>("Prefab/Common/Toast_Popup", Node);
    }
}

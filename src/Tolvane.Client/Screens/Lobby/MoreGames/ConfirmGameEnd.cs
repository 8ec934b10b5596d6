/*
 * Asks the player to confirm before App.Quit runs, and offers the more-games panel as a way out.
 * Enabling the node holds the lobby and reports the popup as open.
 */
using Tolvane.Manager;

namespace Tolvane.Scene.Lobby;

/// <summary>Asks before the game ends. Showing its node opens it.</summary>
public sealed class ConfirmGameEnd : Dialog
{
    public const string Path = "Prefab/Common/ConfirmGameEnd";

    public Button more = null!;

    [Inject] readonly MoreGame moreGame = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        onClickConfirm = App.Quit;
        more.OnClick(() =>
        {
            // This dialog is dismissed first, so that it does not stay open beneath whatever SetUi
            // opens.
            GManager.instance.DismissPopup(Node);
            moreGame.SetUi();
        });
    }

    protected override void OnEnabled()
    {
        HoldLobby();
        GManager.instance.OnOpenPopup(Node);
    }
}

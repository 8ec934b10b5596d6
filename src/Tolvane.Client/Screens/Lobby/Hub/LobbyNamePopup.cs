using Tolvane.Scene.Lobby;

namespace Tolvane;

/// <summary>Asks a player who has no name for one. Only an accepted name closes it.</summary>
public sealed class LobbyNamePopup(NicknameForm form) : Component
{
    public const string Path = "Prefab/Lobby/LobbyNamePopup";

    [Inject] readonly LobbyScene lobbyScene = null!;
    [Inject] readonly CommonUI commonUI = null!;

    protected override void OnCreated()
    {
        lobbyScene.DragLobby(false);
        form.Accepted += _ =>
        {
            Node.Destroy();
            commonUI.RenderUserData();
            lobbyScene.CheckLobby();
        };
    }
}

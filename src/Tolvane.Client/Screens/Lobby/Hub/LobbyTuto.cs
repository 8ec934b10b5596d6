namespace Tolvane.Scene.Lobby;

/// <summary>Sits on the tour of the town, and lets the lobby go on when that is over.</summary>
public sealed class LobbyTuto(LobbyScene lobby) : Component
{
    protected override void OnDestroyed()
    {
        // The tour also ends when the whole scene does.
        if (lobby.IsRunning && !lobby.IsDestroyed)
            lobby.CheckLobby();
    }
}

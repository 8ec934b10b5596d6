using Tolvane.Manager;
using Tolvane.Utils;

namespace Tolvane.Repository;

/// <summary>The chat connection, as the rest of the game uses it from the main thread.</summary>
public sealed class ChatRepository(AsyncChatSocketManager _socketManager) : IDisposable
{
    public bool IsConnected() => _socketManager.IsConnected();

    public void Connect() => _socketManager.Connect(VersionConfig.ChatAddress[0], VersionConfig.ChatAddress[1].ToInt());

    public void Reconnect()
    {
        Dispose();
        Connect();
    }

    public void SendChat(string msg) => _socketManager.Send(ChatPacketType.chat, msg);

    public void Dispose() => _socketManager.Dispose();
}

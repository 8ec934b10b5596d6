using System.Net.Sockets;
using Tolvane.Data.Packets;
using Tolvane.Service;
using Tolvane.Utils;
using Socket = System.Net.Sockets.Socket;
using Task = System.Threading.Tasks.Task;

namespace Tolvane.Manager;

/// <summary>
/// The one connection to the chat server. What it receives leaves it as tasks, from pool threads. It never reconnects by itself.
/// </summary>
public sealed class AsyncChatSocketManager(UserService _userService, ChatPacketFactory _packetFactory) : IDisposable
{
    Socket? _socket;

    public bool IsConnected() => _socket is { Connected: true };

    /// <summary>Begins to connect and to register, in place of any earlier connection or attempt.</summary>
    public void Connect(string ip, int port)
    {
        Close();
        var socket = _socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        string registration = $"{_userService.user.uid}:{_userService.user.LanguageCode}";
        _ = Guard(socket, async () =>
        {
            await socket.ConnectAsync(ip, port);
            await socket.SendAsync(PacketSerializer.SerializeChat(ChatPacketType.register, registration));
            await using var stream = new NetworkStream(socket);
            while (true)
            {
                var (type, payload) = await PacketSerializer.ReadFrame(stream);
                Dispatch(type, payload);
            }
        });
    }

    /// <summary>Without a connection or an attempt at one, the text is dropped.</summary>
    public void Send(ChatPacketType type, string str)
    {
        if (_socket is { } socket)
            _ = Guard(socket, () => socket.SendAsync(PacketSerializer.SerializeChat(type, str)));
    }

    public void Close() => Interlocked.Exchange(ref _socket, null)?.Dispose();

    public void Dispose() => Close();

    async Task Guard(Socket socket, Func<Task> work)
    {
        try
        {
            await work();
        }
        catch (Exception error) when (error is IOException or SocketException or ObjectDisposedException)
        {
            // A socket that has been closed or replaced on purpose is no news to the player.
            bool wasCurrent = Interlocked.CompareExchange(ref _socket, null, socket) == socket;
            socket.Dispose();
            if (wasCurrent)
                Dispatch(ChatPacketType.disconnected, []);
        }
    }

    void Dispatch(ChatPacketType type, byte[] payload)
    {
        if (_packetFactory.Create(type) is { } packet)
            ChatTaskQueue.Enqueue(packet.GetPacket(payload).CreateTask());
    }
}

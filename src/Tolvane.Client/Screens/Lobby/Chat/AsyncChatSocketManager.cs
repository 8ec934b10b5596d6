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
    volatile Socket? _socket;

    public bool IsConnected() => _socket is { Connected: true };

    /// <summary>Begins to connect and to register, in place of any earlier connection or attempt.</summary>
    public void Connect(string ip, int port)
    {
        Close();
        var socket = _socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        _ = Converse(socket, ip, port, _userService.user.uid, _userService.user.LanguageCode);
    }

    /// <summary>Without a socket the text is dropped in silence; on one that is not connected the player is told.</summary>
    public void Send(ChatPacketType type, string str)
    {
        if (_socket is not { } socket)
            return;
        if (socket.Connected)
            _ = Guard(socket, () => Write(socket, type, str));
        else
            Dispatch(ChatPacketType.disconnected, []);
    }

    public void Close()
    {
        Log.Diagnostic("Closed socket");
        Interlocked.Exchange(ref _socket, null)?.Dispose();
    }

    public void Dispose() => Close();

    static bool IsLoss(Exception error) => error is IOException or SocketException or ObjectDisposedException;

    static Task Write(Socket socket, ChatPacketType type, string str)
    {
        Log.Diagnostic($"== Send : {str}");
        return socket.SendAsync(PacketSerializer.SerializeChat(type, str));
    }

    async Task Converse(Socket socket, string ip, int port, int uid, string locale)
    {
        try
        {
            await socket.ConnectAsync(ip, port);
        }
        catch (Exception error) when (IsLoss(error))
        {
            // It stays the current socket, so that every line typed from now on is reported as lost.
            if (_socket == socket)
                Dispatch(ChatPacketType.disconnected, []);
            return;
        }

        Log.Diagnostic($"AsyncSocketClient connected {ip}:{port}");
        await Guard(socket, async () =>
        {
            await Write(socket, ChatPacketType.register, $"{uid}:{locale}");
            Log.Diagnostic($"Send register id : {uid}");
            await using var stream = new NetworkStream(socket);
            Log.Diagnostic("BeginReceive");
            while (true)
            {
                var (type, payload) = await PacketSerializer.ReadFrame(stream);
                Dispatch(type, payload);
            }
        });
    }

    async Task Guard(Socket socket, Func<Task> work)
    {
        try
        {
            await work();
        }
        catch (Exception error) when (IsLoss(error))
        {
            Log.Diagnostic($"Exception : {error.Message}");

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

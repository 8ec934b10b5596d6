using System.Net;
using System.Net.Sockets;
using System.Threading.Channels;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>
/// One chat room on a TCP port. The protocol takes a bare account id on trust, so it must never listen beyond loopback.
/// </summary>
sealed class ChatServer : IDisposable
{
    const string HeraldKey = "chat_herald:name", WelcomeKey = "chat_welcome:description";

    // One who reads this slowly loses lines, and holds nobody else up.
    const int LongestBacklog = 256;

    /// <summary>How long a refused connection may take to hang up after it has been told, before it is cut off.</summary>
    static readonly TimeSpan Parting = TimeSpan.FromSeconds(2);

    readonly GameServer game;
    readonly TcpListener listener;
    readonly CancellationTokenSource stopping = new();
    readonly Dictionary<int, ChannelWriter<byte[]>> members = [];
    readonly int mostConnections;
    int connections;

    /// <summary>Listens on the port, and holds at most so many connections at once, registered or not.</summary>
    public ChatServer(GameServer game, int port, int mostConnections)
    {
        (this.game, listener, this.mostConnections) = (game, new TcpListener(IPAddress.Loopback, port), mostConnections);
        listener.Start();
        Address = $"{IPAddress.Loopback}@{((IPEndPoint)listener.LocalEndpoint).Port}";
        _ = UntilClosed(Accept);
    }

    public string Address { get; }

    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
    }

    static void Tell(ChannelWriter<byte[]> member, ChatPacketType type, string text = "") =>
        member.TryWrite(PacketSerializer.SerializeChat(type, text));

    async Task UntilClosed(Func<Task> work)
    {
        try
        {
            await work();
        }
        catch (Exception error) when (stopping.IsCancellationRequested
            || error is IOException or SocketException or ObjectDisposedException)
        {
            // Either side may hang up at any time.
        }
        catch (Exception error)
        {
            game.Report("the chat", error);
        }
    }

    async Task Accept()
    {
        while (true)
        {
            var client = await listener.AcceptTcpClientAsync(stopping.Token);
            if (Interlocked.Increment(ref connections) <= mostConnections)
            {
                _ = Serve(client);
                continue;
            }
            Interlocked.Decrement(ref connections);
            _ = UntilClosed(() => TurnAway(client));
        }
    }

    async Task Serve(TcpClient client)
    {
        try
        {
            using var stream = new NetworkStream(client.Client, ownsSocket: true);
            var outbox = Channel.CreateBounded<byte[]>(LongestBacklog);
            _ = UntilClosed(() => Listen(stream, outbox));
            await UntilClosed(async () =>
            {
                await foreach (byte[] frame in outbox.Reader.ReadAllAsync(stopping.Token))
                    await stream.WriteAsync(frame, stopping.Token);
            });
        }
        finally
        {
            Interlocked.Decrement(ref connections);
        }
    }

    /// <summary>
    /// Says "failed" to one who finds the room full, and hangs up. What they sent meanwhile is read and dropped, since
    /// closing on unread bytes would reset the connection, and could lose the answer.
    /// </summary>
    async Task TurnAway(TcpClient client)
    {
        using var stream = new NetworkStream(client.Client, ownsSocket: true);
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(stopping.Token);
        patience.CancelAfter(Parting);
        await stream.WriteAsync(PacketSerializer.SerializeChat(ChatPacketType.failed, ""), patience.Token);
        client.Client.Shutdown(SocketShutdown.Send);
        var dropped = new byte[PacketSerializer.HeaderSize];
        try
        {
            while (await stream.ReadAsync(dropped, patience.Token) > 0)
            {
            }
        }
        catch (OperationCanceledException) when (!stopping.IsCancellationRequested)
        {
            // They kept the line open: it is cut off all the same.
        }
    }

    async Task Listen(Stream stream, ChannelWriter<byte[]> member)
    {
        int? uid = null;
        try
        {
            while (true)
            {
                var (type, payload) = await PacketSerializer.ReadFrame(stream, stopping.Token);
                string text = PacketSerializer.DeserializeChat(payload);
                if (type is ChatPacketType.register && uid is null)
                    uid = Register(member, text);
                else if (type is ChatPacketType.chat)
                    Say(member, uid is { } speaker ? NameOf(speaker) : null, text);
            }
        }
        finally
        {
            lock (members)
            {
                if (uid is { } leaver && members.GetValueOrDefault(leaver) == member)
                    members.Remove(leaver);
            }
            member.TryComplete();
        }
    }

    int? Register(ChannelWriter<byte[]> member, string idAndLocale)
    {
        if (!int.TryParse(idAndLocale.Split(':')[0], out int uid) || NameOf(uid) is not { } name)
        {
            Tell(member, ChatPacketType.failed);
            return null;
        }

        lock (members)
        {
            if (members.Remove(uid, out var earlier))
            {
                Tell(earlier, ChatPacketType.duplicated);
                earlier.TryComplete();
            }
            members[uid] = member;
        }
        Tell(member, ChatPacketType.registered, name);
        // The locale after the id, such as "de_de", says which language the herald greets in.
        var language = Languages.FromHeader(idAndLocale.Split(':').ElementAtOrDefault(1) ?? "");
        Tell(member, ChatPacketType.notice,
            $"<{game.Content.Text(language, HeraldKey)}>{game.Content.Text(language, WelcomeKey)}");
        return uid;
    }

    void Say(ChannelWriter<byte[]> speaker, string? name, string text)
    {
        if (name is null || text.Length > PacketSerializer.LongestMessage)
        {
            Tell(speaker, name is null ? ChatPacketType.failed : ChatPacketType.lengthlimited);
            return;
        }
        lock (members)
        {
            foreach (var member in members.Values)
                Tell(member, ChatPacketType.chat, $"<{name}>{text}");
        }
    }

    string? NameOf(int uid) => game.Transact(world => world.NameOf(uid));
}

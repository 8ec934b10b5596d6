using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading.Channels;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>
/// One chat room on a TCP port. The protocol takes a bare account id on trust, so it must never listen beyond loopback.
/// </summary>
sealed class ChatServer : IDisposable
{
    const string HeraldKey = "chat_herald:name", WelcomeKey = "chat_welcome:description";

    /// <summary>
    /// The most marks that a line keeps on one letter: Vietnamese stacks two, Thai a vowel and a tone, and a few more are
    /// read in other scripts.
    /// </summary>
    const int MostMarks = 4;

    // One who reads this slowly loses lines, and holds nobody else up.
    const int LongestBacklog = 256;

    /// <summary>How long a refused connection may take to hang up after it has been told, before it is cut off.</summary>
    static readonly TimeSpan Parting = TimeSpan.FromSeconds(2);

    /// <summary>
    /// How long a connection may stay unregistered. A client registers as soon as it has connected; after that it says
    /// nothing until its player types.
    /// </summary>
    static readonly TimeSpan Registering = TimeSpan.FromSeconds(10);

    /// <summary>
    /// The protocol has no keep-alive, so a registered member may be silent for as long as it likes while there is room.
    /// In a full room, the member silent the longest, for more than this, gives up its seat to a newcomer: otherwise a few
    /// hundred idle sockets would keep every player out.
    /// </summary>
    static readonly TimeSpan Quiet = TimeSpan.FromMinutes(1);

    readonly GameServer game;
    readonly TcpListener listener;
    readonly CancellationTokenSource stopping = new();
    readonly Dictionary<int, ChannelWriter<byte[]>> members = [];
    readonly HashSet<Caller> callers = [];

    /// <summary>
    /// How fast each member talks, by account, kept over its connections until it has been quiet long enough to say a whole
    /// burst again: one who hangs up and dials again gets no new burst.
    /// </summary>
    readonly Dictionary<int, ChatPace> paces = [];
    readonly int mostConnections;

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
            || error is IOException or SocketException or ObjectDisposedException or OperationCanceledException)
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
            if (Seat() is { } caller)
                _ = Serve(client, caller);
            else
                _ = UntilClosed(() => TurnAway(client));
        }
    }

    /// <summary>A place for one more connection, if there is room, or once those who never registered are cut off.</summary>
    Caller? Seat()
    {
        lock (callers)
        {
            if (callers.Count >= mostConnections)
            {
                foreach (var silent in callers.Where(caller => !caller.IsRegistered && Age(caller) > Registering).ToList())
                    CutOff(silent);
            }
            if (callers.Count >= mostConnections
                && callers.Where(caller => caller.IsRegistered).MinBy(caller => caller.LastHeard) is { } quietest
                && Silence(quietest) > Quiet)
                CutOff(quietest);
            if (callers.Count >= mostConnections)
                return null;
            var hangUp = CancellationTokenSource.CreateLinkedTokenSource(stopping.Token);
            var seated = new Caller(game.Time.GetTimestamp(), hangUp);
            callers.Add(seated);
            return seated;
        }
    }

    void CutOff(Caller caller)
    {
        callers.Remove(caller);
        caller.HangUp.Cancel();
    }

    TimeSpan Age(Caller caller) => game.Time.GetElapsedTime(caller.Connected);

    TimeSpan Silence(Caller caller) => game.Time.GetElapsedTime(caller.LastHeard);

    async Task Serve(TcpClient client, Caller caller)
    {
        try
        {
            using var stream = new NetworkStream(client.Client, ownsSocket: true);
            var outbox = Channel.CreateBounded<byte[]>(LongestBacklog);
            _ = UntilClosed(() => Listen(stream, outbox, caller));
            await UntilClosed(async () =>
            {
                await foreach (byte[] frame in outbox.Reader.ReadAllAsync(caller.HangUp.Token))
                    await stream.WriteAsync(frame, caller.HangUp.Token);
            });
        }
        finally
        {
            lock (callers)
                callers.Remove(caller);
            caller.HangUp.Dispose();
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

    async Task Listen(Stream stream, ChannelWriter<byte[]> member, Caller caller)
    {
        int? uid = null;
        try
        {
            while (true)
            {
                var (type, payload) = await PacketSerializer.ReadFrame(stream, caller.HangUp.Token);
                string text = PacketSerializer.DeserializeChat(payload);
                // A connection registers once. Only a line said to the room counts as being heard: a repeated
                // registration, an empty frame or one of a kind that the room does not know would keep a seat forever.
                if (type is ChatPacketType.register && uid is null)
                {
                    caller.LastHeard = game.Time.GetTimestamp();
                    caller.IsRegistered = (uid = Register(member, text)) is not null;
                }
                else if (type is ChatPacketType.chat && (uid is null || IsInPace(caller, uid.Value))
                    && Say(member, uid is { } speaker ? NameOf(speaker) : null, text))
                    caller.LastHeard = game.Time.GetTimestamp();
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

    /// <summary>
    /// Whether a member's line comes at a pace that the room takes. A run of lines that come too fast is logged once, and
    /// one who goes on is hung up on, so that nobody can drown the others.
    /// </summary>
    bool IsInPace(Caller caller, int uid)
    {
        var pace = PaceOf(uid).Take();
        if (pace is Pace.TooFast)
            game.Log.AddChatRefusal($"{uid} talks faster than {ChatPace.PerSecond} lines a second: lines dropped");
        if (pace is Pace.Flooding && !caller.HangUp.IsCancellationRequested)
        {
            game.Log.AddChatRefusal($"{uid} floods the room: hung up on");
            lock (callers)
                CutOff(caller);
        }
        return pace is Pace.Heard;
    }

    ChatPace PaceOf(int uid)
    {
        lock (paces)
        {
            if (paces.TryGetValue(uid, out var pace))
                return pace;
            // Those who have rested talk as a new pace would let them.
            if (paces.Count >= mostConnections)
            {
                foreach (var (rested, _) in paces.Where(entry => entry.Value.IsRested).ToList())
                    paces.Remove(rested);
            }
            return paces[uid] = new ChatPace(game.Time);
        }
    }

    /// <summary>Passes a member's line on to the whole room, and says whether it did.</summary>
    bool Say(ChannelWriter<byte[]> speaker, string? name, string text)
    {
        if (name is null || text.Length > PacketSerializer.LongestMessage)
        {
            Tell(speaker, name is null ? ChatPacketType.failed : ChatPacketType.lengthlimited);
            return false;
        }
        string shown = Drawn(text);
        if (!shown.EnumerateRunes().Any(rune => !Rune.IsWhiteSpace(rune) && !Nicknames.IsInvisible(rune)))
            return false;
        lock (members)
        {
            foreach (var member in members.Values)
                Tell(member, ChatPacketType.chat, $"<{name}>{shown}");
        }
        return true;
    }

    /// <summary>
    /// The line without control and format characters, which would turn the lines after it around (U+202E), cut it short
    /// (U+0000), break it as another line would (U+2028, U+2029) or hide what it says, but for the joiners that emoji and
    /// some scripts need (U+200C, U+200D); and with no more than <see cref="MostMarks"/> marks on one letter, past which they
    /// only climb over the lines around it.
    /// </summary>
    internal static string Drawn(string text)
    {
        var shown = new StringBuilder(text.Length);
        int stacked = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            var category = Rune.GetUnicodeCategory(rune);
            bool isJoiner = rune.Value is 0x200C or 0x200D;
            if (!isJoiner && category is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator)
                continue;
            bool isMark = category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark;
            if (isMark && ++stacked > MostMarks)
                continue;
            if (!isMark && !isJoiner)
                stacked = 0;
            shown.Append(rune.ToString());
        }
        return shown.ToString();
    }

    string? NameOf(int uid) => game.Transact(world => world.NameOf(uid));

    /// <summary>
    /// One connection: when it was made and when it registered or last said something to the room, by the server's steady
    /// clock, and what hangs it up. It is a class, not a record, so that it stays the same seat in the set while its fields
    /// change.
    /// </summary>
    sealed class Caller(long connected, CancellationTokenSource hangUp)
    {
        long lastHeard = connected;

        public long Connected { get; } = connected;

        public CancellationTokenSource HangUp { get; } = hangUp;

        public long LastHeard
        {
            get => Interlocked.Read(ref lastHeard);
            set => Interlocked.Exchange(ref lastHeard, value);
        }

        public volatile bool IsRegistered;
    }
}

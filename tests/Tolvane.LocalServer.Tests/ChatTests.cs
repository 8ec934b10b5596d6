/*
 * Connects to the server's chat room over TCP and checks who gets a seat, who loses it, and which
 * lines the others hear. Dial opens a connection, Register sends the registration, and Read takes
 * one packet off the stream. A member taken in is sent a registered packet and then a notice.
 * Enter reads just the first, so a test has to read the notice before it looks for chat lines.
 * Pass moves the server's clock, while the sockets wait in real time, up to PatienceMilliseconds.
 */
using System.Net.Sockets;
using Tolvane.Utils;

namespace Tolvane.LocalServer.Tests;

/// <summary>The chat over real sockets, which take real time.</summary>
public sealed class ChatTests : ServerTest
{
    /// <summary>
    /// Few seats, so that three connections are enough to fill the room.
    /// </summary>
    const int Room = 3;
    /// <summary>
    /// The limit for a read and for each repeated check, so that a missing packet fails the test
    /// and does not hang it.
    /// </summary>
    const int PatienceMilliseconds = 10_000;

    /// <summary>
    /// Runs before each test. The tests that need the usual number of seats restart the server
    /// again with plain Options.
    /// </summary>
    public ChatTests() => Restart(Options with { ChatConnections = Room });

    [Fact]
    public void A_full_room_turns_the_next_connection_away_cleanly_and_takes_one_again_when_somebody_leaves()
    {
        SignIn();
        // A connection takes up a seat before it registers: of these three, the last alone does.
        var held = Enumerable.Range(0, Room).Select(_ => Dial()).ToList();
        Register(held[^1]);
        // The answer shows that the server has got as far as the last of the three, so the room is
        // full when the next one dials.
        Assert.Equal(ChatPacketType.registered, Read(held[^1]).Type);

        using (var turnedAway = Dial())
        {
            Register(turnedAway);
            Assert.Equal((ChatPacketType.failed, ""), Read(turnedAway));
            // Zero bytes mean that the stream was ended in order. A reset connection would throw
            // here.
            Assert.Equal(0, turnedAway.Read(new byte[1]));
        }

        held[0].Dispose();
        // The server may not have noticed the hang-up yet, so Enter tries again until the seat is
        // free.
        using var next = Enter();
        held.ForEach(stream => stream.Dispose());
    }

    [Fact]
    public void Sockets_that_never_register_give_up_their_seats_to_a_newcomer_and_a_silent_member_keeps_its_own()
    {
        Restart(Options);
        SignIn();
        var member = Dial();
        Register(member);
        Assert.Equal((ChatPacketType.registered, ChatPacketType.notice), (Read(member).Type, Read(member).Type));
        // With the member these are 201 connections for 200 seats, so the last is turned away,
        // even though it has sent nothing.
        var idle = Enumerable.Range(0, 200).Select(_ => Dial()).ToList();
        Assert.Equal((ChatPacketType.failed, ""), Read(idle[^1]));

        // A second account, so that the newcomer is not the member registering again.
        SignIn();
        using (var early = Dial())
        {
            Register(early);
            Assert.Equal(ChatPacketType.failed, Read(early).Type);
        }

        // Eleven seconds are enough to cost the unregistered sockets their seats, but far from the
        // minute after which a registered member may lose its own.
        Pass(TimeSpan.FromSeconds(11));
        using var again = Dial();
        Register(again);
        Assert.Equal(ChatPacketType.registered, Read(again).Type);
        again.Write(PacketSerializer.SerializeChat(ChatPacketType.chat, "Hello"));
        // The member has been silent all along, and hearing the newcomer proves that it is still
        // in the room.
        Assert.Equal((ChatPacketType.chat, $"<{User.username}>Hello"), Read(member));
        // The last socket is left out, since it was turned away at the start. The other 199 have
        // all been closed, although one seat would have done for the newcomer.
        Assert.All(idle[..^1], stream => Assert.Equal(0, stream.Read(new byte[1])));
        idle.ForEach(stream => stream.Dispose());
        member.Dispose();
    }

    [Fact]
    public void Members_who_register_and_hang_up_give_their_seats_back()
    {
        SignIn();
        // Six sessions go through three seats. If a hang-up kept its seat, the room would be full
        // by the fourth, and Enter would run out of patience.
        for (var session = 0; session < 2 * Room; session++)
        {
            using var member = Enter();
            Assert.Equal(ChatPacketType.notice, Read(member).Type);
        }
    }

    [Fact]
    public void In_a_full_room_the_member_silent_longest_gives_up_its_seat_after_a_minute()
    {
        // Each member signs in anew and so has an account of its own. They register one after
        // another, which makes members[0] the first.
        var members = Enumerable.Range(0, Room).Select(_ =>
        {
            SignIn();
            var member = Dial();
            Register(member);
            Assert.Equal((ChatPacketType.registered, ChatPacketType.notice), (Read(member).Type, Read(member).Type));
            return member;
        }).ToList();

        // Forty seconds of silence are less than the minute, so nobody has to make room yet.
        Pass(TimeSpan.FromSeconds(40));
        SignIn();
        using (var early = Dial())
        {
            Register(early);
            Assert.Equal(ChatPacketType.failed, Read(early).Type);
        }
        members[1].Write(PacketSerializer.SerializeChat(ChatPacketType.chat, "Still here"));
        // Everyone hears the line, its sender included. Reading it also makes sure that the server
        // has handled it before the clock moves on.
        Assert.All(members, member => Assert.Equal(ChatPacketType.chat, Read(member).Type));

        // members[0] and members[2] have now been silent for 70 seconds, members[1] for 30. One
        // newcomer costs one seat, and that is the seat of members[0].
        Pass(TimeSpan.FromSeconds(30));
        using var newcomer = Dial();
        Register(newcomer);
        Assert.Equal(ChatPacketType.registered, Read(newcomer).Type);
        Assert.Equal(0, members[0].Read(new byte[1]));
        newcomer.Write(PacketSerializer.SerializeChat(ChatPacketType.chat, "Hello"));
        // The two who stay hear the newcomer, members[2] among them, although its minute is over
        // too.
        Assert.Equal((ChatPacketType.chat, $"<{User.username}>Hello"), Read(members[1]));
        Assert.Equal((ChatPacketType.chat, $"<{User.username}>Hello"), Read(members[2]));
        members.ForEach(member => member.Dispose());
    }

    [Fact]
    public void Repeated_registrations_and_frames_that_say_nothing_keep_no_seat_beyond_a_minute()
    {
        Restart(Options);
        // Two hundred members fill the room at its usual size, each with its own account.
        var noisy = Enumerable.Range(0, 200).Select(_ =>
        {
            SignIn();
            var member = Dial();
            Register(member);
            Assert.Equal((ChatPacketType.registered, ChatPacketType.notice), (Read(member).Type, Read(member).Type));
            // The registration is kept as bytes for sending again, because Me changes with the
            // next SignIn.
            return (Stream: member, Registration: PacketSerializer.SerializeChat(ChatPacketType.register, $"{Me.Uid}:en_us"));
        }).ToList();
        byte[] empty = PacketSerializer.SerializeChat((ChatPacketType)99, "");
        SignIn();

        // Each says nothing to the room every 40 seconds: half of them register again, the others send an empty frame of
        // a kind that the room does not know.
        for (int round = 1; round <= 2; round++)
        {
            Pass(TimeSpan.FromSeconds(40));
            foreach (var (member, index) in noisy.Select((member, index) => (member, index)))
                member.Stream.Write(index % 2 == 0 ? member.Registration : empty);
            // After 40 seconds the room is still full. After the second round it is 80 since
            // anyone registered, and a seat has to be free unless the frames counted as talk.
            if (round == 1)
            {
                using var early = Dial();
                Register(early);
                Assert.Equal(ChatPacketType.failed, Read(early).Type);
            }
        }

        using var newcomer = Dial();
        Register(newcomer);
        Assert.Equal((ChatPacketType.registered, ChatPacketType.notice), (Read(newcomer).Type, Read(newcomer).Type));
        // The line also gives each remaining member something to read. Without it the count below
        // could wait for bytes that never come.
        newcomer.Write(PacketSerializer.SerializeChat(ChatPacketType.chat, "Hello"));
        Assert.Equal((ChatPacketType.chat, $"<{User.username}>Hello"), Read(newcomer));
        // A read of zero bytes marks a closed connection. Just one may be closed, since one
        // newcomer needs one seat.
        Assert.Equal(1, noisy.Count(member => member.Stream.Read(new byte[1]) == 0));
        noisy.ForEach(member => member.Stream.Dispose());
    }

    /// <summary>
    /// The German locale gets the German greeting, while es_us gets the English one.
    /// </summary>
    [Theory]
    [InlineData("de_de", "<Herold>Willkommen auf dem Platz von Herdwick. Sei freundlich zu den anderen Hütern.")]
    [InlineData("es_us", "<Herald>Welcome to Hearthwick's square. Be kind to your fellow Wardens.")]
    public void The_herald_greets_in_the_language_of_the_registration(string locale, string greeting)
    {
        SignIn();
        using var stream = Dial();

        Register(stream, locale);

        Assert.Equal(ChatPacketType.registered, Read(stream).Type);
        Assert.Equal((ChatPacketType.notice, greeting), Read(stream));
    }

    [Fact]
    public void A_member_who_floods_is_cut_to_its_pace_and_then_hung_up_on_while_the_others_are_still_heard()
    {
        SignIn();
        using var flooder = Enter();
        // Kept now, because the next SignIn replaces both Me and User.
        var (flooderUid, flooderName) = (Me.Uid, User.username);
        SignIn();
        using var other = Enter();
        Assert.Equal(ChatPacketType.notice, Read(other).Type);

        // Five thousand lines at one instant: a burst is heard, the rest are dropped, and the flooder is hung up on.
        var flood = Enumerable.Range(0, 5000).SelectMany(line => PacketSerializer.SerializeChat(ChatPacketType.chat, $"{line}"));
        try
        {
            // Sent as one write, so that the lines arrive as fast as the connection carries them.
            flooder.Write([.. flood]);
        }
        catch (IOException)
        {
            // The server hangs up before it has read them all.
        }
        // The clock stands still, so no allowance comes back and the first ChatPace.Burst lines
        // are what the other member hears.
        for (int line = 0; line < ChatPace.Burst; line++)
            Assert.Equal((ChatPacketType.chat, $"<{flooderName}>{line}"), Read(other));
        // The server writes its log in its own time, hence the wait. Thousands of dropped lines
        // make one entry, and hanging up makes the second.
        Assert.True(SpinWait.SpinUntil(() => Server.Log.ChatRefusals.Count == 2, PatienceMilliseconds));
        Assert.Collection(Server.Log.ChatRefusals,
            dropped => Assert.Equal($"{flooderUid} talks faster than 5 lines a second: lines dropped", dropped),
            hungUp => Assert.Equal($"{flooderUid} floods the room: hung up on", hungUp));
        Assert.True(IsHungUp(flooder));

        other.Write(PacketSerializer.SerializeChat(ChatPacketType.chat, "Still here"));
        // The next packet is this line, so nothing of the flood beyond the burst got through.
        Assert.Equal((ChatPacketType.chat, $"<{User.username}>Still here"), Read(other));

        // The other talks fast too, but pauses: a second brings five lines back.
        var quick = Enumerable.Range(0, ChatPace.Burst + 2)
            .SelectMany(line => PacketSerializer.SerializeChat(ChatPacketType.chat, $"q{line}"));
        other.Write([.. quick]);
        // "Still here" has used up one line of the burst, so one less than the burst is heard. Of
        // the Burst + 2 lines sent, three are dropped.
        for (int line = 0; line < ChatPace.Burst - 1; line++)
            Assert.Equal((ChatPacketType.chat, $"<{User.username}>q{line}"), Read(other));
        Pass(TimeSpan.FromSeconds(1));
        for (int line = 0; line < ChatPace.PerSecond; line++)
            other.Write(PacketSerializer.SerializeChat(ChatPacketType.chat, $"p{line}"));
        for (int line = 0; line < ChatPace.PerSecond; line++)
            Assert.Equal((ChatPacketType.chat, $"<{User.username}>p{line}"), Read(other));
        // The third entry is for the other member's dropped lines. It is not hung up on, as a
        // fourth entry would show.
        Assert.Equal(3, Server.Log.ChatRefusals.Count);
    }

    /// <summary>
    /// The pace is the member's, not the connection's: one who dials again after a burst gets no new one, and lines dropped on
    /// one connection count towards the flood on the next, which is hung up on while the others are still heard.
    /// </summary>
    [Fact]
    public void A_member_who_dials_again_keeps_its_pace_and_its_count_of_dropped_lines()
    {
        SignIn();
        // Both are kept for the speaker, because the second SignIn makes the listener the current
        // account.
        var (speaker, name) = (Me, User.username);
        SignIn();
        string otherName = User.username;
        using var other = Enter();
        Assert.Equal(ChatPacketType.notice, Read(other).Type);
        // Enter registers whoever Me is, so from here on it dials as the speaker again.
        Me = speaker;

        using (var first = Enter())
        {
            for (int line = 0; line < ChatPace.Burst; line++)
                first.Write(PacketSerializer.SerializeChat(ChatPacketType.chat, $"a{line}"));
            // Reading all the lines makes sure that the burst is used up before the speaker dials
            // again.
            for (int line = 0; line < ChatPace.Burst; line++)
                Assert.Equal((ChatPacketType.chat, $"<{name}>a{line}"), Read(other));
        }
        using (var second = Enter())
        {
            // A new connection with a fresh burst would have this line heard. It is dropped
            // instead, which the log shows.
            second.Write(PacketSerializer.SerializeChat(ChatPacketType.chat, "dropped"));
            Assert.True(SpinWait.SpinUntil(() => Server.Log.ChatRefusals.Count == 1, PatienceMilliseconds));
            Pass(TimeSpan.FromSeconds(1));
            for (int line = 0; line < ChatPace.PerSecond; line++)
                second.Write(PacketSerializer.SerializeChat(ChatPacketType.chat, $"b{line}"));
            // The first line heard is b0, so the dropped one was not merely held back for later.
            for (int line = 0; line < ChatPace.PerSecond; line++)
                Assert.Equal((ChatPacketType.chat, $"<{name}>b{line}"), Read(other));
        }

        // One line was dropped on the second connection: forty-nine more are dropped, and the fiftieth hangs up the third.
        using var third = Enter();
        var flood = Enumerable.Range(0, ChatPace.Patience)
            .SelectMany(line => PacketSerializer.SerializeChat(ChatPacketType.chat, $"c{line}"));
        third.Write([.. flood]);
        // The total rises from one to two, and the new entry is the hanging up. The dropping
        // itself was logged on the second connection and is not logged again.
        Assert.True(SpinWait.SpinUntil(() => Server.Log.ChatRefusals.Count == 2, PatienceMilliseconds));
        Assert.Equal($"{speaker.Uid} floods the room: hung up on", Server.Log.ChatRefusals[^1]);
        Assert.True(IsHungUp(third));
        other.Write(PacketSerializer.SerializeChat(ChatPacketType.chat, "Still here"));
        Assert.Equal((ChatPacketType.chat, $"<{otherName}>Still here"), Read(other));
    }

    /// <summary>
    /// Line and paragraph separators go as the other format characters do, a line with nothing visible left is dropped, and
    /// no letter keeps more than four marks, while Vietnamese and Thai keep theirs.
    /// </summary>
    [Fact]
    public void A_line_keeps_what_a_reader_can_read_on_one_line()
    {
        SignIn();
        using var member = Enter();
        Assert.Equal(ChatPacketType.notice, Read(member).Type);
        // The a carries 90 marks and the b eight, in four pairs. Cut to four each, the a keeps
        // four acutes and the b its first two pairs.
        string stacked = "a" + new string('\u0301', 90) + "b" + string.Concat(Enumerable.Repeat("\u0300\u20dd", 4));
        (string Said, string? Heard)[] lines =
        [
            ("ls\u2028<ChatBx>fake", "ls<ChatBx>fake"),
            ("a\u2029b\u0085c", "abc"),
            ("\u200d\u200c\u200d", null),
            (" \u200d\u3164 \u2028", null),
            ("", null),
            (stacked, "a\u0301\u0301\u0301\u0301b\u0300\u20dd\u0300\u20dd"),
            ("Nguye\u0302\u0303n \u0e01\u0e34\u0e49", "Nguye\u0302\u0303n \u0e01\u0e34\u0e49"),
            ("end", "end"),
        ];

        // All lines are sent before any is read and at one instant of the server's clock, so those
        // that count must fit within the burst.
        foreach (var (said, _) in lines)
            member.Write(PacketSerializer.SerializeChat(ChatPacketType.chat, said));

        // A null marks a line that nobody may hear. If one came through, it would take the place
        // of the next expected line, and "end" does this service for the last of them.
        foreach (var (_, heard) in lines.Where(line => line.Heard is not null))
            Assert.Equal((ChatPacketType.chat, $"<{User.username}>{heard}"), Read(member));
    }

    [Fact]
    public void Control_and_format_characters_are_taken_out_of_a_line_but_the_joiners()
    {
        SignIn();
        using var member = Enter();
        Assert.Equal(ChatPacketType.notice, Read(member).Type);

        // The null, the direction override, the bell, the soft hyphen, U+FEFF and the line break
        // go, while U+200D and U+200C stay.
        member.Write(PacketSerializer.SerializeChat(ChatPacketType.chat, "a\u0000b\u202ec\u200dd\u200ce\u0007\u00ad\ufeff\n"));
        // Nothing is left of this line, so it is dropped, and the second read below gets the line
        // after it.
        member.Write(PacketSerializer.SerializeChat(ChatPacketType.chat, "\u202e\u202e"));
        // Two emoji joined by U+200D make one picture, which would fall apart without the joiner.
        member.Write(PacketSerializer.SerializeChat(ChatPacketType.chat, "\ud83d\udc68\u200d\ud83d\udc69 ok"));

        Assert.Equal((ChatPacketType.chat, $"<{User.username}>abc\u200dd\u200ce"), Read(member));
        Assert.Equal((ChatPacketType.chat, $"<{User.username}>\ud83d\udc68\u200d\ud83d\udc69 ok"), Read(member));
    }

    /// <summary>Whether the server has closed the connection, once what it sent before is read.</summary>
    static bool IsHungUp(NetworkStream stream)
    {
        // A connection closed while data is still unread may be reset, so a reset counts as hung
        // up too. A read that times out has another error code and fails the test.
        try
        {
            var rest = new byte[4096];
            while (stream.Read(rest) > 0)
            {
            }
            return true;
        }
        catch (IOException error) when (error.InnerException is SocketException { SocketErrorCode: SocketError.ConnectionReset })
        {
            return true;
        }
    }

    /// <summary>
    /// Sends the registration as uid:locale for the account in Me, and leaves the answer for the
    /// caller to read.
    /// </summary>
    void Register(NetworkStream stream, string locale = "en_us") =>
        stream.Write(PacketSerializer.SerializeChat(ChatPacketType.register, $"{Me.Uid}:{locale}"));

    /// <summary>Dials and registers until the room takes the connection in.</summary>
    NetworkStream Enter() => Eventually(() =>
    {
        var stream = Dial();
        Register(stream);
        if (Read(stream).Type is ChatPacketType.registered)
            return stream;
        // A connection that was turned away is closed before the next try, and null tells
        // Eventually to go on.
        stream.Dispose();
        return null;
    });

    NetworkStream Dial()
    {
        // The address has the form host@port.
        string[] address = Server.ChatAddress.Split('@');
        // NoDelay sends small packets at once. ReceiveTimeout makes a read throw when nothing
        // comes.
        var client = new TcpClient(address[0], int.Parse(address[1])) { NoDelay = true, ReceiveTimeout = PatienceMilliseconds };
        // The stream owns the socket, so disposing of the stream is what hangs up.
        return new NetworkStream(client.Client, ownsSocket: true);
    }

    /// <summary>
    /// A packet is a header, with the payload's length first and its type after it, and then the
    /// payload. ReadExactly waits for all the bytes and throws if the connection ends before them.
    /// </summary>
    static (ChatPacketType Type, string Text) Read(NetworkStream stream)
    {
        var header = new byte[PacketSerializer.HeaderSize];
        stream.ReadExactly(header);
        var payload = new byte[BitConverter.ToInt32(header)];
        stream.ReadExactly(payload);
        var type = (ChatPacketType)BitConverter.ToInt32(header, PacketSerializer.LengthSize);
        return (type, PacketSerializer.DeserializeChat(payload));
    }

    /// <summary>The server notices a hang-up in its own time.</summary>
    static T Eventually<T>(Func<T?> attempt) where T : class
    {
        T? found = null;
        // The attempt is repeated until it gives something other than null. It has to clean up
        // after itself when it fails, as it may run many times.
        Assert.True(SpinWait.SpinUntil(() => (found = attempt()) is not null, PatienceMilliseconds));
        return found!;
    }
}

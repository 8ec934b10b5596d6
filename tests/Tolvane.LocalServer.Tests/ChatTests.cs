using System.Net.Sockets;
using Tolvane.Utils;

namespace Tolvane.LocalServer.Tests;

/// <summary>The chat over real sockets, which take real time.</summary>
public sealed class ChatTests : ServerTest
{
    const int Room = 3;
    const int PatienceMilliseconds = 10_000;

    public ChatTests() => Restart(Options with { ChatConnections = Room });

    [Fact]
    public void A_full_room_turns_the_next_connection_away_cleanly_and_takes_one_again_when_somebody_leaves()
    {
        SignIn();
        var held = Enumerable.Range(0, Room).Select(_ => Dial()).ToList();
        Register(held[^1]);
        Assert.Equal(ChatPacketType.registered, Read(held[^1]).Type);

        using (var turnedAway = Dial())
        {
            Register(turnedAway);
            Assert.Equal((ChatPacketType.failed, ""), Read(turnedAway));
            Assert.Equal(0, turnedAway.Read(new byte[1]));
        }

        held[0].Dispose();
        using var next = Eventually(() =>
        {
            var stream = Dial();
            Register(stream);
            if (Read(stream).Type is ChatPacketType.registered)
                return stream;
            stream.Dispose();
            return null;
        });
        held.ForEach(stream => stream.Dispose());
    }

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

    void Register(NetworkStream stream, string locale = "en_us") =>
        stream.Write(PacketSerializer.SerializeChat(ChatPacketType.register, $"{Me.Uid}:{locale}"));

    NetworkStream Dial()
    {
        string[] address = Server.ChatAddress.Split('@');
        var client = new TcpClient(address[0], int.Parse(address[1])) { NoDelay = true, ReceiveTimeout = PatienceMilliseconds };
        return new NetworkStream(client.Client, ownsSocket: true);
    }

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
        Assert.True(SpinWait.SpinUntil(() => (found = attempt()) is not null, PatienceMilliseconds));
        return found!;
    }
}

/*
 * Tests the chat over real sockets, from both ends. In some tests the game talks to the real
 * server while Join or Dial adds further raw clients; in others a listener or a deaf port takes
 * the server's place, set in VersionConfig.ChatAddress before the lobby opens, because the game
 * connects on entering it. Read takes one frame off a stream and Say sends a line through the
 * game's own input field. Await keeps stepping the game while it waits, so that what arrived on
 * the socket can reach Chat.chats.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Tolvane.Manager;
using Tolvane.MVP;
using Tolvane.Repository;
using Tolvane.Utils;

namespace Tolvane.Journeys;

/// <summary>These open the chat by its hidden button. Sockets take real time, which the tests wait out.</summary>
public sealed class ChatJourney : Journey
{
    const string Lost = "Please check the network status";
    /// <summary>
    /// Bounds the waits in Await and Accept as well as a blocking read, so a missing packet fails
    /// the test instead of hanging it.
    /// </summary>
    const int PatienceMilliseconds = 30_000;

    Chat Chat => game.Get<Chat>();

    [Fact]
    public void Two_players_hear_each_other_and_the_same_account_elsewhere_takes_over()
    {
        OpenChat();
        int uid = server.CreateAccount().Uid;
        server.Edit(uid, player => player.User.username = "Puddle");
        using var other = Join(uid);
        string hundred = new('가', 100);

        // One character over the limit, so it is answered with a notice. The character takes three
        // bytes in UTF-8, so the accepted line of 100 is 300 bytes long: the limit counts
        // characters.
        Say(hundred + "가");
        Say(hundred);
        // Join has already read the greeting, so this is the next packet for the other player. It
        // also proves that the overlong line was never passed on.
        Assert.Equal((ChatPacketType.chat, $"<Rowan>{hundred}"), Read(other));
        other.Write(PacketSerializer.SerializeChat(ChatPacketType.chat, "hello <b>you</b>"));
        Await(() => Chat.chats.Count == 3);

        // Notices have an empty sender. Of the other player's line only the part before the tag is
        // left.
        Assert.Equal(
            [new("", "A message can be at most 100 characters long."), new("Rowan", hundred), new("Puddle", "hello ")],
            Chat.chats);
        Assert.True(game.Sees("[Puddle] :"));
        game.Tap("sysToggle");
        Assert.True(game.Sees("[Herald] :") && !game.Sees("[Puddle] :"));

        // Registering the same uid again pushes the game's own connection out, which adds two
        // lines: the reason and the loss.
        using var twin = Join(Account.uid);
        Await(() => Chat.chats.Count == 5);
        Assert.Equal(["Login in another device has been detected.", Lost], Chat.chats[3..].Select(line => line.Message));
        game.Back();
        Assert.True(TrackingCamera.Current!.Pan.Enabled);
        Assert.Empty(GManager.instance.popupDatas);
    }

    [Theory]
    [InlineData("ffffffff06000000")]
    [InlineData("0100010006000000")]
    [InlineData("0900000006000000eab0")]
    public void Frames_may_come_byte_by_byte_and_a_bad_or_broken_one_ends_the_connection_until_the_field_is_touched(string ending)
    {
        // Port 0 lets the system choose a free port, which is read back once the listener has
        // started.
        using var peer = new TcpListener(IPAddress.Loopback, 0);
        peer.Start();
        SignIn();
        VersionConfig.ChatAddress = ["127.0.0.1", $"{((IPEndPoint)peer.LocalEndpoint).Port}"];
        game.Open("Lobby");

        using (var line = Accept(peer))
        {
            Assert.Equal((ChatPacketType.register, $"{Account.uid}:es_us"), Read(line));
            game.User.commonUI.chatBtn.Click();
            Say("hello");
            var sent = new byte[13];
            // Eight bytes of header and five of text. The raw bytes are compared, so an error
            // shared by the serializer and Read could not hide.
            line.ReadExactly(sent);
            Assert.Equal("050000000600000068656c6c6f", Convert.ToHexStringLower(sent));

            // Types 0 and 9 with a payload, a status without one, and a text without a sender.
            string[] frames = ["010000000000000041", "010000000900000041", "0000000002000000", "0200000006000000686f", ending];
            // Written singly and without delay, so the game has to put its frames together from
            // pieces. The ending comes last, because nothing after it would be read.
            foreach (byte each in Convert.FromHexString(string.Concat(frames)))
                line.WriteByte(each);
        }

        // The unknown types add no line; the status, the text and the lost connection make three.
        Await(() => Chat.chats.Count == 3);
        Assert.Equal(["The chat did not accept that.", "ho", Lost], Chat.chats.Select(line => line.Message));
        // Touching the field is what starts the new connection, and the game must register again
        // on it.
        game.Tap("InputField");
        using var again = Accept(peer);
        Assert.Equal(ChatPacketType.register, Read(again).Type);
    }

    [Fact]
    public void The_server_refuses_strangers_and_hangs_up_on_a_bad_frame_without_disturbing_the_others()
    {
        OpenChat();
        using var stranger = Dial();

        // Neither a negative uid nor a line sent before registering is accepted, yet the
        // connection stays open for the next step.
        stranger.Write(PacketSerializer.SerializeChat(ChatPacketType.register, "-5:ko_kr"));
        stranger.Write(PacketSerializer.SerializeChat(ChatPacketType.chat, "let me in"));
        Assert.Equal((ChatPacketType.failed, ChatPacketType.failed), (Read(stranger).Type, Read(stranger).Type));
        stranger.Write(Convert.FromHexString("ffffff7f06000000"));
        // ReadByte gives -1 only when the server has closed the stream; mere silence would end in
        // a timeout exception.
        Assert.Equal(-1, stranger.ReadByte());

        Say("still here");
        Await(() => Chat.chats.Count > 0);
        // The list holds the game's own line alone, so nothing from the stranger was passed on.
        Assert.Equal([new("Rowan", "still here")], Chat.chats);
    }

    [Fact]
    public void Without_a_server_every_attempt_and_every_line_is_reported_and_the_button_closes_it_again()
    {
        // A port that is taken but not listened on refuses every connection.
        using var deaf = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        deaf.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        SignIn();
        VersionConfig.ChatAddress = ["127.0.0.1", $"{((IPEndPoint)deaf.LocalEndPoint!).Port}"];
        game.Open("Lobby");
        Await(() => Chat.chats.Count == 1);
        game.User.commonUI.chatBtn.Click();
        // Entering the lobby, opening the chat and sending a line each make one attempt and add
        // one notice, hence the counts 1, 2 and 3.
        Await(() => Chat.chats.Count == 2);

        Say("anybody?");
        Await(() => Chat.chats.Count == 3);
        Assert.All(Chat.chats, line => Assert.Equal(Lost, line.Message));

        game.User.commonUI.chatBtn.Click();
        game.Wait(1);
        Assert.Empty(GManager.instance.popupDatas);
        Assert.False(game.CanTap("SendBtn"));
    }

    static NetworkStream Accept(TcpListener peer)
    {
        // AcceptTcpClient by itself would block without limit, so a pending connection is awaited
        // first. The game is not stepped meanwhile.
        Assert.True(SpinWait.SpinUntil(peer.Pending, PatienceMilliseconds));
        return Wrap(peer.AcceptTcpClient());
    }

    static NetworkStream Wrap(TcpClient client)
    {
        (client.NoDelay, client.ReceiveTimeout) = (true, PatienceMilliseconds);
        // The stream owns the socket, so disposing of the stream hangs up.
        return new NetworkStream(client.Client, ownsSocket: true);
    }

    static (ChatPacketType Type, string Text) Read(Stream stream)
    {
        // A frame is the payload's length and its type, four bytes each, then the payload in
        // UTF-8. ReadExactly throws if the stream ends early.
        var header = new byte[8];
        stream.ReadExactly(header);
        var payload = new byte[BitConverter.ToInt32(header)];
        stream.ReadExactly(payload);
        return ((ChatPacketType)BitConverter.ToInt32(header, 4), System.Text.Encoding.UTF8.GetString(payload));
    }

    void OpenChat()
    {
        Open("Lobby");
        // Waits for the greeting and the connection, so that later counts of Chat.chats begin from
        // an empty list.
        Await(() => Chat.sysChats.Count == 1 && game.Get<ChatRepository>().IsConnected());
        game.User.commonUI.chatBtn.Click();
    }

    NetworkStream Dial()
    {
        string[] address = server.ChatAddress.Split('@');
        return Wrap(new TcpClient(address[0], int.Parse(address[1])));
    }

    NetworkStream Join(int uid)
    {
        var stream = Dial();
        stream.Write(PacketSerializer.SerializeChat(ChatPacketType.register, $"{uid}:ko_kr"));
        // Takes both greeting packets off the stream, in order, so the caller's first Read gets
        // real chat.
        Assert.Equal((ChatPacketType.registered, ChatPacketType.notice), (Read(stream).Type, Read(stream).Type));
        return stream;
    }

    void Say(string text)
    {
        Chat.InputField.Text = text;
        game.Tap("SendBtn");
    }

    void Await(Func<bool> condition)
    {
        // The limit is in real time, not game time, because sockets do not follow the game's
        // clock.
        for (var watch = Stopwatch.StartNew(); !condition(); game.Step())
            Assert.True(watch.ElapsedMilliseconds < PatienceMilliseconds, $"The chat has only: {string.Join(", ", Chat.chats)}");
    }
}

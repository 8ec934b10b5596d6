using System.Net.Sockets;
using System.Text;
using Tolvane.Model;

namespace Tolvane.LocalServer.Tests;

/// <summary>Bodies sent in chunks, over a bare socket, since an HTTP client would not send them wrong.</summary>
public sealed class ChunkedBodyTests : ServerTest
{
    const int PatienceMilliseconds = 10_000;

    /// <summary>
    /// Chunk sizes past 32 and 64 bits and that are no number; one chunk larger than a body may be, as its bytes pass the
    /// limit; and a body of valid chunks that grows past it.
    /// </summary>
    [Theory]
    [InlineData("80000000\r\n", 400)]
    [InlineData("FFFFFFFFFFFFFFFF\r\n", 400)]
    [InlineData("1FFFFFFFFFFFFFFFF\r\n", 400)]
    [InlineData("zz\r\n", 400)]
    [InlineData("-1\r\n", 400)]
    [InlineData("200000\r\n", 413)]
    [InlineData(null, 413)]
    public async Task A_chunk_that_cannot_be_read_or_is_too_long_is_refused_and_logged_and_the_server_goes_on(
        string? chunks, int status)
    {
        SignIn();
        string path = $"{new Uri(Server.ApiAddress).AbsolutePath}/user/name";
        var head = Encoding.ASCII.GetBytes(
            $"PUT {path} HTTP/1.1\r\nHost: localhost\r\nAuthorization: {Me.Authorization}\r\n" +
            "Transfer-Encoding: chunked\r\nContent-Type: application/json\r\n\r\n");

        using var client = Dial();
        var stream = client.GetStream();
        await stream.WriteAsync(head);
        if (chunks is not null)
            await stream.WriteAsync(Encoding.ASCII.GetBytes(chunks));
        if (chunks is null or "200000\r\n")
            await SendLongBody(stream, asChunks: chunks is null, totalBytes: 3 << 19);

        Assert.StartsWith($"HTTP/1.1 {status} ", await StatusLine(stream));
        Assert.Contains(Server.Log.Requests, served => served.ToString() == "PUT /user/name" && served.Status == status);
        Assert.Empty(Server.Log.Errors);
        Assert.Equal(200, (await Send("PUT /user/name", new UsernameDTO { new_username = "Bea" })).Status);
    }

    TcpClient Dial()
    {
        var address = new Uri(Server.ApiAddress);
        return new TcpClient(address.Host, address.Port) { NoDelay = true, ReceiveTimeout = PatienceMilliseconds };
    }

    /// <summary>Chunks of 64 KiB, or the bytes of one chunk, for as long as the server reads them.</summary>
    static async Task SendLongBody(NetworkStream stream, bool asChunks, int totalBytes)
    {
        string bytes = new(' ', 1 << 16);
        var chunk = Encoding.ASCII.GetBytes(asChunks ? $"10000\r\n{bytes}\r\n" : bytes);
        try
        {
            for (int sent = 0; sent < totalBytes; sent += 1 << 16)
                await stream.WriteAsync(chunk);
            if (asChunks)
                await stream.WriteAsync(Encoding.ASCII.GetBytes("0\r\n\r\n"));
        }
        catch (IOException)
        {
            // The server may answer and hang up before it has read them all.
        }
    }

    static async Task<string> StatusLine(NetworkStream stream)
    {
        using var timeout = new CancellationTokenSource(PatienceMilliseconds);
        var line = new StringBuilder();
        var one = new byte[1];
        while (await stream.ReadAsync(one, timeout.Token) == 1 && one[0] != '\n')
            line.Append((char)one[0]);
        return line.ToString().TrimEnd('\r');
    }
}

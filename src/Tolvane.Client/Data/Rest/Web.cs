using System.Net;
using Tolvane.Platform.Devices;

namespace Tolvane.Manager;

/// <summary>How an HTTP exchange ended. A status of 0 means that no answer came.</summary>
public sealed record WebAnswer(int Status, byte[] Body, string Error = "")
{
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    /// <summary>What the body says, if that was worked out before the answer reached the game's thread.</summary>
    internal object? Record { get; init; }

    public bool Succeeded => Status is >= 200 and < 300;

    public static WebAnswer None(string error) => new(0, [], error);
}

/// <summary>The game's one way onto the network. Nothing is cached, retried or redirected, and no task here ever fails.</summary>
public static class Web
{
    /// <summary>How long any exchange may take, in seconds.</summary>
    public const float TimeLimit = 60;

    const int MaxBodyBytes = 64 << 20;

    internal static readonly SocketsHttpHandler Sockets = new()
    {
        // A redirect would carry the credential to wherever it points.
        AllowAutoRedirect = false,
        UseCookies = false,
        AutomaticDecompression = DecompressionMethods.All,
        Proxy = new ProxyExceptForLoopback(),
    };

    static readonly List<(string UrlPart, TaskCompletionSource Ended)> late = [];

    /// <summary>What carries the requests. A test may put its own here.</summary>
    public static HttpMessageHandler Handler { get; set; } = Sockets;

    /// <summary>A GET without any of the game's headers. Anything but an absolute http(s) address gets no answer.</summary>
    public static Task<WebAnswer> Get(string url, int maxBytes = MaxBodyBytes) => Browser.TryParse(url, out var uri)
        ? Send(new HttpRequestMessage(HttpMethod.Get, uri), CancellationToken.None, maxBytes)
        : Task.FromResult(WebAnswer.None("Not a web address."));

    /// <summary>
    /// Lets a headless game play on during the next request whose URL contains the text, where it would otherwise wait.
    /// The task ends when that exchange has.
    /// </summary>
    public static Task LetRunLate(string urlPart)
    {
        var ended = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        late.Add((urlPart, ended));
        return ended.Task;
    }

    internal static Task<WebAnswer> Send(
        HttpRequestMessage request, CancellationToken abandoned, int maxBytes = MaxBodyBytes, Func<byte[], object?>? read = null)
    {
        int lateIndex = late.FindIndex(entry => request.RequestUri!.OriginalString.Contains(entry.UrlPart));
        var exchange = Exchange(request, maxBytes, read, abandoned);
        if (lateIndex < 0)
            return Background.Track(exchange);

        var ended = late[lateIndex].Ended;
        late.RemoveAt(lateIndex);
        exchange.ContinueWith(_ => ended.SetResult(), TaskScheduler.Default);
        return exchange;
    }

    static async Task<WebAnswer> Exchange(
        HttpRequestMessage request, int maxBytes, Func<byte[], object?>? read, CancellationToken abandoned)
    {
        // The client is only a wrapper for the two limits; the handler keeps the connections.
        using var client = new HttpClient(Handler, disposeHandler: false)
        {
            // A request's own timer must run out first, since it decides what the player is told.
            Timeout = TimeSpan.FromSeconds(TimeLimit + 1),
            MaxResponseContentBufferSize = maxBytes,
        };
        try
        {
            using var response = await client.SendAsync(request, abandoned).ConfigureAwait(false);
            byte[] body = await response.Content.ReadAsByteArrayAsync(abandoned).ConfigureAwait(false);
            return new WebAnswer((int)response.StatusCode, body, response.ReasonPhrase ?? "")
            {
                Headers = response.Headers.NonValidated.ToDictionary(
                    header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase),
                Record = response.IsSuccessStatusCode ? read?.Invoke(body) : null,
            };
        }
        catch (Exception error)
        {
            return WebAnswer.None(error.Message);
        }
        finally
        {
            request.Dispose();
        }
    }

    [ResetsWithGame]
    static void Reset()
    {
        Handler = Sockets;
        late.Clear();
    }

    /// <summary>The system's proxy, which could never reach the server inside the game.</summary>
    sealed class ProxyExceptForLoopback : IWebProxy
    {
        public ICredentials? Credentials
        {
            get => HttpClient.DefaultProxy.Credentials;
            set => HttpClient.DefaultProxy.Credentials = value;
        }

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}

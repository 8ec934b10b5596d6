using System.Globalization;
using System.Text;
using System.Text.Json;
using Tolvane.Data;
using Tolvane.Model;
using Tolvane.Platform.Devices;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Manager;

/// <summary>
/// The client of the game server's REST interface. Its verbs only build a request, which is sent by
/// <see cref="FromCoroutine"/> or by any routine that yields it. Errors are reported as the status in decimal, "0" for none.
/// </summary>
public sealed partial class HttpManager
{
    public const float timeOut = Web.TimeLimit;

    const string Content_Type = "Content-Type";
    const string Application_Json = "application/json";
    const string Authorization_Header = "Authorization";
    const string X_Build_Version_Header = "X-Build-Version";
    const string Language_Header = "Accept-Language";
    const string Criteria_last_modified_header = "X-Criteria-Last-Modified";
    const string Localize_last_modified_header = "X-Localize-Last-Modified";
    const string Server_time_header = "x-graphite-server-time";

    [Inject] readonly LocalizeService localize = null!;
    [Inject("Json")] readonly ISerializer serializer = null!;

    /// <summary>The Authorization value: the user id, a colon and the access token. It must never be logged.</summary>
    public string auth = VersionConfig.PlaceholderAuth;

    [Inject]
    internal IRestNotices Notices { get; private set; } = null!;

    public static string GetURL(string path) => $"{VersionConfig.ServerAddress}:/{VersionConfig.ApiVersion}{path}";

    public RestRequest<T> Get<T>(string path, Action<T> onSuccess, Action<string>? onError = null) =>
        Build(HttpMethod.Get, path, [], onSuccess, onError);

    /// <summary>A GET of a URL that the server named. It carries tokens, so only the server's own origin gets it.</summary>
    public RestRequest<T> GetLogin<T>(string url, Action<T> onSuccess, Action<string>? onError = null)
    {
        const string label = "GET of a sign-in address";
        return IsServersOrigin(url)
            ? new(this, label, abandoned => Send(HttpMethod.Get, url, [], abandoned), onSuccess, onError)
            : Unsent(label, WebAnswer.None("It does not lead to the game server."), onSuccess, onError);
    }

    /// <summary>Without <paramref name="data"/> the body is empty.</summary>
    public RestRequest<T> Post<T>(string path, object? data, Action<T> onSuccess, Action<string>? onError = null) =>
        Build(HttpMethod.Post, path, Encode(data), onSuccess, onError);

    public RestRequest<T> Put<T>(string path, object? data, Action<T> onSuccess, Action<string>? onError = null) =>
        Build(HttpMethod.Put, path, Encode(data), onSuccess, onError);

    /// <summary>A PUT with nothing to say. Servers expect the word itself as its body.</summary>
    public RestRequest<T> Put<T>(string path, Action<T> onSuccess, Action<string>? onError = null) =>
        Build(HttpMethod.Put, path, "PUT"u8.ToArray(), onSuccess, onError);

    public RestRequest<T> Delete<T>(string path, string json, Action<T> onSuccess, Action<string>? onError = null) =>
        Build(HttpMethod.Delete, path, Encoding.UTF8.GetBytes(json), onSuccess, onError);

    public RestRequest<T> Delete<T>(string path, Action<T> onSuccess, Action<string>? onError = null) =>
        Build(HttpMethod.Delete, path, [], onSuccess, onError);

    /// <summary>The headers of a GET, besides its content type.</summary>
    public Dictionary<string, string> GetHeader() => Headers(withStamps: true).ToDictionary();

    /// <summary>Sends a request, and lifts the loading overlay when it ends. After a time-out no callback runs.</summary>
    public void FromCoroutine(Func<RestRequest> makeRequest)
    {
        try
        {
            var request = makeRequest();
            request.IsSupervised = true;
            request.MoveNext();
        }
        catch (Exception error)
        {
            Log.Error("A request could not be made.", error);
            Notices.LiftOverlay();
        }
    }

    /// <summary>A request that is not sent, and ends with the given answer.</summary>
    internal RestRequest<T> Unsent<T>(string label, WebAnswer answer, Action<T> onSuccess, Action<string>? onError) =>
        new(this, label, _ => Task.FromResult(answer), onSuccess, onError);

    internal void OnSuccess<T>(Action<T> onSuccess, WebAnswer answer, string label, CacheStamp? cacheStamp)
    {
        Log.Diagnostic(label);
        var record = answer.Record is T read ? read : serializer.Deserialize<T>(answer.Body);
        if (cacheStamp is not null && ServerTime(answer) is { } downloadedAt)
            cacheStamp.Advance(downloadedAt, () => onSuccess(record));
        else
            onSuccess(record);

        if (ServerTime(answer) is { } now)
            VersionConfig.Last_Modified = now;
    }

    /// <summary>The answer's time as a stamp; null when it names none, which leaves the clock and the stamps alone.</summary>
    static string? ServerTime(WebAnswer answer)
    {
        if (answer.Headers.GetValueOrDefault(Server_time_header) is not { Length: > 0 } text)
            return null;
        return VersionConfig.ToStamp(ParseUtc(text) ?? throw new FormatException($"\"{text}\" is no server time."));
    }

    static DateTime? ParseUtc(string text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var time)
            ? time.UtcDateTime
            : null;

    static bool IsServersOrigin(string url) =>
        Browser.TryParse(url, out var target)
        && Browser.TryParse(VersionConfig.ServerAddress, out var server)
        && (target.Scheme, target.IdnHost, target.Port) == (server.Scheme, server.IdnHost, server.Port);

    static byte[] Encode(object? data) => data is null ? [] : Wire.ToBytes(data);

    RestRequest<T> Build<T>(HttpMethod verb, string path, byte[] body, Action<T> onSuccess, Action<string>? onError)
    {
        string url = GetURL(path);
        var stamp = CacheStamp.For(path);
        Func<byte[], object?>? read = stamp is null ? null : ReadDownload<T>;
        return new(this, $"{verb} {url}", abandoned => Send(verb, url, body, abandoned, read), onSuccess, onError)
        {
            Stamp = stamp,
        };
    }

    // The two big downloads would stall the title screen. An unreadable one is read again by the game, which reports it.
    object? ReadDownload<T>(byte[] body)
    {
        try
        {
            var record = serializer.Deserialize<T>(body);
            DataUtil.Rehearse(record);
            return record;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    Task<WebAnswer> Send(
        HttpMethod verb, string url, byte[] body, CancellationToken abandoned, Func<byte[], object?>? read = null)
    {
        if (!Browser.TryParse(url, out var uri))
            return Task.FromResult(WebAnswer.None("The server's address is not a web address."));

        // Even an empty body is attached: it carries the content type, and keeps the HTTP layer from repeating a GET
        // whose connection was lost, which could pay for something twice.
        var request = new HttpRequestMessage(verb, uri) { Content = new ByteArrayContent(body) };
        request.Content.Headers.TryAddWithoutValidation(Content_Type, Application_Json);
        foreach (var (name, value) in Headers(withStamps: verb == HttpMethod.Get))
            request.Headers.TryAddWithoutValidation(name, value);
        return Web.Send(request, abandoned, read: read);
    }

    IEnumerable<(string Name, string Value)> Headers(bool withStamps)
    {
        yield return (Authorization_Header, auth);
        if (withStamps)
        {
            yield return (Criteria_last_modified_header, VersionConfig.Last_CriteriaModified);
            yield return (Localize_last_modified_header, VersionConfig.Last_LocalizeModified);
        }
        yield return (X_Build_Version_Header, VersionConfig.BuildVersion);
        yield return (Language_Header, GameConfig.LangCode);
    }
}

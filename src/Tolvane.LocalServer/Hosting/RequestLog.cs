using System.Collections.Concurrent;

namespace Tolvane.LocalServer;

/// <summary>One answered request. The path has no query, where sign-in carries its secrets.</summary>
public sealed record ServedRequest(string Verb, string Path, int Status)
{
    public override string ToString() => $"{Verb} {Path}";
}

/// <summary>The latest requests and the server's own errors, oldest first.</summary>
public sealed class RequestLog
{
    const int Capacity = 5000;

    readonly ConcurrentQueue<ServedRequest> requests = new();
    readonly ConcurrentQueue<string> errors = new();
    readonly ConcurrentQueue<string> chatRefusals = new();
    int accountsLoaded, accountsWritten;

    public IReadOnlyList<ServedRequest> Requests => [.. requests];

    public IReadOnlyList<string> Errors => [.. errors];

    /// <summary>Members of the chat whose lines were dropped for coming too fast, or who were hung up on for it.</summary>
    public IReadOnlyList<string> ChatRefusals => [.. chatRefusals];

    /// <summary>How many accounts the server has read from its file, all told.</summary>
    public int AccountsLoaded => accountsLoaded;

    /// <summary>How many accounts the server has written back, having changed them, all told.</summary>
    public int AccountsWritten => accountsWritten;

    /// <summary>How many of the requests began with this verb and path, such as "GET /user/mails".</summary>
    public int Count(string request) => requests.Count(served => served.ToString().StartsWith(request, StringComparison.Ordinal));

    internal void Add(ServedRequest request) => Append(requests, request);

    internal void CountLoaded() => Interlocked.Increment(ref accountsLoaded);

    internal void CountWritten() => Interlocked.Increment(ref accountsWritten);

    internal void AddError(string route, Exception error) => Append(errors, $"{route}: {error}");

    internal void AddChatRefusal(string refusal) => Append(chatRefusals, refusal);

    static void Append<T>(ConcurrentQueue<T> queue, T entry)
    {
        queue.Enqueue(entry);
        if (queue.Count > Capacity)
            queue.TryDequeue(out _);
    }
}

using R3;

namespace Tolvane.Platform.Devices;

/// <summary>Push messages by topic.</summary>
public interface IPushService
{
    /// <summary>The registration token, also for those who subscribe after it arrived.</summary>
    Observable<string> TokenReceived { get; }

    void Subscribe(string topic);

    void Unsubscribe(string topic);
}

/// <summary>Keeps the topics and has a token from the start; no message ever comes.</summary>
public sealed class LocalPushService : IPushService
{
    /// <summary>Null while the service has not answered.</summary>
    public ReactiveProperty<string?> Token { get; } = new("local");

    public SortedSet<string> Topics { get; } = new(StringComparer.Ordinal);

    public Observable<string> TokenReceived => Token.WhereNotNull();

    public void Subscribe(string topic) => Topics.Add(topic);

    public void Unsubscribe(string topic) => Topics.Remove(topic);
}

using System.Globalization;

namespace Tolvane.Platform.Devices;

/// <summary>Something that the player did, with an optional number to sum.</summary>
public sealed record AnalyticsEvent(string Name, float? Value, IReadOnlyList<KeyValuePair<string, object>> Parameters)
{
    public const string AchievedLevel = "level_achieved";
    public const string SpentCredits = "spent_credits";
    public const string Activated = "app_activated";

    /// <summary>The event on one line, such as "Quest QuestType=daily" or "level_achieved(7)".</summary>
    public override string ToString() => string.Join(' ', Parameters
        .Select(parameter => string.Create(CultureInfo.InvariantCulture, $"{parameter.Key}={parameter.Value}"))
        .Prepend(Value is null ? Name : string.Create(CultureInfo.InvariantCulture, $"{Name}({Value})")));
}

/// <summary>The app-events service.</summary>
public interface IAnalyticsService
{
    bool CollectionEnabled { get; set; }

    /// <summary>Reports whether everything that the service needs is there.</summary>
    void CheckDependencies(Action<bool> available);

    void LogEvent(string name, float? value = null, IEnumerable<KeyValuePair<string, object>>? parameters = null);
}

/// <summary>Keeps the latest events and hands each to the host's log. Nothing leaves the machine.</summary>
public sealed class LocalAnalytics : IAnalyticsService
{
    const int Kept = 256;

    public event Action<AnalyticsEvent>? Logged;

    public bool CollectionEnabled { get; set; }
    public bool DependenciesAvailable { get; set; } = true;
    public List<AnalyticsEvent> Events { get; } = [];

    public void CheckDependencies(Action<bool> available) => available(DependenciesAvailable);

    public void LogEvent(string name, float? value = null, IEnumerable<KeyValuePair<string, object>>? parameters = null)
    {
        var logged = new AnalyticsEvent(name, value, [.. parameters ?? []]);
        if (Events.Count == Kept)
            Events.RemoveAt(0);
        Events.Add(logged);
        Logged?.Invoke(logged);
    }
}

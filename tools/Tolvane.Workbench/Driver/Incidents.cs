using System.Collections.Concurrent;

namespace Tolvane.Workbench;

/// <summary>Listens for what should never happen: logged errors and missing resources.</summary>
public sealed class Incidents : IDisposable
{
    readonly ConcurrentQueue<string> errors = new();
    readonly List<string> expected = [];
    readonly SortedSet<string> missing = [];

    public Incidents()
    {
        Log.Written += Hear;
        Assets.Missing += HearOfMissing;
    }

    public IReadOnlyCollection<string> MissingResources => missing;

    /// <summary>From now on, an error that contains this text is no failure.</summary>
    public void Expect(string fragment) => expected.Add(fragment);

    /// <summary>Fails, once, for the errors that were logged since the last call.</summary>
    public void ThrowIfAny()
    {
        if (errors.IsEmpty)
            return;

        var unexpected = new List<string>();
        while (errors.TryDequeue(out string? error))
        {
            if (!expected.Exists(error.Contains))
                unexpected.Add(error);
        }
        if (unexpected.Count > 0)
            throw new DriverException($"An error was logged:\n{string.Join("\n\n", unexpected.Distinct())}");
    }

    public void Dispose()
    {
        Log.Written -= Hear;
        Assets.Missing -= HearOfMissing;
    }

    void Hear(LogEntry entry)
    {
        if (entry.Severity is LogSeverity.Error)
            errors.Enqueue(entry.ToString());
    }

    void HearOfMissing(string path) => missing.Add(path);
}

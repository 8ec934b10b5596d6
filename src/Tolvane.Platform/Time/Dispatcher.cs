using System.Collections.Concurrent;

namespace Tolvane.Platform.Time;

/// <summary>Hands work from any thread to the main thread, which runs it in order at the start of the next frame.</summary>
public static class Dispatcher
{
    static readonly ConcurrentQueue<Action> queue = new();

    public static void Post(Action work) => queue.Enqueue(work);

    internal static void Drain()
    {
        for (var waiting = queue.Count; waiting > 0 && queue.TryDequeue(out var work); waiting--)
            Log.Guard(work);
    }

    [ResetsWithGame]
    static void Reset() => queue.Clear();
}

namespace Tolvane.Platform.Time;

/// <summary>
/// Work in flight on other threads. The headless host lets it finish before game time moves on, so no test races.
/// </summary>
public static class Background
{
    static readonly List<Task> tasks = [];

    public static int InFlight
    {
        get
        {
            lock (tasks)
            {
                tasks.RemoveAll(static task => task.IsCompleted);
                return tasks.Count;
            }
        }
    }

    public static T Track<T>(T task) where T : Task
    {
        lock (tasks)
        {
            tasks.RemoveAll(static tracked => tracked.IsCompleted);
            tasks.Add(task);
        }
        return task;
    }

    /// <summary>Ends when all that is tracked now has ended, well or badly.</summary>
    public static async Task WhenIdle()
    {
        Task all;
        lock (tasks)
            all = Task.WhenAll(tasks);
        await all.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }

    [ResetsWithGame]
    static void Reset()
    {
        lock (tasks)
            tasks.Clear();
    }
}

/*
 * Runs enumerators a stretch at a time, from one shared list. Start adds a routine and takes its
 * first step at once; after that ResumeAll visits the list, with endOfFrame choosing which waits
 * it serves, and Advance checks the wait of each due routine before running it to its next pause.
 * Stopping only sets IsDone, so it can be done from inside a step, and ResumeAll drops the
 * finished routines once its loop is over.
 */
using System.Collections;

namespace Tolvane.Platform.Time;

/// <summary>
/// An enumerator that runs across frames. Its first step runs at once; see <see cref="Wait"/> for what it can yield.
/// </summary>
public sealed class Routine : IDisposable
{
    static readonly List<Routine> running = [];

    /// <summary>
    /// The enumerators entered and not yet ended, innermost on top. Only the top one is stepped,
    /// and its caller goes on in the same frame once it ends.
    /// </summary>
    readonly Stack<IEnumerator> calls = new();
    object? awaited;
    long pausedInFrame;

    Routine(IEnumerator steps, Actor? owner, string? name)
    {
        calls.Push(steps);
        (Owner, Name) = (owner, name);
    }

    /// <summary>It ran to its end, failed, or was stopped.</summary>
    public bool IsDone { get; private set; }

    Actor? Owner { get; }
    string? Name { get; }

    /// <summary>Starts a routine that belongs to nobody, and so outlives every scene.</summary>
    public static Routine Start(IEnumerator steps) => Start(steps, null, null);

    public void Stop() => IsDone = true;

    void IDisposable.Dispose() => Stop();

    internal static Routine Start(IEnumerator steps, Actor? owner, string? name)
    {
        var routine = new Routine(steps, owner, name) { IsDone = owner is { IsDestroyed: true } };
        running.Add(routine);
        Log.Guard(routine, static started => started.Advance());
        return routine;
    }

    internal static void StopOwnedBy(Actor owner, string? name = null)
    {
        foreach (var routine in running)
        {
            if (routine.Owner == owner && (name is null || routine.Name == name))
                routine.Stop();
        }
    }

    internal static void ResumeAll(bool endOfFrame)
    {
        // Routines started during the pass lie beyond this count; Start has already given them
        // their first step.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var routine = running[i];
            // One that paused in frame 7 is due from frame 8, which is what makes null last a
            // frame. EndOfFrame skips that test and can resume within frame 7.
            var isItsTurn = routine.awaited == Wait.EndOfFrame
                ? endOfFrame
                : !endOfFrame && routine.pausedInFrame < Clock.FrameCount;
            if (isItsTurn)
                Log.Guard(routine, static due => due.Advance());
        }
        running.RemoveAll(static routine => routine.IsDone);
    }

    void Advance()
    {
        try
        {
            if (!IsDone && WaitIsOver())
                RunToNextPause();
        }
        catch
        {
            Stop();
            throw;
        }
    }

    /// <summary>
    /// A failed or cancelled task also counts as completed, so the routine goes on.
    /// </summary>
    bool WaitIsOver() => awaited switch
    {
        null => true,
        Wait wait => wait.IsOver(),
        Routine other => other.IsDone,
        Task task => task.IsCompleted,
        _ => throw new InvalidOperationException($"A routine can't wait for a {awaited.GetType().Name}."),
    };

    void RunToNextPause()
    {
        while (!IsDone)
        {
            var steps = calls.Peek();
            if (!steps.MoveNext())
            {
                calls.Pop();
                // A nested enumerator may stop the routine in its last step while its callers are
                // still stacked; plain assignment would bring it back to life.
                IsDone |= calls.Count == 0;
            }
            else if (steps.Current is IEnumerator nested)
            {
                calls.Push(nested);
            }
            else
            {
                (awaited, pausedInFrame) = (steps.Current, Clock.FrameCount);
                return;
            }
        }
    }

    [ResetsWithGame]
    static void Reset() => running.Clear();
}

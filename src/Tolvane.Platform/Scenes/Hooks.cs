/*
 * Holds the queues and rosters that carry actors through their recurring hooks. An actor's class
 * is inspected once for overrides; when the actor first runs it waits in a queue, and
 * RunFirstFrames starts it, which puts it on the roster of each hook it overrides. The Run methods
 * then call those rosters, and DestroyDoomed empties the queue of actors to destroy. All state is
 * static and unlocked, so the calls belong on one thread.
 */
using System.Reflection;

namespace Tolvane.Platform.Scenes;

/// <summary>
/// FirstFrame has no roster. Any set bit sends an actor through the starting queue, because Start
/// is what first enlists it.
/// </summary>
[Flags]
enum HookSet { None = 0, FirstFrame = 1, FixedStep = 2, Frame = 4, LateFrame = 8 }

/// <summary>Calls the recurring hooks, of those actors only whose class overrides them, in the order that they started.</summary>
static class Hooks
{
    static readonly Dictionary<Type, HookSet> overrides = [];
    static readonly Queue<Actor> starting = new(), doomed = new();
    static readonly Roster fixedSteps = new(HookSet.FixedStep, static actor => actor.OnFixedStep());
    static readonly Roster frames = new(HookSet.Frame, static actor => actor.OnFrame());
    static readonly Roster lateFrames = new(HookSet.LateFrame, static actor => actor.OnLateFrame());

    public static HookSet OverriddenBy(Type type)
    {
        if (overrides.TryGetValue(type, out var known))
            return known;
        return overrides[type] =
            Has(nameof(Actor.OnFirstFrame), HookSet.FirstFrame) | Has(nameof(Actor.OnFixedStep), HookSet.FixedStep)
            | Has(nameof(Actor.OnFrame), HookSet.Frame) | Has(nameof(Actor.OnLateFrame), HookSet.LateFrame);

        // Reflection finds the most derived version, so Actor as the declaring type means that no
        // class overrides the hook.
        HookSet Has(string name, HookSet hook) =>
            type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType == typeof(Actor)
                ? HookSet.None : hook;
    }

    public static void AwaitFirstFrame(Actor actor) => starting.Enqueue(actor);

    public static void Doom(Actor actor) => doomed.Enqueue(actor);

    public static void Enlist(Actor actor)
    {
        fixedSteps.Enlist(actor);
        frames.Enlist(actor);
        lateFrames.Enlist(actor);
    }

    public static void RunFirstFrames()
    {
        // Also starts actors that a hook adds meanwhile. One hidden before its turn is passed over
        // by Start and queued again when next shown.
        while (starting.TryDequeue(out var actor))
            actor.Start();
    }

    public static void RunFixedStep() => fixedSteps.Run();

    public static void RunFrame() => frames.Run();

    public static void RunLateFrame() => lateFrames.Run();

    public static void DestroyDoomed()
    {
        // Actors doomed during a destruction go in the same pass.
        while (doomed.TryDequeue(out var actor))
            actor.DestroyNow();
    }

    [ResetsWithGame]
    static void Reset()
    {
        starting.Clear();
        doomed.Clear();
        fixedSteps.Clear();
        frames.Clear();
        lateFrames.Clear();
    }

    sealed class Roster(HookSet hook, Action<Actor> call)
    {
        readonly List<Actor> actors = [];

        public void Enlist(Actor actor)
        {
            // The ListedFor bit keeps an actor from being listed, and so called, twice.
            if ((actor.Overrides & hook) == 0 || (actor.ListedFor & hook) != 0)
                return;
            actor.ListedFor |= hook;
            actors.Add(actor);
        }

        public void Run()
        {
            // The count is taken first, so actors enlisted by a hook wait for the next run.
            // IsRunning is read just before each call, since an earlier hook may have stopped the
            // actor.
            for (int i = 0, count = actors.Count; i < count; i++)
            {
                if (actors[i].IsRunning)
                    Log.Guard(actors[i], call);
            }

            // Closes the gaps in order: of A, B, C with B stopped, C moves to slot 1 and the tail
            // goes. Clearing the bit lets B enlist again.
            var kept = 0;
            for (var i = 0; i < actors.Count; i++)
            {
                if (actors[i].IsRunning)
                    actors[kept++] = actors[i];
                else
                    actors[i].ListedFor &= ~hook;
            }
            actors.RemoveRange(kept, actors.Count - kept);
        }

        public void Clear() => actors.Clear();
    }
}

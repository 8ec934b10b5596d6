using System.Collections;
using R3;

namespace Tolvane.Platform.Scenes;

/// <summary>
/// What nodes and components share: the life cycle, routines, timers and subscriptions.
/// The order is injection, created, enabled, first frame, fixed steps and frames, disabled, destroyed.
/// </summary>
public abstract class Actor
{
    List<IDisposable>? owned;
    bool created, started, hasRoutines;

    protected Actor() => Overrides = Hooks.OverriddenBy(GetType());

    public bool IsDestroyed { get; private set; }

    /// <summary>Between its enabled and disabled hooks.</summary>
    public bool IsRunning { get; private set; }

    internal HookSet Overrides { get; }
    internal HookSet ListedFor { get; set; }
    internal bool IsInjected { get; set; }
    internal bool IsDoomed { get; private set; }

    /// <summary>Its node is on the stage and shown, with all of its ancestors.</summary>
    internal abstract bool IsOnShow { get; }

    internal virtual bool ShouldRun => IsOnShow;

    /// <summary>Destroys it at the end of this frame.</summary>
    public void Destroy()
    {
        if (IsDoomed || IsDestroyed)
            return;
        IsDoomed = true;
        Hooks.Doom(this);
    }

    public void Destroy(float afterSeconds) => After(afterSeconds, Destroy);

    public abstract void DestroyNow();

    /// <summary>Starts a routine that stops when its node is hidden or destroyed.</summary>
    public Routine Run(IEnumerator steps, string? name = null)
    {
        hasRoutines = true;
        return Routine.Start(steps, this, name);
    }

    /// <summary>Stops its routines: those of one name, or all.</summary>
    public void StopRoutines(string? name = null)
    {
        if (hasRoutines)
            Routine.StopOwnedBy(this, name);
    }

    /// <summary>A timer in game time, unless another is given. It runs on while hidden, and ends with its owner.</summary>
    public IDisposable After(float seconds, Action action, Timeline? time = null)
    {
        ITimer? timer = null;
        var delay = TimeSpan.FromSeconds(Math.Max(seconds, 0));
        timer = (time ?? Clock.Game).CreateTimer(Fire, null, delay, Timeout.InfiniteTimeSpan);
        return Own(timer);

        void Fire(object? _)
        {
            owned?.Remove(timer!);
            action();
        }
    }

    /// <summary>Like <see cref="After"/>, again and again. The first call comes after one period.</summary>
    public IDisposable Every(float seconds, Action action, Timeline? time = null)
    {
        var period = TimeSpan.FromSeconds(seconds);
        return Own((time ?? Clock.Game).CreateTimer(_ => action(), null, period, period));
    }

    /// <summary>Samples a value once a frame, also while hidden, and reports the first sample and each change.</summary>
    public IDisposable Watch<T>(Func<T> read, Action<T> changed) =>
        Own(Observable.EveryUpdate(Clock.Frames).Select(_ => read()).DistinctUntilChanged().Subscribe(changed));

    /// <summary>Disposes <paramref name="subscription"/> when this is destroyed.</summary>
    public T Own<T>(T subscription) where T : IDisposable
    {
        if (IsDestroyed)
            subscription.Dispose();
        else
            (owned ??= []).Add(subscription);
        return subscription;
    }

    /// <summary>Once, when first shown on the stage. Injection has happened.</summary>
    protected internal virtual void OnCreated() { }

    /// <summary>At every show, inside the call that shows it.</summary>
    protected internal virtual void OnEnabled() { }

    /// <summary>Once, after the code that showed it has returned and before its first fixed step or frame.</summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After every frame hook, timer and routine.</summary>
    protected internal virtual void OnLateFrame() { }

    /// <summary>At every hide, inside the call that hides it, and before destruction.</summary>
    protected internal virtual void OnDisabled() { }

    /// <summary>Once, and only if it was created.</summary>
    protected internal virtual void OnDestroyed() { }

    internal void CreateIfShown()
    {
        if (created || IsDestroyed || !IsOnShow)
            return;
        created = true;
        Log.Guard(this, static actor => actor.OnCreated());
    }

    /// <summary>Brings the hooks in line with the tree. It compares states, so a hook may show or hide anything.</summary>
    internal void Sync()
    {
        if (!IsOnShow)
            StopRoutines();
        CreateIfShown();
        if (IsRunning == (created && !IsDestroyed && ShouldRun))
            return;
        IsRunning = !IsRunning;
        if (!IsRunning)
        {
            Log.Guard(this, static actor => actor.OnDisabled());
            return;
        }
        if (started)
            Hooks.Enlist(this);
        else if (Overrides != HookSet.None)
            Hooks.AwaitFirstFrame(this);
        Log.Guard(this, static actor => actor.OnEnabled());
    }

    internal void Start()
    {
        if (started || !IsRunning)
            return;
        started = true;
        Hooks.Enlist(this);
        Log.Guard(this, static actor => actor.OnFirstFrame());
    }

    internal void End()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        StopRoutines();
        Sync();
        if (created)
            Log.Guard(this, static actor => actor.OnDestroyed());
        foreach (var subscription in owned ?? [])
            Log.Guard(subscription, static ending => ending.Dispose());
        owned = null;
    }
}

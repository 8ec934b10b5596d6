using System.Collections;

namespace Tolvane.Manager;

/// <summary>
/// One request to the game server, as steps for a routine. Its first step sends it, and from then on it finishes by
/// itself: if the routine that began it is stopped, the answer is still delivered, since the server has acted on it.
/// </summary>
public abstract class RestRequest : IEnumerator, IDisposable
{
    readonly CancellationTokenSource abandoned = new();
    readonly Func<CancellationToken, Task<WebAnswer>> send;
    Task<WebAnswer>? exchange;
    double deadline;
    bool announcesTimeOut;

    private protected RestRequest(HttpManager manager, string label, Func<CancellationToken, Task<WebAnswer>> send)
    {
        Manager = manager;
        Label = label;
        this.send = send;
    }

    /// <summary>It was answered, ran out of time or was disposed.</summary>
    public bool IsDone { get; private set; }

    /// <summary>It ended in a notice of the REST client's own, which another request would only repeat.</summary>
    public bool EndedInNotice { get; private protected set; }

    object? IEnumerator.Current => null;

    /// <summary>What the log may say about it.</summary>
    internal string Label { get; }

    /// <summary>Run by <see cref="HttpManager.FromCoroutine"/>, which announces a time-out and lifts the overlay.</summary>
    internal bool IsSupervised { get; set; }

    private protected HttpManager Manager { get; }

    /// <summary>Sends it for a caller that lifts its own overlay, and has no words of its own for a time-out.</summary>
    public Routine Start()
    {
        announcesTimeOut = true;
        return Routine.Start(this);
    }

    public bool MoveNext()
    {
        if (IsDone)
            return false;

        if (exchange is null)
        {
            deadline = Clock.Real.Seconds + HttpManager.timeOut;
            exchange = send(abandoned.Token);
            Routine.Start(SeeThrough());
        }
        else
        {
            FinishIfDue();
        }
        return !IsDone;
    }

    /// <summary>Abandons it: no callback runs afterwards.</summary>
    public void Dispose()
    {
        IsDone = true;
        abandoned.Cancel();
    }

    void IEnumerator.Reset() => throw new NotSupportedException("A request can be sent only once.");

    private protected abstract void Succeed(WebAnswer answer);

    private protected abstract void Fail(WebAnswer answer);

    IEnumerator SeeThrough()
    {
        while (!IsDone)
        {
            yield return null;
            FinishIfDue();
        }
    }

    void FinishIfDue()
    {
        if (IsDone)
            return;

        if (exchange!.IsCompleted)
        {
            IsDone = true;
            Deliver(exchange.Result);
        }
        else if (Clock.Real.HasReached(deadline))
        {
            Dispose();
            EndedInNotice = IsSupervised || announcesTimeOut;
            if (!IsSupervised)
                Deliver(WebAnswer.None("Timed out."));
            if (EndedInNotice)
                Manager.OnTimeOut(Label);
        }
    }

    void Deliver(WebAnswer answer)
    {
        bool liftsOverlay = IsSupervised;
        try
        {
            if (answer.Succeeded)
                Succeed(answer);
            else
                Fail(answer);
        }
        catch (Exception error)
        {
            Log.Error($"The answer to {Label} could not be handled.", error);
            // The callback may not have come as far as lifting it.
            liftsOverlay = true;
        }

        if (liftsOverlay)
            Manager.Notices.LiftOverlay();
    }
}

/// <summary>A request that is answered with a <typeparamref name="T"/>.</summary>
public sealed class RestRequest<T> : RestRequest
{
    readonly Node askingScene = Stage.Root;
    readonly Action<T> onSuccess;
    readonly Action<string>? onError;
    Action<T>? show;
    Action<string>? showError;
    Action? turnedAway;

    internal RestRequest(
        HttpManager manager, string label, Func<CancellationToken, Task<WebAnswer>> send,
        Action<T> onSuccess, Action<string>? onError)
        : base(manager, label, send)
    {
        this.onSuccess = onSuccess;
        this.onError = onError;
    }

    /// <summary>The stamp that its answer advances, if it is one of the two big downloads.</summary>
    internal CacheStamp? Stamp { get; init; }

    /// <summary>Adds work on the view after the success callback. It is skipped once the asking scene has been left.</summary>
    public RestRequest<T> ThenShow(Action<T> work) => ThenShow(askingScene, work);

    /// <summary>Adds work on the view after the success callback. It is skipped once that view has been destroyed.</summary>
    public RestRequest<T> ThenShow(Actor view, Action<T> work)
    {
        show += WhileAlive(view, work);
        return this;
    }

    /// <summary>Adds work on the view after the error callback. It is skipped once the asking scene has been left.</summary>
    public RestRequest<T> OrShow(Action<string> work) => OrShow(askingScene, work);

    /// <summary>Adds work on the view after the error callback. It is skipped once that view has been destroyed.</summary>
    public RestRequest<T> OrShow(Actor view, Action<string> work)
    {
        showError += WhileAlive(view, work);
        return this;
    }

    /// <summary>Adds work for statuses that reach no callback. It runs before their notice, which may lock for good.</summary>
    public RestRequest<T> IfTurnedAway(Action work)
    {
        turnedAway += work;
        return this;
    }

    private protected override void Succeed(WebAnswer answer)
    {
        bool wasRead = false;
        try
        {
            Manager.OnSuccess<T>(Read, answer, Label, Stamp);
        }
        catch when (!wasRead && !IsSupervised)
        {
            // Nothing else would end the wait of a caller that runs the request itself.
            Fail(WebAnswer.None("The answer is unreadable."));
            throw;
        }

        void Read(T record)
        {
            wasRead = true;
            onSuccess(record);
            show?.Invoke(record);
        }
    }

    private protected override void Fail(WebAnswer answer)
    {
        if (HttpManager.TurnsAway(answer))
        {
            EndedInNotice = true;
            turnedAway?.Invoke();
        }
        Manager.OnError(onError + showError, answer, Label);
    }

    static Action<TValue> WhileAlive<TValue>(Actor view, Action<TValue> work) => value =>
    {
        if (!view.IsDestroyed)
            work(value);
    };
}

namespace Tolvane.LocalServer;

/// <summary>
/// Makes the server misbehave, to see how the client copes. A request is named by the start of its verb and path,
/// such as "PUT /user/name" or "GET /purchases/gachas/"; the empty text names them all.
/// </summary>
public sealed class Faults
{
    /// <summary>As a count of times: until <see cref="Clear"/>.</summary>
    public const int Always = int.MaxValue;

    readonly Lock gate = new();
    readonly List<Plan> plans = [];
    readonly List<HeldAnswer> holds = [];

    /// <summary>Until then, the API answers 423.</summary>
    public DateTimeOffset? MaintenanceUntil { get; set; }

    /// <summary>While set, the API answers 428.</summary>
    public bool UpdateRequired { get; set; }

    /// <summary>How many answers are being kept back from a client that still waits for them.</summary>
    public int Held
    {
        get
        {
            lock (gate)
                return holds.Count(hold => hold.IsAwaited);
        }
    }

    /// <summary>Answers with a status, and does nothing.</summary>
    public void Fail(string request, int status, int times = 1) => Add(request, new Fault { Status = status }, times);

    /// <summary>Closes the connection, and does nothing.</summary>
    public void Drop(string request, int times = 1) => Add(request, new Fault { Drops = true }, times);

    /// <summary>Carries the request out, and closes the connection halfway through the answer.</summary>
    public void CutOff(string request, int times = 1) => Add(request, new Fault { CutsOff = true }, times);

    /// <summary>Carries the next such request out, and keeps its answer back until it is released.</summary>
    public HeldAnswer Hold(string request)
    {
        var hold = new HeldAnswer();
        lock (gate)
            holds.Add(hold);
        Add(request, new Fault { Hold = hold }, times: 1);
        return hold;
    }

    /// <summary>Ends all misbehaviour, and releases what is held.</summary>
    public void Clear()
    {
        lock (gate)
        {
            plans.Clear();
            holds.ForEach(hold => hold.Release());
            holds.Clear();
            MaintenanceUntil = null;
            UpdateRequired = false;
        }
    }

    internal Fault Take(string request)
    {
        lock (gate)
        {
            if (plans.Find(plan => request.StartsWith(plan.Request, StringComparison.Ordinal)) is not { } plan)
                return default;
            if (--plan.Times <= 0)
                plans.Remove(plan);
            return plan.Fault;
        }
    }

    internal void RefuseWhileClosed(DateTimeOffset now)
    {
        // The client reads this refusal's message as the time at which maintenance ends.
        if (MaintenanceUntil is { } end && now < end)
            throw Refuse.With(Status.Maintenance, end.ToWire());
        Refuse.If(UpdateRequired, Status.UpdateRequired, "This build is too old.");
    }

    void Add(string request, Fault fault, int times)
    {
        lock (gate)
            plans.Add(new Plan(request, fault) { Times = times });
    }

    sealed record Plan(string Request, Fault Fault)
    {
        public int Times { get; set; }
    }
}

/// <summary>What to do to one request; the default leaves it alone.</summary>
readonly record struct Fault(int? Status, bool Drops, bool CutsOff, HeldAnswer? Hold);

/// <summary>An answer that the server keeps back.</summary>
public sealed class HeldAnswer
{
    readonly TaskCompletionSource ready = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly TaskCompletionSource released = new(TaskCreationOptions.RunContinuationsAsynchronously);
    CancellationToken client;

    /// <summary>Ends once the request has been carried out and only its answer is left to send.</summary>
    public Task Ready => ready.Task;

    internal bool IsAwaited => Ready.IsCompleted && !released.Task.IsCompleted && !client.IsCancellationRequested;

    public void Release() => released.TrySetResult();

    internal Task Wait(CancellationToken clientGone)
    {
        client = clientGone;
        ready.TrySetResult();
        return released.Task.WaitAsync(clientGone);
    }
}

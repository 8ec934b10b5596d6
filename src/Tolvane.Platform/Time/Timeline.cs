namespace Tolvane.Platform.Time;

/// <summary>Time that moves with the frames, and whose timers fire on the main thread, each at most once a frame.</summary>
public sealed class Timeline : TimeProvider
{
    // Seconds come as floats, so 0.1 is a hair over five frames and would otherwise take six.
    const double Rounding = 1e-5;

    readonly List<Alarm> alarms = [];

    /// <summary>Seconds since the game began.</summary>
    public double Seconds { get; private set; }

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => (long)(Seconds * TimeSpan.TicksPerSecond);

    public override DateTimeOffset GetUtcNow() => DateTimeOffset.UnixEpoch.AddTicks(GetTimestamp());

    public bool HasReached(double seconds) => Seconds >= seconds - Rounding;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var alarm = new Alarm(this, callback, state);
        alarm.Change(dueTime, period);
        return alarm;
    }

    internal void Advance(double seconds) => Seconds += seconds;

    internal void FireDue()
    {
        // Timers that a callback sets wait for the next frame.
        for (int i = 0, count = alarms.Count; i < count && i < alarms.Count; i++)
        {
            if (HasReached(alarms[i].Due))
                Log.Guard(alarms[i], static alarm => alarm.Fire());
        }
        alarms.RemoveAll(static alarm => alarm.LeaveIfIdle());
    }

    internal void Clear()
    {
        alarms.Clear();
        Seconds = 0;
    }

    sealed class Alarm(Timeline timeline, TimerCallback callback, object? state) : ITimer
    {
        const double Never = double.PositiveInfinity;

        double period;
        bool listed, disposed;

        public double Due { get; private set; } = Never;

        public bool Change(TimeSpan dueTime, TimeSpan newPeriod)
        {
            if (disposed)
                return false;
            Due = dueTime == Timeout.InfiniteTimeSpan ? Never : timeline.Seconds + dueTime.TotalSeconds;
            period = newPeriod > TimeSpan.Zero ? newPeriod.TotalSeconds : Never;
            if (!listed)
                timeline.alarms.Add(this);
            listed = true;
            return true;
        }

        public void Fire()
        {
            Due += period;
            callback(state);
        }

        public bool LeaveIfIdle()
        {
            listed = Due < Never;
            return !listed;
        }

        public void Dispose() => (disposed, Due) = (true, Never);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}

namespace Tolvane.LocalServer;

/// <summary>What becomes of one line that a member says, by how fast the member talks.</summary>
enum Pace
{
    Heard,

    /// <summary>Dropped: the first line of a run that comes too fast, which is worth a line in the log.</summary>
    TooFast,

    /// <summary>Dropped, as the lines before it.</summary>
    StillTooFast,

    /// <summary>Dropped, and the member has gone on for so long that it is to be hung up on.</summary>
    Flooding,
}

/// <summary>
/// How fast one member may talk: <see cref="PerSecond"/> lines a second on the whole, and up to <see cref="Burst"/> at once
/// after a pause, so that a few quick answers get through. Beyond that lines are dropped, until the member has been quiet
/// long enough to earn one back; one who sends <see cref="Patience"/> lines more without such a pause is taken to flood, and
/// is again at each line after that until it pauses. The room keeps one for each member, whichever connection it talks on,
/// and the member's connections may read it at once. The clock is the server's, so that time can be made to pass.
/// </summary>
sealed class ChatPace(TimeProvider time)
{
    public const double PerSecond = 5;
    public const int Burst = 10;
    public const int Patience = 50;

    readonly Lock gate = new();
    double allowance = Burst;
    long checkedAt = time.GetTimestamp();
    int dropped;

    public Pace Take()
    {
        lock (gate)
        {
            long now = time.GetTimestamp();
            allowance = Math.Min(Burst, allowance + time.GetElapsedTime(checkedAt, now).TotalSeconds * PerSecond);
            checkedAt = now;
            // A run of dropped lines ends once the member has been quiet long enough to say a whole burst again.
            if (allowance >= Burst)
                dropped = 0;
            if (allowance >= 1)
            {
                allowance--;
                return Pace.Heard;
            }
            dropped++;
            return dropped switch
            {
                1 => Pace.TooFast,
                > Patience => Pace.Flooding,
                _ => Pace.StillTooFast,
            };
        }
    }

    /// <summary>Whether the member has been quiet long enough to say a whole burst again, so that a new pace is the same.</summary>
    public bool IsRested
    {
        get
        {
            lock (gate)
                return allowance + time.GetElapsedTime(checkedAt).TotalSeconds * PerSecond >= Burst;
        }
    }
}

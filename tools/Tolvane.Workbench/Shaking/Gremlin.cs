namespace Tolvane.Workbench;

/// <summary>
/// Now and then makes the server fail the next request, or be late with it, and remembers whether an answer got lost.
/// </summary>
sealed class Gremlin(Random random)
{
    const int StepsBetweenFaults = 25, LateSeconds = 8, TooLateSeconds = 90;

    DateTimeOffset? releaseAt;

    /// <summary>The server may have done something that the client never heard of, which only a fresh sign-in can mend.</summary>
    public bool HasLostAnAnswer { get; private set; }

    /// <summary>The next line of the script, if it is the gremlin's turn.</summary>
    public string? Mischief(DateTimeOffset now)
    {
        if (releaseAt is not null)
            return now < releaseAt ? null : CallOff();
        if (random.Next(StepsBetweenFaults) > 0)
            return null;

        var (line, seconds, isLost) = random.Next(12) switch
        {
            < 3 => ("fault 500", LateSeconds, false),
            < 6 => ("fault drop", LateSeconds, false),
            < 10 => ("fault hold", LateSeconds, false),
            10 => ("fault cutoff", LateSeconds, true),
            _ => ("fault hold", TooLateSeconds, true),
        };
        releaseAt = now.AddSeconds(seconds);
        HasLostAnAnswer |= isLost;
        return line;
    }

    /// <summary>The line that ends the current fault, if there is one.</summary>
    public string? CallOff()
    {
        bool isAtWork = releaseAt is not null;
        releaseAt = null;
        return isAtWork ? "release" : null;
    }

    /// <summary>The client has just signed in. A fault that is still at work may yet lose an answer.</summary>
    public void ForgetLosses() => HasLostAnAnswer &= releaseAt is not null;
}

namespace Tolvane.LocalServer;

/// <summary>A reading of the server's steady clock, and the run of the server that took it.</summary>
public sealed class SteadyMark
{
    /// <summary>0 for a battle that an older server started, which kept no such reading.</summary>
    public int run;
    public long timestamp;
}

/// <summary>
/// What the server's own clock lets the report of a battle claim. The battle is simulated on the client, so the server cannot
/// replay it; it can only hold the report to the real time that has passed since the start, and to the content's fastest win.
/// </summary>
public static class BattleClock
{
    /// <summary>The game's top speed. Pausing only makes a battle longer.</summary>
    public const double TopSpeed = 1.5;

    /// <summary>
    /// The fewest battle seconds in which an enemy tower can fall, in a stage or a dungeon: the time that the fastest unit of the
    /// player's needs to come within its reach of it. The content's tests work it out again from the tables.
    /// </summary>
    public const int FastestSiege = 11;

    /// <summary>
    /// The fewest battle seconds in which a lane race can be won: by the third goal, or by the last of the other side falling
    /// once both line-ups are out. The content's tests work it out again from the tables.
    /// </summary>
    public const int FastestRace = 15;

    /// <summary>What the network may add to the real time of a battle, between the start's answer and the report.</summary>
    static readonly TimeSpan Slack = TimeSpan.FromSeconds(1);

    /// <summary>
    /// The real time since a battle was started, by the steady clock, so that no setting of the machine's clock lengthens it.
    /// A battle that an earlier run of the server started counts only from the moment that this run began.
    /// </summary>
    public static TimeSpan Since(Player player, SteadyMark steady) => player.World.SteadySince(steady);

    /// <summary>Refuses a length that the battle could not have reached in the real time since it began, at top speed.</summary>
    public static void RequireLength(TimeSpan elapsed, int seconds) => Refuse.If(
        seconds > TopSpeed * elapsed.TotalSeconds + Slack.TotalSeconds,
        Status.Conflict,
        "The battle has not been going on that long.");

    /// <summary>Refuses a win that is claimed sooner than the content allows.</summary>
    public static void RequireWin(int seconds, int fastest) =>
        Refuse.If(seconds < fastest, Status.Conflict, "No battle can be won that soon.");

    /// <summary>For a report that names no length: refuses a win before the fastest could have been played at top speed.</summary>
    public static void RequireTimeToWin(TimeSpan elapsed, int fastest) => Refuse.If(
        TopSpeed * elapsed.TotalSeconds < fastest,
        Status.Conflict,
        "The battle cannot have been won yet.");
}

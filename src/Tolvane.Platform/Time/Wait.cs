namespace Tolvane.Platform.Time;

/// <summary>
/// What a routine yields to pause. It may also yield null (one frame), another enumerator (run in its place),
/// a <see cref="Routine"/> or a task (until that has ended).
/// </summary>
public sealed class Wait
{
    Wait(Func<bool> isOver) => IsOver = isOver;

    /// <summary>Resumes after every frame hook of this frame has run.</summary>
    public static Wait EndOfFrame { get; } = new(() => true);

    internal Func<bool> IsOver { get; }

    public static Wait Seconds(float seconds) => For(Clock.Game, seconds);

    public static Wait RealSeconds(float seconds) => For(Clock.Real, seconds);

    public static Wait Until(Func<bool> condition) => new(condition);

    public static Wait While(Func<bool> condition) => new(() => !condition());

    public static Wait All(params Routine[] routines) => new(() => routines.All(routine => routine.IsDone));

    static Wait For(Timeline time, float seconds)
    {
        var end = time.Seconds + seconds;
        return new Wait(() => time.HasReached(end));
    }
}

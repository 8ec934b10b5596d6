namespace Tolvane.Platform.Rigs;

/// <summary>One showing of an animation on a track.</summary>
readonly record struct Take(RigAnimation Animation, bool Loops, float MixSeconds, Action? Completed);

/// <summary>The state of one track: what it plays, what it is fading from, and what waits.</summary>
sealed class Track
{
    public Take? Current;
    public float Time;
    public int NextEvent;
    public bool Finished;
    public bool HasLooped;

    public RigAnimation? Previous;
    public float PreviousTime;
    public float MixElapsed;

    /// <summary>Counts the changes of animation, so that a loop can tell that a listener changed the track under it.</summary>
    public int Version;

    public Queue<Take> Waiting { get; } = new();

    /// <summary>How much of the current animation shows, from 0 to 1.</summary>
    public float Weight => Previous is not null && Current is { MixSeconds: > 0 } take
        ? MathF.Min(1, MixElapsed / take.MixSeconds)
        : 1;

    public void Start(Take? take)
    {
        (Previous, PreviousTime) = (Current?.Animation, Time);
        Current = take;
        (Time, MixElapsed, NextEvent, Finished, HasLooped) = (0, 0, 0, false, false);
        Version++;
    }

    /// <summary>Begins the next pass of a loop. The take's callback belongs to the first pass only.</summary>
    public void Rewind()
    {
        Current = Current!.Value with { Completed = null };
        (Time, NextEvent, HasLooped) = (0, 0, true);
    }
}

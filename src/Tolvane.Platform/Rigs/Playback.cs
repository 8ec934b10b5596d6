namespace Tolvane.Platform.Rigs;

/// <summary>What a rig plays and how far it has got. It keeps time and raises events, and poses only on demand.</summary>
public sealed class Playback(RigData data)
{
    public const int TrackCount = 2;

    // Summed frame times fall a hair short of the exact moment, which would make its event a whole frame late.
    const float Tolerance = 1e-4f;

    readonly Track[] tracks = [new(), new()];

    /// <summary>Raised for each event that an animation passes.</summary>
    public event Action<Playback, RigEvent>? Event;

    /// <summary>Raised when an animation ends, and at the end of each pass of a loop.</summary>
    public event Action<RigAnimation>? Complete;

    public RigData Data { get; } = data;

    public float TimeScale { get; set; } = 1;

    internal ReadOnlySpan<Track> Tracks => tracks;

    /// <summary>The name of the track's animation (one that has ended stays), or null when the track is empty.</summary>
    public string? Current(int track = 0) => tracks[track].Current?.Animation.Name is { Length: > 0 } name ? name : null;

    /// <summary>Plays at once and drops the queue. The callback runs at the first completion, if that is reached.</summary>
    public void Set(int track, string animation, bool loop, Action? completed = null) =>
        Replace(track, new Take(Data.Animation(animation), loop, Data.MixSeconds, completed));

    /// <summary>Plays an animation after those before it; a loop gives way at the end of its pass.</summary>
    public void Queue(int track, string animation, bool loop, Action? completed = null)
    {
        var take = new Take(Data.Animation(animation), loop, Data.MixSeconds, completed);
        var state = tracks[track];
        if (state.Current is null || (state.Finished && state.Waiting.Count == 0)) state.Start(take);
        else state.Waiting.Enqueue(take);
    }

    /// <summary>Fades the track out to no animation. That is no completion.</summary>
    public void SetEmpty(int track, float mixSeconds = 0)
    {
        Replace(track, new Take(RigAnimation.Empty, false, mixSeconds, null));
        tracks[track].Finished = true;
    }

    public void Clear(int track) => Replace(track, null);

    public void ClearAll()
    {
        for (var track = 0; track < TrackCount; track++) Clear(track);
    }

    /// <summary>Ends any fade from an earlier animation.</summary>
    public void SkipMixing()
    {
        foreach (var track in tracks) track.Previous = null;
    }

    public void Advance(float seconds)
    {
        foreach (var track in tracks) Advance(track, seconds * TimeScale);
    }

    /// <summary>Silences a playback that its rig has given up, possibly from within one of its own listeners.</summary>
    internal void Retire()
    {
        (Event, Complete) = (null, null);
        ClearAll();
    }

    void Replace(int track, Take? take)
    {
        tracks[track].Waiting.Clear();
        tracks[track].Start(take);
    }

    void Advance(Track track, float seconds)
    {
        while (track.Current is { } take)
        {
            track.MixElapsed += seconds;
            if (track.Finished) return;

            var (animation, version) = (take.Animation, track.Version);
            var beyond = track.Time + seconds - animation.Duration;
            track.Time = MathF.Min(track.Time + seconds, animation.Duration);
            var events = animation.EventList;
            while (track.NextEvent < events.Count && events[track.NextEvent].Time <= track.Time + Tolerance)
            {
                var passed = events[track.NextEvent++];
                Event?.Invoke(this, passed);
                if (track.Version != version) return;
            }
            if (beyond < -Tolerance) return;

            if (track.Waiting.TryDequeue(out var next)) track.Start(next);
            else if (take.Loops) track.Rewind();
            else track.Finished = true;

            version = track.Version;
            take.Completed?.Invoke();
            Complete?.Invoke(animation);
            if (track.Version != version) return;
            seconds = MathF.Max(0, beyond);
        }
    }
}

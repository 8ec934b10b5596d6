namespace Tolvane.Platform.Rigs;

/// <summary>A named moment of an animation, such as "sound" with the name of a clip.</summary>
public sealed record RigEvent(string Name, string Text, float Time);

/// <summary>One motion of a rig: keyed channels, events and bursts over a length of time.</summary>
public sealed class RigAnimation
{
    /// <summary>Rig files count time in frames of this rate.</summary>
    public const float FramesPerSecond = 30;

    internal RigAnimation(string name) => Name = name;

    public string Name { get; }

    /// <summary>The length in seconds.</summary>
    public float Duration { get; internal set; }

    public IReadOnlyList<RigEvent> Events => EventList;

    /// <summary>Stands for "no animation": the setup pose on track 0, and nothing above it.</summary>
    internal static RigAnimation Empty { get; } = new("");

    /// <summary>Hides the track below altogether, also in the channels that this animation does not key.</summary>
    internal bool Solo { get; set; }

    internal List<KeyedChannel> KeyedChannels { get; } = [];

    internal List<RigEvent> EventList { get; } = [];

    internal List<Burst> Bursts { get; } = [];

    internal void Apply(float time, Span<float> pose)
    {
        foreach (var keyed in KeyedChannels)
        {
            var setup = keyed.Joint.Setup[(int)keyed.Channel];
            var value = keyed.Sample(time * FramesPerSecond);
            pose[keyed.Joint.Index * Joint.ChannelCount + (int)keyed.Channel] = keyed.Channel switch
            {
                Channel.X or Channel.Y or Channel.Turn => setup + value,
                Channel.ScaleX or Channel.ScaleY => setup * value,
                _ => value,
            };
        }
    }
}

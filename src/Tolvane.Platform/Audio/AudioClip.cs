namespace Tolvane.Platform.Audio;

/// <summary>Sixteen-bit sound at <see cref="Rate"/>, mono or interleaved stereo.</summary>
public sealed record AudioSamples(short[] Data, int Channels)
{
    public const int Rate = 44100;

    public int Frames => Data.Length / Channels;
}

/// <summary>A named sound whose samples are made on a pool thread when they are first needed, and then kept.</summary>
public sealed class AudioClip(string name, Func<AudioSamples> render)
{
    readonly Lazy<Task<AudioSamples>> rendering = new(() => Task.Run(render));

    public string Name { get; } = name;

    /// <summary>Starts the rendering if it has not begun. A game without a sound device never asks.</summary>
    public Task<AudioSamples> Samples => rendering.Value;

    public override string ToString() => Name;
}

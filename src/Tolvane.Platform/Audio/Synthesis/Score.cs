namespace Tolvane.Platform.Audio.Synthesis;

/// <summary>A pitch in hertz, held on an instrument for some seconds.</summary>
readonly record struct Tone(Instrument Instrument, float Pitch, float Length);

/// <summary>A tone placed in time, and between the left (-1) and the right (1) speaker.</summary>
readonly record struct Note(Tone Tone, double Start, float Gain, float Pan);

/// <summary>A piece of music or an effect, ready to be rendered.</summary>
sealed class Score
{
    public List<Note> Notes { get; } = [];

    /// <summary>The seconds after which the piece starts again, or null if it rings out.</summary>
    public double? LoopLength { get; set; }

    /// <summary>The loudest sample, as a share of full scale.</summary>
    public float Level { get; set; } = 0.6f;

    /// <summary>How much reverberation is mixed in.</summary>
    public float Room { get; set; }
}

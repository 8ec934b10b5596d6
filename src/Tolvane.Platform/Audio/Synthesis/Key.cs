namespace Tolvane.Platform.Audio.Synthesis;

/// <summary>A scale on a tonic, which turns the degrees of a score into pitches.</summary>
sealed class Key
{
    public const int Degrees = 7;

    const int Semitones = 12;
    const int ConcertOctave = 4;
    const float ConcertPitch = 440;

    static readonly string[] names = ["C", "C#", "D", "Eb", "E", "F", "F#", "G", "Ab", "A", "Bb", "B"];

    readonly int tonicAboveConcertPitch;
    readonly int[] scale;

    /// <summary>Takes a tonic such as "Bb4" and a mode such as "dorian".</summary>
    public Key(string tonic, string mode)
    {
        int name = Array.IndexOf(names, tonic[..^1]);
        if (name < 0)
            throw new FormatException($"Unknown tonic \"{tonic}\".");

        tonicAboveConcertPitch = name - Array.IndexOf(names, "A") + (tonic[^1] - '0' - ConcertOctave) * Semitones;
        scale = mode switch
        {
            "major" => [0, 2, 4, 5, 7, 9, 11],
            "lydian" => [0, 2, 4, 6, 7, 9, 11],
            "mixolydian" => [0, 2, 4, 5, 7, 9, 10],
            "dorian" => [0, 2, 3, 5, 7, 9, 10],
            "minor" => [0, 2, 3, 5, 7, 8, 10],
            "desert" => [0, 1, 4, 5, 7, 8, 10],
            _ => throw new FormatException($"Unknown mode \"{mode}\"."),
        };
    }

    /// <summary>The pitch that lies some steps of the scale above the tonic, raised by some semitones.</summary>
    public float Pitch(int steps, int raised)
    {
        int octave = (int)Math.Floor((double)steps / Degrees);
        int semitones = tonicAboveConcertPitch + octave * Semitones + scale[steps - octave * Degrees] + raised;
        return ConcertPitch * MathF.Pow(2, (float)semitones / Semitones);
    }
}

namespace Tolvane.Platform.Audio.Synthesis;

/// <summary>The raw shapes that a note starts from. Noise is narrowed to a band around the note's pitch.</summary>
enum Wave { Sine, Triangle, Saw, Square, Noise }

/// <summary>How a note sounds. Times are in seconds.</summary>
sealed record Instrument
{
    public Wave Wave { get; init; }
    public float Attack { get; init; } = 0.003f;

    /// <summary>The time in which the level goes about two thirds of the way down to <see cref="Sustain"/>.</summary>
    public float Decay { get; init; } = 0.1f;

    public float Sustain { get; init; }
    public float Release { get; init; } = 0.05f;

    /// <summary>The pitch at which a drum sounds, in hertz.</summary>
    public float Pitch { get; init; }

    /// <summary>The pitch at the note's end, as a multiple of that at its start.</summary>
    public float Slide { get; init; } = 1;

    /// <summary>How far the pitch wavers, in semitones, and <see cref="Waver"/> times a second.</summary>
    public float Vibrato { get; init; }

    public float Waver { get; init; } = 5.3f;

    /// <summary>Semitones to a second voice, which makes one player sound like several.</summary>
    public float Detune { get; init; }

    /// <summary>How strongly a partner at <see cref="Overtone"/> times the pitch bends the wave: wood, glass and metal.</summary>
    public float Ring { get; init; }

    public float Overtone { get; init; } = 1;

    /// <summary>Overtones above this multiple of the pitch are damped, the more so as the note dies.</summary>
    public float Bright { get; init; } = 12;

    /// <summary>The width of a band of noise: 0.1 whistles, 1.4 rumbles.</summary>
    public float Width { get; init; } = 1.2f;

    public static Dictionary<string, Instrument> ParseAll(IEnumerable<string> lines) =>
        ScoreLine.ParseAll(lines).ToDictionary(line => line.Words[0], line => new Instrument().With(line));

    /// <summary>This instrument, changed by the settings of a line.</summary>
    public Instrument With(ScoreLine line) => new()
    {
        Wave = line.Settings.TryGetValue("wave", out string? wave) ? Enum.Parse<Wave>(wave, ignoreCase: true) : Wave,
        Attack = line.Setting("attack", Attack),
        Decay = line.Setting("decay", Decay),
        Sustain = line.Setting("sustain", Sustain),
        Release = line.Setting("release", Release),
        Pitch = line.Setting("pitch", Pitch),
        Slide = line.Setting("slide", Slide),
        Vibrato = line.Setting("vibrato", Vibrato),
        Waver = line.Setting("waver", Waver),
        Detune = line.Setting("detune", Detune),
        Ring = line.Setting("ring", Ring),
        Overtone = line.Setting("overtone", Overtone),
        Bright = line.Setting("bright", Bright),
        Width = line.Setting("width", Width),
    };
}

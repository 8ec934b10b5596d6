/*
 * Renders each distinct tone once, then mixes the left and right channels in parallel, adds
 * reverberation, folds a loop's tail back to its start and interleaves both into 16-bit samples.
 * The parallel work only reads the shared tones and writes one array slot per channel. A score
 * needs at least one note, since the length is taken from the last sound.
 */
namespace Tolvane.Platform.Audio.Synthesis;

/// <summary>Renders a score to stereo samples, the same on every run.</summary>
static class Synthesiser
{
    const int Channels = 2;
    const int ReverbSkew = 29;
    const float Inaudible = 0.0005f;

    public static AudioSamples Render(Score score)
    {
        // Music repeats a few dozen tones hundreds of times.
        var tones = score.Notes.Select(note => note.Tone).Distinct().ToDictionary(tone => tone, Oscillator.Render);
        int loop = Frames(score.LoopLength ?? 0);
        // Rounds each start just as Mix does, so the buffer holds every tone to its last sample.
        int lastSound = score.Notes.Max(note => Frames(note.Start) + tones[note.Tone].Length);
        int length = Math.Max(loop, lastSound + (score.Room > 0 ? Frames(Reverb.Tail) : 0));

        var channels = new float[Channels][];
        Parallel.For(0, Channels, channel =>
        {
            var samples = Mix(score, tones, length, side: channel == 0 ? -1 : 1);
            if (score.Room > 0)
                Reverb.AddTo(samples, score.Room, channel * ReverbSkew);
            channels[channel] = loop > 0 ? Wrap(samples, loop) : samples;
        });

        short[] data = Interleave(channels, score.Level);
        return new AudioSamples(loop > 0 ? data : TrimEnd(data), Channels);
    }

    static float[] Mix(Score score, Dictionary<Tone, float[]> tones, int length, int side)
    {
        var samples = new float[length];
        foreach (var note in score.Notes)
        {
            // The squares of the two gains add up to 2 at any pan from -1 to 1, which keeps the
            // power even: pan 0 gives 1 and 1, pan 1 gives 0 and about 1.41.
            float gain = note.Gain * MathF.Sqrt(1 + side * note.Pan);
            int at = Frames(note.Start);
            foreach (float sample in tones[note.Tone])
                samples[at++] += sample * gain;
        }
        return samples;
    }

    /// <summary>Lays what rings on past the end over the beginning, so that the loop has no seam.</summary>
    static float[] Wrap(float[] samples, int loop)
    {
        for (int i = loop; i < samples.Length; i++)
            samples[i % loop] += samples[i];
        return samples[..loop];
    }

    static short[] Interleave(float[][] channels, float level)
    {
        // One peak for both channels keeps their balance.
        float peak = channels.Max(samples => Math.Max(samples.Max(), -samples.Min()));
        float gain = level * short.MaxValue / peak;
        var data = new short[channels[0].Length * Channels];
        for (int i = 0; i < data.Length; i++)
            data[i] = (short)(channels[i % Channels][i / Channels] * gain);
        return data;
    }

    static short[] TrimEnd(short[] data)
    {
        int last = Array.FindLastIndex(data, sample => Math.Abs(sample) > Inaudible * short.MaxValue);
        // Cuts after a whole frame: a last index of 4 keeps 6 values. If none is loud enough, the
        // index is -1 and one frame stays.
        return data[..((last / Channels + 1) * Channels)];
    }

    static int Frames(double seconds) => (int)Math.Round(seconds * AudioSamples.Rate);
}

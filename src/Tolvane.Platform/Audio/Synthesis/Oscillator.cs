namespace Tolvane.Platform.Audio.Synthesis;

/// <summary>Makes the samples of one tone.</summary>
sealed class Oscillator
{
    const float Rate = AudioSamples.Rate;

    // Pitch, level and filter move slowly, so they are worked out once for this many samples.
    const int Block = 32;

    const float HighestCutoff = 14000;
    const float SoftDamping = 1.3f;

    // A held note starts straight, as a player's would, and wavers fully after this many swings.
    const float VibratoOnset = 1.5f;

    readonly Tone tone;
    readonly Instrument instrument;
    float phase, twinPhase = 0.3f, partnerPhase;
    float band, low;
    uint noise = 0x9E3779B9;

    Oscillator(Tone tone) => (this.tone, instrument) = (tone, tone.Instrument);

    public static float[] Render(Tone tone)
    {
        var oscillator = new Oscillator(tone);
        var samples = new float[((int)((tone.Length + tone.Instrument.Release) * Rate / Block) + 1) * Block];
        for (int start = 0; start < samples.Length; start += Block)
            oscillator.Fill(samples.AsSpan(start, Block), start / Rate);
        return samples;
    }

    void Fill(Span<float> block, float time)
    {
        float level = LevelAt(time);
        float levelStep = (LevelAt(time + Block / Rate) - level) / Block;
        float pitch = PitchAt(time);
        float step = pitch / Rate;
        float twinStep = instrument.Detune == 0 ? 0 : step * Ratio(instrument.Detune);
        float partnerStep = step * instrument.Overtone;
        float ring = instrument.Ring * level * level / MathF.Tau;

        bool isNoise = instrument.Wave is Wave.Noise;
        float cutoff = Math.Min(HighestCutoff, isNoise ? pitch : pitch * (1 + instrument.Bright * level));
        float opening = MathF.Tan(MathF.PI * cutoff / Rate);
        float damping = isNoise ? instrument.Width : SoftDamping;

        // A narrow or low band lets little of the noise through; this brings every band to about the same loudness.
        float makeUp = MathF.Sqrt(damping / Math.Min(opening, 1));

        foreach (ref float sample in block)
        {
            float bend = ring == 0 ? 0 : ring * MathF.Sin(MathF.Tau * Advance(ref partnerPhase, partnerStep));
            float raw = Shape(Advance(ref phase, step) + bend, step);
            if (twinStep > 0)
                raw = (raw + Shape(Advance(ref twinPhase, twinStep) + bend, twinStep)) / 2;

            // A state-variable filter, in the form that stays stable while its cutoff sweeps.
            float bandPass = (band + opening * (raw - low)) / (1 + opening * (opening + damping));
            float lowPass = low + opening * bandPass;
            band = 2 * bandPass - band;
            low = 2 * lowPass - low;

            sample = level * (isNoise ? bandPass * makeUp : lowPass);
            level += levelStep;
        }
    }

    float LevelAt(float time)
    {
        float held = time < instrument.Attack
            ? time / instrument.Attack
            : float.Lerp(instrument.Sustain, 1, MathF.Exp((instrument.Attack - time) / instrument.Decay));
        float left = Math.Clamp(1 - (time - tone.Length) / instrument.Release, 0, 1);
        return held * left * left;
    }

    float PitchAt(float time)
    {
        float swings = time * instrument.Waver;
        float vibrato = instrument.Vibrato * Math.Min(1, swings / VibratoOnset) * MathF.Sin(MathF.Tau * swings);
        return tone.Pitch * MathF.Pow(instrument.Slide, Math.Min(1, time / tone.Length)) * Ratio(vibrato);
    }

    float Shape(float at, float step)
    {
        at -= MathF.Floor(at);
        return instrument.Wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * at),
            Wave.Triangle => 4 * MathF.Abs(at - 0.5f) - 1,
            Wave.Saw => Saw(at, step),
            Wave.Square => Saw(at, step) - Saw((at + 0.5f) % 1, step),
            _ => NextNoise(),
        };
    }

    /// <summary>The drop is rounded over two samples: a sharp one would fold back as off-key whistling.</summary>
    static float Saw(float at, float step)
    {
        float after = Math.Max(0, 1 - at / step);
        float before = Math.Max(0, 1 - (1 - at) / step);
        return 2 * at - 1 + after * after - before * before;
    }

    float NextNoise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (int)noise / (float)int.MaxValue;
    }

    static float Advance(ref float phase, float step)
    {
        phase += step;
        return phase -= MathF.Floor(phase);
    }

    static float Ratio(float semitones) => MathF.Pow(2, semitones / 12);
}

namespace Tolvane.Platform.Audio.Synthesis;

/// <summary>The sound of a hall: a few dull, repeating echoes, smeared into one another.</summary>
static class Reverb
{
    /// <summary>The seconds after which the hall is silent.</summary>
    public const float Tail = 2;

    const float Feedback = 0.82f;
    const float Dullness = 0.35f;
    const float Smear = 0.5f;

    // In samples, and without common factors, so that the echoes never line up into a pitch.
    static readonly int[] echoes = [1213, 1361, 1499, 1627, 1777];
    static readonly int[] smears = [241, 569];

    /// <summary>Adds the hall to one channel. Giving each channel its own <paramref name="skew"/> makes it wide.</summary>
    public static void AddTo(float[] samples, float amount, int skew)
    {
        var hall = new float[samples.Length];
        foreach (int delay in echoes)
            AddEcho(samples, hall, delay + skew);
        foreach (int delay in smears)
            Diffuse(hall, delay + skew);

        float gain = amount / echoes.Length;
        for (int i = 0; i < samples.Length; i++)
            samples[i] += hall[i] * gain;
    }

    static void AddEcho(float[] dry, float[] hall, int delay)
    {
        var line = new float[delay];
        float dulled = 0;
        for (int i = 0; i < dry.Length; i++)
        {
            ref float delayed = ref line[i % delay];
            hall[i] += delayed;
            dulled = delayed + (dulled - delayed) * Dullness;
            delayed = dry[i] + dulled * Feedback;
        }
    }

    static void Diffuse(float[] hall, int delay)
    {
        var line = new float[delay];
        for (int i = 0; i < hall.Length; i++)
        {
            ref float delayed = ref line[i % delay];
            float fed = hall[i] + delayed * Smear;
            hall[i] = delayed - fed * Smear;
            delayed = fed;
        }
    }
}

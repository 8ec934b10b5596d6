namespace Tolvane.GameAI;

/// <summary>The chance rolls of a battle: hits, criticals, blocks, status effects and passive skills.</summary>
public static class Rolls
{
    /// <summary>Draws a whole number from 0 to 99. Tests put their own source here.</summary>
    public static Func<int> Source { get; set; } = FromClock;

    /// <summary>
    /// Whether a chance in percent comes true. The comparison includes the draw, so 0 succeeds once in a hundred.
    /// </summary>
    public static bool Succeeds(float percent) => percent >= Source();

    /// <summary>Makes the rolls from now on repeatable.</summary>
    public static void Seed(int seed)
    {
        var random = new Random(seed);
        Source = () => random.Next(100);
    }

    /// <summary>
    /// The first draw of a generator that is seeded from the machine's own clock: a test's would make all rolls equal.
    /// </summary>
    public static int FromClock() => FromSeed(unchecked((int)TimeProvider.System.GetUtcNow().Ticks));

    /// <summary>Seeds a moment apart must give unrelated draws, so all the bits are stirred (a SplitMix64 step).</summary>
    public static int FromSeed(int seed)
    {
        var bits = (uint)seed + 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return (int)((bits ^ (bits >> 31)) % 100);
    }

    [ResetsWithGame]
    static void Reset() => Source = FromClock;
}

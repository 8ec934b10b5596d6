namespace Tolvane.Platform.Numerics;

/// <summary>The shared random numbers of the main thread. Tests seed them.</summary>
public static class Dice
{
    static Random random = new();

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => random.NextSingle();

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>
    /// From <paramref name="min"/> up to, but not including, <paramref name="max"/>; an empty range gives its start.
    /// </summary>
    public static int Range(int min, int max) => max > min ? random.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}

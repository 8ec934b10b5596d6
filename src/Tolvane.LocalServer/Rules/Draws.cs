namespace Tolvane.LocalServer;

/// <summary>The draws that rules make with the server's generator.</summary>
public static class Draws
{
    /// <summary>True in <paramref name="percent"/> of a hundred cases.</summary>
    public static bool Chance(this Random random, double percent) => random.NextDouble() * 100 < percent;

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>One of the choices, each as likely as its share of the total weight.</summary>
    public static T Pick<T>(this Random random, IReadOnlyList<T> choices, Func<T, double> weight)
    {
        double mark = random.NextDouble() * choices.Sum(weight);
        foreach (var choice in choices)
        {
            mark -= weight(choice);
            if (mark < 0)
                return choice;
        }
        return choices.Last(choice => weight(choice) > 0);
    }

    /// <summary>Up to <paramref name="count"/> different choices, in random order.</summary>
    public static List<T> PickSome<T>(this Random random, IEnumerable<T> choices, int count)
    {
        T[] shuffled = [.. choices];
        random.Shuffle(shuffled);
        return [.. shuffled.Take(count)];
    }
}

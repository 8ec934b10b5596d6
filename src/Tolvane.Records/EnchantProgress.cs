namespace Tolvane.Model;

/// <summary>The enchant level that some experience reaches, and how far it gets towards the next, from 0 to 1.</summary>
public readonly record struct EnchantProgress(int Level, float Rate)
{
    public int Percent => (int)MathF.Round(Rate * 100, MidpointRounding.ToEven);

    /// <param name="total">All the experience since +0.</param>
    /// <param name="ownLevel">The item's level so far.</param>
    /// <param name="topLevel">Where the bar stays full.</param>
    /// <param name="threshold">The total at which a level is reached, from 1 to the top.</param>
    public static EnchantProgress Of(long total, int ownLevel, int topLevel, Func<int, long> threshold)
    {
        var (level, prev, next) = (0, 0L, threshold(Math.Clamp(ownLevel, 1, topLevel)));
        while (total >= next)
        {
            if (++level == topLevel)
                return new EnchantProgress(level, 1);
            (prev, next) = (threshold(level), threshold(level + 1));
        }
        return new EnchantProgress(level, (float)(total - prev) / (next - prev));
    }
}

namespace Tolvane.Scene.Heroes;

/// <summary>How the hero screen writes the way to a next level on a bar.</summary>
static class ExperienceBars
{
    public static void ShowFraction(this Bar bar, float fraction) => (bar.Value, bar.Label.Text) = (fraction, $"{fraction * 100:F2}%");

    /// <summary>Where a running total stands between the totals of two levels.</summary>
    public static void ShowBetween(this Bar bar, int total, int from, int to) => bar.ShowFraction((float)(total - from) / (to - from));

    /// <summary>There is no next level.</summary>
    public static void ShowFull(this Bar bar) => (bar.Value, bar.Label.Text) = (1, "100%");
}

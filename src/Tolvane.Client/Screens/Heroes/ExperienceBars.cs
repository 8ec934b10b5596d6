namespace Tolvane.Scene.Heroes;

/// <summary>How the hero screen writes the way to a next level on a bar.</summary>
static class ExperienceBars
{
    const float Rim = 2;

    /// <summary>A pale edge, without which an empty bar is lost on a dark ground.</summary>
    public static Node Rimmed(this Bar bar) =>
        new Box(Palette.Sky.Darker(0.3f), bar.Height!.Value / 2 + Rim) { bar.Fill() }.Padded(Rim);

    public static void ShowFraction(this Bar bar, float fraction) =>
        (bar.Value, bar.Label.Text) = (fraction, string.Create(Numbers.Culture, $"{fraction * 100:F2}%"));

    /// <summary>Where a running total stands between the totals of two levels.</summary>
    public static void ShowBetween(this Bar bar, int total, int from, int to) =>
        bar.ShowFraction((float)(total - from) / (to - from));

    /// <summary>There is no next level.</summary>
    public static void ShowFull(this Bar bar) => (bar.Value, bar.Label.Text) = (1, "100%");
}

using System.Globalization;
using Tolvane.Platform.Devices;

namespace Tolvane.UI;

/// <summary>
/// How every number that the player reads is written, wherever a screen has no format of its own to keep.
/// docs/style.md lists the kinds. Digits are grouped and split in the device's culture; what is read or written as data
/// stays in the invariant culture.
/// </summary>
public static class Numbers
{
    const string Grouped = "#,##0";

    /// <summary>Seven significant digits keep the noise of summed floats out of sight.</summary>
    const string Plainly = "G7";

    /// <summary>A count of something held, paid or won: 24,000.</summary>
    public static string Amount(long amount) => amount.ToString(Grouped, Culture);

    /// <summary>An amount as a few screens keep it, where nothing at all stands for 0: "", 1,500.</summary>
    public static string AmountOrBlank(long amount) => amount.ToString("#,###", Culture);

    /// <summary>Combat power, a whole number like an amount: 4,831.</summary>
    public static string Power(long power) => Amount(power);

    /// <summary>
    /// A stat: whole ones, such as attack, as an amount; fractional ones, such as a move speed, with the digits that they
    /// have.
    /// </summary>
    public static string Stat(float value) =>
        value == MathF.Round(value) && Math.Abs(value) < long.MaxValue ? Amount((long)value) : Plain(value);

    /// <summary>A rate that is already in percent, with one decimal at most and the sign right after it: 4%, 6.4%.</summary>
    public static string Percent(float percent) => $"{MathF.Round(percent, 1).ToString("0.#", Culture)}%";

    /// <summary>Two rates in percent: each end is written whole, and an en dash joins them: 2.4%–4.8%.</summary>
    public static string Range(float lowPercent, float highPercent) => $"{Percent(lowPercent)}–{Percent(highPercent)}";

    /// <summary>Two amounts: 1,000–2,500.</summary>
    public static string Range(long low, long high) => $"{Amount(low)}–{Amount(high)}";

    /// <summary>A number as it is, with no grouping: for the few places that must show the digits alone.</summary>
    public static string Plain(float value) => value.ToString(Plainly, Culture);

    /// <inheritdoc cref="Plain(float)"/>
    public static string Plain(long value) => value.ToString(Culture);

    /// <summary>The device's culture, for a screen that writes a number in a format of its own.</summary>
    public static CultureInfo Culture => Device.Info.NumberCulture;
}

using System.Globalization;

namespace Tolvane.Utils;

/// <summary>Numbers as the player reads them, in the device's culture, and as texts of plain digits are parsed.</summary>
public static class StringExtensions
{
    public static string ToThousandsSeparator(this int value) => ((long)value).ToThousandsSeparator();

    public static string ToThousandsSeparator(this long value) => Numbers.Amount(value);

    public static string ToThousandsSeparator(this float value) => Numbers.Amount((long)MathUtil.Round(value));

    /// <summary>The culture's percent form with one decimal: 12.34 gives "12.3%" in English and "12,3 %" in German; 0 gives "0%".</summary>
    public static string ToPercent(this float percent) =>
        percent == 0 ? "0%" : (percent / 100).ToString("P1", Numbers.Culture);

    /// <summary>The number that a text of plain digits spells, whatever the device's culture; 0 for null.</summary>
    public static int ToInt(this string? text) => Convert.ToInt32(text, CultureInfo.InvariantCulture);

    /// <inheritdoc cref="ToInt"/>
    public static long ToLong(this string? text) => Convert.ToInt64(text, CultureInfo.InvariantCulture);
}

using System.Globalization;
using Tolvane.Manager;

namespace Tolvane.Utils;

/// <summary>Reads server times against the server's clock.</summary>
public static class TimeUtil
{
    /// <summary>
    /// The time in UTC, which is also what a text without an offset is taken for. No text gives the minimum date.
    /// </summary>
    /// <exception cref="FormatException">The text is no time.</exception>
    public static DateTime ParseTime(string? time)
    {
        if (string.IsNullOrEmpty(time))
            return DateTime.MinValue;
        return DateTimeOffset.TryParse(time, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var parsed)
            ? parsed.UtcDateTime
            : DateTimeOffset.Parse(time, CultureInfo.CurrentCulture, DateTimeStyles.AssumeUniversal).UtcDateTime;
    }

    public static DateTime ParseTimeLocal(string? time) =>
        string.IsNullOrEmpty(time)
            ? DateTime.MinValue
            : TimeZoneInfo.ConvertTimeFromUtc(ParseTime(time), Clock.Wall.LocalTimeZone);

    public static bool IsPastServerTime(DateTime time) => TimerManager.instance.GetTime() >= time;

    public static bool IsPastServerTime(string? timeStr) => IsPastServerTime(ParseTime(timeStr));

    /// <summary>Negative once the time is past.</summary>
    public static TimeSpan ComputeTimeRemain(string? timeStr) => ParseTime(timeStr) - TimerManager.instance.GetTime();

    /// <summary>How much is done, from 0 to 1, of a job of that length which ends at that time.</summary>
    public static float ComputRemainRate(string? finistAtTime, int TotalSeconds)
    {
        float remaining = (float)ComputeTimeRemain(finistAtTime).TotalSeconds;
        return remaining <= 0 ? 1 : Math.Abs((remaining - TotalSeconds) / TotalSeconds);
    }

    /// <summary>The time left by the device's own clock, for when the server is not answering.</summary>
    public static TimeSpan ServerCheckRemain(string? timeStr) => ParseTime(timeStr) - Clock.UtcNow;
}

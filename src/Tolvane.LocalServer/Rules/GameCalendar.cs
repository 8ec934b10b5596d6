using System.Globalization;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>The game's days (which turn at midnight UTC), its weeks (from Monday) and its way of writing times.</summary>
public static class GameCalendar
{
    const int DaysPerWeek = 7;

    public static DateTimeOffset EndOfDay(this DateTimeOffset time) => new(time.UtcDateTime.Date.AddDays(1), TimeSpan.Zero);

    public static DateTimeOffset EndOfWeek(this DateTimeOffset time) =>
        time.EndOfDay().AddDays(DaysPerWeek - (int)time.Weekday());

    public static Enums.DayOfWeek Weekday(this DateTimeOffset time) =>
        time.UtcDateTime.DayOfWeek is var day and not DayOfWeek.Sunday ? (Enums.DayOfWeek)day : Enums.DayOfWeek.Sunday;

    /// <summary>The time as answers carry it, such as "2030-01-07T12:00:00Z".</summary>
    public static string ToWire(this DateTimeOffset time) =>
        time.UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture);

    /// <summary>Reads a time that the server wrote. The empty text lies before every other time.</summary>
    public static DateTimeOffset Parse(string text) => text.Length == 0
        ? DateTimeOffset.MinValue
        : DateTimeOffset.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal);
}

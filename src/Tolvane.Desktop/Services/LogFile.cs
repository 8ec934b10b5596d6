/*
 * Brings two streams into one Serilog logger: entries raised through Log.Written, which Write
 * translates, and facts given to the static Note. The constructor sets the process-wide logger
 * before it subscribes, so an instance has to exist before Note can reach the file. Dispose
 * unsubscribes first, then closes the logger and flushes what is left.
 */
using System.Globalization;
using Serilog;
using Serilog.Events;
using Tolvane.Platform.Devices;
using Tolvane.Platform.Storage;
using Log = Tolvane.Platform.Log;

namespace Tolvane.Desktop;

/// <summary>Writes the game's log to a file a day, and keeps the last few.</summary>
sealed class LogFile : IDisposable
{
    const int FilesKept = 5;
    /// <summary>
    /// This is 4,194,304 bytes. A full file rolls over within the day, and FilesKept counts files
    /// rather than days, so one busy day can push out earlier ones.
    /// </summary>
    const long LargestFile = 4 << 20;

    public LogFile(DataFolder folder)
    {
        Serilog.Log.Logger = new LoggerConfiguration()
            .MinimumLevel.Debug()
            .WriteTo.File(
                folder.PathOf("tolvane-.log"),
                formatProvider: CultureInfo.InvariantCulture,
                rollingInterval: RollingInterval.Day,
                fileSizeLimitBytes: LargestFile,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: FilesKept)
            .CreateLogger();
        Log.Written += Write;
    }

    /// <summary>Notes a fact about this run, whether or not diagnostics are on.</summary>
    public static void Note(string fact) => Serilog.Log.Information("{Fact:l}", fact);

    public static void WriteEvent(AnalyticsEvent logged) => Note($"Event: {logged}");

    public void Dispose()
    {
        Log.Written -= Write;
        Serilog.Log.CloseAndFlush();
    }

    static void Write(LogEntry entry)
    {
        var level = entry.Severity switch
        {
            LogSeverity.Error => LogEventLevel.Error,
            LogSeverity.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Debug,
        };
        // The message is passed as a value, not as the template, so braces in it stay as they are,
        // and the l format leaves out the quotes.
        Serilog.Log.Write(level, entry.Exception, "{Message:l}", entry.Message);
    }
}

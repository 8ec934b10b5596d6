namespace Tolvane.Platform;

public enum LogSeverity { Diagnostic, Warning, Error }

public readonly record struct LogEntry(LogSeverity Severity, string Message, Exception? Exception = null)
{
    public override string ToString() => Exception is null ? Message : $"{Message}\n{Exception}";
}

/// <summary>The game's log. The host decides where it goes; in tests, an error fails the test.</summary>
public static class Log
{
    /// <summary>Raised on the thread that wrote the entry.</summary>
    public static event Action<LogEntry>? Written;

    public static bool DiagnosticsEnabled { get; set; }

    public static void Diagnostic(string message)
    {
        if (DiagnosticsEnabled)
            Written?.Invoke(new LogEntry(LogSeverity.Diagnostic, message));
    }

    /// <summary>Takes an interpolated message, which is not even put together unless diagnostics are on.</summary>
    public static void Diagnostic(ref DiagnosticText message)
    {
        if (DiagnosticsEnabled)
            Diagnostic(message.ToStringAndClear());
    }

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogSeverity.Warning, message));

    public static void Error(string message, Exception? exception = null) =>
        Written?.Invoke(new LogEntry(LogSeverity.Error, message, exception));

    public static void Error(Exception exception) => Error(exception.Message, exception);

    /// <summary>Runs game code so that an exception is logged and the frame goes on.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }
}

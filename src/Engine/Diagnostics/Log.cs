namespace Novaquill.Engine.Diagnostics;

public enum LogLevel { Info, Warning, Error, Exception }

/// <summary>One line of the console log. Only an exception has a stack trace.</summary>
public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public string StackTrace => Exception?.StackTrace ?? "";
}

/// <summary>The console log. Any thread may write to it; listeners are called on the thread that wrote.</summary>
public static class Log
{
    [ThreadStatic]
    private static bool _isWriting;

    public static event Action<LogEntry>? Received;

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    /// <summary>An error that was handled, with what caused it for the listeners that act on its kind.</summary>
    public static void Error(string message, Exception cause) => Write(new LogEntry(LogLevel.Error, message, cause));

    public static void Exception(Exception exception) =>
        Write(new LogEntry(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception));

    private static void Write(LogEntry entry)
    {
        // A listener that logs would otherwise call itself without end.
        if (_isWriting) return;

        _isWriting = true;
        try
        {
            foreach (var listener in Delegate.EnumerateInvocationList(Received)) Guard.Run(listener, entry);
        }
        finally
        {
            _isWriting = false;
        }
    }
}

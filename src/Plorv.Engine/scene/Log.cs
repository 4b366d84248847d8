namespace Plorv.Engine;

public enum LogLevel
{
    info,
    warning,
    error,
}

public readonly record struct LogEntry(LogLevel level, string message, long frame);

/// <summary>The game's log. Sinks see every line; the workbench and tests count warnings and errors.</summary>
public static class Log
{
    static readonly List<Action<LogEntry>> sinks = [];

    /// <summary>Set to see info lines on the console as well as warnings and errors.</summary>
    public static bool verbose;

    public static void info(string message) => write(LogLevel.info, message);

    public static void warning(string message) => write(LogLevel.warning, message);

    public static void error(string message) => write(LogLevel.error, message);

    public static void exception(Exception ex, string where) =>
        write(LogLevel.error, $"{where}: {ex.GetType().Name}: {ex.Message}\n{ex.StackTrace}");

    public static IDisposable addSink(Action<LogEntry> sink)
    {
        lock (sinks)
            sinks.Add(sink);
        return new Subscription(() =>
        {
            lock (sinks)
                sinks.Remove(sink);
        });
    }

    static void write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message, World.currentOrNull?.clock.frameCount ?? 0);
        Action<LogEntry>[] copy;
        lock (sinks)
            copy = [.. sinks];
        foreach (var sink in copy)
            sink(entry);
    }
}

namespace Plorv.Tests;

/// <summary>Collects the warnings and errors logged while it lives, so a test can require exactly the ones it expects;
/// the notices every launch logs are left out.</summary>
public sealed class LogWatch : IDisposable
{
    readonly IDisposable sink;
    public readonly List<string> warnings = [];

    /// <summary>The same warnings and errors, with their levels.</summary>
    public readonly List<LogEntry> entries = [];

    static int watching;

    /// <summary>A test is watching the log, and judges the warnings it sees itself.</summary>
    public static bool anyWatching => Volatile.Read(ref watching) > 0;

    public LogWatch()
    {
        Interlocked.Increment(ref watching);
        sink = Log.addSink(e =>
        {
            // A launch's start-up hooks say they make their services; that is by design, not the test's business.
            if (e.level == LogLevel.info || Plorv.Workbench.LoggedByDesign.isLaunchNotice(e))
                return;
            lock (warnings)
            {
                warnings.Add(e.message);
                entries.Add(e);
            }
        });
    }

    public void Dispose()
    {
        sink.Dispose();
        Interlocked.Decrement(ref watching);
    }
}

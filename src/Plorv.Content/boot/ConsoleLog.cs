using Plorv.Engine;

namespace Plorv.Content;

/// <summary>A log sink that prints warnings and errors (and info lines when <see cref="Log.verbose"/> is set) to a
/// text writer, standard error by default.</summary>
public static class ConsoleLog
{
    public static IDisposable attach(TextWriter? writer = null)
    {
        var output = writer ?? Console.Error;
        return Log.addSink(entry =>
        {
            if (entry.level == LogLevel.info && !Log.verbose)
                return;
            lock (output)
                output.WriteLine(entry.level == LogLevel.info ? entry.message : $"{entry.level}: {entry.message}");
        });
    }
}

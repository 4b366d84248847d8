namespace Plorv.Tests;

/// <summary>Collects the warnings and errors logged while it lives, so a test can require exactly the ones it expects.</summary>
public sealed class LogWatch : IDisposable
{
    readonly IDisposable sink;
    public readonly List<string> warnings = [];

    public LogWatch() =>
        sink = Log.addSink(e =>
        {
            if (e.level != LogLevel.info)
                warnings.Add(e.message);
        });

    public void Dispose() => sink.Dispose();
}

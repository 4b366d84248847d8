using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Plorv.Desktop;

/// <summary>Hears the runtime name each method it compiles, with the thread and the moment, so that the window's
/// measurement can say which code a slow frame waited for. Only the measurement listens.</summary>
/// <param name="thread">The system thread whose compiling is kept; others (the warm-up's, the runtime's own) are let
/// pass, so that the record stays small.</param>
sealed class CompileWatch(long thread) : EventListener
{
    const string runtimeSource = "Microsoft-Windows-DotNETRuntime";
    const EventKeywords compiling = (EventKeywords)0x10;

    /// <summary>Every method compiled on the thread, with when (UTC).</summary>
    public readonly ConcurrentQueue<(DateTime at, string method)> compiled = new();

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == runtimeSource)
            EnableEvents(source, EventLevel.Verbose, compiling);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (
            e.OSThreadId != thread
            || e.EventName is not "MethodLoadVerbose_V1" and not "MethodLoadVerbose_V2"
            || e.Payload is not { } p
        )
            return;
        var names = e.PayloadNames!;
        string part(string name) => names.IndexOf(name) is var i and >= 0 ? p[i]?.ToString() ?? "" : "";
        compiled.Enqueue((e.TimeStamp.ToUniversalTime(), $"{part("MethodNamespace")}.{part("MethodName")}"));
    }
}

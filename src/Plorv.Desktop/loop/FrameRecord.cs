using System.Globalization;
using System.Runtime.InteropServices;
using Plorv.Engine;

namespace Plorv.Desktop;

/// <summary>One pass of the loop as the window's measurement saw it: where its time went and the costly work done
/// in it, so that a slow frame says why it was slow. Work on the loop's thread (compiling, collecting, uploading,
/// building) is a cause; a pass whose thread was taken off its core while it ran lost time to the machine.
/// <paramref name="firstBuilt"/> names the templates it built for the first time.</summary>
readonly record struct FrameRecord(FramePass pass, FrameCounters done, IReadOnlyList<string> firstBuilt)
{
    /// <summary>Whether the pass did work that a first use brings: art uploaded or made on the graphics side, a
    /// template built for the first time, a sound rendered, code compiled on the loop's thread.</summary>
    public bool firstUse =>
        done.work.atlasUploads > 0
        || done.gpuResources > 0
        || done.work.firstBuilds > 0
        || done.work.soundRenders > 0
        || done.jitted > 0;

    /// <summary>A first use whose pass kept the loop's own thread busy past the budget: the work itself, not a wait
    /// for a machine that others load, made the frame late.</summary>
    public bool isHitch(double budgetMs) => firstUse && done.thread.cpuMs > budgetMs;

    /// <summary>The costly work the pass did, as short words; empty when it did none.</summary>
    public string causes
    {
        get
        {
            var (d, w) = (done, done.work);
            var words = new List<string>();
            if (pass.sceneLoads > 0)
                words.Add("scene load");
            if (w.atlasUploads > 0)
                words.Add($"{w.atlasUploads} atlas uploads ({megabytes(w.uploadedBytes)} MB)");
            if (d.gpuResources > 0)
                words.Add($"{d.gpuResources} graphics resources made ({megabytes(d.gpuBytes)} MB)");
            if (w.templateBuilds > 0)
                words.Add($"{w.templateBuilds} copies built ({firstBuilds})");
            if (w.layers > 0)
                words.Add($"{w.layers} layers");
            if (w.soundRenders > 0)
                words.Add($"{w.soundRenders} sounds rendered");
            if (d.jitted > 0)
                words.Add($"{d.jitted} methods compiled ({d.jitTime.TotalMilliseconds:0.0} ms)");
            if (d.gen0 + d.gen1 + d.gen2 > 0)
                words.Add($"collections {d.gen0}/{d.gen1}/{d.gen2} ({d.gcPause.TotalMilliseconds:0.0} ms paused)");
            if (pass.steps > 1)
                words.Add($"{pass.steps} steps");
            if (d.thread.involuntary > 0)
                words.Add($"preempted {d.thread.involuntary} times");
            return string.Join(", ", words);
        }
    }

    /// <summary>How many of the copies were first builds, and of which templates.</summary>
    string firstBuilds =>
        firstBuilt.Count == 0
            ? $"{done.work.firstBuilds} first"
            : $"{done.work.firstBuilds} first: {string.Join(", ", firstBuilt)}";

    static string compiledList(IEnumerable<string>? methods) =>
        methods?.ToList() is { Count: > 0 } names
            ? ", \"compiled\": [" + string.Join(", ", names.Select(n => $"\"{n.Replace("\"", "'")}\"")) + "]"
            : "";

    static string megabytes(long bytes) => (bytes / 1048576.0).ToString("0.0", CultureInfo.InvariantCulture);

    /// <param name="methods">The methods compiled on the loop's thread during the pass, where known.</param>
    public string json(IEnumerable<string>? methods = null) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{{\"frame\": {pass.index}, \"at\": {pass.atSeconds:0.00}, \"scene\": \"{pass.scene}\", "
                + $"\"stage\": \"{pass.stage}\", \"inPlay\": {(pass.inPlay ? "true" : "false")}, "
                + $"\"ms\": {pass.ms:0.0}, \"stepsMs\": {pass.stepsMs:0.0}, \"paintMs\": {pass.paintMs:0.0}, "
                + $"\"presentMs\": {pass.presentMs:0.0}, \"cpuMs\": {done.thread.cpuMs:0.0}, "
                + $"\"causes\": \"{causes}\"{compiledList(methods)}}}"
        );
}

/// <summary>What the loop itself knows of a pass: when, where, and how long its parts took.</summary>
readonly record struct FramePass(
    int index,
    double atSeconds,
    string scene,
    string stage,
    bool inPlay,
    int steps,
    int sceneLoads,
    double ms,
    double stepsMs,
    double paintMs,
    double presentMs
);

/// <summary>The running counters a frame record takes the difference of, read at the start and the end of each pass.</summary>
readonly record struct FrameCounters(
    CostlyWork.Counts work,
    long jitted,
    TimeSpan jitTime,
    int gen0,
    int gen1,
    int gen2,
    TimeSpan gcPause,
    int gpuResources,
    long gpuBytes,
    ThreadTimes thread
)
{
    public static FrameCounters read(GameWindow window)
    {
        window.graphics.GetResourceCacheUsage(out var resources, out var bytes);
        return new(
            CostlyWork.now,
            System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true),
            System.Runtime.JitInfo.GetCompilationTime(currentThread: true),
            GC.CollectionCount(0),
            GC.CollectionCount(1),
            GC.CollectionCount(2),
            GC.GetTotalPauseDuration(),
            resources,
            bytes,
            ThreadTimes.read()
        );
    }

    /// <summary>What happened between two readings; the graphics side's cache counts only what it gained.</summary>
    public static FrameCounters operator -(FrameCounters a, FrameCounters b) =>
        new(
            a.work - b.work,
            a.jitted - b.jitted,
            a.jitTime - b.jitTime,
            a.gen0 - b.gen0,
            a.gen1 - b.gen1,
            a.gen2 - b.gen2,
            a.gcPause - b.gcPause,
            Math.Max(0, a.gpuResources - b.gpuResources),
            Math.Max(0, a.gpuBytes - b.gpuBytes),
            a.thread - b.thread
        );
}

/// <summary>The loop thread's own CPU time and its context switches, from the system (Linux only; zero elsewhere).
/// Switches the thread asked for are waits (on the rasteriser's threads, on the display); switches it did not ask
/// for mean another thread or process took its core.</summary>
readonly record struct ThreadTimes(double cpuMs, long voluntary, long involuntary)
{
    const int threadUsage = 1;

    public static ThreadTimes read()
    {
        if (!OperatingSystem.IsLinux() || getrusage(threadUsage, out var u) != 0)
            return default;
        var cpu = (u.userSeconds + u.systemSeconds) * 1000.0 + (u.userMicros + u.systemMicros) / 1000.0;
        return new(cpu, u.voluntarySwitches, u.involuntarySwitches);
    }

    public static ThreadTimes operator -(ThreadTimes a, ThreadTimes b) =>
        new(a.cpuMs - b.cpuMs, a.voluntary - b.voluntary, a.involuntary - b.involuntary);

    [StructLayout(LayoutKind.Sequential)]
    struct Usage
    {
        public long userSeconds,
            userMicros,
            systemSeconds,
            systemMicros;

        // The kernel's order: resident size, shared sizes, faults, swaps, blocks, messages and signals, then switches.
        public long maxResident,
            sharedText,
            unsharedData,
            unsharedStack,
            minorFaults,
            majorFaults,
            swaps,
            blocksIn,
            blocksOut,
            messagesSent,
            messagesReceived,
            signals;
        public long voluntarySwitches,
            involuntarySwitches;
    }

    /// <summary>The calling thread's id as the system knows it; 0 off Linux.</summary>
    public static long systemThreadId => OperatingSystem.IsLinux() ? gettid() : 0;

    [DllImport("libc", SetLastError = true)]
    static extern int getrusage(int who, out Usage usage);

    [DllImport("libc")]
    static extern int gettid();
}

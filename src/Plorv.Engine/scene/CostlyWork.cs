using System.Collections.Concurrent;

namespace Plorv.Engine;

/// <summary>Running counts of the work that stalls a frame when it first happens in play: atlases uploaded to the
/// graphics side, figures faded through a layer of their own, sounds rendered, templates built (a template's first
/// build in the process apart). The window's measurement reads them around each frame to say why a slow frame was
/// slow. Each count costs one addition.</summary>
public static class CostlyWork
{
    static long atlasUploads;
    static long uploadedBytes;
    static long layers;
    static long soundRenders;
    static long templateBuilds;
    static long firstBuilds;

    /// <summary>The names of the templates built for the first time, until the measurement takes them: at most one
    /// entry per template.</summary>
    static readonly ConcurrentQueue<string> firstBuiltNames = new();

    /// <summary>The counts at one moment; the difference of two says what happened between them.</summary>
    public readonly record struct Counts(
        long atlasUploads,
        long uploadedBytes,
        long layers,
        long soundRenders,
        long templateBuilds,
        long firstBuilds
    )
    {
        public static Counts operator -(Counts a, Counts b) =>
            new(
                a.atlasUploads - b.atlasUploads,
                a.uploadedBytes - b.uploadedBytes,
                a.layers - b.layers,
                a.soundRenders - b.soundRenders,
                a.templateBuilds - b.templateBuilds,
                a.firstBuilds - b.firstBuilds
            );
    }

    public static Counts now =>
        new(
            Interlocked.Read(ref atlasUploads),
            Interlocked.Read(ref uploadedBytes),
            Interlocked.Read(ref layers),
            Interlocked.Read(ref soundRenders),
            Interlocked.Read(ref templateBuilds),
            Interlocked.Read(ref firstBuilds)
        );

    internal static void atlasUploaded(long bytes)
    {
        Interlocked.Increment(ref atlasUploads);
        Interlocked.Add(ref uploadedBytes, bytes);
    }

    internal static void layerDrawn() => Interlocked.Increment(ref layers);

    /// <summary>Called from whichever thread starts the render.</summary>
    internal static void soundRendered() => Interlocked.Increment(ref soundRenders);

    internal static void templateBuilt(string name, bool first)
    {
        Interlocked.Increment(ref templateBuilds);
        if (!first)
            return;
        Interlocked.Increment(ref firstBuilds);
        firstBuiltNames.Enqueue(name);
    }

    /// <summary>The templates first built since the last call, oldest first.</summary>
    public static List<string> takeFirstBuilt()
    {
        var names = new List<string>();
        while (firstBuiltNames.TryDequeue(out var name))
            names.Add(name);
        return names;
    }
}

namespace Plorv.Engine;

/// <summary>Gives back the memory that a scene's load leaves behind: the float renders of the sounds, the documents
/// and pictures that drawing art goes through, and the tunes and art the caches let go. They die after the collector
/// has moved them to its oldest generation, which play's few allocations never fill again, so without a full
/// collection the window would keep their pages through the whole scene. Asked for where such memory is made or let
/// go, it compacts the heap once at the end of a load's first frame (see <see cref="CacheKeeper"/>), behind the
/// loading screen and never in play; a retry, which makes nothing afresh, asks for none.</summary>
public static class HeapCompaction
{
    static int requested;
    static int done;

    /// <summary>Compactions made so far in this process.</summary>
    internal static int compactions => Volatile.Read(ref done);

    /// <summary>Asks for one compaction at the end of the next load; safe from any thread.</summary>
    public static void request() => Interlocked.Exchange(ref requested, 1);

    /// <summary>Compacts the heap if that was asked for since the last time; the finalisers of what died (the native
    /// pixels and textures that art let go holds) run before it returns, and the C heap's pages they freed go back to
    /// the system. True if it compacted.</summary>
    internal static bool compactIfRequested()
    {
        if (Interlocked.Exchange(ref requested, 0) == 0)
            return false;
        compactNow();
        Interlocked.Increment(ref done);
        return true;
    }

    /// <summary>Compacts the heap at once, as a load's end does, whether or not it was asked for: for tools that read
    /// the memory a run keeps.</summary>
    public static void compactNow()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        NativeHeap.trim();
    }
}

namespace Plorv.Engine;

/// <summary>Gives back the memory that large, short-lived buffers leave behind, the float renders of the sounds above
/// all: the collector keeps the space they freed committed for reuse, and the game seldom makes such buffers again.
/// Asked for when they are let go, it compacts the heap once at the next scene load, behind the loading screen and
/// never in play.</summary>
public sealed class HeapCompaction : IWorldSystem
{
    static int requested;

    /// <summary>Asks for one compaction at the next scene load; safe from any thread.</summary>
    public static void request() => Interlocked.Exchange(ref requested, 1);

    public SystemPhase phase => SystemPhase.endOfFrame;

    public void step(World world, SystemPhase now) { }

    public void sceneChanged(Scene scene)
    {
        if (Interlocked.Exchange(ref requested, 0) == 1)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}

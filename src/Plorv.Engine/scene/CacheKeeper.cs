namespace Plorv.Engine;

/// <summary>Keeps only the tunes and art that recent scenes use. At a scene's first frame, a tune or an atlas that
/// neither this scene's load nor the one before asked for (its build, a template built or warmed, or play) is let
/// go: a tune's samples unless an object holds it, an atlas from the cache (its pixels go once nothing draws them).
/// Either comes back when a scene asks for it again. Where a device plays the sound, a tune rendering again for this
/// scene is waited for at that first frame, behind the load, so that it plays from its first note. The other sounds
/// are short and always kept. Then the heap is compacted, if the load or anything since the last one asked for it
/// (see <see cref="HeapCompaction"/>).</summary>
public sealed class CacheKeeper(SoundBank bank) : IWorldSystem
{
    bool sweepDue;

    public SystemPhase phase => SystemPhase.endOfFrame;

    public void sceneChanged(Scene scene)
    {
        SceneAsks.sceneLoaded();
        sweepDue = true;
    }

    public void step(World world, SystemPhase now)
    {
        if (!sweepDue)
            return;
        sweepDue = false;
        var lettingGo = letTunesGo(world) | SpriteLibrary.forgetAskedBefore(SceneAsks.loads - 1) > 0;
        if (lettingGo)
            HeapCompaction.request();
        HeapCompaction.compactIfRequested();
    }

    /// <summary>Lets go at once of what nothing uses now: the tunes no object holds, the art this scene's load did
    /// not ask for; and gives the memory back.</summary>
    public void releaseUnused(World world)
    {
        letTunesGo(world, SceneAsks.loads + 1);
        SpriteLibrary.forgetAskedBefore(SceneAsks.loads);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    bool letTunesGo(World world) => letTunesGo(world, SceneAsks.loads);

    /// <summary>Lets go of the tunes no object holds and last asked for before the load before <paramref name="now"/>.</summary>
    bool letTunesGo(World world, int now)
    {
        var held = new HashSet<AudioClip>();
        foreach (var source in world.findAllOfType<AudioSource>(includeInactive: true))
            if (source.clip is { } c)
                held.Add(c);
        var letGo = false;
        foreach (var design in bank)
        {
            if (design is not Tune || design.clipIfMade is not { } clip)
                continue;
            if (design.lastAsked >= now - 1 || held.Contains(clip))
            {
                if (design.lastAsked == now && clip.rendersAgain && AudioMixer.shared.heard)
                    clip.ready.Wait();
                continue;
            }
            letGo |= clip.letSamplesGo();
        }
        return letGo;
    }
}

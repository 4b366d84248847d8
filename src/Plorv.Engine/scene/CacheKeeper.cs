namespace Plorv.Engine;

/// <summary>Keeps only the tunes, sounds and art that recent scenes use. At a scene's first frame, a tune (or a sound
/// kept only while asked for, see <see cref="SoundDesign.keptWhileAsked"/>) or an atlas that neither this scene's
/// load nor the one before asked for (its build, a template built or warmed, play, or an object kept across scenes
/// that shows it) is let go: a sound's samples unless an object holds it, an atlas from the cache (its pixels go once
/// nothing draws them). Either comes back when a scene asks for it again. Where a device plays the sound, a sound
/// this scene asked for that is still rendering, again or for the first time, is waited for at that first frame,
/// behind the load, so that it plays from its first note rather than join late; the process's first scene alone
/// shows its first picture at once. The other sounds are short and always kept. Then the heap is compacted, if the load or anything since
/// the last one asked for it (see <see cref="HeapCompaction"/>).</summary>
public sealed class CacheKeeper(SoundBank bank) : IWorldSystem
{
    bool sweepDue;

    public SystemPhase phase => SystemPhase.endOfFrame;

    public void sceneChanged(Scene scene)
    {
        SceneAsks.sceneLoaded();
        if (World.currentOrNull is { } world)
            SpriteLibrary.askedByObjects(world.persistentRoots);
        sweepDue = true;
    }

    public void step(World world, SystemPhase now)
    {
        if (!sweepDue)
            return;
        sweepDue = false;
        var lettingGo = letSoundsGo(world) | SpriteLibrary.forgetAskedBefore(SceneAsks.loads - 1) > 0;
        if (lettingGo)
            HeapCompaction.request();
        HeapCompaction.compactIfRequested();
    }

    /// <summary>Lets go at once of what nothing uses now: the sounds kept while asked for that no object holds, the
    /// art this scene's load did not ask for; and gives the memory back.</summary>
    public void releaseUnused(World world)
    {
        letSoundsGo(world, SceneAsks.loads + 1);
        SpriteLibrary.forgetAskedBefore(SceneAsks.loads);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    bool letSoundsGo(World world) => letSoundsGo(world, SceneAsks.loads);

    /// <summary>Lets go of the sounds kept while asked for that no object holds and that were last asked for before
    /// the load before <paramref name="now"/>.</summary>
    bool letSoundsGo(World world, int now)
    {
        var held = new HashSet<AudioClip>();
        foreach (var source in world.findAllOfType<AudioSource>(includeInactive: true))
            if (source.clip is { } c)
                held.Add(c);
        var letGo = false;
        foreach (var design in bank)
        {
            if (!design.keptWhileAsked || design.clipIfMade is not { } clip)
                continue;
            if (design.lastAsked >= now - 1 || held.Contains(clip))
            {
                if (design.lastAsked == now && now > 1 && !clip.isReady && AudioMixer.shared.heard)
                    clip.ready.Wait();
                continue;
            }
            letGo |= clip.letSamplesGo();
        }
        return letGo;
    }
}

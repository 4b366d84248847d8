namespace Plorv.Engine;

/// <summary>Keeps rendered only the tunes that scenes play: a tune neither the scene just loaded nor the one before
/// it asked for (through a template built or warmed at its load), and that no object holds, has its samples let go
/// at the scene's first frame, and is rendered again when a scene asks for it. Where a device plays the sound, a tune
/// rendering again for the scene loading is waited for at that first frame, behind the load, so that it plays from
/// its first note. The other sounds are short and always kept.</summary>
public sealed class TuneKeeper(SoundBank bank) : IWorldSystem
{
    static int _loads;

    /// <summary>Scene loads so far in this process: the stamp of a clip asked for now.</summary>
    public static int loads => Volatile.Read(ref _loads);

    bool sweepDue;

    public SystemPhase phase => SystemPhase.endOfFrame;

    public void sceneChanged(Scene scene)
    {
        Interlocked.Increment(ref _loads);
        sweepDue = true;
    }

    public void step(World world, SystemPhase now)
    {
        if (!sweepDue)
            return;
        sweepDue = false;
        sweep(world);
    }

    void sweep(World world)
    {
        var held = new HashSet<AudioClip>();
        foreach (var source in world.findAllOfType<AudioSource>(includeInactive: true))
            if (source.clip is { } c)
                held.Add(c);
        var now = loads;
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
        if (letGo)
            HeapCompaction.request();
    }
}

namespace Plorv.Engine;

/// <summary>What was asked of the caches that let go of what recent scene loads did not ask for (tunes and art, see
/// <see cref="CacheKeeper"/>): the count of scene loads that stamps each ask, and the record of what one build asked
/// for, so that a warm-up that builds a template once can ask for the same again at each later scene load.</summary>
internal sealed class SceneAsks
{
    [ThreadStatic]
    static SceneAsks? recording;

    static int _loads;

    readonly HashSet<SoundDesign> sounds = [];
    readonly HashSet<(string path, Palette palette, float pixelsPerUnit, PartChoice? only)> art = [];

    /// <summary>Scene loads so far in this process.</summary>
    public static int loads => Volatile.Read(ref _loads);

    public static void sceneLoaded() => Interlocked.Increment(ref _loads);

    public static void sound(SoundDesign design) => recording?.sounds.Add(design);

    public static void library(string path, Palette palette, float pixelsPerUnit, PartChoice? only) =>
        recording?.art.Add((path, palette, pixelsPerUnit, only));

    /// <summary>Runs a build and returns what it asked for on this thread.</summary>
    public static SceneAsks during(Action build)
    {
        var outer = recording;
        var asks = new SceneAsks();
        recording = asks;
        try
        {
            build();
        }
        finally
        {
            recording = outer;
            outer?.add(asks);
        }
        return asks;
    }

    public void add(SceneAsks other)
    {
        sounds.UnionWith(other.sounds);
        art.UnionWith(other.art);
    }

    /// <summary>Asks for the same again: a sound let go is rendered again, art let go is drawn again.</summary>
    public void askAgain()
    {
        foreach (var design in sounds)
            _ = design.clip;
        foreach (var (path, palette, pixelsPerUnit, only) in art)
            SpriteLibrary.load(path, palette, pixelsPerUnit, only);
    }
}

using System.Diagnostics;
using System.Numerics;
using Plorv.Game;

namespace Plorv.Workbench;

/// <summary>A crowd of blobs bouncing in the bare arena around an untouchable hero: the cost of a frame as the
/// number of live enemies grows.</summary>
public static class BlobCrowd
{
    const int warmFrames = 60;

    /// <summary>Long enough for the runtime to have optimised the frame's code, however few the blobs: a small
    /// crowd's frames are over too soon otherwise, and it would be timed on first-tier code against a large crowd's
    /// optimised code.</summary>
    static readonly TimeSpan warmTime = TimeSpan.FromSeconds(3);
    const int measuredFrames = 300;
    const float halfWidth = 1100,
        lowest = 200,
        highest = 900;

    /// <summary>Mean milliseconds of one frame with <paramref name="count"/> blobs in play.</summary>
    public static double frameMilliseconds(int count, ulong seed)
    {
        using var game = HeadlessGame.start("dev_arena", seed: seed);
        game.runSeconds(1);
        if (LevelManager.Instance?.zovadCtrlScript is { } hero)
            hero.zovadIsInvincible = true;
        var rng = new Rng(seed);
        var enemies = game.world.pools[Pools.enemies];
        for (var i = 0; i < count; i++)
        {
            var at = new Vector3(rng.range(-halfWidth, halfWidth), rng.range(lowest, highest), 0);
            var direction = rng.range(0, 2) == 0 ? -1 : 1;
            enemies
                .spawn("Enemy_BouncingBlob", at)
                ?.getInChildren<Enemy_BouncingBlob_Base>()
                ?.initialize(new Vector3(direction, 0, 0), rng.range(1, 5), false, i, direction, null, 1, 1);
        }
        var warming = Stopwatch.StartNew();
        while (warming.Elapsed < warmTime)
            game.world.run(warmFrames);
        // What the runs before left and what filling the arena made is collected and the heap compacted, as a level's
        // load does before play: a large crowd's spawning otherwise often brings a full collection into its measured
        // frames, and the crowd is timed now with it and now without.
        HeapCompaction.compactNow();
        var clock = Stopwatch.StartNew();
        game.world.run(measuredFrames);
        return clock.Elapsed.TotalMilliseconds / measuredFrames;
    }
}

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

    /// <summary>The timed frames, in blocks, each timed by the thread's own CPU time: a block that the shared cache
    /// or memory made slow stands out against the rest, and the median block gives the crowd's frame.</summary>
    const int blocks = 10,
        framesPerBlock = 30;
    const float halfWidth = 1100,
        lowest = 200,
        highest = 900;

    /// <summary>Milliseconds of the main thread's CPU time one frame with <paramref name="count"/> blobs in play takes:
    /// the mean over the median block of frames.</summary>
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
        var blockMilliseconds = new double[blocks];
        for (var b = 0; b < blocks; b++)
        {
            var start = ThreadClock.milliseconds;
            game.world.run(framesPerBlock);
            blockMilliseconds[b] = (ThreadClock.milliseconds - start) / framesPerBlock;
        }
        Array.Sort(blockMilliseconds);
        return (blockMilliseconds[blocks / 2 - 1] + blockMilliseconds[blocks / 2]) / 2;
    }
}

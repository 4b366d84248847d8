using System.Diagnostics;
using Plorv.Content;
using Plorv.Content.Sounds;
using Plorv.Game;

namespace Plorv.Workbench;

/// <summary>Loading a level again and again, as retries do: how long one load takes to its first frame, and whether
/// memory grows over many loads.</summary>
public static class SceneLoads
{
    const int timedRetries = 5;
    const int manyLoads = 50;

    public static void measure(HeadlessGame game, string scene, BenchFigures figures)
    {
        var times = new List<double>();
        for (var i = 0; i < timedRetries; i++)
        {
            var clock = Stopwatch.StartNew();
            game.world.scenes.loadNow(scene);
            game.world.run(1);
            times.Add(clock.Elapsed.TotalMilliseconds);
        }
        times.Sort();
        figures.add("retryMs", times[times.Count / 2]);
        var first = settledMegabytes();
        for (var i = 0; i < manyLoads; i++)
        {
            game.world.scenes.loadNow(scene);
            game.world.run(30);
        }
        figures.add("heapGrowthMBOver50Loads", settledMegabytes() - first);
        figures.add("residentMB", residentMegabytes());
        addBreakdown(figures);
        measureLevelRounds(game, figures);
    }

    /// <summary>Two rounds of the campaign's first levels in turn, fifty loads in all, as a player going on from
    /// level to level: the resident memory after the second round against the first tells whether each level leaves
    /// something behind (its art, sounds or objects) that the next load does not let go. Each is read once the memory
    /// has settled: see <see cref="keptMegabytes"/>.</summary>
    static void measureLevelRounds(HeadlessGame game, BenchFigures figures)
    {
        var levels = LevelScenes.all.Take(manyLoads / 2).ToArray();
        var rounds = new double[2];
        for (var round = 0; round < rounds.Length; round++)
        {
            foreach (var layout in levels)
                load(game, layout);
            rounds[round] = keptMegabytes();
        }
        figures.add("residentMBAfterFirstRound", rounds[0]);
        figures.add("residentGrowthMBOver50Loads", rounds[1] - rounds[0]);
    }

    /// <summary>Loads a campaign level as its loading screen does, with the game manager pointed at it.</summary>
    static void load(HeadlessGame game, LevelScenes.Layout layout)
    {
        var gm = GameManager.Instance!;
        gm.currentLevelNumber = layout.levelNumber;
        gm.currentMapNumber = GameManager.mapOfLevel(layout.levelNumber);
        game.world.scenes.loadNow(layout.sceneName);
        game.world.run(30);
    }

    /// <summary>The resident memory the run keeps, without what is only passing through. No load waits for a tune's
    /// first render, and without a sound device none waits for a tune rendering again, so a tune may still be rendering
    /// after the load's compaction: its float buffers would count as kept until the next load's. So the tunes still
    /// rendering are waited for, and the heap is compacted and the C heap trimmed, as a load's end does.</summary>
    static double keptMegabytes()
    {
        SoundCatalogue.all.rendering.Wait();
        HeapCompaction.compactNow();
        return residentMegabytes();
    }

    static double residentMegabytes()
    {
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / 1048576.0;
    }

    /// <summary>Where the resident memory goes: the art's atlases (on the CPU here, with no GPU), the sounds' samples,
    /// and the managed heap, all of it and what the collector keeps committed for it.</summary>
    static void addBreakdown(BenchFigures figures)
    {
        var atlasBytes = SpriteLibrary.loaded.Sum(l => (long)l.pixels.width * l.pixels.height * 4);
        figures.add("atlasMB", atlasBytes / 1048576.0);
        figures.add("soundMB", SoundCatalogue.all.keptBytes / 1048576.0);
        figures.add("heapMB", GC.GetTotalMemory(forceFullCollection: false) / 1048576.0);
        figures.add("heapCommittedMB", GC.GetGCMemoryInfo().TotalCommittedBytes / 1048576.0);
    }

    static double settledMegabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true) / 1048576.0;
    }
}

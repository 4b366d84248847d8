using System.Reflection;
using System.Text.RegularExpressions;
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Content;

/// <summary>The campaign as a whole: every enemy a portal can make, both allies, every machine a layout can place and
/// the hive's rear turn up in some level, and the locked levels open for a player who takes two stars a level.</summary>
public class CampaignCoverageTests
{
    /// <summary>Kinds a portal makes besides the blob and boss kinds it lists itself. The worm joins the list once a
    /// level orders it: it is still to be taught (see docs/levels.md).</summary>
    static readonly string[] otherPortalKinds =
    [
        PortalSpawner.blobAtPortal,
        "Enemy_Spider",
        "Enemy_Facehugger",
        "Enemy_LaserSpitter",
        "Enemy_AcidSpitter",
        VolcanoExplosionBehaviour.templateName,
        PortalSpawner.carriedMarine,
    ];

    /// <summary>The boss splits into its own blob; no wave needs to order it.</summary>
    static readonly HashSet<string> madeByTheBoss = ["Boss_01_BouncingBlob"];

    [Fact]
    public void every_enemy_a_portal_makes_turns_up_in_some_wave_file()
    {
        var ordered = LevelScenes
            .all.SelectMany(l => WaveFile.read(WaveFiles.of(l.sceneName)!, _ => true).timedWaves)
            .SelectMany(w => w.orders)
            .Select(o => o.enemyType)
            .ToHashSet();
        var known = PortalSpawner
            .blobTypes.Concat(PortalSpawner.bossTypes)
            .Concat(otherPortalKinds)
            .Except(madeByTheBoss);
        var missing = known.Where(k => !ordered.Contains(k)).ToList();
        Assert.True(missing.Count == 0, "no level orders " + string.Join(", ", missing));
    }

    [Fact]
    public void both_allies_and_the_hives_rear_turn_up_in_some_level()
    {
        var directors = LevelScenes.all.Select(l =>
        {
            var director = new LevelManager();
            l.tune?.Invoke(director);
            return director;
        });
        Assert.Contains(directors, d => d.scientistIncomingAtStart > 0);
        Assert.Contains(directors, d => d.marinesIncomingAtStart > 0);
        Assert.Contains(LevelScenes.all.SelectMany(l => l.portals), p => p.place == PortalTemplates.Place.bossRear);
    }

    /// <summary>A machine's name starts with its factory's name in words ("switch divider at 350"), so each factory of
    /// <see cref="Machines"/> must name at least one machine of some layout.</summary>
    [Fact]
    public void every_machine_a_layout_can_place_stands_in_some_level()
    {
        var placed = LevelScenes.all.SelectMany(l => l.machines ?? []).Select(m => m.name).ToList();
        var factories = typeof(Machines)
            .GetMethods(BindingFlags.Public | BindingFlags.Static)
            .Where(m => m.ReturnType == typeof(Machine))
            .Select(m => words(m.Name))
            .ToList();
        Assert.Contains("nest", factories);
        var missing = factories
            .Where(f => !placed.Any(p => p == f || p.StartsWith(f + " at ", StringComparison.Ordinal)))
            .ToList();
        Assert.True(missing.Count == 0, "no level places " + string.Join(", ", missing));
    }

    /// <summary>Six levels a floor, each floor in its own hall with its own music (the laboratory's when none is given).</summary>
    [Fact]
    public void each_floor_has_its_own_hall_and_music()
    {
        var floors = LevelScenes
            .all.GroupBy(l => (l.levelNumber - 1) / 6)
            .Select(f => f.Select(l => (l.arenaArt, music: l.music?.name ?? "laboratory")).Distinct().ToList())
            .ToList();
        Assert.Equal(5, floors.Count);
        Assert.All(floors, f => Assert.Single(f));
        Assert.Equal(5, floors.Select(f => f[0].arenaArt).Distinct().Count());
        Assert.Equal(5, floors.Select(f => f[0].music).Distinct().Count());
    }

    static string words(string camel) => Regex.Replace(camel, "(?<=[a-z])([A-Z])", " $1").ToLowerInvariant();

    /// <summary>A locked level opens on the win of the level before it, counting the stars held before that win: at
    /// two a level, levels 1 to n - 2.</summary>
    [Fact]
    public void two_stars_a_level_open_every_locked_level()
    {
        var levels = CampaignTable.levels;
        var locked = Enumerable.Range(2, levels.Length - 2).Where(n => levels[n].unlockLevelAt > 0).ToList();
        Assert.NotEmpty(locked);
        Assert.All(locked, n => Assert.True(2 * (n - 2) >= levels[n].unlockLevelAt, $"level {n}"));
    }
}

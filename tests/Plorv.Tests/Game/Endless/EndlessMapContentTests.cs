/*
 * Loads each of the five maps without starting play and holds its contents against what endless
 * mode needs. The checks go from named objects and colliders to portals, then display widgets, and
 * last the unlock tables and spawn rates. Entries 1 and 2 of the arrays belong to the two co-op
 * players, which is why several checks ask for a length of at least three.
 */
using System.Globalization;
using Plorv.Content.Endless;
using Plorv.Game;

namespace Plorv.Tests.Game.Endless;

/// <summary>What the endless code finds by name or index in a map, checked on every shipped map: a missing piece
/// does not fail loudly in play, it just leaves a spawner, a screen or a player's display without its part.</summary>
public sealed class EndlessMapContentTests
{
    static readonly string[] namedObjects =
    [
        "_EndlessManager",
        "_UIManager_endless",
        "ZovadSpawnPos",
        "ZovadSpawnPos_01",
        "ZovadSpawnPos_02",
        "allCeilingSmokes",
        "allBGSmokes",
        "middleCenterUIAnchor",
        "state_GUI_endless_showingReadyMenu",
    ];

    static readonly string[] crateAreas =
    [
        "weaponCrateSpawnRangeSingle",
        "weaponCrateSpawnRangePlayer_1",
        "weaponCrateSpawnRangePlayer_2",
    ];

    [Theory]
    [InlineData("map_01")]
    [InlineData("map_02")]
    [InlineData("map_03")]
    [InlineData("map_04")]
    [InlineData("map_05")]
    public void every_map_holds_what_the_endless_code_looks_up(string map)
    {
        using var run = new MapFixture(map);
        var world = run.world;
        // The name is passed as the message, so a failure tells which object the map lacks.
        Assert.All(namedObjects, name => Assert.True(world.find(name) is not null, name));
        // Uses the level tests' own wall check with this map's inner bounds; `Single` fails if the
        // map is listed twice or not at all.
        Level.LevelContentTests.wallsAtTheEdges(world, EndlessMaps.all.Single(m => m.sceneName == map).wallInside);
        // A missing object gives null just as a missing collider does, so both fail here.
        Assert.All(crateAreas, name => Assert.NotNull(world.find(name)?.get<Collider>()));
        // There must be exactly one coin spawner, and it needs a collider too.
        Assert.NotNull(world.findAllOfType<EndlessEndOfWaveCoinSpawner>().Single().get<Collider>());

        Assert.NotEmpty(run.level.allFloorPortalScripts);
        foreach (var portal in run.level.allPortalScripts)
        {
            Assert.StartsWith("portal_", portal.name);
            // Both sets of warning signs are required on every portal, the normal and the hard
            // one, whichever difficulty is played.
            Assert.True(
                portal is { alertCircle: not null, alertCircleArrow: not null }
                    && portal is { alertCircleHard: not null, alertCircleArrowHard: not null },
                portal.name
            );
        }

        var ui = run.ui;
        Assert.True(
            int.TryParse(ui.waveNotificationEndOfWaveNumberText?.text, CultureInfo.InvariantCulture, out _),
            "the last-seconds number must start as a whole number"
        );
        foreach (
            var widgets in new object?[][] { ui.allNotificationScripts, ui.allPowerupButtons, ui.allAmmoBarScripts }
        )
        {
            Assert.True(widgets.Length >= 3);
            Assert.All(widgets, Assert.NotNull);
        }
        Assert.NotNull(ui.allEndlessHealthTankScripts[1]);
        Assert.NotNull(ui.allEndlessHealthTankScripts[2]);
        Assert.NotNull(ui.allHealthTankScripts[0]);

        var rules = run.rules;
        var levels = rules
            .allWeaponUnlocks.Select(r => r.currentLevel)
            .Concat(rules.allPowerupUnlocks.Select(r => r.currentLevel))
            .Concat(rules.allPerkUnlocks.Select(r => r.currentLevel));
        // Every unlock row keeps a level per player number, so a shorter array would fail when
        // player 2's entry is read.
        Assert.All(levels, l => Assert.True(l.Length >= 3));
        Assert.Equal(rules.allComboLimits.Length, rules.allComboTexts.Length);
        Assert.NotEmpty(rules.allBGAudioClips);
        Assert.True(rules.cratesSpawnRate.X > 0 && rules.cratesSpawnRateBonus.X > 0 && rules.goldBugSpawnRate.X > 0);
        Assert.NotNull(rules.cratesPrefab);
        Assert.Empty(run.log.warnings);
    }
}

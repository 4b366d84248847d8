/*
 * Exercises the level director's weapon crates, portal list and enemy count on a LevelFixture. The
 * crate tests share crateLevel, which adds the templates, drop range and unlock that the director
 * needs, and they read results from the world's pools. The portal and enemy tests build plain
 * fixtures and query the director directly.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Level;

public class LevelDirectorTests
{
    static readonly Template crate = new("weaponCrate", () => new Entity("weaponCrate"));
    static readonly Template crateSpawn = new("CrateSpawn", () => new Entity("CrateSpawn"));

    /// <summary>A level with a crate range 1000 wide at height 600 and the rail gun unlocked.</summary>
    static LevelFixture crateLevel()
    {
        var run = new LevelFixture("<level/>", l => l.callExtraWaves = false);
        run.world.pools.registerTemplate(crate);
        run.world.pools.registerTemplate(crateSpawn);
        // The box is 100 high and centred at 650, so its lower edge is the 600 at which crates are
        // expected; its width allows X from -500 to 500.
        var range = new Entity("weaponCrateSpawnRange", new BoxCollider { size = new(1000, 100, 10), isTrigger = true })
        {
            localPosition = new(0, 650, 0),
        };
        run.world.add(range);
        run.level.weaponCrateSpawnRangeObj = range;
        GameManager.Instance!.allWeaponUnlocks[1].currentLevel = 1;
        return run;
    }

    /// <summary>
    /// Crates are counted through the scientists pool, so anything else spawned there would be
    /// counted too.
    /// </summary>
    static List<Entity> crates(LevelFixture run) => [.. run.world.pools[Pools.scientists].spawnedCopies];

    [Fact]
    public void timed_crates_wait_for_the_clock_instead_of_ending_before_it_starts()
    {
        using var run = crateLevel();
        // Equal bounds take the randomness out of the delay, which makes the crate counts below
        // predictable.
        run.level.crateSpawnAfterMin = run.level.crateSpawnAfterMax = 3;
        run.level.startRoutine(run.level.spawnWeaponCrate());
        // Ten seconds is over three delays long, yet nothing may fall while the clock is stopped;
        // the routine must also survive the wait.
        run.world.runSeconds(10);
        Assert.Empty(crates(run));

        run.startClock();
        run.world.runSeconds(2.5f);
        var first = Assert.Single(crates(run));
        Assert.InRange(first.position.X, -500, 500);
        Assert.Equal(600, first.position.Y, 1);
        run.world.runSeconds(3);
        Assert.Equal(2, crates(run).Count);
        // One CrateSpawn effect goes with each of the two crates.
        Assert.Equal(2, run.world.pools[Pools.effects].spawnedCount);
    }

    [Fact]
    public void crates_hold_only_unlocked_weapons_and_none_fall_without_one()
    {
        using var run = crateLevel();
        var gm = GameManager.Instance!;
        gm.allWeaponUnlocks[3].currentLevel = 2;
        Assert.Equal([1, 3], run.level.getAllUnlockedWeaponTypes());

        // With two players all four types are offered, though only 1 and 3 are unlocked here.
        gm.currentPlayers = GameManager.players.twoPlayer;
        Assert.Equal([1, 2, 3, 4], run.level.getAllUnlockedWeaponTypes());

        gm.currentPlayers = GameManager.players.singlePlayer;
        foreach (var row in gm.allWeaponUnlocks)
            row.currentLevel = 0;
        Assert.Empty(run.level.getAllUnlockedWeaponTypes());
        run.level.createWeaponCrate(WeaponTypeNames.random);
        Assert.Empty(crates(run));
    }

    [Fact]
    public void portals_are_listed_roof_first_then_wall_then_floor_each_once()
    {
        using var run = new LevelFixture(
            "<level/>",
            l => l.callExtraWaves = false,
            "floor:f1",
            "wall:w1",
            "roof:r1",
            "floor:f2",
            "wall:w2"
        );
        // The portals were added as f1, w1, r1, f2, w2, so they are grouped by kind and keep their
        // scene order within a kind.
        Assert.Equal(["r1", "w1", "w2", "f1", "f2"], run.level.allPortalScripts.Select(p => p.name));
        Assert.Equal(["f1", "f2"], run.level.allFloorPortalScripts.Select(p => p.name));
    }

    [Fact]
    public void the_wave_report_counts_live_blobs_but_never_a_chest()
    {
        using var run = new LevelFixture("<level/>", l => l.callExtraWaves = false);
        // The fixture's own templates are bare entities without a blob component, so the search
        // for blobs below would find none of them.
        EnemyTemplates.registerIn(run.world.pools);
        run.startClock();
        run.world.step();
        run.portals["portalA"].initialize(2, 0, 1, 0, "Enemy_BouncingBlob", 1, "none", 1, false);
        run.portals["portalB"].initialize(1, 0, 1, 0, "Enemy_BouncingBlob_chest", 1, "none", 1, false);
        run.world.runSeconds(1.6f);

        var blobs = run.world.findAllOfType<Enemy_BouncingBlob_Base>();
        Assert.Equal(3, blobs.Count);
        // The flag splits the enemies into two groups; adding both counts makes the check
        // independent of which group a blob falls in. Three blobs are alive, and leaving out the
        // chest gives 2.
        var callers = run.level.getAllVincibleEnemies(true, null).Count;
        var others = run.level.getAllVincibleEnemies(false, null).Count;
        Assert.Equal(2, callers + others);

        var mouth = run.portals["portalA"].openPortalTrigger!.get<Collider>();
        var inA =
            run.level.getAllVincibleEnemies(true, mouth).Count + run.level.getAllVincibleEnemies(false, mouth).Count;
        // The second blob of the line waits 400 units behind the mouth, beyond the fixture's mouth box.
        Assert.Equal(1, inA);
    }
}

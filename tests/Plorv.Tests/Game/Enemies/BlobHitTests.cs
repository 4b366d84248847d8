/*
 * Checks what damage does to a blob: energy loss, flash and lift, splitting, breeding on a hit,
 * rewards and an icy death. Each test builds its own BlobArena, launches a blob straight into it
 * and advances the world itself. Most shots go through BlobArena.hit, which calls the relay on the
 * blob's collider object, so damage lands at once without a projectile flying. Whatever takes
 * time, such as the tint fading or a young blob appearing, shows only after the world has run on.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Enemies;

public class BlobHitTests
{
    [Fact]
    public void a_hit_takes_its_damage_flashes_and_lifts_a_falling_blob_and_a_blob_in_its_portal_takes_nothing()
    {
        using var arena = new BlobArena();
        // Launched downwards, so that it is surely falling when the shot comes and a later rise
        // can be put down to the hit.
        var blob = arena.launch("Enemy_BouncingBlob", 3, new Vector3(0, 700, 34), new Vector3(0.2f, -1, 0));
        arena.world.runSeconds(0.1f);
        Assert.True(blob.currentVelocity.Y < 0);
        var y = blob.entity.position.Y;

        BlobArena.hit(blob, arena.shot(5, null));

        // The shot took 5 and left 20, so a stage three blob of this kind starts with 25.
        Assert.Equal(20, blob.currentEnergyLevel);
        Assert.Equal(0.35f, blob.sprite!.color.r, 3);
        arena.world.runSeconds(0.25f);
        Assert.Equal(EnemyMain_Settings_Base.restTint, blob.sprite.color);
        Assert.True(blob.entity.position.Y > y, "the hit lifts it");

        // 500 is far more than the 20 left, so unchanged energy can only mean that the portal flag
        // blocked the hit.
        blob.isInsidePortal = true;
        BlobArena.hit(blob, arena.shot(500, null));
        Assert.Equal(20, blob.currentEnergyLevel);
        Assert.False(blob.isDead);
    }

    [Fact]
    public void shooting_a_stage_two_blob_to_the_end_splits_it_kills_both_halves_and_pays_coins_and_combo()
    {
        using var arena = new BlobArena();
        var hero = arena.hero();
        var blob = arena.launch("Enemy_BouncingBlob", 2, new Vector3(0, 500, 34));
        arena.world.step();

        for (var i = 0; i < 3; i++)
            BlobArena.hit(blob, arena.shot(5, hero));
        Assert.True(blob.isDead);
        // This is a fresh list, so killing the halves in the loop below does not disturb the
        // enumeration.
        var halves = arena.liveBlobs;
        Assert.Equal(2, halves.Count);
        Assert.All(halves, h => Assert.Equal(1, h.currentStage));

        foreach (var half in halves)
        {
            BlobArena.hit(half, arena.shot(5, hero));
            // A second shot in the same step finds it dead: one death, one kill.
            BlobArena.hit(half, arena.shot(5, hero));
        }

        Assert.Empty(arena.liveBlobs);
        // A blob pays as many coins as its stage: 2 for the parent and 1 for each stage one half,
        // 4 in all.
        Assert.Equal(2 + 1 + 1, arena.coins);
        // Parent and two halves make three kills. The extra shot at each dead half must add
        // neither a kill nor a combo step.
        Assert.Equal(3, hero.enemiesKilled);
        Assert.Equal(3, hero.currentCombo);
        Assert.Equal(3, arena.world.pools[Pools.effects].spawnedCopies.Count(e => e.name == "enemy_killFlash"));
    }

    [Fact]
    public void a_blob_that_breeds_when_hit_throws_a_young_out_of_its_top_to_alternate_sides_a_moment_after_each_hit()
    {
        using var arena = new BlobArena();
        var parent = arena.launch("Enemy_BouncingBlob", 3, new Vector3(0, 600, 34));
        parent.spawnBlobsAtHit = true;
        parent.spawnBlobsAtHitTemplate = BlobTemplates.byName["Enemy_BouncingBlob"];
        parent.spawnBlobsAtHitStageSize = 1;
        parent.spawnBlobsAtStage = 0;
        arena.world.step();
        // Measured before the hits, because the parent keeps moving while the young appear.
        var top = parent.colliderObj!.get<Collider>()!.bounds.max.Y;

        List<Enemy_BouncingBlob_Base> young = [];
        foreach (var _ in new[] { 1, 2 })
        {
            // One damage leaves the parent alive, so a new blob comes from breeding and not from a
            // split.
            BlobArena.hit(parent, arena.shot(1, null));
            // The birth is delayed: nothing new exists right after the hit, and exactly one more
            // blob does 0.1 s later. Young already collected are left out, so the second pass
            // finds only its own.
            Assert.DoesNotContain(arena.liveBlobs, b => b != parent && !young.Contains(b));
            arena.world.runSeconds(0.1f);
            young.Add(Assert.Single(arena.liveBlobs, b => b != parent && !young.Contains(b)));
        }

        Assert.All(young, y => Assert.True(y.hasBeenSplitted));
        Assert.All(young, y => Assert.Equal(1, y.currentStage));
        Assert.All(young, y => Assert.InRange(y.entity.position.Y, top - 150, top + 300));
        Assert.True(young[0].xDir < 0, "the first is thrown left");
        Assert.True(young[1].xDir > 0, "the next one right");
        Assert.Empty(arena.run.log.warnings);
    }

    [Fact]
    public void with_the_rail_gun_equipped_a_newborn_blob_ignores_the_beam_for_a_moment_but_not_other_shots()
    {
        using var arena = new BlobArena();
        var hero = arena.hero();
        // The weapon is recorded both on the hero and in the settings, each with its own enum, so
        // both are set to agree.
        hero.currentWeaponType = ZovadController.weaponTypes.railGun;
        SettingsManager.Instance!.currentWeaponType = SettingsManager.weaponTypes.railGun;
        var parent = arena.launch("Enemy_BouncingBlob", 3, new Vector3(0, 500, 34));
        arena.world.step();
        // No step runs between this split and the beam, so the child is still newborn when it is
        // struck.
        parent.callEnemyDestruction(false, false, null);
        var child = arena.liveBlobs[0];
        var energy = child.currentEnergyLevel;

        var beam = arena.shot(5, hero);
        beam.entity.tag = "bullet";
        // The beam goes to bounceOffBullet directly, while the ordinary shot below takes the
        // relay.
        child.bounceOffBullet(beam);
        Assert.Equal(energy, child.currentEnergyLevel);

        BlobArena.hit(child, arena.shot(5, hero));
        Assert.Equal(energy - 5, child.currentEnergyLevel);

        // Once the moment has passed the same beam hurts: 5 from the shot and 5 from the beam make
        // 10.
        arena.world.runSeconds(0.35f);
        child.bounceOffBullet(beam);
        Assert.Equal(energy - 10, child.currentEnergyLevel);
    }

    [Fact]
    public void a_frozen_blob_takes_hits_from_its_halved_health_and_dies_in_ice_without_gore()
    {
        using var arena = new BlobArena();
        var hero = arena.hero();
        var blob = arena.launch("Enemy_BouncingBlob", 1, new Vector3(0, 500, 34));
        arena.world.step();
        // Freezing halves these 8 to 4, so the shot of 4 below is just enough to kill.
        blob.currentEnergyLevel = 8;
        arena.level.freezeIsOn = true;
        // The blob takes up the level's freeze while the world runs, so time must pass before its
        // energy is halved.
        arena.world.runSeconds(0.5f);
        Assert.Equal(4, blob.currentEnergyLevel);

        BlobArena.hit(blob, arena.shot(4, hero));

        Assert.True(blob.isDead);
        // Read with no step after the death, so the effects it spawned are still out of their
        // pool.
        var effects = arena.world.pools[Pools.effects].spawnedCopies.Select(e => e.name).ToList();
        Assert.Contains("enemy_iceBreak", effects);
        Assert.Contains("enemy_iceChunks", effects);
        Assert.DoesNotContain("gore_Enemy_BouncingBlob", effects);
    }

    [Fact]
    public void a_diagonal_blob_splits_into_three_that_fly_to_the_roof_straight_up_and_one_split_distance_either_side()
    {
        using var arena = new BlobArena();
        var hero = arena.hero();
        // Starts away from x = 0, so aims measured from the world's centre instead of from the
        // blob would show.
        var blob = arena.launch("Enemy_BouncingBlob_multiSplit_diagonalChilds", 2, new Vector3(100, 500, 34));
        arena.world.step();
        var x = blob.entity.position.X;

        BlobArena.hit(blob, arena.shot(1000, hero));

        // Sorted offsets from the parent, so the order in which the children spawn does not
        // matter.
        var aims = arena.liveBlobs.Select(c => c.aimRoofPos.X - x).Order().ToList();
        Assert.All(arena.liveBlobs, c => Assert.True(c.isAimingForRoofPos));
        Assert.Equal(3, aims.Count);
        Assert.Equal(-blob.splitDistance, aims[0], 1);
        Assert.Equal(0, aims[1], 1);
        Assert.Equal(blob.splitDistance, aims[2], 1);
    }
}

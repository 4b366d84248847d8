/*
 * Checks how a blob lives from launch to pool: its bounce heights, its split into smaller stages,
 * reuse, freezing, leaving the stage, smashing platforms and settling into its idle clip. Each
 * test has its own BlobArena and moves time on with step or runSeconds. Most blobs are launched
 * directly, but the wave test lets level XML send them through a portal. Splits and coin drops are
 * checked right after callEnemyDestruction, with no step between, so they must happen inside that
 * call.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Enemies;

public class BlobTests
{
    /// <summary>Highest points of each arc between ground contacts, over some seconds.</summary>
    static List<float> apexes(BlobArena arena, Enemy_BouncingBlob_Base blob, float seconds)
    {
        var tops = new List<float>();
        var best = float.MinValue;
        // Set while the blob climbs and cleared once a top is stored, so each arc gives one entry
        // and the rest of the fall adds none.
        var rising = false;
        var lastY = blob.entity.position.Y;
        for (var t = 0f; t < seconds; t += 1 / 60f)
        {
            arena.world.step();
            var y = blob.entity.position.Y;
            // Equal heights match neither branch, so a flat top leaves rising set until the blob
            // really drops.
            if (y > lastY)
                rising = true;
            else if (rising && y < lastY)
            {
                // The sample before the first drop is the top: heights 100, 110, 105 store 110.
                tops.Add(lastY);
                rising = false;
            }
            best = MathF.Max(best, y);
            lastY = y;
        }
        return tops;
    }

    [Theory]
    [InlineData(1, 33)]
    [InlineData(2, 52)]
    [InlineData(3, 80)]
    [InlineData(4, 100)]
    public void every_stage_bounces_in_arcs_that_clear_the_heros_head_and_stay_under_the_roof(int stage, float radius)
    {
        using var arena = new BlobArena();
        var blob = arena.launch("Enemy_BouncingBlob", stage, new Vector3(-600, 400, 34));
        Assert.Equal(radius, blob.sphereCollider!.radius);

        var tops = apexes(arena, blob, 8);

        // The launch arc first, then at least three bounces.
        Assert.True(tops.Count >= 4, $"only {tops.Count} arcs");
        // The first arc comes from the launch height and push, not from a bounce, so it is left
        // out.
        foreach (var top in tops.Skip(1))
        {
            // Positions are centres, so the radius gives the underside and the upper edge. At
            // radius 33 a top must lie between 483 and 1033. At radius 100 the roof is the tighter
            // limit, and the top must lie from 550 to just under 980.
            var bottom = top - radius;
            Assert.InRange(bottom, 450, 1000);
            Assert.True(top + radius < BlobArena.roofY, $"stage {stage} reaches the roof at {top}");
        }
        // A wall turns the blob back within a physics step of the contact.
        Assert.InRange(blob.entity.position.X, -1200 + radius - 20, 1200 - radius + 20);
    }

    [Fact]
    public void a_stage_three_blob_dies_into_two_stage_twos_fanned_apart_and_returns_to_its_pool_with_its_drops()
    {
        using var arena = new BlobArena();
        var parent = arena.launch("Enemy_BouncingBlob", 3, new Vector3(0, 500, 34));
        arena.world.runSeconds(0.3f);

        parent.callEnemyDestruction(false, true, null);

        // The parent is switched off within the call, and its two children are already live.
        Assert.False(parent.entity.activeSelf);
        var children = arena.liveBlobs;
        Assert.Equal(2, children.Count);
        Assert.All(children, c => Assert.Equal(2, c.currentStage));
        Assert.All(children, c => Assert.True(c.hasBeenSplitted && c.hasBounced));
        // Sorted, so only one child to each side is required and not which of them comes first.
        Assert.Equal([-1f, 1f], children.Select(c => c.xDir).Order());
        Assert.Equal(3, arena.coins);

        foreach (var child in children)
            child.callEnemyDestruction(false, true, null);
        // Two stage twos split into two each, which makes four stage ones.
        Assert.Equal(4, arena.liveBlobs.Count);
        Assert.All(arena.liveBlobs, c => Assert.Equal(1, c.currentStage));

        // The list is built once, before the loop starts, so blobs leaving the pool's live copies
        // do not upset it.
        foreach (var small in arena.liveBlobs)
            small.callEnemyDestruction(false, true, null);
        Assert.Empty(arena.liveBlobs);
        // One coin per stage for each death: 3 for the first blob, 2 for each of two, 1 for each
        // of four, 11 in all.
        Assert.Equal(3 + 2 * 2 + 4 * 1, arena.coins);
    }

    [Fact]
    public void a_second_death_in_the_same_life_changes_nothing_and_a_reused_blob_lives_again()
    {
        using var arena = new BlobArena();
        var blob = arena.launch("Enemy_BouncingBlob", 2, new Vector3(0, 500, 34));
        arena.world.step();

        blob.callEnemyDestruction(false, true, null);
        // Repeats the death by both entry points. Had either taken effect, there would be more
        // than two halves or two coins.
        blob.callEnemyDestruction(false, true, null);
        blob.destroyEnemy();

        Assert.Equal(2, arena.liveBlobs.Count);
        Assert.Equal(2, arena.coins);

        var again = arena.launch("Enemy_BouncingBlob", 2, new Vector3(0, 500, 34));
        // The pool hands back the very object that died, so the checks below concern a reused blob
        // and not a new one.
        Assert.Same(blob, again);
        Assert.False(again.isDead);
        Assert.True(again.colliderObj!.activeSelf);
        again.callEnemyDestruction(false, false, null);
        // The two halves of the first life are still flying, and the second life adds two more.
        Assert.Equal(4, arena.liveBlobs.Count);
    }

    [Fact]
    public void a_blob_reused_from_the_pool_carries_nothing_of_its_last_life()
    {
        using var arena = new BlobArena();
        var blob = arena.launch("Enemy_BouncingBlob", 1, new Vector3(0, 500, 34));
        // Each of these flags is set to the opposite of what a fresh blob must have, so a missed
        // reset shows below.
        blob.railGunCanHit = false;
        blob.isAimingForRoofPos = true;
        blob.hasBeenSplitted = true;
        blob.hasBounced = true;
        blob.callEnemyDestruction(false, false, null);

        // Spawned straight from the pool without launch, so initialize does not run and the reset
        // must come from the spawn itself.
        var again = arena.world.pools[Pools.enemies].spawn("Enemy_BouncingBlob", new Vector3(0, 500, 34))!;
        var reused = again.get<Enemy_BouncingBlob_Base>()!;

        Assert.Same(blob, reused);
        Assert.True(reused.railGunCanHit);
        Assert.False(reused.isAimingForRoofPos);
        Assert.False(reused.hasBeenSplitted);
        Assert.False(reused.hasBounced);
    }

    [Fact]
    public void a_blob_put_in_its_dead_state_stops_taking_shots()
    {
        using var arena = new BlobArena();
        var blob = arena.launch("Enemy_BouncingBlob", 3, new Vector3(0, 300, 34));
        arena.world.step();
        Assert.True(blob.colliderObj!.activeSelf);
        // Only the state is changed, without a death call, so the state itself must switch the
        // collider object off.
        blob.fsmManagerScript!.changeState<State_Blob_isDead>();
        arena.world.step();
        Assert.False(blob.colliderObj.activeSelf);
    }

    [Fact]
    public void a_frozen_blob_hangs_at_half_health_and_thaws_into_a_low_hop_with_its_health_back()
    {
        using var arena = new BlobArena();
        var blob = arena.launch("Enemy_BouncingBlob", 3, new Vector3(0, 300, 34));
        arena.world.runSeconds(2);
        // Read before the freeze, as the reference for both the halving and the recovery.
        var full = blob.currentEnergyLevel;

        arena.level.freezeIsOn = true;
        arena.world.runSeconds(0.6f);
        Assert.IsType<State_Blob_isFrozen>(blob.fsmManagerScript!.currentState);
        Assert.Equal(full / 2, blob.currentEnergyLevel);
        Assert.True(blob.freezeAnimator!.entity.activeSelf);
        Assert.False(blob.animator!.entity.activeSelf);
        // Position is compared exactly after a further second, so even a slow drift while frozen
        // would fail.
        var held = blob.entity.position;
        arena.world.runSeconds(1);
        Assert.Equal(held, blob.entity.position);

        // Damage while frozen is forgotten on thawing. Merely doubling the energy again would end
        // 2 short of full.
        blob.currentEnergyLevel -= 1;
        arena.level.freezeIsOn = false;
        arena.world.runSeconds(0.1f);

        Assert.Equal(full, blob.currentEnergyLevel);
        Assert.IsType<State_Blob_isBouncing>(blob.fsmManagerScript.currentState);
        Assert.True(blob.animator.entity.activeSelf);
        Assert.False(blob.freezeAnimator.entity.activeSelf);
        Assert.NotEqual(held, blob.entity.position);
    }

    /// <summary>
    /// One order for a single fire blob: the least and greatest spawn counts are both 1 and it is
    /// not repeated, so one wave gives exactly one blob.
    /// </summary>
    static string order(int stage) =>
        $"""<order portalName="portalA" spawnMinMax="1,1" distBetweenEnemies="0" repeatWave="1" repeatWaveAfterDist="0" enemyType="Enemy_BouncingBlob_leftRight_Fire" stageSize="{stage}" weaponType="none" spawnDir="1"/>""";

    static string timed(int at, string orders) =>
        $"""<timedWave startWaveAfter="{at}" waveText="" waveTextTime="0">{orders}</timedWave>""";

    [Fact]
    public void the_last_blob_leaving_the_stage_returns_its_loop_and_does_not_count_itself_so_the_next_wave_comes_early()
    {
        // The second wave is due at 100 and the test runs for about 3 seconds, so only an early
        // call can start it.
        using var arena = new BlobArena($"<level>{timed(0, order(2))}{timed(100, order(2))}</level>");
        arena.world.runSeconds(3);
        var blob = Assert.Single(arena.liveBlobs);
        Assert.NotNull(blob.currentBounceIdleSound.source);
        // Counted while the blob's idle loop is playing, so that one fewer afterwards means its
        // source went back to the pool.
        var loops = arena.liveSoundsSFX;
        Assert.Equal(1, arena.run.waves.currentTimedWaveIndex);

        blob.isInsidePortal = false;
        // The stage trigger reaches from -1500 to 1500 in x, so 5000 is well outside it. One step
        // is enough for the blob to be retired.
        blob.entity.position = new Vector3(5000, 500, 34);
        arena.world.step();

        Assert.False(blob.entity.activeSelf);
        Assert.Equal(loops - 1, arena.liveSoundsSFX);
        Assert.Equal(2, arena.run.waves.currentTimedWaveIndex);
    }

    [Theory]
    [InlineData(Enemy_BouncingBlob_Base.bounceModes.normal, true)]
    [InlineData(Enemy_BouncingBlob_Base.bounceModes.upDown, false)]
    public void a_smashing_blob_falls_through_a_floating_platform_breaking_it_only_in_normal_mode(
        Enemy_BouncingBlob_Base.bounceModes mode,
        bool breaks
    )
    {
        using var arena = new BlobArena();
        var slab = arena.world.add(PlatformTemplates.floating(new Vector3(0, 400, 36), false));
        // Launched straight up over the slab's centre, so it comes down onto the platform and not
        // past its edge.
        var blob = arena.launch("Enemy_BouncingBlob", 1, new Vector3(0, 600, 34), Vector3.UnitY);
        blob.canSmashThroughPlatform = true;
        blob.currentBounceMode = mode;
        var below = false;
        for (var t = 0f; t < 4 && !below; t += 1 / 60f)
        {
            arena.world.step();
            // 300 is 100 under the slab's centre, so the blob has gone through it. The time limit
            // ends the loop if it comes to rest on top.
            below = blob.entity.position.Y < 300;
        }

        Assert.True(below, "the blob rests on the platform");
        // A broken slab has its collider switched off. In upDown mode the blob passes and the
        // collider stays on.
        Assert.Equal(breaks, !slab.get<Collider>()!.enabled);
    }

    [Fact]
    public void asked_to_settle_a_blob_goes_idle_once_its_clip_ends_and_the_hook_clears_itself()
    {
        using var arena = new BlobArena();
        var blob = arena.launch("Enemy_BouncingBlob", 2, new Vector3(0, 600, 34));
        var animator = blob.animator!;
        // Gives the animator a clip other than idle to finish, so the change to idle has something
        // to wait for.
        animator.play("Attack");

        blob.resetAnimToIdle();
        Assert.NotNull(animator.completed);
        // Waits at most 240 steps, so a clip that never hands over fails the check below instead
        // of hanging the test.
        for (var i = 0; i < 240 && animator.clipName != "Acid_Idle"; i++)
            arena.world.step();

        Assert.Equal("Acid_Idle", animator.clipName);
        // A hook left in place would fire again at the end of later clips.
        Assert.Null(animator.completed);
    }
}

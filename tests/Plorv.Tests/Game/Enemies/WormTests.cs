/*
 * Follows a worm from its floor portal onto the walking spline, and from there into dropping, ice,
 * death and reuse. Most tests build the scene with arenaWithSpline, spawn the worm with crawlOut
 * and let 1.2 seconds pass, by which time it is walking. They then switch the level's freeze, send
 * shots or call a method of the worm, and read its state, energy and pool copies. The scene has to
 * exist before the worm does, as initialize is given the portal and both spawn points.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Enemies;

public class WormTests
{
    /// <summary>The arena with its walking spline along the floor and a floor portal with its two spawn points.</summary>
    internal static (BlobArena arena, Entity portal, Entity left, Entity right) arenaWithSpline()
    {
        var arena = new BlobArena();
        var path = arena.world.add(
            new Entity("spline", new Spline(new Vector3(-1100, 0, 0), new Vector3(0, 0, 0), new Vector3(1100, 0, 0)))
            {
                // The curve is not among the arguments of the worm's initialize, so keep this tag
                // with the spline.
                tag = "splineCurveSpider",
                localPosition = new Vector3(0, 0, 36),
            }
        );
        path.add(new SplineExtension());
        var portal = arena.world.add(new Entity("floorPortal") { localPosition = new Vector3(0, -60, 36) });
        var left = arena.world.add(new Entity("left") { localPosition = new Vector3(-250, 0, 36) });
        var right = arena.world.add(new Entity("right") { localPosition = new Vector3(250, 0, 36) });
        // One step with the curve and portal in place, before any worm is spawned.
        arena.world.step();
        return (arena, portal, left, right);
    }

    /// <summary>
    /// Spawns the worm 50 above the portal, then initialize places it at one of the two spawn
    /// points. With a wait of 0 it sets off at once; with a longer one its state machine stays
    /// switched off at first.
    /// </summary>
    internal static EnemyMain_Settings_Worm crawlOut(
        BlobArena arena,
        Entity portal,
        Entity left,
        Entity right,
        float wait = 0
    )
    {
        var e = arena
            .world.pools[Pools.enemies]
            .spawn("Enemy_Worm", portal.position + new Vector3(0, 50, 0), Rotations.euler(0, 90, 0))!;
        var worm = e.get<EnemyMain_Settings_Worm>()!;
        worm.initialize(null, portal, left, right, wait, 1);
        return worm;
    }

    [Fact]
    public void dropped_a_worm_is_dead_to_shots_and_tumbles_down_ever_faster()
    {
        var (arena, portal, left, right) = arenaWithSpline();
        // A deconstructed tuple cannot be declared with using, so this second name is what
        // disposes the arena at the end of the test.
        using var _ = arena;
        var worm = crawlOut(arena, portal, left, right);
        arena.world.runSeconds(1.2f);
        Assert.IsType<State_worm_isWalking>(worm.fsmManagerScript!.currentState);

        var upright = worm.entity.localRotation;
        worm.fsmManagerScript.changeState<State_worm_isDropping>();
        Assert.True(worm.isDead && worm.isInvincible);
        Assert.False(worm.colliderObj!.activeSelf);
        // Four heights, a quarter of a second apart, give three falls to compare.
        var heights = new List<float> { worm.entity.position.Y };
        for (var i = 0; i < 3; i++)
        {
            arena.world.runSeconds(0.25f);
            heights.Add(worm.entity.position.Y);
        }
        // Pairs each height with the next one; the difference is positive while the worm goes
        // down.
        var falls = heights.Zip(heights.Skip(1), (a, b) => a - b).ToArray();
        Assert.All(falls, f => Assert.True(f > 0, $"it rose {-f}"));
        // Equal falls would mean a steady speed; growing ones show that it accelerates.
        Assert.True(falls[2] > falls[1] && falls[1] > falls[0], string.Join(", ", falls));
        Assert.NotEqual(upright, worm.entity.localRotation);
        Assert.Empty(arena.run.log.warnings);
    }

    [Fact]
    public void a_worm_crawls_out_at_a_spawn_point_walks_its_spline_and_spits_at_intervals()
    {
        var (arena, portal, left, right) = arenaWithSpline();
        using var _ = arena;
        var worm = crawlOut(arena, portal, left, right);
        // Either spawn point may be chosen, at -250 or 250, so only the distance from the middle
        // is checked. No step has run yet, so initialize itself put the worm there.
        Assert.InRange(MathF.Abs(worm.entity.position.X), 249, 251);

        arena.world.runSeconds(1.2f);
        Assert.IsType<State_worm_isWalking>(worm.fsmManagerScript!.currentState);
        var x = worm.entity.position.X;
        arena.world.runSeconds(0.8f);
        Assert.NotEqual(x, worm.entity.position.X);
        // The spline lies at height 0, and the walking worm has to stay on it.
        Assert.InRange(worm.entity.position.Y, -1, 1);

        var spat = false;
        // Waits at most 240 steps, 4 seconds, because the moment of the spit is not fixed here.
        for (var i = 0; i < 240 && !spat; i++)
        {
            arena.world.step();
            spat = arena.world.pools[Pools.enemies].spawnedCopies.Any(e => e.name == "Enemy_Worm_Projectile");
        }
        Assert.True(spat, "the worm never spat");
    }

    [Fact]
    public void a_frozen_worm_stays_frozen_past_its_walk_timer_and_keeps_half_not_a_quarter_of_its_health()
    {
        var (arena, portal, left, right) = arenaWithSpline();
        using var _ = arena;
        var worm = crawlOut(arena, portal, left, right);
        arena.world.runSeconds(1.2f);
        Assert.IsType<State_worm_isWalking>(worm.fsmManagerScript!.currentState);

        arena.level.freezeIsOn = true;
        // Long enough for the walk's own timer to run out, which must not pull the worm out of the
        // ice.
        arena.world.runSeconds(3);

        Assert.IsType<State_worm_isFrozen>(worm.fsmManagerScript.currentState);
        // A second halving during those three seconds would leave a quarter.
        Assert.Equal(worm.energyLevel / 2, worm.currentEnergyLevel);
        arena.level.freezeIsOn = false;
        arena.world.step();
        Assert.Equal(worm.energyLevel, worm.currentEnergyLevel);
    }

    [Fact]
    public void a_worm_killed_in_ice_leaves_at_once_counted_once_and_a_reused_one_waits_with_its_machine_off()
    {
        var (arena, portal, left, right) = arenaWithSpline();
        using var _ = arena;
        var hero = arena.hero(x: 1000);
        var worm = crawlOut(arena, portal, left, right);
        arena.world.runSeconds(1.2f);
        arena.level.freezeIsOn = true;
        arena.world.runSeconds(0.1f);

        // The first shot carries exactly the energy that is left and kills; the second hits a worm
        // already dead and must not count as another kill.
        BlobArena.hit(worm, arena.shot(worm.currentEnergyLevel, hero));
        BlobArena.hit(worm, arena.shot(100, hero));

        // No step has run since the shots, so the worm left the scene within the hit itself.
        Assert.False(worm.entity.activeSelf);
        Assert.Equal(1, hero.enemiesKilled);
        arena.level.freezeIsOn = false;

        // The pool hands back the same worm, so whatever its first life changed must have been
        // undone: the dead mark, the collider and the machine. The wait of 2 is what keeps the
        // machine off here.
        var again = crawlOut(arena, portal, left, right, wait: 2);
        Assert.Same(worm, again);
        Assert.False(again.isDead);
        Assert.False(again.fsmManagerScript!.entity.activeSelf);
        Assert.True(again.colliderObj!.activeSelf);
        Assert.Single(arena.level.getAllVincibleEnemies(true, null));
    }

    [Fact]
    public void a_rail_beam_is_judged_by_the_weapon_of_the_hero_whose_shot_touches_now()
    {
        var (arena, portal, left, right) = arenaWithSpline();
        using var _ = arena;
        var gunner = arena.hero(x: 1000);
        var railer = arena.hero(x: -1000);
        railer.currentWeaponType = ZovadController.weaponTypes.railGun;
        var worm = crawlOut(arena, portal, left, right);
        arena.world.runSeconds(1.2f);
        // Cleared by hand, so that being in the portal cannot explain why the first shot does
        // nothing.
        worm.isInsidePortal = false;
        var full = worm.currentEnergyLevel;

        // Both shots carry a damage of 1 and hit the same worm, so only the hero behind them
        // decides the result: the first takes nothing, the second takes 1.
        worm.bounceOffBullet(arena.shot(1, gunner));
        Assert.Equal(full, worm.currentEnergyLevel);
        worm.bounceOffBullet(arena.shot(1, railer));
        Assert.Equal(full - 1, worm.currentEnergyLevel);

        // The rail-gun hero's protective bubble carries a damage, for blobs; the worm takes none of it.
        var bubble = arena.world.add(
            new Entity(
                "bubble",
                new BulletBehaviour { damagePower = 5 },
                new ProtectiveBubbleBehaviour { inputZovadCtrlScript = railer }
            )
            {
                tag = "protectiveBubble",
            }
        );
        worm.bounceOffBullet(bubble.add(new SphereCollider { radius = 50, isTrigger = true }));
        Assert.Equal(full - 1, worm.currentEnergyLevel);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void when_time_is_up_a_worm_dies_with_its_coins_and_no_score_in_chunks_or_in_ice(bool frozen)
    {
        var (arena, portal, left, right) = arenaWithSpline();
        using var _ = arena;
        var hero = arena.hero(x: 1000);
        var worm = crawlOut(arena, portal, left, right);
        arena.world.runSeconds(1.2f);
        arena.level.freezeIsOn = frozen;
        arena.world.runSeconds(0.1f);
        var score = hero.currentLevelScore;
        var effects = arena.world.pools[Pools.effects];
        string[] names() => [.. effects.spawnedCopies.Select(e => e.name)];
        var before = names();

        // Called twice on purpose: the coins below must still add up to a single payment.
        worm.callOutOfTimeDestruction();
        worm.callOutOfTimeDestruction();

        Assert.True(worm.isDead);
        Assert.IsType<State_worm_isDead>(worm.fsmManagerScript!.currentState);
        Assert.Equal(worm.numberOfCoins, arena.coins);
        Assert.Equal(score, hero.currentLevelScore);
        // Compares by name, so an effect counts as new only if none of that name was out before
        // the call.
        var added = names().Except(before).ToArray();
        // In ice the worm leaves a hit effect and ice chunks, outside it the meat effect.
        // Intersect drops other effects that happen to appear, and sorting both sides makes their
        // order irrelevant.
        if (frozen)
            Assert.Equal(
                new[] { worm.unFreezeHitTrans!.name, worm.unFreezeChunkTrans!.name }.Order(),
                added.Intersect([worm.unFreezeHitTrans.name, worm.unFreezeChunkTrans.name]).Order()
            );
        else
            Assert.Contains(worm.meatCreatorTemplate!.name, added);
        arena.level.freezeIsOn = false;
    }

    [Fact]
    public void a_walking_worm_s_footstep_event_makes_no_sound()
    {
        var (arena, portal, left, right) = arenaWithSpline();
        using var _ = arena;
        var worm = crawlOut(arena, portal, left, right);
        arena.world.runSeconds(0.5f);
        var sounds = arena.liveSoundsSFX;

        // Called directly with the running clip, so the count before and after differs only by
        // what the handler does.
        worm.callFootstepSound(worm.animator!, worm.animator!.currentClip!, 3);

        Assert.Equal(sounds, arena.liveSoundsSFX);
    }
}

/*
 * Follows a laser spitter from its portal through wind-up, beam and patrol, and through its death,
 * freeze, delayed entry and animations. release takes a copy from the enemy pool and sends it left
 * from x 1150; tests then run fixed times or use runUntilBeam to reach the beam. An active
 * gunObject is the sign that the beam is out. Since copies are pooled, one test releases a second
 * spitter to see that the dead one returns with its state reset.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Enemies.LaserSpitter;

public class LaserSpitterTests
{
    /// <summary>A spitter out of a portal in the right wall, facing into the arena.</summary>
    static EnemyMain_Settings_LaserSpitter release(BlobArena arena)
    {
        // Movement and settings sit on the same entity: the first has to be initialized to start
        // the flight, the second is what tests read.
        var e = arena.world.pools[Pools.enemies].spawn(LaserSpitterTemplate.name, new Vector3(1150, 400, 34))!;
        e.get<EnemyMain_Move_LaserSpitter>()!.initialize(-Vector3.UnitX, new Vector3(1150, 400, 34), null, 1, -1);
        return e.get<EnemyMain_Settings_LaserSpitter>()!;
    }

    static FSM_StateManager machine(EnemyMain_Settings_LaserSpitter s) => s.fsmManagerScript!;

    static int count(BlobArena arena, string pool, string name) =>
        arena.world.pools[pool].spawnedCopies.Count(e => e.name == name);

    /// <summary>Runs until the spitter's beam is out, or fails after some seconds.</summary>
    static void runUntilBeam(BlobArena arena, EnemyMain_Settings_LaserSpitter s, float seconds = 4)
    {
        // Takes no step if the beam is already out; otherwise it allows about 240 frames by
        // default.
        for (var t = 0f; t < seconds && s.gunObject!.activeSelf == false; t += 1 / 60f)
            arena.world.step();
        Assert.True(s.gunObject!.activeSelf);
    }

    [Fact]
    public void it_flies_out_to_its_patrol_height_winds_up_and_beams_scorching_the_floor_then_patrols()
    {
        using var arena = new BlobArena();
        var s = release(arena);
        arena.world.runSeconds(0.3f);
        Assert.True(machine(s).isIn<State_LaserSpitter_moveInFromPortal>());
        Assert.True(s.currentFlyingSFX.isValid);

        // 1.8 seconds after release in all; by then it must have come at least 500 in from its
        // portal at 1150.
        arena.world.runSeconds(1.5f);
        Assert.True(machine(s).isIn<State_LaserSpitter_AttackZovad>());
        Assert.InRange(s.entity.position.Y, 650, 850);
        Assert.True(s.entity.position.X <= 650);
        Assert.False(s.isInsidePortal);
        // The wind-up shows before the beam: no marks yet.
        Assert.False(s.gunObject!.activeSelf);
        Assert.Equal(0, count(arena, Pools.effects, "laserSpitter_fireMark"));

        runUntilBeam(arena, s);
        arena.world.runSeconds(0.5f);
        Assert.True(s.currentLaserIdleSFX.isValid);
        // Half a second of beam leaves two to four marks of each kind, so they come at intervals
        // and not on every frame.
        Assert.InRange(count(arena, Pools.effects, "laserSpitter_fireMark"), 2, 4);
        Assert.InRange(count(arena, Pools.effects, "laserSpitter_burnMark"), 2, 4);
        // The beam reaches down from the lens to the floor top at 0.
        Assert.Equal(0, s.laserMask!.position.Y, 0);
        // The collider's y scale times the unit length is the beam's length in the world.
        var beamLength = s.laserColliderObj!.localScale.Y * EnemyMain_Settings_LaserSpitter.beamUnitLength;
        // With the floor at 0, the height of the beam's origin must equal its length: an origin at
        // 700 needs a beam of 700 to just touch the floor.
        Assert.Equal(s.laserColliderObj.position.Y, beamLength, 0);

        arena.world.runSeconds(3f);
        Assert.True(machine(s).isIn<State_LaserSpitter_FollowZovad>());
        Assert.False(s.gunObject.activeSelf);
        Assert.False(s.currentLaserIdleSFX.isValid);
        var x = s.entity.position.X;
        arena.world.runSeconds(0.5f);
        // The patrol keeps moving towards smaller x, the way it came in.
        Assert.True(s.entity.position.X < x);
    }

    [Fact]
    public void two_lethal_hits_in_one_step_burst_it_once_into_two_blobs_and_every_loop_ends()
    {
        using var arena = new BlobArena();
        var hero = arena.hero(x: -900);
        var s = release(arena);
        arena.world.runSeconds(1.8f);
        runUntilBeam(arena, s);

        BlobArena.hit(s, arena.shot(100, hero));
        // Struck again with no step in between, it must not burst twice: that would give four
        // blobs, two kills and twice the coins.
        BlobArena.hit(s, arena.shot(100, hero));
        Assert.Equal(2, arena.liveBlobs.Count);
        // Sorted first, so the order in which the blobs are created does not matter; one goes left
        // and the other right at equal speed.
        Assert.Equal([-1.44f, 1.44f], arena.liveBlobs.Select(b => b.xDir).Order());
        Assert.All(arena.liveBlobs, b => Assert.Equal(1, b.currentStage));
        Assert.Equal(1, hero.enemiesKilled);
        Assert.Equal(s.numberOfCoins, arena.coins);
        Assert.Equal(0, count(arena, Pools.enemies, LaserSpitterTemplate.name));
        // Both sound handles must be released at death, or a loop would play on without its
        // spitter.
        Assert.False(s.currentFlyingSFX.isValid);
        Assert.False(s.currentLaserIdleSFX.isValid);
        Assert.False(s.gunObject!.activeSelf);

        // Reused, it starts afresh.
        var again = release(arena);
        // Getting the same copy back is what gives the checks below their meaning.
        Assert.Same(s, again);
        Assert.False(again.isDead);
        Assert.Equal(again.energyLevel, again.currentEnergyLevel);
        Assert.True(again.colliderObj!.activeSelf);
    }

    [Fact]
    public void frozen_mid_flash_it_rests_untinted_at_half_health_and_thaws_from_a_beam_into_the_patrol()
    {
        using var arena = new BlobArena();
        var hero = arena.hero(x: -900);
        var s = release(arena);
        arena.world.runSeconds(1.8f);
        runUntilBeam(arena, s);

        // Two points hurt it without killing it and start the hit flash, so the freeze arrives
        // while the sprite is tinted.
        BlobArena.hit(s, arena.shot(2, hero));
        Assert.NotEqual(EnemyMain_Settings_Base.restTint, s.sprite!.color);
        arena.level.freezeIsOn = true;
        arena.world.step();
        Assert.True(machine(s).isIn<State_LaserSpitter_frozen>());
        Assert.Equal(EnemyMain_Settings_Base.restTint, s.sprite.color);
        // The ice halves what is left after the hit, and the thaw gives that half back: with a
        // full energy of 10 it would be 8 after the hit, 4 in the ice and 8 again.
        Assert.Equal((s.energyLevel - 2) / 2, s.currentEnergyLevel);
        Assert.False(s.gunObject!.activeSelf);
        Assert.True(s.freezeAnimator!.entity.activeSelf);
        var at = s.entity.position;
        arena.world.runSeconds(5f);
        Assert.Equal(at, s.entity.position);
        Assert.True(machine(s).isIn<State_LaserSpitter_frozen>());

        arena.level.freezeIsOn = false;
        arena.world.step();
        // Frozen out of its beam, it does not take the beam up again but goes on to the patrol,
        // and is still there a second later.
        Assert.True(machine(s).isIn<State_LaserSpitter_FollowZovad>());
        Assert.Equal(s.energyLevel - 2, s.currentEnergyLevel);
        Assert.False(s.freezeAnimator.entity.activeSelf);
        arena.world.runSeconds(1f);
        Assert.True(machine(s).isIn<State_LaserSpitter_FollowZovad>());
    }

    [Fact]
    public void the_held_back_move_in_waits_half_a_second_for_each_place_in_the_portal_order()
    {
        using var arena = new BlobArena();
        var s = release(arena);
        var start = s.entity.getInChildren<State_LaserSpitter_Start>(includeInactive: true)!;
        // Third place means 3 × 0.5 = 1.5 seconds of waiting, so it is still held at 1.4 and on
        // its way at 1.6.
        s.creationCounter = 3;
        // Held in the ice, which the move-in then takes it out of.
        arena.level.freezeIsOn = true;
        for (var t = 0f; t < 6 && !machine(s).isIn<State_LaserSpitter_frozen>(); t += 1 / 60f)
            arena.world.step();
        Assert.True(machine(s).isIn<State_LaserSpitter_frozen>());
        // Started by hand while the freeze is still on; the wait runs on regardless and ends the
        // frozen state.
        start.startRoutine(start.moveInFromPortalAfter());
        arena.world.runSeconds(1.4f);
        Assert.False(machine(s).isIn<State_LaserSpitter_moveInFromPortal>());
        arena.world.runSeconds(0.2f);
        Assert.True(machine(s).isIn<State_LaserSpitter_moveInFromPortal>());
    }

    [Fact]
    public void its_shot_flag_lasts_a_moment_its_aim_holds_and_it_turns_to_the_hero_plainly()
    {
        using var arena = new BlobArena();
        var spitter = release(arena);
        var hero = arena.hero(x: 0);
        // Set by hand, since lookAtZovad below needs to know whom to face.
        spitter.zovadObj = hero.entity;
        var animator = spitter.animator!;

        // Aiming plays the upper body's aim, and asking again while it aims or shoots leaves the clip be.
        spitter.playAimAnim();
        Assert.Equal("UpperBody_Aim_Idle", animator.clipName);
        arena.world.runSeconds(0.3f);
        var time = animator.time;
        spitter.playAimAnim();
        // No step lies between the two readings, so a restarted clip would show as a time set back
        // to its beginning.
        Assert.Equal(time, animator.time);
        SpriteHelper.playClip(animator, "UpperBody_Shoot");
        spitter.playAimAnim();
        Assert.Equal("UpperBody_Shoot", animator.clipName);
        Assert.Empty(arena.run.log.warnings);

        // The flag is still up after 0.1 seconds and down after 0.2, without the test clearing it.
        spitter.playShootAnim();
        Assert.Equal("Attack_Anticipate", animator.clipName);
        Assert.True(spitter.isShooting);
        arena.world.runSeconds(0.1f);
        Assert.True(spitter.isShooting);
        arena.world.runSeconds(0.1f);
        Assert.False(spitter.isShooting);

        // Here x is how far the sprite stands to the right of the hero: -300 puts the hero on its
        // right and gives 1, 300 puts him on its left and gives -1, and level with him it also
        // takes -1.
        foreach (var (x, facing) in new[] { (-300f, 1f), (300f, -1f), (0f, -1f) })
        {
            // An uneven scale beforehand shows that turning writes plain ones with a sign and does
            // not just flip what was there.
            spitter.sprite!.scale = new Vector3(2.5f, 2, 1);
            hero.entity.position = new Vector3(spitter.spritePosition.X - x, 15, 31);
            spitter.lookAtZovad();
            Assert.Equal(new Vector3(facing, 1, 1), spitter.sprite.scale);
        }
    }
}

/*
 * Plays each hazard in a small rig and checks its timing by sampling just before and just after
 * the moments when something should change. The stomper and the obstacles wait for the countdown,
 * which the tests open by hand, while the acid and the hammer run from the start. The volcano and
 * the fireball come from pools, so those tests also follow them back there, and the fireball's
 * check that a reused copy is whole again. The last class releases the volcano through a level
 * portal instead of spawning it directly.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Level.Machinery;

/// <summary>The hazards' timing: the acid's cycle, the stomper's drop and climb, the volcano's burst, the obstacle
/// sequence and the hammer's impact.</summary>
public class HazardTests
{
    [Fact]
    public void acid_pours_on_its_cycle_from_the_scenes_start_warning_first()
    {
        var root = HazardTemplates.acidWall(new Vector3(0, 0, Machines.depth));
        using var rig = MachineRig.with(root);
        var acid = root.get<AcidWallBehaviour>()!;
        (bool warn, bool pour, bool splash) look() =>
            (acid.allAnticipations[0].activeSelf, acid.allAcidWalls[0].activeSelf, acid.allIdleSplash[0].activeSelf);

        // The samples fall at 4.9, 5.1, 6.6, 9.6 and 14.6 seconds: idle, warning, pouring, idle,
        // and the warning of the next round. The warning must be gone once the acid pours.
        rig.seconds(4.9f);
        Assert.Equal((false, false, false), look());
        rig.seconds(0.2f);
        Assert.Equal((true, false, false), look());
        rig.seconds(1.5f);
        Assert.Equal((false, true, true), look());
        // The pouring acid carries the fire tag, by which others can tell what touched them.
        Assert.Equal("fire", acid.allAcidWalls[0].tag);
        rig.seconds(3);
        Assert.Equal((false, false, false), look());
        rig.seconds(5);
        Assert.Equal((true, false, false), look());
    }

    [Fact]
    public void a_stomper_waits_for_the_countdown_then_drops_shakes_rests_and_climbs_slowly_back()
    {
        var station = HazardTemplates.stomper(new Vector3(0, 0, Machines.depth));
        using var rig = MachineRig.with([.. MachineRig.levelFrame(), station]);
        var stomper = station.getInChildren<Stomper>()!;
        var block = stomper.entity;
        // The block hangs at its top height for as long as the countdown has not ended.
        rig.seconds(2);
        Assert.Equal(HazardTemplates.stomperTop, block.position.Y, 0.01f);

        MachineRig.openCountdown();
        // The fall runs at constant speed, so its length is height over speed; the extra 0.05
        // seconds covers the rounding to whole frames.
        var fallTime = HazardTemplates.stomperTop / stomper.fallSpeed;
        rig.seconds(fallTime + 0.05f);
        Assert.Equal(0, block.position.Y, 0.01f);
        Assert.True(MachineRig.shaking);
        Assert.Contains("platformDust", rig.world.pools[Pools.effects].spawnedCopies.Select(e => e.name));

        // This stops about 0.15 seconds short of the end of the rest, with the block still on the
        // ground.
        rig.seconds(stomper.groundWaitingTime - 0.2f);
        Assert.Equal(0, block.position.Y, 0.01f);
        // Of these 1.2 seconds about 0.15 finish the rest, which leaves about 1.05 of climbing.
        // The block should therefore be near one second's worth of riseSpeed.
        rig.seconds(1.2f);
        Assert.InRange(block.position.Y, stomper.riseSpeed * 0.8f, stomper.riseSpeed * 1.1f);
        // A whole climb's time on top of the second already climbed takes the block past the top
        // and into its next fall.
        rig.seconds(HazardTemplates.stomperTop / stomper.riseSpeed);
        Assert.True(block.position.Y < HazardTemplates.stomperTop, "it drops again as soon as it is up");
    }

    [Fact]
    public void a_stomper_without_a_shake_power_shakes_nothing()
    {
        var station = HazardTemplates.stomper(new Vector3(0, 0, Machines.depth));
        // A zero vector switches the shake off; the block itself still drops.
        station.getInChildren<Stomper>()!.shakePower = Vector3.Zero;
        using var rig = MachineRig.with([.. MachineRig.levelFrame(), station]);
        MachineRig.openCountdown();
        // The wait gives the block time to land, the moment at which the other stomper shakes the
        // camera.
        rig.seconds(1.2f);
        Assert.False(MachineRig.shaking);
    }

    [Fact]
    public void a_volcano_rises_out_of_the_floor_bursts_for_a_moment_arms_its_guns_and_goes_back_to_its_pool()
    {
        using var rig = MachineRig.with(MachineRig.levelFrame());
        var enemies = rig.world.pools[Pools.enemies];
        // Spawned 300 below the floor, the volcano is lifted by initialize to height 0 at once,
        // without waiting for a frame.
        var volcano = enemies.spawn(HazardTemplates.volcano, new Vector3(0, -300, Machines.depth))!;
        var burst = volcano.get<VolcanoExplosionBehaviour>()!;
        burst.initialize();
        Assert.Equal(0, volcano.position.Y, 0.01f);
        Assert.True(burst.colliderObj.activeSelf);
        Assert.True(MachineRig.shaking);

        // The guns are on after 0.1 seconds, the hit box is off again by 0.45, and by 1.65 the
        // volcano is back in its pool.
        rig.seconds(0.1f);
        Assert.All(burst.allBulletSpawners, g => Assert.True(g.entity.activeSelf));
        rig.seconds(0.35f);
        Assert.False(burst.colliderObj.activeSelf);
        Assert.NotEmpty(rig.world.findAllOfType<Enemy_BouncingBlob_Base>());

        rig.seconds(1.2f);
        Assert.False(enemies.isSpawned(volcano));
    }

    /// <summary>
    /// Spawns a fireball from the effects pool and returns its root, which the pool tracks,
    /// together with the ball, the child that moves and takes hits. The caller disposes the rig.
    /// </summary>
    static (MachineRig rig, Entity root, FireBallCollider ball) fireball()
    {
        var rig = MachineRig.with(MachineRig.levelFrame());
        var root = rig.world.pools[Pools.effects].spawn(HazardTemplates.fireball, new Vector3(0, 400, 0))!;
        return (rig, root, root.getInChildren<FireBallCollider>()!);
    }

    [Fact]
    public void two_shots_burst_a_fireball_and_taken_again_from_its_pool_it_is_whole()
    {
        var (rig, root, ball) = fireball();
        using var _ = rig;
        var body = ball.get<Body>()!;
        // Without gravity or speed the ball hangs still, so each shot placed at its position is
        // sure to touch it.
        body.useGravity = false;
        body.velocity = Vector3.Zero;
        rig.shot(ball.entity.position).localPosition = ball.entity.position;
        rig.world.step();
        // The ball starts with 2 hit points, so the first shot leaves 1 and the second bursts it.
        Assert.Equal(1, ball.hitPoints);
        rig.shot(ball.entity.position);
        rig.world.step();
        // The collider and the body's collision detection both go off at the burst, while the clip
        // still plays.
        Assert.False(ball.get<Collider>()!.enabled);
        Assert.False(body.detectCollisions);
        Assert.Equal(FireBallCollider.burstClip, ball.anim.clipName);
        Assert.False(ball.particles!.entity.activeSelf);

        // A shot into the bursting ball must not push the hit points below 0.
        rig.shot(ball.entity.position);
        rig.world.step();
        Assert.Equal(0, ball.hitPoints);
        rig.seconds(1);
        Assert.False(rig.world.pools[Pools.effects].isSpawned(root));

        var again = rig.world.pools[Pools.effects].spawn(HazardTemplates.fireball, new Vector3(500, 400, 0))!;
        var reused = again.getInChildren<FireBallCollider>()!;
        // The pool hands out the very same object, so everything the burst changed has to be
        // restored on spawn. That includes gravity, which this test itself had turned off.
        Assert.Same(ball, reused);
        Assert.Equal(2, reused.hitPoints);
        Assert.True(body.useGravity);
        Assert.True(body.detectCollisions);
        Assert.True(reused.get<Collider>()!.enabled);
        Assert.True(reused.particles!.entity.activeSelf);
        Assert.Equal(HazardArt.fireballFly, reused.anim.clipName);
    }

    [Fact]
    public void a_thrown_fireball_rises_and_the_lava_takes_it_back_when_it_falls_to_where_it_left()
    {
        var (rig, root, ball) = fireball();
        using var _ = rig;
        // Thrown from 400, the ball is above 500 after 0.3 seconds. Three seconds later it has
        // fallen to where it left and been returned.
        rig.seconds(0.3f);
        Assert.True(ball.entity.position.Y > 500);
        rig.seconds(3);
        Assert.False(rig.world.pools[Pools.effects].isSpawned(root));
    }

    [Fact]
    public void the_rail_guns_sparks_come_with_about_eight_hits_in_a_hundred()
    {
        var (rig, _, ball) = fireball();
        using var __ = rig;
        // The effect spawns its spark by name, so a bare template under that name is enough to
        // count it.
        rig.world.pools.registerTemplate(new Template("chainLightning_electricMuzzle", () => new Entity("spark")));
        var effects = rig.world.pools[Pools.effects];
        // With another weapon selected the call does nothing, and the one spawned effect is the
        // fireball itself.
        ball.doRailgunEffect();
        Assert.Equal(1, effects.spawnedCount);
        SettingsManager.Instance!.currentWeaponType = SettingsManager.weaponTypes.railGun;
        // At eight in a hundred, 2000 calls give about 160 sparks. The accepted range of 110 to
        // 210 is about four standard deviations either way, so chance rarely fails the test; the 1
        // subtracted is the fireball.
        for (var i = 0; i < 2000; i++)
            ball.doRailgunEffect();
        Assert.InRange(effects.spawnedCount - 1, 110, 210);
    }

    /// <summary>
    /// One clip simply goes on repeating, as the fourth a shows. With two, three plays of a are
    /// followed by three of b, and then the order returns to a.
    /// </summary>
    [Theory]
    [InlineData(1, "a a a a")]
    [InlineData(2, "a a a b b b a")]
    public void obstacles_repeat_each_clip_three_times_the_first_with_a_warning_then_move_on(int clips, string order)
    {
        var played = new List<string>();
        var warnedBefore = new List<bool>();
        ObstacleWallBehaviour? wall = null;
        // Builds a half-second clip whose event at time 0 notes its name and whether the warning
        // showed since the previous clip. It then clears the flag, so that one warning is not
        // counted for two clips.
        ObjectClip clip(string name) =>
            ObjectClip
                .make(name, 0.5f)
                .on(
                    0,
                    _ =>
                    {
                        played.Add(name);
                        warnedBefore.Add(wallWarned);
                        wallWarned = false;
                    }
                );
        var wallObject = new Entity("wall");
        var warning = wallObject.addChild("warning");
        // The warning starts hidden, so seeing it active means that the obstacle code turned it
        // on.
        warning.setActive(false);
        wall = wallObject.add(
            new ObstacleWallBehaviour
            {
                enemyCollider = wallObject.addChild("collider"),
                spriteDown = wallObject.addChild("down"),
                spriteUp = wallObject.addChild("up"),
                anticipationObj = warning,
            }
        );
        // The animation must not play by itself, or clips would be noted before the manager starts
        // them.
        var animation = new ObjectAnimation(clips == 1 ? [clip("a")] : [clip("a"), clip("b")])
        {
            playAutomatically = false,
        };
        var manager = new Entity(
            "obstacles",
            animation,
            new ObstacleManager
            {
                animCtrl = animation,
                obstacleOneWaitBetween = 0.2f,
                obstacleTwoWaitBetween = 0.2f,
                allWallObstacleScripts = [wall],
            },
            new WarningWatch { warning = warning }
        );
        using var rig = MachineRig.with([.. MachineRig.levelFrame(), manager, wallObject]);
        rig.seconds(2);
        Assert.Empty(played);
        MachineRig.openCountdown();
        // Twenty seconds cover more plays than are listed, so just the first ones are compared
        // with the expected order.
        rig.seconds(20);
        var expected = order.Split(' ');
        Assert.Equal(expected, played.Take(expected.Length));
        // Every play of a must have been announced by the warning, and no play of b.
        Assert.Equal(expected.Select(n => n == "a"), warnedBefore.Take(expected.Length));
    }

    /// <summary>
    /// Links the two observers: WarningWatch sets it on frames where the warning is active, and the
    /// clip's start event reads and clears it.
    /// </summary>
    static bool wallWarned;

    /// <summary>Notes that the wall's warning showed since the last clip began.</summary>
    sealed class WarningWatch : Component
    {
        public required Entity warning;

        /// <summary>
        /// Looks at the warning on each frame, since it may be hidden again by the time the clip
        /// begins.
        /// </summary>
        protected internal override void onFrame()
        {
            if (warning.activeSelf)
                wallWarned = true;
        }
    }

    [Fact]
    public void a_hammers_impact_lights_its_glow_and_sparks_which_fade_and_go()
    {
        var station = HazardTemplates.hammer(new Vector3(0, 0, Machines.depth), 0);
        using var rig = MachineRig.with([.. MachineRig.levelFrame(), station]);
        var hammer = station.getInChildren<HammerController>()!;
        // The hammer's own animation is stopped so that the test can call its event methods one by
        // one, without the clip calling them in between.
        hammer.get<ObjectAnimation>()!.stop();
        hammer.startShake();
        hammer.switchBottomToDownState();
        Assert.True(hammer.glowDiskBottom.entity.activeSelf);
        Assert.True(hammer.sparks!.entity.activeSelf);
        Assert.True(MachineRig.shaking);
        Assert.Equal(HammerController.footDown, hammer.bottomAnim!.clipName);

        hammer.startFadingDisk();
        // After one second the glow is at about half strength, which fits a fade of two seconds.
        // At 2.1 seconds it is gone, and the sparks are switched off with it.
        rig.seconds(1);
        Assert.InRange(hammer.glowDiskBottom.renderer!.color.a, 0.4f, 0.6f);
        rig.seconds(1.1f);
        Assert.Equal(0, hammer.glowDiskBottom.renderer!.color.a, 0.01f);
        Assert.False(hammer.sparks.entity.activeSelf);
        hammer.switchBottomToUpState();
        Assert.Equal(HammerController.footUp, hammer.bottomAnim.clipName);
    }

    [Fact]
    public void a_placed_hammer_slams_its_anvil_every_four_seconds()
    {
        var station = HazardTemplates.hammer(new Vector3(0, 0, Machines.depth), 0);
        using var rig = MachineRig.with([.. MachineRig.levelFrame(), station]);
        var head = station.findDeep("head")!;
        var landings = 0;
        var wasDown = false;
        // Eight seconds at sixty steps each, so a slam every four seconds gives two landings.
        for (var f = 0; f < 8 * 60; f++)
        {
            rig.world.step();
            var down = head.position.Y < 1;
            // A landing is counted on the frame when the head arrives below 1, not on the frames
            // it rests there.
            if (down && !wasDown)
                landings++;
            wasDown = down;
        }
        Assert.Equal(2, landings);
        // The head is tagged as a platform and hangs under a parent with hammer in its name, so
        // code that meets it can tell it from plain ground.
        Assert.Equal("platform", head.tag);
        Assert.Contains("hammer", head.parent!.name);
    }
}

/// <summary>The volcano as a floor portal releases it by name.</summary>
public class PortalVolcanoTests
{
    [Fact]
    public void a_portal_creating_the_volcano_by_name_raises_it_and_it_bursts()
    {
        using var run = new LevelFixture("<level/>", l => l.callExtraWaves = false, "floor:portalA");
        // The portal finds what it creates by template name, so the volcano has to be registered
        // first.
        run.world.pools.registerTemplate(HazardTemplates.volcano);
        var portal = run.portals["portalA"];
        // The start position is set by hand because createEnemy is called directly, without the
        // portal being initialized for a wave.
        portal.currentEnemyStartPos = portal.entity.position;
        portal.createEnemy(VolcanoExplosionBehaviour.templateName);
        var volcano = run.world.findAllOfType<VolcanoExplosionBehaviour>().Single();
        // The volcano ends 300 above its portal, the same lift that brings it from -300 to 0 when
        // it is spawned directly. Here the portal has started the burst, as the test does not call
        // initialize.
        Assert.Equal(portal.entity.position.Y + 300, volcano.entity.position.Y, 0.01f);
        Assert.True(volcano.colliderObj.activeSelf);
        Assert.Equal(VolcanoExplosionBehaviour.burstClip, volcano.burstAnim.clipName);
    }
}

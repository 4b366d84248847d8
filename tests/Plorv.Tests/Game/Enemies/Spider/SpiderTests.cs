/*
 * Plays the spider's life in the running laboratory scene, from coming out over a working
 * scientist to eating him, being shot, crushed, frozen or reused from its pool. Each test starts a
 * `HudRun`, gets the first spider through `firstSpider`, or through `reeling` when the scientist
 * must already hang on the tongue, then acts on it and steps the world. The state machines of
 * spider and scientist, the rope and the level are checked against each other, because a change in
 * one has to show in the others. Shots are handed straight to `bulletHit`, except for the lasting
 * beam, which has to touch the collider.
 */
using Plorv.Content;
using Plorv.Content.Sounds;
using Plorv.Game;
using Plorv.Tests.Game.Hud;

namespace Plorv.Tests.Game.Enemies.Spider;

/// <summary>The spider in its scene: the laboratory straight into play, a scientist at the terminal under the left roof
/// portal, whose first spider comes out right above him.</summary>
public class SpiderTests
{
    static HudRun start() => new(SpiderScene.name, intro: false);

    /// <summary>
    /// Spiders come out only once play is under way, so this waits up to three seconds of game time
    /// and fails the test if none appears.
    /// </summary>
    static EnemyMain_Settings_Spider firstSpider(HudRun run)
    {
        Assert.True(run.runUntil(() => run.world.findAllOfType<EnemyMain_Settings_Spider>().Any(), 3));
        return run.world.findAllOfType<EnemyMain_Settings_Spider>().First();
    }

    static Scientist_Base scientist(HudRun run) => run.world.findAllOfType<Scientist_Base>().Single();

    static bool isIn<T>(EnemyMain_Settings_Spider spider)
        where T : FSM_GameState => spider.fsmManagerScript!.currentState is T;

    /// <summary>
    /// The bullet carries its damage and the hero who fired it, and the returned collider is what
    /// `bulletHit` takes. It is created away from the spider, so it does nothing until a test
    /// passes it on or moves it.
    /// </summary>
    static Collider shot(HudRun run, float damage)
    {
        var e = run.world.add(
            new Entity("shot", new BulletBehaviour { damagePower = damage, zovadCtrlScript = run.hero })
        );
        e.tag = "bullet";
        return e.add(new SphereCollider { radius = 5, isTrigger = true });
    }

    /// <summary>Waits until the spider's tongue holds the scientist and the reeling has begun.</summary>
    static EnemyMain_Settings_Spider reeling(HudRun run)
    {
        var spider = firstSpider(run);
        Assert.True(run.runUntil(() => spider.tongueIsOut && spider.ropeScript is not null, 8));
        // The tongue being out with a rope is not yet reeling; one more frame gets it going, so
        // callers can measure from here.
        run.world.step();
        return spider;
    }

    /// <summary>How far the tip has been reeled: joints used up and the climb up the lowest. The drawn length also
    /// stretches as the rope swings.</summary>
    static float reeled(RopeCreator rope) =>
        (rope.allColl.Count - rope.segments) * rope.segLength + rope.vertOffsets[rope.lastJointIndex + 1];

    /// <summary>
    /// Counts the copies of a sound now out of the pool, so 0 means that it has stopped and been
    /// handed back.
    /// </summary>
    static int playing(HudRun run, SoundRecipe sound) =>
        run.world.pools[Pools.soundsSFX].spawnedCopies.Count(c => c.name == sound.name);

    [Fact]
    public void over_a_working_scientist_it_lowers_its_tongue_reels_him_up_at_half_speed_and_eats_him()
    {
        using var run = start();
        var spider = reeling(run);
        var held = scientist(run);
        var mover = spider.spiderMoveScript!;
        Assert.True(held.fsmManager!.isIn<State_Scientist_isGrabbedBySpider>());
        Assert.Same(spider.tongueScript!.tongueEnd, held.entity.parent);
        var scientistArt = ScientistClips.art.library();
        // Exactly one visible animator may use the scientist's art; a second would show him twice,
        // at his desk and on the tongue.
        Assert.Single(
            run.world.findAllOfType<SpriteAnimator>(),
            a => a.library == scientistArt && a.entity.activeInHierarchy && a.renderer is { enabled: true }
        );
        Assert.Equal(1, playing(run, SpiderSounds.reel));
        Assert.True(SteamStats.Instance!.scientistHasBeenTouched);

        // Over one second the mover's param must change by the walking speed for carrying a
        // scientist. The reeled length may run from 0.9 to 1.3 times the retraction speed, as
        // joints are used up in steps.
        var param = mover.currentParam;
        var rope = spider.ropeScript!;
        var before = reeled(rope);
        run.world.runSeconds(1);
        Assert.Equal(mover.walkingSpeedWithScientist, MathF.Abs(mover.currentParam - param), 2);
        var speed = spider.tongueRetractionSpeed;
        Assert.InRange(reeled(rope) - before, 0.9f * speed, 1.3f * speed);

        // Eating changes the whole game: time runs at half speed and the hero can neither be hurt
        // nor fire. Everything of the tongue has to be gone by then, its hinges and reeling sound
        // included.
        Assert.True(run.runUntil(() => isIn<State_Spider_isEatingScientist>(spider), 15));
        Assert.Same(held, run.level.deadScientist);
        Assert.Equal(0.5f, run.world.clock.timeScale);
        Assert.True(run.hero.zovadIsInvincible);
        Assert.False(run.hero.inputScript.canFire);
        Assert.Null(spider.tongueScript);
        Assert.Empty(run.world.findAllOfType<Hinge>());
        Assert.Equal(0, playing(run, SpiderSounds.reel));
        Assert.Empty(run.log.warnings);
    }

    [Fact]
    public void a_hit_pauses_the_reeling_for_a_second_and_the_freeze_stops_it_and_holds_the_eating()
    {
        using var run = start();
        var spider = reeling(run);
        var rope = spider.ropeScript!;

        // A hit for 1 point is enough to pause the reeling. After 0.9 seconds nothing has moved;
        // 0.3 later, at 1.2, the one-second pause is over and more than 5 units have been reeled.
        spider.bulletHit(shot(run, 1));
        var before = reeled(rope);
        run.world.runSeconds(0.9f);
        Assert.Equal(before, reeled(rope), 1);
        run.world.runSeconds(0.3f);
        Assert.True(reeled(rope) > before + 5);

        // The freeze halves the energy and keeps the old value in `energyLevelBeforeFreeze`.
        // Fifteen seconds, the limit within which the undisturbed spider has to start eating, pass
        // without the rope getting shorter.
        run.level.freezeIsOn = true;
        run.world.runSeconds(0.5f);
        Assert.True(isIn<State_Spider_isFrozen>(spider));
        Assert.Equal(spider.energyLevelBeforeFreeze / 2, spider.currentEnergyLevel);
        before = reeled(rope);
        run.world.runSeconds(15);
        Assert.Equal(before, reeled(rope), 1);
        Assert.True(isIn<State_Spider_isFrozen>(spider));

        // A single frame after the freeze ends, the energy is back in full and the spider walks
        // again.
        run.level.freezeIsOn = false;
        run.world.step();
        Assert.Equal(spider.energyLevelBeforeFreeze, spider.currentEnergyLevel);
        Assert.True(isIn<State_Spider_isWalking>(spider));
        Assert.True(spider.slimeChomp!.entity.activeSelf);
    }

    [Fact]
    public void killed_while_reeling_it_drops_the_scientist_unharmed_falls_and_bursts_on_the_floor()
    {
        using var run = start();
        var spider = reeling(run);
        var held = scientist(run);
        var score = run.hero.currentLevelScore;

        // The first shot takes exactly the energy left and kills. The second hits a spider that is
        // already falling and must not disturb its dropping state.
        spider.bulletHit(shot(run, spider.currentEnergyLevel));
        spider.bulletHit(shot(run, 10));

        Assert.True(isIn<State_Spider_isDropping>(spider));
        Assert.True(held.fsmManager!.isIn<State_Scientist_isDropping>());
        // He hung as a child of the tongue's end, so he must be detached before the tongue goes,
        // or he would go with it.
        Assert.Null(held.entity.parent);
        Assert.Null(spider.tongueScript);
        Assert.Equal(0, playing(run, SpiderSounds.reel));
        Assert.True(run.hero.currentLevelScore > score);

        // The burst comes only on landing, and the spider's entity is switched off after that.
        Assert.True(run.runUntil(() => isIn<State_Spider_isSquashed>(spider), 5));
        Assert.InRange(spider.entity.position.Y, 40, 80);
        Assert.True(run.runUntil(() => !spider.entity.activeSelf, 2));
        Assert.Empty(run.world.findAllOfType<Hinge>());
    }

    /// <summary>A platform as wide as the spider, rising into it from just below.</summary>
    static void crush(HudRun run, EnemyMain_Settings_Spider spider) =>
        run.world.add(
            new Entity("lift", new BoxCollider { size = new Vector3(400, 100, 1) })
            {
                // The box is 100 high and centred 130 below the spider's collider, so its top edge
                // lies 80 below that centre.
                tag = "platform",
                localPosition = spider.colliderObj!.position - new Vector3(0, 130, 0),
            }
        );

    [Fact]
    public void a_platform_rising_into_it_crushes_it_without_score_and_it_lets_the_scientist_go()
    {
        using var run = start();
        var spider = reeling(run);
        var score = run.hero.currentLevelScore;

        crush(run, spider);
        run.world.step();
        run.world.step();

        // Being crushed leads straight to the squashed state, without a fall, and leaves the score
        // as it was, unlike a kill by a shot.
        Assert.True(isIn<State_Spider_isSquashed>(spider));
        Assert.True(scientist(run).fsmManager!.isIn<State_Scientist_isDropping>());
        Assert.Equal(score, run.hero.currentLevelScore);
        Assert.True(run.runUntil(() => !spider.entity.activeSelf, 2));
    }

    /// <summary>The last enemy of the last wave: its death, by a shot or a crush, wins the level.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void as_the_last_enemy_its_death_wins_the_level(bool crushed)
    {
        using var run = start();
        var spider = reeling(run);
        // Marks the last wave as spawned, so that no further enemies are awaited and this death
        // decides the level. The cheering must begin within 0.2 seconds, whichever way the spider
        // dies.
        WaveManager.Instance!.lastWaveSpawned = true;

        if (crushed)
            crush(run, spider);
        else
            spider.bulletHit(shot(run, spider.currentEnergyLevel));

        Assert.True(run.runUntil<State_GUI_showingCheering>(0.2f));
    }

    [Fact]
    public void time_up_on_a_falling_spider_drops_nothing_more_and_a_reused_one_starts_like_a_new_one()
    {
        using var run = start();
        var spider = reeling(run);
        // Coins are counted after the kill has dropped its own, so the time-up call must leave
        // that number unchanged.
        spider.bulletHit(shot(run, spider.currentEnergyLevel));
        int coins() => run.world.pools[Pools.powerups].spawnedCopies.Count(e => e.name == "pickup_coin");
        var dropped = coins();

        spider.callOutOfTimeDestruction();
        Assert.Equal(dropped, coins());
        Assert.True(run.runUntil(() => !spider.entity.activeSelf, 6));

        // The pool hands out the very same spider once it has been switched off, so everything its
        // last life changed has to be reset: the dead and invincible flags, the energy and the
        // collider. Its state machine's entity must start switched off too.
        var again = run.world.pools[Pools.enemies].spawn(SpiderTemplates.spider, new Vector3(0, 960, 0))!;
        var reused = again.get<EnemyMain_Settings_Spider>()!;
        Assert.Same(spider, reused);
        Assert.False(reused.isDead || reused.isInvincible);
        Assert.False(reused.fsmManagerScript!.entity.activeSelf);
        Assert.True(reused.colliderObj!.activeSelf);
        Assert.Equal(reused.energyLevel, reused.currentEnergyLevel);
    }

    public static TheoryData<string> unreachable => ["walking", "shielded", "alreadyHolding"];

    [Theory]
    [MemberData(nameof(unreachable))]
    public void it_lets_a_scientist_be_who_is_not_at_work_or_is_shielded_or_when_it_holds_one(string why)
    {
        using var run = start();
        var spider = firstSpider(run);
        var worker = scientist(run);
        // The case is set up only once the scientist is at work and while the spider is still
        // spawning, before it can reach for him.
        Assert.True(run.runUntil(() => worker.fsmManager!.isIn<State_Scientist_isHacking>(), 3));
        Assert.True(run.runUntil(() => isIn<State_Spider_isSpawning>(spider), 2));
        var offWork = false;
        switch (why)
        {
            case "walking":
                offWork = true;
                break;
            case "shielded":
                // With radius 150 around x -340, the bubble covers x from -490 to -190.
                run.world.add(
                    new Entity("bubble", new SphereCollider { radius = 150, isTrigger = true })
                    {
                        tag = "protectiveBubble",
                        localPosition = new Vector3(-340, 150, 30),
                    }
                );
                break;
            case "alreadyHolding":
                // The other scientist is placed far off at x 900 and merely entered as caught;
                // that entry alone must keep the tongue in.
                var other = run
                    .world.pools[Pools.scientists]
                    .spawn(ScientistTemplate.scientist, new Vector3(900, 0, 30))!;
                spider.caughtScientist = other.get<Scientist_Base>();
                break;
        }

        for (var i = 0; i < 60 * 4; i++)
        {
            // Forced again before each step, so that he is not back at his terminal when the
            // spider looks for him.
            if (offWork)
                worker.fsmManager!.changeState<State_Scientist_isRunningToTarget>();
            run.world.step();
        }

        Assert.False(spider.tongueIsOut);
        Assert.False(isIn<State_Spider_isReleasingTongue>(spider));
        Assert.False(worker.fsmManager!.isIn<State_Scientist_isGrabbedBySpider>());
    }

    /// <summary>A shot that stays on the spider's collider, as the rail beam does.</summary>
    [Theory]
    [InlineData(ZovadController.weaponTypes.railGun, true)]
    [InlineData(ZovadController.weaponTypes.machineGun, false)]
    public void a_lasting_beam_burns_it_only_while_its_hero_holds_the_rail_gun(
        ZovadController.weaponTypes weapon,
        bool burns
    )
    {
        using var run = start();
        var spider = reeling(run);
        // Plenty of energy keeps the spider alive through all 60 frames, however often it is
        // burnt.
        spider.currentEnergyLevel = 1000;
        run.hero.currentWeaponType = weapon;
        var beam = shot(run, 2);
        beam.entity.position = spider.colliderObj!.position + new Vector3(0, -15, 0);
        var ticks = 0;
        var energy = spider.currentEnergyLevel;
        for (var i = 0; i < 60; i++)
        {
            // The spider keeps moving, so the beam is put back on its collider before every frame.
            beam.entity.position = spider.colliderObj.position + new Vector3(0, -15, 0);
            run.world.step();
            // Counts the frames in which energy was lost, not the amount. Two or more show that
            // the contact burns repeatedly and not just on entry.
            if (spider.currentEnergyLevel < energy)
                ticks++;
            energy = spider.currentEnergyLevel;
        }

        if (burns)
            Assert.True(ticks >= 2, "the beam should burn again and again");
        else
            Assert.Equal(0, ticks);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void a_stop_in_the_walk_idles_for_its_drawn_while_then_walks_on_unless_the_freeze_takes_it(bool freeze)
    {
        using var run = start();
        var spider = firstSpider(run);
        Assert.True(run.runUntil(() => isIn<State_Spider_isWalking>(spider), 8));
        // With the terminal out of reach, nothing but the stop itself ends the stop.
        foreach (var terminal in run.world.findAllOfType<ScientistTarget>())
        foreach (var c in terminal.entity.getAll<Collider>())
            c.enabled = false;
        var mover = spider.entity.get<EnemyMain_Move_Spider>()!;
        (mover.minStopTime, mover.maxStopTime) = (0.5f, 1f);
        spider.fsmManagerScript!.changeState<State_Spider_isStopping>();
        var stop = (State_Spider_isStopping)spider.fsmManagerScript.currentState!;
        Assert.InRange(stop.currentStopTime, 0.5f, 1f);
        Assert.Equal("Idle", spider.animator!.clipName);

        if (freeze)
        {
            run.level.freezeIsOn = true;
            run.world.step();
            Assert.True(isIn<State_Spider_isFrozen>(spider));
            // The freeze keeps the interrupted stop itself, not a new one, as the state to go back
            // to.
            Assert.Same(stop, spider.unFrozenState);
            return;
        }
        // Checks 0.1 seconds on either side of the drawn time: for a stop of 0.7, still standing
        // at 0.6 and walking at 0.8.
        run.world.runSeconds(stop.currentStopTime - 0.1f);
        Assert.True(isIn<State_Spider_isStopping>(spider));
        run.world.runSeconds(0.2f);
        Assert.True(isIn<State_Spider_isWalking>(spider));
    }
}

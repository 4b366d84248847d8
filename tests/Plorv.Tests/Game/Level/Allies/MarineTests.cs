/*
 * Plays real levels with marines in them and checks how they arrive, follow the hero, get hurt,
 * fall, are carried, are crushed and shoot. Most tests start an AlliesRun without its intro, wait
 * until the marines or the normal game screen are there, and then force one situation by setting a
 * position, a flag or a state before stepping on. Results are read from the marine's state
 * machine, his animator's clip name and the pools. A marine comes with an energy of 2, which the
 * damage numbers in these tests rely on.
 */
using Plorv.Content;
using Plorv.Game;
using Plorv.Tests.Game.Hud;

namespace Plorv.Tests.Game.Level.Allies;

public class MarineTests
{
    [Fact]
    public void marines_pull_out_their_guns_at_the_door_and_follow_the_hero_in_line_until_hits_wear_them_down()
    {
        using var run = AlliesRun.start(intro: false);
        Assert.True(run.runUntil(() => run.marines().Count == 2, 3));
        var marines = run.marines();
        var spawn = run.world.find("ZovadSpawnPos")!.position;
        // The second marine stands 100 to the left of the first, and both are 5 deeper than the
        // spawn point.
        Assert.Equal(
            [spawn + new Vector3(0, 0, 5), spawn + new Vector3(-100, 0, 5)],
            marines.Select(m => m.entity.position)
        );
        Assert.All(marines, m => Assert.Equal("PullOut_Gun", m.mainAnimator!.clipName));

        Assert.True(run.runUntilIn<State_Marine_isRunningWithZovad>(marines[1], 3));
        // Their order in the hero's list is their order in line: the first gets multiplier 1 and
        // the second 2.
        Assert.Equal(marines, run.hero.allAttachedMarineScripts);
        Assert.Equal([1, 2], marines.Select(m => m.currentOffsetMultiplier));
        Assert.True(run.runUntil<State_GUI_updateGUI>(5));
        run.world.runSeconds(2);
        var heroX = run.hero.entity.position.X;
        for (var i = 0; i < 2; i++)
        {
            // Each keeps 90 times his multiplier behind the hero, give or take 21. With the hero
            // at 1000, they would stand near 910 and 820.
            Assert.InRange(marines[i].entity.position.X, heroX - 90 * (i + 1) - 21, heroX - 90 * (i + 1) + 21);
            Assert.True(marines[i].canFire, "out of the door, the gun is free");
        }

        var first = marines[0];
        // This takes his energy from 2 to 1, so he is only hurt: the hit clip and colour show for
        // a while and then give way to rest, without his leaving the running state.
        first.updateHealth(1);
        Assert.Equal(("Hit", Marine_Base.hitColor), (first.mainAnimator!.clipName, first.sprite!.color));
        run.world.runSeconds(0.6f);
        Assert.Equal(("Idle", Marine_Base.restColor), (first.mainAnimator.clipName, first.sprite.color));
        Assert.True(first.fsmManager!.isIn<State_Marine_isRunningWithZovad>());

        first.updateHealth(0.5f);
        // The two halves use up the last 1 of his energy. The death clip must replace the hit clip
        // at once, and the colour must go back to its resting value although a hit came just
        // before.
        first.updateHealth(0.5f);
        Assert.Equal(("Die", Marine_Base.restColor), (first.mainAnimator.clipName, first.sprite.color));
        Assert.Equal([marines[1]], run.hero.allAttachedMarineScripts);
        // The fallen marine has left the hero's list in the same call, so the one behind him moves
        // up from place 2 to place 1.
        Assert.Equal(1, marines[1].currentOffsetMultiplier);
        run.world.runSeconds(1.5f);
        // He stays active while he dies and is put away only after the clip has had time to play.
        Assert.False(first.entity.activeSelf);
        Assert.Empty(run.log.warnings);
    }

    /// <summary>While "Hit" plays, the runs (as aiming and shooting) wait for it to end; landing and falling play at
    /// once.</summary>
    [Theory]
    [InlineData(Marine_Base.animStates.isRunning, "Hit")]
    [InlineData(Marine_Base.animStates.isRunningWithGun, "Hit")]
    [InlineData(Marine_Base.animStates.isStandingAndShooting, "Hit")]
    [InlineData(Marine_Base.animStates.isRunningAndShooting, "Hit")]
    [InlineData(Marine_Base.animStates.isHacking, "Hacking_Wall")]
    [InlineData(Marine_Base.animStates.isLanded, "Landing")]
    [InlineData(Marine_Base.animStates.isFalling, "FallingOff")]
    public void a_hit_holds_the_marines_runs_but_not_his_landing_or_fall(Marine_Base.animStates state, string clip)
    {
        using var run = AlliesRun.start(intro: false);
        Assert.True(run.runUntil(() => run.marines().Count == 2, 3));
        var marine = run.marines()[0];
        // Both states are asked for with no step between, so the hit clip can't have ended by
        // itself before the second request.
        marine.setAnimState(Marine_Base.animStates.isHit);
        marine.setAnimState(state);
        Assert.Equal(clip, marine.mainAnimator!.clipName);
    }

    /// <summary>The states that no play enters yet have clips of his own that move and loop: his shots flash at the
    /// muzzle and his hack sparks on and off, and a choke or a throw holds his feet off the floor.</summary>
    [Theory]
    [InlineData(Marine_Base.animStates.isStandingAndShooting, "IdleShoot", "flash", false)]
    [InlineData(Marine_Base.animStates.isRunningAndShooting, "Run_Shoot", "flash", false)]
    [InlineData(Marine_Base.animStates.isHacking, "Hacking_Wall", "hackSpark", false)]
    [InlineData(Marine_Base.animStates.isGrabbed, "Choke", null, true)]
    [InlineData(Marine_Base.animStates.isFlying, "Flying", null, true)]
    public void the_marines_shooting_hacking_choked_and_flying_states_play_his_own_moving_clips(
        Marine_Base.animStates state,
        string clip,
        string? flickering,
        bool lifted
    )
    {
        using var run = AlliesRun.start(intro: false);
        Assert.True(run.runUntil(() => run.marines().Count == 2, 3));
        var marine = run.marines()[0];
        // The state machine is switched off so that it can't ask for another animation state while
        // the clip is being watched.
        marine.fsmManager!.enabled = false;
        marine.setAnimState(state);
        var animator = marine.mainAnimator!;
        Assert.Equal(clip, animator.clipName);

        var (arm, shown, lowestFoot) = run.watchClip(animator, flickering, ("shinFront", new Vector2(16, 0)));
        Assert.True(animator.isPlayingClip(clip), $"{clip} loops");
        Assert.True(arm > 3, $"{clip} moves his arm through {arm} turns");
        // The values come out as exactly one false and one true only if the part was seen both
        // hidden and shown during the clip.
        if (flickering is not null)
            Assert.Equal([false, true], shown.Order());
        // This checks both ways: a choked or flying marine keeps his lowest foot above 20, and the
        // others must bring it down to 20 or less.
        Assert.Equal(lifted, lowestFoot > 20);
        Assert.Empty(run.log.warnings);
    }

    [Fact]
    public void a_running_marine_is_hurt_by_touching_the_boss_as_by_any_enemy()
    {
        using var run = AlliesRun.start(intro: false);
        Assert.True(run.runUntil(() => run.marines().Count == 2, 3));
        var marine = run.marines()[0];
        Assert.True(run.runUntilIn<State_Marine_isRunningWithZovad>(marine, 3));
        // A boss script on its own is enough here, as the collider only has to lead to its
        // damagePower. The hit then takes 2 - 0.5 = 1.5.
        var boss = new Enemy_Boss_Main { damagePower = 0.5f };
        // The box is 400 on each side and centred 100 above his position, so it already overlaps
        // him when it is added.
        var bossBody = new Entity("bossHitBox", new BoxCollider { size = new Vector3(400, 400, 400), isTrigger = true })
        {
            tag = "enemy",
            localPosition = marine.entity.position + new Vector3(0, 100, 0),
        };
        bossBody.add(new Enemy_Boss_BulletCollider { bossScript = boss });
        run.world.add(bossBody);
        // A single step keeps this to one contact; more time could bring further damage and spoil
        // the exact energy check.
        run.world.step();
        Assert.Equal(1.5f, marine.currentEnergyLevel);
        Assert.Equal("Hit", marine.mainAnimator!.clipName);
    }

    [Fact]
    public void a_marine_whose_feet_find_no_floor_drifts_forward_as_he_falls_and_lands_ready_to_follow()
    {
        using var run = AlliesRun.start(intro: false);
        Assert.True(run.runUntil(() => run.marines().Count == 2, 3));
        var marine = run.marines()[0];
        Assert.True(run.runUntilIn<State_Marine_isRunningWithZovad>(marine, 3));
        // The fall is tried only once the normal game screen is up and he has had a second to
        // settle, so that the drift measured below comes from falling and not from his run out of
        // the door.
        Assert.True(run.runUntil<State_GUI_updateGUI>(5));
        run.world.runSeconds(1);

        // Lifting him by 500 takes the floor from under his feet, and the next step alone must
        // notice it.
        marine.entity.position += new Vector3(0, 500, 0);
        var from = marine.entity.position;
        run.world.step();
        Assert.True(marine.fsmManager!.isIn<State_Marine_isFalling>());
        Assert.Equal("FallingOff", marine.mainAnimator!.clipName);
        run.world.runSeconds(0.3f);
        Assert.True(marine.entity.position.Y < from.Y);
        // The sign of the sprite's X scale tells which way he faces, so the product is positive
        // for a drift forward on either side.
        Assert.InRange((marine.entity.position.X - from.X) * marine.sprite!.scale.X, 40, 80);
        Assert.True(run.runUntil(() => marine.mainAnimator.clipName == "LandingFromFall", 3));
        // The floor's top is near 0, and he may come to rest a little above it.
        Assert.InRange(marine.entity.position.Y, -1, 16);
        Assert.True(run.runUntilIn<State_Marine_isRunningWithZovad>(marine, 1));
        Assert.Empty(run.log.warnings);
    }

    [Fact]
    public void a_carried_marine_freezes_with_his_carrier_drops_when_it_is_shot_and_is_hurt_only_once_he_runs()
    {
        using var run = AlliesRun.start(intro: false);
        Assert.True(run.runUntil<State_GUI_updateGUI>(6));
        run.level.allPortalScripts[0].createEnemy(PortalSpawner.carriedMarine);
        // The two who ran in come first in the list, so the last one is the marine the portal has
        // just made.
        var marine = run.marines().Last();
        var carrier = marine.attachedAcidSpitterScript!;
        Assert.Same(marine, carrier.marineBaseScript);
        // He hangs as a child of the carrier's moving part, so he travels with it and his local
        // height is the fixed hang distance below it.
        Assert.Same(carrier.get<EnemyMain_Move_Base>()!.mainTransCtrl, marine.entity.parent);
        Assert.Equal(-PortalSpawner.carriedMarineHang, marine.entity.localPosition.Y);
        run.world.step();
        Assert.True(marine.fsmManager!.isIn<State_Marine_isAttachedToAcidSpitter>());

        run.level.freezeIsOn = true;
        run.world.step();
        Assert.True(marine.fsmManager.isIn<State_Marine_isFrozen>());
        // Freezing hides his drawn body by switching off the animator's entity, while he himself
        // stays in play.
        Assert.False(marine.mainAnimator!.entity.activeSelf);
        run.level.freezeIsOn = false;
        // The count is taken before the step that thaws him, since thawing must put out at least
        // one new effect.
        var effects = run.world.pools[Pools.effects].spawnedCount;
        run.world.step();
        Assert.True(marine.fsmManager.isIn<State_Marine_isAttachedToAcidSpitter>());
        Assert.True(marine.mainAnimator.entity.activeSelf);
        Assert.True(run.world.pools[Pools.effects].spawnedCount > effects);

        // Shot down while frozen: the carrier goes back to its pool in that very call, and lets him go first.
        run.level.freezeIsOn = true;
        run.world.step();
        // His height is kept from before the drop, to show below that he first goes up and only
        // then falls.
        var height = marine.entity.position.Y;
        carrier.callEnemyDestruction(true, false, run.hero);
        Assert.False(carrier.entity.activeSelf);
        Assert.True(marine.entity.activeInHierarchy);
        // He must have no parent once the carrier is put away, or he would be switched off along
        // with it.
        Assert.Null(marine.entity.parent);
        Assert.True(marine.fsmManager.isIn<State_Marine_isDropping>());
        run.level.freezeIsOn = false;
        // Damage of 5 would kill a marine with an energy of 2, but a dropping one takes none; the
        // energy of 2 is checked once he runs.
        marine.updateHealth(5);
        run.world.runSeconds(0.2f);
        Assert.True(marine.entity.position.Y > height);
        Assert.True(run.runUntil(() => marine.mainAnimator.clipName == "Landing", 4));
        Assert.InRange(marine.entity.position.Y, -1, 16);
        // After landing he pulls out his gun just as at the door, and only then joins the hero's
        // line.
        Assert.True(run.runUntil(() => marine.mainAnimator.clipName == "PullOut_Gun", 2));
        Assert.True(run.runUntilIn<State_Marine_isRunningWithZovad>(marine, 2));
        Assert.Equal(2, marine.currentEnergyLevel);
        Assert.Contains(marine, run.hero.allAttachedMarineScripts);
    }

    [Fact]
    public void a_carrier_that_dies_as_the_freeze_starts_leaves_its_marine_dropping()
    {
        using var run = AlliesRun.start(intro: false);
        Assert.True(run.runUntil<State_GUI_updateGUI>(6));
        run.level.allPortalScripts[0].createEnemy(PortalSpawner.carriedMarine);
        var marine = run.marines().Last();
        run.world.step();
        run.level.freezeIsOn = true;
        // The freeze and the carrier's empty energy are both in place before the same step, so
        // whichever is handled first, the marine must end up dropping and not frozen or still
        // attached.
        marine.attachedAcidSpitterScript!.currentEnergyLevel = 0;
        run.world.step();
        Assert.True(marine.fsmManager!.isIn<State_Marine_isDropping>());
    }

    [Fact]
    public void a_crushed_marine_squashes_and_comes_back_from_his_pool_whole_and_on_foot()
    {
        using var run = AlliesRun.start(intro: false);
        Assert.True(run.runUntil<State_GUI_updateGUI>(6));
        run.level.allPortalScripts[0].createEnemy(PortalSpawner.carriedMarine);
        var marine = run.marines().Last();
        run.world.step();
        // The touch is set by hand to stand for something pressing on him from above; the next
        // step reads it.
        marine.charCollScript!.currentCollState = CheckCharacterCollisions.charCollStates.touchedTop;
        run.world.step();
        Assert.True(marine.isDead);
        Assert.Equal("Squash_Death", marine.mainAnimator!.clipName);
        // He has to be put away first, since only a marine who is back in the pool can be spawned
        // again.
        Assert.True(run.runUntil(() => !marine.entity.activeSelf, 2));

        run.level.marinesIncomingAtStart = 3;
        // The spawn has to take this same entity out of the pool, so anything his death left
        // behind would show: the dead flag, the touch from above, the empty energy, the old state
        // or the squashed clip. No step runs before these checks, so the spawn itself must do the
        // whole reset.
        run.level.spawnRunningMarines();
        Assert.True(marine.entity.activeSelf);
        Assert.False(marine.isDead);
        Assert.Equal(CheckCharacterCollisions.charCollStates.touchedNone, marine.charCollScript.currentCollState);
        Assert.Equal(2, marine.currentEnergyLevel);
        Assert.True(marine.fsmManager!.isIn<State_Marine_init>());
        Assert.Equal("PullOut_Gun", marine.mainAnimator.clipName);
        // Having been carried in his first life, he must now come in on foot, with no carrier to
        // wait for.
        Assert.True(run.runUntilIn<State_Marine_isRunningWithZovad>(marine, 2));
    }

    [Fact]
    public void the_allies_guns_fire_a_bolt_from_the_muzzle_at_most_every_reload_time()
    {
        using var run = AlliesRun.start(intro: false);
        Assert.True(run.runUntil<State_GUI_updateGUI>(6));
        var marine = run.marines()[0];
        var bullets = run.world.pools[Pools.bullets];
        var gun = marine.get<Marine_Trigger>()!;
        // With canFire off, a call to fire must leave the pool empty.
        marine.canFire = false;
        gun.fire();
        Assert.Equal(0, bullets.spawnedCount);

        marine.canFire = true;
        var at = marine.entity.position;
        gun.fire();
        var bolt = Assert.Single(bullets.spawnedCopies);
        // The muzzle lies 20 ahead of him, on the side his sprite faces, and 180 above his
        // position.
        Assert.Equal(at + new Vector3(marine.sprite!.scale.X * 20, 180, 0), bolt.position);
        // No time has passed since the first shot, so this call must be swallowed by the reload
        // wait.
        gun.fire();
        Assert.Single(bullets.spawnedCopies);
        // A quarter of a second is enough for the reload. The bolt fired next is checked at the
        // end, where two of the marine's bolts must be out.
        run.world.runSeconds(0.25f);
        gun.fire();

        var scientist = run.scientists()[0];
        var pistol = scientist.get<Scientist_Trigger>()!;
        // Marine bolts and scientist shots share one pool and are told apart by name. Earlier
        // shots are counted first, so that exactly one more can be asked for.
        var before = bullets.spawnedCopies.Count(b => b.name == MarineTemplate.scientistShotName);
        pistol.fire();
        var shot = bullets.spawnedCopies.Last(b => b.name == MarineTemplate.scientistShotName);
        Assert.Equal(scientist.entity.position.Y + 120, shot.position.Y, 0.01f);
        Assert.Equal(before + 1, bullets.spawnedCopies.Count(b => b.name == MarineTemplate.scientistShotName));
        Assert.Equal(2, bullets.spawnedCopies.Count(b => b.name == MarineTemplate.shotName));
    }

    [Fact]
    public void the_allies_guns_have_no_release_and_no_reload_and_the_running_marine_s_spare_steps_do_nothing()
    {
        using var run = AlliesRun.start(intro: false);
        Assert.True(run.runUntil<State_GUI_updateGUI>(6));
        run.world.runSeconds(1);
        var marine = run.marines()[0];
        var scientist = run.scientists()[0];
        var bullets = run.world.pools[Pools.bullets];
        var (gun, pistol) = (marine.get<Marine_Trigger>()!, scientist.get<Scientist_Trigger>()!);
        // The count before the releases is kept, since letting go of either trigger must not fire
        // a shot.
        var shots = bullets.spawnedCount;

        gun.fireRelease();
        pistol.fireRelease();
        Assert.Equal((0f, 0f), (gun.getReloadTime(), pistol.getReloadTime()));
        Assert.Equal(shots, bullets.spawnedCount);

        var state = scientist.fsmManager!.currentState;
        // Damage that would kill a marine leaves the scientist in the same state and still active.
        scientist.updateHealth(5);
        Assert.Same(state, scientist.fsmManager.currentState);
        Assert.True(scientist.entity.activeSelf);

        // The states sit on the state machine's entity or below it. Entities without this one
        // yield null, which OfType drops, and Single fails unless exactly one is left.
        var running = marine.fsmManager!.entity.selfAndDescendants()
            .Select(e => e.get<State_Marine_isRunningWithZovad>())
            .OfType<State_Marine_isRunningWithZovad>()
            .Single();
        Assert.Equal(Vector3.Zero, running.getCurrentVelocity());
        Assert.Equal(0, running.getCurrentSmoothTime());
        var clip = marine.mainAnimator!.clipName;
        // The call must leave the clip as it is, so the name is read before and after.
        running.updateSpriteAnimation();
        Assert.Equal(clip, marine.mainAnimator.clipName);
    }

    /// <summary>
    /// The scenes come from the list of levels itself, so a level added there is tested without a
    /// change here.
    /// </summary>
    public static TheoryData<string> campaignScenes => [.. LevelScenes.all.Select(l => l.sceneName)];

    /// <summary>Whatever a level stands by its door (a mushroom's cap, a platform) must leave the marines room to
    /// come out: one spawned under something low is crushed on his first frame.</summary>
    [Theory]
    [MemberData(nameof(campaignScenes))]
    public void the_marines_a_level_sends_in_come_out_of_the_door_alive(string scene)
    {
        using var run = new HudRun(scene, intro: false);
        Assert.True(run.runUntil<State_GUI_updateGUI>(6));
        run.world.runSeconds(0.5f);
        // Only those who ran in are looked at, as a level may also bring marines by carrier. The
        // count must match what the level asks for, so one who was crushed and put away is missed,
        // and one still dying fails the state check.
        var fromTheDoor = run.marines().Where(m => m.currentSpawnMode == Marine_Base.spawnModes.runningIn).ToList();
        Assert.Equal(run.level.marinesIncomingAtStart, fromTheDoor.Count);
        Assert.All(fromTheDoor, m => Assert.True(m.fsmManager!.isIn<State_Marine_isRunningWithZovad>(), scene));
    }
}

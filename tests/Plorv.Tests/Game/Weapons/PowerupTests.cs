/*
 * Tests the hero's powerups from the ring that charges them to the last effect they leave. Helpers
 * choose the owned rows, build a button linked to a hero and fill its ring, which makes the hero
 * draw a powerup; a press or a direct call on the hero then releases it. The results show in flags
 * on the hero and the LevelManager, in the pools and in Time.timeScale, which is shared by
 * everything that runs. Time passes only as a test steps or runs the arena's world.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Weapons;

public class PowerupTests
{
    /// <summary>
    /// Links the hero before the first step, so the button already has its hero when it starts.
    /// </summary>
    static PowerupButtonBehaviour button(WeaponArena arena, ZovadController hero)
    {
        var b = arena
            .world.add(PowerupTemplates.powerupButton(hero.playerNumber).build())
            .get<PowerupButtonBehaviour>()!;
        b.zovadCtrlScript = hero;
        arena.world.step();
        return b;
    }

    /// <summary>
    /// Stops as soon as the ring is full, so no hit is added to a waiting powerup. The limit of 100
    /// keeps a ring that takes no charge from looping forever.
    /// </summary>
    static void fill(PowerupButtonBehaviour b)
    {
        for (var i = 0; i < 100 && !b.powerupIsActivated; i++)
            b.addToMultiMeter();
    }

    /// <summary>
    /// Sets the given rows to level 1 and all others to 0, then recomputes the totals that the
    /// powerups read for their durations. It also switches to arcade mode. An index without a row
    /// just leaves nothing owned.
    /// </summary>
    static void owns(params int[] rows)
    {
        var gm = GameManager.Instance!;
        gm.currentGameMode = GameManager.gameMode.arcade;
        for (var i = 0; i < gm.allPowerupUnlocks.Length; i++)
            gm.allPowerupUnlocks[i].currentLevel = rows.Contains(i) ? 1 : 0;
        SettingsManager.Instance!.updateAllUpgradeTotals();
    }

    [Fact]
    public void the_ring_fills_in_forty_hits_waits_with_its_loop_and_takes_no_charge_during_a_freeze()
    {
        using var arena = new WeaponArena();
        var hero = arena.hero();
        owns(0);
        var b = button(arena, hero);
        // Sets the freeze flag directly, without a real freeze, to show that the flag alone blocks
        // the charge.
        LevelManager.Instance!.freezeIsOn = true;
        b.addToMultiMeter();
        Assert.True(b.currentMultiMeterValue <= 0);
        LevelManager.Instance.freezeIsOn = false;
        var hits = 0;
        while (!b.powerupIsActivated && hits < 100)
        {
            b.addToMultiMeter();
            hits++;
        }
        // One hit above forty is allowed, which leaves room for a sum of float steps that ends
        // just short of full.
        Assert.InRange(hits, 40, 41);
        Assert.Equal(ZovadController.powerupTypes.speedUp, hero.currentPowerup);
        Assert.Equal("PowerUp_SlowMo", b.powerupIcon!.clipName);
        Assert.Equal(1, arena.spawned(Pools.soundsSFX, "sfx_powerup_waiting"));
    }

    [Theory]
    [InlineData(0.25f, 3, "3X")]
    [InlineData(2.75f, 0, "0X")]
    [InlineData(1, 12, "12X")]
    public void the_ring_reads_its_fraction_and_names_the_hero_s_multiplier(float value, int multiplier, string text)
    {
        using var arena = new WeaponArena();
        var hero = arena.hero(1);
        var b = button(arena, hero);
        b.currentMultiMeterValue = value;
        hero.currentPowerupMultiplier = multiplier;

        // The ring shows just the part after the decimal point: 2.75 reads 0.75 and a whole 1
        // reads 0. The text comes from the hero's multiplier instead, so a value of 2.75 can stand
        // beside 0X.
        Assert.Equal(value - MathF.Floor(value), b.relativePowerupMeterValue(), 5);
        Assert.Equal(text, b.getCurrentPowerupMutliplierText());
    }

    [Fact]
    public void a_full_ring_releases_once_however_often_it_is_pressed()
    {
        using var arena = new WeaponArena();
        var hero = arena.hero();
        // The hero's state machine has to be active for the press to lead to the releasing state.
        hero.fsmManager.entity.setActive(true);
        owns(1);
        var b = button(arena, hero);
        fill(b);
        Assert.Equal(ZovadController.powerupTypes.freeze, hero.currentPowerup);
        b.callPowerup();
        Assert.IsType<State_Zovad_isReleasingPowerup>(hero.fsmManager.currentState);
        // Forces the hero back to idle, so that a second release would show as a change of state.
        hero.fsmManager.changeState<State_Zovad_isIdleWithAim>();
        b.callPowerup();
        Assert.IsType<State_Zovad_isIdleWithAim>(hero.fsmManager.currentState);
        Assert.Equal(0, arena.spawned(Pools.soundsSFX, "sfx_powerup_waiting"));
    }

    [Fact]
    public void two_ready_buttons_each_keep_and_stop_their_own_waiting_loop()
    {
        using var arena = new WeaponArena();
        GameManager.Instance!.currentGameMode = GameManager.gameMode.endless;
        var first = button(arena, arena.hero(1));
        var second = button(arena, arena.hero(2));
        fill(first);
        fill(second);
        Assert.Equal(2, arena.spawned(Pools.soundsSFX, "sfx_powerup_waiting"));
        // Each button keeps its own sound handle. Stopping by name or by pool instead would also
        // silence the other player's loop, which must still be valid here.
        first.stopIdleSound();
        Assert.True(second.currentIdleSFX.isValid);
        second.stopIdleSound();
        Assert.Equal(0, arena.spawned(Pools.soundsSFX, "sfx_powerup_waiting"));
    }

    [Fact]
    public void an_endless_ring_draws_only_the_players_bought_powerups_and_an_empty_draw_does_not_hold_the_hero()
    {
        using var arena = new WeaponArena();
        GameManager.Instance!.currentGameMode = GameManager.gameMode.endless;
        var rules = arena
            .world.add(
                new Entity(
                    "_EndlessManager",
                    new EndlessManager
                    {
                        goldBugCanSpawn = false,
                        allWeaponUnlocks = Plorv.Content.Endless.EndlessTables.weapons(),
                        allPowerupUnlocks = Plorv.Content.Endless.EndlessTables.powerups(),
                        allPerkUnlocks = Plorv.Content.Endless.EndlessTables.perks(),
                    }
                )
            )
            .get<EndlessManager>()!;
        var hero = arena.hero();
        hero.fsmManager.entity.setActive(true);
        hero.fsmManager.changeState<State_Zovad_isIdleWithAim>();
        // No row has been bought yet, so the draw returns none instead of falling back to some
        // powerup.
        Assert.Equal(ZovadController.powerupTypes.none, hero.getRandomPowerupEndless());

        hero.currentPowerup = ZovadController.powerupTypes.none;
        // Asking for the release with no powerup held must leave the hero idle. Otherwise he would
        // wait in the releasing state for something that never comes.
        hero.callPowerupState();
        arena.world.step();
        Assert.IsType<State_Zovad_isIdleWithAim>(hero.fsmManager.currentState);

        // A single player's column is 1; the bonus row and the other column never count.
        foreach (var row in rules.allPowerupUnlocks)
            row.currentLevel[row.powerupType is ZovadController.powerupTypes.bonus ? 1 : 2] = 1;
        // Rows 1 and 3 are the ones bought in the column that counts, and the draw returns them as
        // freeze and bubble. The levels set just before are decoys that must never be drawn.
        rules.allPowerupUnlocks[1].currentLevel[1] = 1;
        rules.allPowerupUnlocks[3].currentLevel[1] = 1;
        var drawn = Enumerable.Range(0, 40).Select(_ => hero.getRandomPowerupEndless()).ToHashSet();
        Assert.Equal([ZovadController.powerupTypes.freeze, ZovadController.powerupTypes.bubble], drawn.Order());
    }

    [Fact]
    public void the_speed_up_lasts_as_long_as_its_ring_takes_to_empty()
    {
        using var arena = new WeaponArena();
        var hero = arena.hero();
        owns(0);
        var b = button(arena, hero);
        fill(b);
        hero.callPowerup();
        Assert.Equal((true, arena.settings.speedUpMultiplier), (hero.speedUpPowerupIsOn, hero.reversedSpeedMultiplier));
        Assert.True(hero.triggerScript!.getReloadTime() < arena.settings.machineGunReloadTimeTotal);
        // Stops half a second before the end, and the next run goes half a second past it. A
        // duration of 8 seconds would be checked at 7.5 and 8.5.
        arena.world.runSeconds(arena.settings.speedUpDurationTotal - 0.5f);
        Assert.True(hero.speedUpPowerupIsOn);
        arena.world.runSeconds(1);
        // The hero's boost and the ring are checked together, since the ring must be empty and
        // ready to charge again when the boost ends.
        Assert.Equal((false, 1f, false), (hero.speedUpPowerupIsOn, hero.reversedSpeedMultiplier, b.powerupIsActivated));
        Assert.Equal(0, arena.spawned(Pools.soundsSFX, "sfx_powerup_speedup"));
    }

    [Fact]
    public void a_speed_up_that_ends_while_paused_leaves_the_game_stopped()
    {
        using var arena = new WeaponArena();
        var hero = arena.hero();
        hero.turnSpeedUpON(1.5f, 5, true, false);
        arena.settings.pauseIsOn = true;
        // Imitates a pause with both the flag and a stopped clock. Ending the speed-up normally
        // sets the time scale to 1, which would set a paused game moving again.
        Time.timeScale = 0;
        hero.turnSpeedUpOFF();
        Assert.Equal(0f, Time.timeScale);
        arena.settings.pauseIsOn = false;
        // Repeats the call without the pause to show that the time scale was held back by the flag
        // alone.
        hero.turnSpeedUpOFF();
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void the_freeze_grenade_bursts_at_the_view_middle_and_holds_the_level_for_the_freeze_time()
    {
        using var arena = new WeaponArena();
        var hero = arena.hero();
        owns(1);
        var b = button(arena, hero);
        fill(b);
        // Spawns the grenade directly, so the flight is timed from here and not from the hero's
        // throwing state.
        var grenade = arena
            .pool(Pools.powerups)
            .spawn(PowerupTemplates.freezeGrenade, hero.entity.position + new Vector3(0, 150, -5))!;
        // Even with time slowed to 0.3, the grenade must have reached its exact burst height after
        // this short run. The scale goes back to 1 before the freeze itself is timed.
        Time.timeScale = 0.3f;
        grenade.get<FreezeGrenadeBehaviour>()!.initialize(hero);
        arena.world.runSeconds(0.27f);
        Assert.Equal(FreezeGrenadeBehaviour.burstHeight, grenade.position.Y);
        Time.timeScale = 1;
        arena.world.runSeconds(1);
        Assert.True(LevelManager.Instance!.freezeIsOn);
        Assert.Equal(1, arena.spawned(Pools.soundsSFX, "sfx_freeze_idle"));
        // The grenade is already back in its pool while the level is still frozen, so the freeze
        // and its sound must not depend on it to end.
        Assert.False(arena.pool(Pools.powerups).isSpawned(grenade));
        arena.world.runSeconds(arena.settings.freezeHoldForTotal);
        Assert.False(LevelManager.Instance.freezeIsOn);
        Assert.Equal(0, arena.spawned(Pools.soundsSFX, "sfx_freeze_idle"));
        Assert.False(b.powerupIsActivated);
    }

    [Fact]
    public void homing_rockets_take_the_enemies_horizontally_nearest_first_and_the_rest_fly_free()
    {
        using var arena = new WeaponArena();
        var hero = arena.hero();
        arena.settings.rocketsNumberOfRocketsTotal = 5;
        var far = arena.enemy(new Vector3(300, 700, 0));
        var nearA = arena.enemy(new Vector3(100, 800, 0));
        var nearB = arena.enemy(new Vector3(-100, 600, 0));
        hero.callRocketsPowerup();
        var rockets = arena
            .world.pools[Pools.bullets]
            .spawnedCopies.Select(e => e.get<RocketPowerUpBehaviour>()!)
            .OrderBy(r => r.rocketNumber)
            .ToList();
        Assert.Equal(5, rockets.Count);
        // Only horizontal distance counts. From x = 0, nearA and nearB are both 100 away and far
        // is 300; the tie goes to nearA, which was added first although it hangs higher. The last
        // two rockets have no enemy left.
        Assert.Equal([nearA.entity, nearB.entity, far.entity, null, null], rockets.Select(r => r.targetTrans));
        // The flight time shrinks as the speed grows: a speed of 2 gives 1 second, plus one more
        // for the bursts to finish and the copies to return.
        arena.world.runSeconds(2 / arena.settings.rocketsSpeed + 1);
        Assert.All(new[] { far, nearA, nearB }, e => Assert.NotEmpty(e.hits));
        Assert.Equal(0, arena.world.pools[Pools.bullets].spawnedCount);
    }

    [Fact]
    public void a_rocket_touching_the_arena_bursts_upright_where_it_is_with_no_enemy_hit_and_goes_back()
    {
        using var arena = new WeaponArena();
        var hero = arena.hero();
        arena.settings.rocketsNumberOfRocketsTotal = 1;
        var enemy = arena.enemy(new Vector3(300, 700, 0));
        hero.callRocketsPowerup();
        var rocket = arena.world.pools[Pools.bullets].spawnedCopies.Single().get<RocketPowerUpBehaviour>()!;
        arena.world.runSeconds(0.1f);
        var roof = arena.world.find("roof")!.get<Collider>()!;

        // Calls the roof contact directly while the rocket is still on its way. The upright
        // rotation matters because the rocket turns in flight and its explosion would otherwise be
        // drawn tilted.
        rocket.playRoofExplosion(roof, Vector3.Zero);

        Assert.Equal(Quaternion.Identity, rocket.entity.rotation);
        Assert.Equal("Hit_Explosion", rocket.rocketAnimator!.clipName);
        arena.world.runSeconds(2);
        Assert.Empty(enemy.hits);
        Assert.Equal(0, arena.world.pools[Pools.bullets].spawnedCount);
    }

    [Fact]
    public void the_bubble_arms_after_growing_in_and_ends_itself_clearing_its_owner()
    {
        using var arena = new WeaponArena();
        var hero = arena.hero();
        hero.protectiveBubbleTemplate = PowerupTemplates.protectiveBubble;
        var b = button(arena, hero);
        fill(b);
        // Set after filling, because a ring that becomes full makes the hero draw a powerup and
        // would overwrite this one.
        hero.currentPowerup = ZovadController.powerupTypes.bubble;
        hero.callPowerup();
        var dome = arena
            .world.pools[Pools.effects]
            .spawnedCopies.Single(e => e.name == "ProtectiveBubble")
            .get<ProtectiveBubbleBehaviour>()!;
        Assert.True(hero.protectiveBubbleIsOn);
        // The collider stays off while the dome grows and is on by 0.6 seconds, so later steps
        // that rely on contact must wait that long.
        Assert.False(dome.sphereColl!.enabled);
        arena.world.runSeconds(0.6f);
        Assert.True(dome.sphereColl.enabled);
        Assert.False(dome.rightContactIdle!.entity.activeSelf);
        // Moves the hero against the right side of the dome, which stays where it was placed. Only
        // the contact effect on that side may light up.
        hero.entity.position += new Vector3(120, 0, 0);
        arena.world.step();
        Assert.True(dome.rightContactIdle.entity.activeSelf);
        Assert.False(dome.leftContactIdle!.entity.activeSelf);
        // Counts the full lifetime again from this point, although part of it has passed, so the
        // dome is certain to have ended.
        arena.world.runSeconds(dome.despawnAfter);
        Assert.False(hero.protectiveBubbleIsOn);
        Assert.Equal(0, arena.spawned(Pools.effects, "ProtectiveBubble"));
    }

    [Fact]
    public void a_bubble_shows_a_wall_mask_only_where_a_wall_cuts_into_it()
    {
        using var arena = new WeaponArena();
        var copy = arena.pool(Pools.effects).spawn(PowerupTemplates.protectiveBubble, new Vector3(0, 15, 20))!;
        var dome = copy.get<ProtectiveBubbleBehaviour>()!;
        arena.world.runSeconds(0.6f);
        Assert.False(dome.leftWallMask!.activeSelf || dome.rightWallMask!.activeSelf);
        // Moves the dome itself near the right wall, so that one wall cuts into it and the other
        // is far away.
        copy.position = new Vector3(1130, 15, 20);
        arena.world.step();
        Assert.True(dome.rightWallMask!.activeSelf);
        Assert.False(dome.leftWallMask.activeSelf);
    }

    [Fact]
    public void an_enemy_striking_the_dome_sparks_where_it_meets_it_and_one_that_finds_no_dome_surface_leaves_none()
    {
        using var arena = new WeaponArena();
        var copy = arena.pool(Pools.effects).spawn(PowerupTemplates.protectiveBubble, new Vector3(0, 15, 20))!;
        arena.world.runSeconds(0.6f);
        // This small enemy sits close to the dome's centre and touches no part of its surface, so
        // there is no point at which to place a spark.
        arena.enemy(new Vector3(0, 30, 0), 20);
        arena.world.step();
        Assert.Equal(0, arena.spawned(Pools.effects, "Bubble_Spark"));
        arena.enemy(new Vector3(0, 15 + 110 + 170, 0), 60);
        arena.world.step();
        var spark = Assert.Single(arena.world.pools[Pools.effects].spawnedCopies, e => e.name == "Bubble_Spark");
        // The enemy's centre is at height 295 and the spark must lie between 265 and 285, so 10 to
        // 30 below it, on the side that faces the dome.
        Assert.InRange(spark.position.Y, 15 + 110 + 140, 15 + 110 + 160);
        // The enemy is straight above the dome's centre, so the spark needs no tilt.
        Assert.Equal(0, spark.eulerAngles.Z, 1);
    }

    /// <summary>Every pooled copy still out, by pool and name, and every looping sound still playing.</summary>
    static string leftovers(WeaponArena arena) =>
        string.Join(
            ", ",
            new[] { Pools.bullets, Pools.powerups, Pools.effects, Pools.enemies, Pools.soundsSFX }
                .SelectMany(pool => arena.pool(pool).spawnedCopies.Select(e => $"{pool}/{e.name}"))
                .Concat(
                    arena
                        .pool(Pools.soundsSFX)
                        .spawnedCopies.Where(s => s.get<AudioSource>() is { loop: true })
                        .Select(s => "loop " + s.name)
                )
        );

    [Theory]
    [InlineData(ZovadController.powerupTypes.speedUp)]
    [InlineData(ZovadController.powerupTypes.freeze)]
    [InlineData(ZovadController.powerupTypes.rockets)]
    [InlineData(ZovadController.powerupTypes.bubble)]
    public void every_powerup_pressed_from_a_full_ring_plays_to_its_end_and_leaves_nothing_behind(
        ZovadController.powerupTypes powerup
    )
    {
        using var arena = new WeaponArena();
        var hero = arena.hero();
        hero.fsmManager.entity.setActive(true);
        hero.fsmManager.changeState<State_Zovad_isIdleWithAim>();
        hero.protectiveBubbleTemplate = PowerupTemplates.protectiveBubble;
        // Uses the powerup's enum value as its row index, so the matching row is owned where one
        // exists.
        owns((int)powerup);
        var b = button(arena, hero);
        fill(b);
        // The campaign sells no bubble, so the ring is handed each powerup outright.
        hero.currentPowerup = powerup;
        arena.enemy(new Vector3(200, 700, 0));

        b.callPowerup();
        // Without this check a press that did nothing would pass the clean-up checks below. Each
        // powerup shows itself differently: a flag on the hero or the level, a copy in the powerup
        // or bullet pool, or a hero still in the releasing state.
        Assert.True(
            hero.speedUpPowerupIsOn
                || hero.protectiveBubbleIsOn
                || LevelManager.Instance!.freezeIsOn
                || arena.pool(Pools.powerups).spawnedCount + arena.pool(Pools.bullets).spawnedCount > 0
                || hero.fsmManager.isIn<State_Zovad_isReleasingPowerup>(),
            "the press released nothing"
        );
        var s = arena.settings;
        // Adds both long durations and ten seconds, so one wait is enough for any of the four
        // powerups.
        arena.world.runSeconds(s.speedUpDurationTotal + s.freezeHoldForTotal + 10);

        // Compares the joined names instead of a count, so a failure tells which copy or loop was
        // left.
        Assert.Equal("", leftovers(arena));
        Assert.False(hero.speedUpPowerupIsOn || hero.protectiveBubbleIsOn || LevelManager.Instance!.freezeIsOn);
        Assert.False(b.powerupIsActivated);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(1f, hero.reversedSpeedMultiplier);
        Assert.False(hero.zovadIsInvincible);
        Assert.True(hero.fsmManager.currentState is State_Zovad_isIdleWithAim or State_Zovad_isIdle);
    }
}

/*
 * Fires the hero's guns in a weapon arena and checks ammunition, spawned shots, effects and
 * sounds. Each test makes its own arena, gets a hero from it, arms a weapon and then drives fire
 * by frames with holdFire and releaseFire, or lets time pass with runSeconds. Results are read
 * from the gun, the hero's flags and the number of named copies out of their pools. Upgrade tests
 * change levels on the GameManager and recompute the totals in the settings before reading them.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Weapons;

public class GunTests
{
    [Fact]
    public void the_rail_beam_spends_a_unit_a_frame_and_the_frame_that_empties_it_ends_the_beam_and_its_hum()
    {
        using var arena = new WeaponArena();
        var hero = arena.hero();
        var gun = hero.triggerScript!;
        arena.arm(hero, ZovadController.weaponTypes.railGun);
        var magazine = gun.currentAmmo;
        Assert.Equal(arena.settings.railGunAmmo, magazine);

        arena.holdFire(hero, 20);
        Assert.Equal(magazine - 20, gun.currentAmmo);
        Assert.True(hero.zovadIsBeaming);
        Assert.Equal(1, arena.spawned(Pools.bullets, "railGunBeam"));
        Assert.Equal(1, arena.spawned(Pools.effects, "RailGun_Contact"));

        // Spends exactly what the first 20 frames left, so the magazine reaches zero on the last
        // held frame. The weapon must already have changed at that point, before fire is released.
        arena.holdFire(hero, magazine - 20);
        Assert.Equal(ZovadController.weaponTypes.machineGun, hero.currentWeaponType);
        Assert.False(hero.zovadIsBeaming);
        arena.releaseFire(hero);
        // Gives the beam's ending half a second to play out before the pools are counted.
        arena.world.runSeconds(0.5f);
        Assert.Equal(0, arena.spawned(Pools.bullets, "railGunBeam"));
        Assert.Equal(
            0,
            arena.spawned(Pools.effects, "RailGun_Contact") + arena.spawned(Pools.effects, "RailGun_Contact_Sparks")
        );
        Assert.Equal(0, arena.spawned(Pools.soundsSFX, "sfx_railgun_hum"));
    }

    [Fact]
    public void the_rail_beam_on_a_shipped_blob_hurts_it_and_sparks_with_the_electric_flash()
    {
        using var arena = new WeaponArena();
        // The arena's pools need the real enemy templates before a blob can be spawned by its
        // kind's name.
        EnemyTemplates.registerIn(arena.world.pools);
        var hero = arena.hero();
        var blob = arena
            .pool(Pools.enemies)
            .spawn(BlobKinds.all[0].name, new Vector3(0, 600, BlobTemplates.depth))!
            .get<Enemy_BouncingBlob_Base>()!;
        blob.initialize(Vector3.UnitY, 4, false, 0, 1, null, 1, 1);
        var health = blob.currentEnergyLevel;
        arena.arm(hero, ZovadController.weaponTypes.railGun);
        var sparks = 0;
        // Puts the blob back in place after each frame, since it moves by itself and could leave
        // the beam. The highest spark count is kept because a spark may already be back in its
        // pool when the loop ends.
        for (var i = 0; i < 120; i++)
        {
            arena.holdFire(hero, 1);
            blob.entity.position = new Vector3(0, 600, BlobTemplates.depth);
            sparks = Math.Max(sparks, arena.spawned(Pools.effects, "chainLightning_electricMuzzle"));
        }
        Assert.True(blob.currentEnergyLevel < health);
        Assert.True(sparks > 0);
    }

    [Fact]
    public void a_quick_re_press_keeps_the_beam_mask_until_no_beam_is_out()
    {
        using var arena = new WeaponArena();
        var hero = arena.hero();
        hero.railGunMaskObj = arena.world.add(new Entity("mask"));
        arena.arm(hero, ZovadController.weaponTypes.railGun);
        arena.holdFire(hero, 20);
        arena.releaseFire(hero);
        // The second press comes right after the release, while the first beam may still be
        // ending. After half a second just the new beam is out, and the end of the old one must
        // not have switched off the mask they share.
        arena.holdFire(hero, 2);
        arena.world.runSeconds(0.5f);
        Assert.Equal(1, arena.spawned(Pools.bullets, "railGunBeam"));
        Assert.True(hero.railGunMaskObj.activeSelf);
        arena.releaseFire(hero);
        arena.world.runSeconds(0.5f);
        Assert.False(hero.railGunMaskObj.activeSelf);
    }

    [Fact]
    public void the_gatling_spins_up_then_streams_two_intervals_apart_and_its_last_round_is_a_machine_gun_shot()
    {
        using var arena = new WeaponArena();
        var hero = arena.hero();
        var gun = hero.triggerScript!;
        arena.arm(hero, ZovadController.weaponTypes.gatlingGun);
        // Turns the spin-up time into frames at 60 a second. A spin-up of 0.5 seconds would give
        // 30 frames, so holding for 28 stays just short of the first round.
        var spinUpFrames = (int)(arena.settings.gatlingGunReleaseBulletAfter * 60);
        arena.holdFire(hero, spinUpFrames - 2);
        Assert.True(hero.zovadIsCharging);
        Assert.Equal(0, arena.spawned(Pools.bullets, "gatlingGunBullet"));

        var before = gun.currentAmmo;
        arena.holdFire(hero, 60);
        var fired = before - gun.currentAmmo;
        // Sixty frames are one second, and a round leaves every two reload intervals. With an
        // interval of 0.05 seconds that is 1 / 0.1 = 10 rounds, and 6 to 11 are accepted. The
        // lower bound is loose because the last frames of the spin-up fall inside this second.
        var expected = 1 / (2 * gun.getReloadTime());
        Assert.InRange(fired, expected * 0.6f, expected * 1.1f);
        Assert.Equal(1, arena.spawned(Pools.soundsSFX, "sfx_gatling_loop"));

        // Leaves a single round, so the next shot empties the magazine. The 12 frames must cover
        // that shot, the change to the machine gun and the end of the loop sound.
        gun.currentAmmo = 1;
        arena.holdFire(hero, 12);
        Assert.Equal(ZovadController.weaponTypes.machineGun, hero.currentWeaponType);
        Assert.Equal(0, arena.spawned(Pools.soundsSFX, "sfx_gatling_loop"));
        Assert.True(arena.spawned(Pools.bullets, "machineGunBullet") >= 1);

        // Releases fire in the middle of the stream this time. A single step must end both the
        // loop and the charging, and a new press must start charging again from there.
        arena.arm(hero, ZovadController.weaponTypes.gatlingGun);
        arena.holdFire(hero, spinUpFrames + 20);
        arena.releaseFire(hero);
        arena.world.step();
        Assert.Equal((0, false), (arena.spawned(Pools.soundsSFX, "sfx_gatling_loop"), hero.zovadIsCharging));
        arena.holdFire(hero, 2);
        Assert.True(hero.zovadIsCharging);
    }

    [Fact]
    public void a_crate_picked_after_an_upgrade_loads_the_magazine_of_the_level_owned_now()
    {
        using var arena = new WeaponArena();
        var hero = arena.hero();
        var gm = GameManager.Instance!;
        gm.currentGameMode = GameManager.gameMode.arcade;
        gm.allWeaponUnlocks[2].currentLevel = 1;
        // Totals are computed at level 1 and deliberately not again after the level rises to 3.
        // With a base of 10 and 2 more per level, a stale total would load 12 where arming now
        // must load 16.
        arena.settings.updateAllUpgradeTotals();
        gm.allWeaponUnlocks[2].currentLevel = 3;
        arena.arm(hero, ZovadController.weaponTypes.rocketLauncher);
        Assert.Equal(
            arena.settings.rocketLauncherAmmo + 3 * arena.settings.rocketLauncherAmmoAPL,
            hero.triggerScript!.currentAmmo
        );
    }

    [Fact]
    public void one_unit_of_launcher_ammunition_is_a_whole_salvo()
    {
        using var arena = new WeaponArena();
        var hero = arena.hero();
        var gun = hero.triggerScript!;
        arena.arm(hero, ZovadController.weaponTypes.rocketLauncher);
        var before = gun.currentAmmo;
        // One held frame starts one salvo. The rockets need not leave together, so 0.4 seconds
        // pass before they are counted against the single unit spent.
        arena.holdFire(hero, 1);
        arena.releaseFire(hero);
        arena.world.runSeconds(0.4f);
        Assert.Equal(before - 1, gun.currentAmmo);
        Assert.Equal(arena.settings.rocketLauncherRocketsAmount, arena.spawned(Pools.bullets, "rocketLauncherRocket"));
    }

    [Fact]
    public void the_gun_holds_its_fire_while_paused_and_in_a_limited_ammunition_level_the_machine_gun_is_silent()
    {
        using var arena = new WeaponArena();
        var hero = arena.hero();
        arena.arm(hero, ZovadController.weaponTypes.railGun);
        var before = hero.triggerScript!.currentAmmo;
        // Sets the pause flag alone; frames still run in holdFire, so it is the gun itself that
        // must refuse to fire.
        arena.settings.pauseIsOn = true;
        arena.holdFire(hero, 30);
        Assert.Equal((before, false), (hero.triggerScript.currentAmmo, hero.zovadIsBeaming));
        arena.settings.pauseIsOn = false;

        arena.arm(hero, ZovadController.weaponTypes.machineGun);
        // The level mode is changed after arming, so the machine gun must check it when firing.
        LevelManager.Instance!.currentLevelMode = LevelManager.levelModes.limitedAmmo;
        arena.holdFire(hero, 30);
        Assert.Equal(0, arena.spawned(Pools.bullets, "machineGunBullet"));
    }

    [Fact]
    public void a_fire_rate_boost_halves_the_interval_and_runs_down_only_while_fire_is_held()
    {
        using var arena = new WeaponArena();
        var hero = arena.hero();
        var gun = hero.triggerScript!;
        var plain = gun.getReloadTime();
        gun.updateWeaponSpeed();
        Assert.Equal(plain * arena.settings.machineGunReloadTimeBoostMultiplier, gun.getReloadTime(), 4);

        // Twelve seconds pass without fire and the boost must still be on, which shows that its
        // timer stands still between shots.
        hero.inputScript.fireIsDown = false;
        arena.world.runSeconds(12);
        Assert.True(gun.weaponSpeedPowerupIsOn);

        // Gives the seconds of held fire that the boost lasts. If reloadPowerResetAfter were 2,
        // that would be 10 seconds or 600 frames: still on after 590, off after 610. The ten
        // frames on either side absorb rounding.
        var lasts = 20 / gun.reloadPowerResetAfter;
        arena.holdFire(hero, (int)(lasts * 60) - 10);
        Assert.True(gun.weaponSpeedPowerupIsOn);
        arena.holdFire(hero, 20);
        Assert.False(gun.weaponSpeedPowerupIsOn);
        Assert.Equal(plain, gun.getReloadTime(), 4);
    }

    [Fact]
    public void a_damage_boost_doubles_the_shots_and_their_look()
    {
        using var arena = new WeaponArena();
        var hero = arena.hero();
        var gun = hero.triggerScript!;
        gun.updateWeaponEnhance();
        Assert.Equal((arena.settings.machineGunDamagePowerMax, 160f), (gun.damagePower, gun.bulletHueShift));
        arena.holdFire(hero, 2);
        // Looks the shot up by name, as the pool can hold other bullets. Its clip and damage are
        // read from the copy to show that the boost reached the shot and not just the gun.
        var shot = arena
            .world.pools[Pools.bullets]
            .spawnedCopies.First(e => e.name == "machineGunBullet")
            .get<MachineGunBehaviour>()!;
        Assert.Equal(
            ("LaserGun_Bullet_Double", arena.settings.machineGunDamagePowerMax),
            (shot.animator!.clipName, shot.damagePower)
        );
    }

    /// <summary>
    /// Each row holds a label for the failure message, a reader for one total, and whether a larger
    /// value is the better one. Intervals, spread and shock rate improve by falling, so they carry
    /// false.
    /// </summary>
    public static TheoryData<string, Func<SettingsManager, float>, bool> upgrades() =>
        new()
        {
            { "machine gun interval", s => s.machineGunReloadTimeTotal, false },
            { "machine gun spread", s => s.machineGunSpreadTotal, false },
            { "machine gun speed", s => s.machineGunBulletSpeedTotal, true },
            { "rail gun shock rate", s => s.railGunShockRateTotal, false },
            { "rocket salvos", s => s.rocketLauncherAmmoTotal, true },
            { "rocket blast", s => s.rocketLauncherExploRadiusTotal, true },
            { "rocket interval", s => s.rocketLauncherReloadTotal, false },
            { "gatling rounds", s => s.gatlingGunAmmoTotal, true },
            { "gatling interval", s => s.gatlingGunReloadTimeTotal, false },
            { "lightning interval", s => s.lightningGunReloadTimeTotal, false },
            { "speed-up seconds", s => s.speedUpDurationTotal, true },
            { "freeze seconds", s => s.freezeHoldForTotal, true },
            { "homing rockets", s => s.rocketsNumberOfRocketsTotal, true },
        };

    [Theory]
    [MemberData(nameof(upgrades))]
    public void every_upgrade_level_plays_better_than_the_last(
        string what,
        Func<SettingsManager, float> value,
        bool more
    )
    {
        using var arena = new WeaponArena();
        var gm = GameManager.Instance!;
        gm.currentGameMode = GameManager.gameMode.arcade;
        var values = new List<float>();
        for (var level = 1; level <= 3; level++)
        {
            // Raises all weapon and powerup rows together, so a case need not know which row feeds
            // its total. The totals change only when they are recomputed, which is why that call
            // follows inside the loop.
            foreach (var row in gm.allWeaponUnlocks)
                row.currentLevel = level;
            foreach (var row in gm.allPowerupUnlocks)
                row.currentLevel = level;
            arena.settings.updateAllUpgradeTotals();
            values.Add(value(arena.settings));
        }
        // The comparison below does not ask for this: values falling from zero into negatives
        // would pass it.
        Assert.True(values[0] > 0, what);
        // Neighbouring levels are compared strictly, so a level that changes nothing fails. An
        // interval of 0.2, 0.15, 0.1 passes with more set to false, while 0.2, 0.2, 0.1 does not.
        for (var i = 1; i < 3; i++)
            Assert.True(
                more ? values[i] > values[i - 1] : values[i] < values[i - 1],
                $"{what}: {string.Join(", ", values)}"
            );
    }

    [Fact]
    public void with_no_roof_above_the_beam_reaches_the_top_of_the_stage_and_marks_nothing()
    {
        using var arena = new WeaponArena(withRoof: false);
        var hero = arena.hero();
        arena.arm(hero, ZovadController.weaponTypes.railGun);
        arena.holdFire(hero, 30);
        var beam = hero.triggerScript!.railGunInstance!;
        // Without a roof to hit, the beam's top comes from the upper edge of the outer stage
        // boundaries. It is compared to one decimal place.
        var top = LevelManager.Instance!.outerStageBoundaries!.bounds.max.Y;
        Assert.Equal(top, beam.getTopHit().Y, 1);
        Assert.Equal(0, arena.spawned(Pools.effects, "ceilingScorch"));
    }

    [Theory]
    [InlineData(ZovadController.weaponTypes.railGun, "railGunBeam")]
    [InlineData(ZovadController.weaponTypes.rocketLauncher, "rocketLauncherRocket")]
    [InlineData(ZovadController.weaponTypes.gatlingGun, "gatlingGunBullet")]
    [InlineData(ZovadController.weaponTypes.lightningGun, "chainLightningBullet")]
    public void a_crate_weapon_fired_dry_falls_back_to_the_machine_gun_and_leaves_nothing_behind(
        ZovadController.weaponTypes weapon,
        string shot
    )
    {
        using var arena = new WeaponArena();
        var hero = arena.hero();
        arena.arm(hero, weapon);
        // Holds fire in blocks of 30 frames until the weapon changes. The limit of 3600 frames
        // makes a weapon that never runs dry fail at the next assertion instead of hanging the
        // test.
        for (var frames = 0; hero.currentWeaponType == weapon && frames < 60 * 60; frames += 30)
            arena.holdFire(hero, 30);
        Assert.Equal(ZovadController.weaponTypes.machineGun, hero.currentWeaponType);
        arena.holdFire(hero, 30);
        Assert.True(arena.spawned(Pools.bullets, "machineGunBullet") > 0);
        arena.releaseFire(hero);
        // Shots in flight get three seconds to finish, because the next check wants the whole
        // bullet pool empty, machine gun rounds included.
        arena.world.runSeconds(3);
        Assert.Equal(0, arena.world.pools[Pools.bullets].spawnedCount);
        Assert.Equal(0, arena.spawned(Pools.bullets, shot));
        // Counts looping sounds alone, since a loop does not end by itself and would show that
        // some weapon forgot to stop its own.
        Assert.Equal(
            0,
            arena.world.pools[Pools.soundsSFX].spawnedCopies.Count(s => s.get<AudioSource>() is { loop: true })
        );
        Assert.Equal((false, false, false), (hero.zovadIsBeaming, hero.zovadIsCharging, hero.zovadIsFiring));
    }
}

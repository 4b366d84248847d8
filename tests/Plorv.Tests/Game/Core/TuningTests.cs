/*
 * Checks how the settings manager derives its upgrade totals from owned levels, and what it resets
 * at a level start or when a second manager appears. Each test opens a CoreRun and works on its
 * game manager and settings. A total goes stale until an update call or a scene load recomputes
 * it, so the tests change levels or mode first, then trigger that, then compare.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Core;

public class TuningTests
{
    [Fact]
    public void totals_are_base_plus_the_owned_level_times_the_increment_and_one_level_outside_the_campaign()
    {
        using var run = new CoreRun();
        var (gm, s) = (run.gm, run.settings);
        // Slot 0 feeds the machine gun and slot 2 the rocket launcher, as the totals below show.
        gm.allWeaponUnlocks[0].currentLevel = 3;
        gm.allWeaponUnlocks[2].currentLevel = 0;
        s.updateUpgradeTotals(GameManager.upgradeables.machineGun);
        s.updateUpgradeTotals(GameManager.upgradeables.rocketLauncher);
        Assert.Equal(
            (
                3,
                s.machineGunBulletSpeed + 3 * s.machineGunBulletSpeedAPL,
                s.machineGunSpread + 3 * s.machineGunSpreadAPL
            ),
            (s.machineGunUpgradeLevel, s.machineGunBulletSpeedTotal, s.machineGunSpreadTotal)
        );
        // Compared to five decimals because the float sum may round differently.
        Assert.Equal(s.machineGunReloadTimeBase + 3 * s.machineGunReloadTimeAPL, s.machineGunReloadTimeTotal, 5);
        // At level 0 the increment drops out, so the totals equal the bare base values.
        Assert.Equal(
            (s.rocketLauncherAmmo, s.rocketLauncherReloadBase),
            (s.rocketLauncherAmmoTotal, s.rocketLauncherReloadTotal)
        );

        // The boss fight carries no rail gun total, so updating it must leave this one as it was.
        var before = s.railGunAmmoTotal;
        s.updateUpgradeTotals(GameManager.upgradeables.bossFight);
        Assert.Equal(before, s.railGunAmmoTotal);

        // Outside the campaign the levels 3 and 0 set above are ignored and both weapons compute
        // at level 1.
        gm.currentGameMode = GameManager.gameMode.endless;
        s.updateAllUpgradeTotals();
        Assert.Equal(
            (1, s.machineGunBulletSpeed + s.machineGunBulletSpeedAPL, s.rocketLauncherAmmo + s.rocketLauncherAmmoAPL),
            (s.machineGunUpgradeLevel, s.machineGunBulletSpeedTotal, s.rocketLauncherAmmoTotal)
        );
        Assert.Equal(1, s.freezeUpgradeLevel);
    }

    [Fact]
    public void every_level_starts_on_the_totals_of_what_is_owned_now_and_at_normal_walking_speed()
    {
        using var run = new CoreRun();
        var (gm, s) = (run.gm, run.settings);
        gm.loadSettings(1);
        Assert.Equal((0, s.freezeHoldFor), (s.freezeUpgradeLevel, s.freezeHoldForTotal));

        // Level 4 hands out the freeze; the next level runs it at level 1 without a restart.
        gm.currentLevelNumber = 4;
        gm.setCurrentLevelUnlock();
        // Left at the super speed on purpose, so the load has something to put back.
        s.zovadWalkingSpeed = gm.zovadSuperWalkSpeed;
        run.world.scenes.load("level_05");
        run.world.step();
        Assert.Equal(1, s.freezeUpgradeLevel);
        Assert.Equal(s.freezeHoldFor + s.freezeHoldForAPL, s.freezeHoldForTotal);
        Assert.Equal(gm.zovadNormalWalkSpeed, s.zovadWalkingSpeed);

        // An endless map computes every item at level 1, campaign levels owned or not.
        gm.currentGameMode = GameManager.gameMode.endless;
        run.world.scenes.load("map_02");
        run.world.step();
        Assert.Equal(1, s.rocketsUpgradeLevel);
        Assert.Equal(s.rocketsNomberOfRockets + s.rocketsNumberOfRocketsAPL, s.rocketsNumberOfRocketsTotal);
    }

    [Fact]
    public void a_second_settings_manager_still_clears_the_pause_and_the_time_scale()
    {
        using var run = new CoreRun();
        run.settings.pauseIsOn = true;
        Time.timeScale = 0;
        // Adding the copy clears the flags at once, before any step; the step below then removes
        // the copy itself.
        var second = run.world.add(new Entity("copy", new SettingsManager { pauseIsOn = true }));
        Assert.Equal(1f, Time.timeScale);
        Assert.False(second.get<SettingsManager>()!.pauseIsOn);
        run.world.step();
        Assert.False(Entity.alive(second));
    }
}

namespace Plorv.Game;

/// <summary>The tuning of the hero, the five weapons and the three powerups, and live flags that describe the hero at
/// this moment. Upgradeable values come as base, a value added per upgrade level (APL) and the total the game reads.</summary>
public sealed partial class SettingsManager : PersistentManager<SettingsManager>
{
    /// <summary>The manager's own weapon numbering; the hero's has two more members.</summary>
    public enum weaponTypes
    {
        machineGun,
        railGun,
        rocketLauncher,
        gatlingGun,
        lightningGun,
        random,
    }

    protected override void onCreate()
    {
        if (claimInstance() && world.system<LevelStartPreparation>() is null)
            world.addSystem(new LevelStartPreparation());
        pauseIsOn = false;
        Time.timeScale = 1f;
    }

    protected override void onFirstFrame()
    {
        if (world.findWithTag("Player") is { } hero)
            zovadTrans = hero;
    }

    /// <summary>Done as a level or endless map is built, before its first state: every upgrade total from the levels
    /// owned now (a powerup won in the last level counts at once), and the walking speed back to normal before the
    /// level's suit or perk.</summary>
    public void prepareForLevel()
    {
        updateAllUpgradeTotals();
        if (GameManager.Instance is { } gm)
            zovadWalkingSpeed = gm.zovadNormalWalkSpeed;
    }

    public static readonly GameManager.upgradeables[] upgradeableItems =
    [
        GameManager.upgradeables.machineGun,
        GameManager.upgradeables.railGun,
        GameManager.upgradeables.rocketLauncher,
        GameManager.upgradeables.gatlingGun,
        GameManager.upgradeables.lightningGun,
        GameManager.upgradeables.speedPowerup,
        GameManager.upgradeables.freezePowerup,
        GameManager.upgradeables.rocketsPowerup,
    ];

    public void updateAllUpgradeTotals()
    {
        foreach (var item in upgradeableItems)
            updateUpgradeTotals(item);
    }

    /// <summary>Recomputes one item's upgrade level and totals: level 1 outside the campaign, else the level owned.</summary>
    public void updateUpgradeTotals(GameManager.upgradeables type)
    {
        var level = upgradeLevelOf(type);
        updateWeaponTotals(type, level);
        updatePowerupTotals(type, level);
    }

    /// <summary>A weapon's level and its totals: speed, interval, spread, magazine, blast and reach.</summary>
    void updateWeaponTotals(GameManager.upgradeables type, int level)
    {
        switch (type)
        {
            case GameManager.upgradeables.machineGun:
                machineGunUpgradeLevel = level;
                machineGunBulletSpeedTotal = machineGunBulletSpeed + machineGunBulletSpeedAPL * level;
                machineGunReloadTimeTotal = machineGunReloadTimeBase + machineGunReloadTimeAPL * level;
                machineGunSpreadTotal = machineGunSpread + machineGunSpreadAPL * level;
                break;
            case GameManager.upgradeables.railGun:
                railGunUpgradeLevel = level;
                railGunAmmoTotal = railGunAmmo + railGunAmmoAPL * level;
                railGunShockRateTotal = railGunShockRateBase + railGunShockRateAPL * level;
                break;
            case GameManager.upgradeables.rocketLauncher:
                rocketLauncherUpgradeLevel = level;
                rocketLauncherAmmoTotal = rocketLauncherAmmo + rocketLauncherAmmoAPL * level;
                rocketLauncherBulletSpeedTotal = rocketLauncherBulletSpeed + rocketLauncherBulletSpeedAPL * level;
                rocketLauncherExploRadiusTotal = rocketLauncherExploRadius + rocketLauncherExploRadiusAPL * level;
                rocketLauncherReloadTotal = rocketLauncherReloadBase + rocketLauncherReloadAPL * level;
                break;
            case GameManager.upgradeables.gatlingGun:
                gatlingGunUpgradeLevel = level;
                gatlingGunAmmoTotal = gatlingGunAmmo + gatlingGunAmmoAPL * level;
                gatlingGunReloadTimeTotal = gatlingGunReloadTimeBase + gatlingGunReloadTimeAPL * level;
                gatlingGunCoolDownTimeTotal = gatlingGunCoolDownTime + gatlingGunCoolDownTimeAPL * level;
                gatlingGunSpreadTotal = gatlingGunSpread + gatlingGunSpreadAPL * level;
                break;
            case GameManager.upgradeables.lightningGun:
                lightningGunUpgradeLevel = level;
                lightningGunAmmoTotal = lightningGunAmmo + lightningGunAmmoAPL * level;
                lightningGunBulletSpeedTotal = lightningGunBulletSpeed + lightningGunBulletSpeedAPL * level;
                lightningGunReloadTimeTotal = lightningGunReloadTimeBase + lightningGunReloadTimeAPL * level;
                lightningGunSearchRadiusTotal = lightningGunSearchRadius + lightningGunSearchRadiusAPL * level;
                break;
        }
    }

    /// <summary>A powerup's level and its totals: how long it lasts, and the rockets' number and damage.</summary>
    void updatePowerupTotals(GameManager.upgradeables type, int level)
    {
        switch (type)
        {
            case GameManager.upgradeables.speedPowerup:
                speedUpUpgradeLevel = level;
                speedUpDurationTotal = speedUpDuration + speedUpDurationAPL * level;
                break;
            case GameManager.upgradeables.freezePowerup:
                freezeUpgradeLevel = level;
                freezeHoldForTotal = freezeHoldFor + freezeHoldForAPL * level;
                break;
            case GameManager.upgradeables.rocketsPowerup:
                rocketsUpgradeLevel = level;
                rocketsNumberOfRocketsTotal = rocketsNomberOfRockets + rocketsNumberOfRocketsAPL * level;
                rocketsDamagePowerTotal = rocketsDamagePower + rocketsDamagePowerAPL * level;
                break;
        }
    }

    static int upgradeLevelOf(GameManager.upgradeables type)
    {
        var gm = GameManager.Instance;
        if (gm is null || gm.currentGameMode != GameManager.gameMode.arcade)
            return 1;
        var (rows, row) = type switch
        {
            GameManager.upgradeables.machineGun => (gm.allWeaponUnlocks.Select(w => w.currentLevel), 0),
            GameManager.upgradeables.railGun => (gm.allWeaponUnlocks.Select(w => w.currentLevel), 1),
            GameManager.upgradeables.rocketLauncher => (gm.allWeaponUnlocks.Select(w => w.currentLevel), 2),
            GameManager.upgradeables.gatlingGun => (gm.allWeaponUnlocks.Select(w => w.currentLevel), 3),
            GameManager.upgradeables.lightningGun => (gm.allWeaponUnlocks.Select(w => w.currentLevel), 4),
            GameManager.upgradeables.speedPowerup => (gm.allPowerupUnlocks.Select(p => p.currentLevel), 0),
            GameManager.upgradeables.freezePowerup => (gm.allPowerupUnlocks.Select(p => p.currentLevel), 1),
            GameManager.upgradeables.rocketsPowerup => (gm.allPowerupUnlocks.Select(p => p.currentLevel), 2),
            _ => (Enumerable.Empty<int>(), 0),
        };
        return rows.ElementAtOrDefault(row);
    }
}

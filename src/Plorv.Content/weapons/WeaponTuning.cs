using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>How the five weapons, their upgrade levels, the two boosts, the powerups and the dash play, in one place.
/// A total is base + per level × upgrade level, and a new game owns level 1, so "base" is never played on its own:
/// read the level columns. Times are seconds, speeds units per second, distances world units (the arena is 2400 wide
/// and its roof 1080 above the floor). Enemy health is counted in the same units as damage.</summary>
public static class WeaponTuning
{
    // The single-shot weapons wait one fire interval between shots. The gatling's interval ticks twice per shot, so its
    // shots come 2 × interval apart. The rail beam spends one unit of ammunition per frame (60 a second) and hurts
    // what it touches every 2 × shock rate. A boost bar lasts 20 / drain seconds of held fire.
    //
    // weapon          interval base  per level   level 1  level 2  level 3   boost ×  boost lasts
    // machine gun     0.170          -0.025      0.145    0.120    0.095     0.5      8 s
    // rail gun shock  0.140          -0.020      0.120    0.100    0.080     0.5      8 s
    // rockets salvo   1.100          -0.150      0.950    0.800    0.650     0.5      8 s
    // gatling         0.050          -0.008      0.042    0.034    0.026     0.6      8 s
    // lightning       0.500          -0.060      0.440    0.380    0.320     0.5      8 s
    const float boostDrain = 2.5f;

    /// <summary>Sets every weapon's, the powerup ring's and the powerups' numbers.</summary>
    public static void applyTo(SettingsManager s)
    {
        machineGun(s);
        railGun(s);
        rocketLauncher(s);
        gatlingGun(s);
        lightningGun(s);
        powerupMeter(s);
        powerups(s);
    }

    /// <summary>Machine gun: the default weapon, never out of ammunition. Upgrades fire faster, straighter and
    /// quicker.</summary>
    static void machineGun(SettingsManager s)
    {
        s.machineGunReloadTimeBase = 0.17f;
        s.machineGunReloadTimeAPL = -0.025f;
        s.machineGunReloadTimeBoostMultiplier = 0.5f;
        s.machineGunReloadResetAfter = boostDrain;
        s.machineGunBulletSpeed = 2400;
        s.machineGunBulletSpeedAPL = 300;
        s.machineGunSpread = 12; // units sideways per 100 of rise: level 1 ±9, level 3 ±3
        s.machineGunSpreadAPL = -3;
        s.machineGunDamagePowerBase = 1;
        s.machineGunDamagePowerMax = 2;
        s.machineGunDamagePowerResetAfter = boostDrain;
        s.machineGunMuzzleFlashTime = 0.06f;
    }

    /// <summary>Rail gun: 3 s of beam per crate whatever the level; upgrades make the beam bite more often.</summary>
    static void railGun(SettingsManager s)
    {
        s.railGunAmmo = 180;
        s.railGunAmmoAPL = 0;
        s.railGunShockRateBase = 0.14f;
        s.railGunShockRateAPL = -0.02f;
        s.railGunShockRateBoostMultiplier = 0.5f;
        s.railGunShockRateResetAfter = boostDrain;
        s.railGunDamagePowerBase = 1.5f;
        s.railGunDamagePowerMax = 3;
        s.railGunDamagePowerResetAfter = boostDrain;
        s.railGunShakePower = new(3, 6);
        s.railGunShakeDuration = 0.12f;
    }

    /// <summary>Rocket launcher: one unit is a salvo of five accelerating rockets fanned across the roof. Upgrades give
    /// more salvos, faster rockets and a wider blast (enemies within half the radius are hit).</summary>
    static void rocketLauncher(SettingsManager s)
    {
        s.rocketLauncherAmmo = 4;
        s.rocketLauncherAmmoAPL = 2; // 6, 8, 10 salvos
        s.rocketLauncherReloadBase = 1.1f;
        s.rocketLauncherReloadAPL = -0.15f;
        s.rocketLauncherReloadBoostMultiplier = 0.5f;
        s.rocketLauncherReloadResetAfter = boostDrain;
        s.rocketLauncherBulletSpeed = 500;
        s.rocketLauncherBulletSpeedAPL = 100; // 600, 700, 800, then × 1.05 each physics step
        s.rocketLauncherBulletSpeedIncrease = 1.05f;
        s.rocketLauncherExploRadius = 260;
        s.rocketLauncherExploRadiusAPL = 60; // 320, 380, 440
        s.rocketLauncherRocketsAmount = 5;
        s.rocketLauncherSpread = 30;
        s.rocketLauncherSpreadRandom = 3;
        s.rocketLauncherRocketsDelay = 0.04f;
        s.rocketLauncherDamagePowerBase = 3;
        s.rocketLauncherDamagePowerMax = 6;
        s.rocketLauncherDamagePowerResetAfter = boostDrain;
        s.rocketLauncherMuzzleFlashTime = 0.15f;
        s.rocketLauncherShakePower = new(12, 16);
        s.rocketLauncherShakeDuration = 0.3f;
    }

    /// <summary>Gatling gun: spins up for a moment, then hoses the roof. Upgrades give more rounds, fire faster, spread
    /// less.</summary>
    static void gatlingGun(SettingsManager s)
    {
        s.gatlingGunAmmo = 60;
        s.gatlingGunAmmoAPL = 30; // 90, 120, 150 rounds
        s.gatlingGunReleaseBulletAfter = 0.45f;
        s.gatlingGunReloadTimeBase = 0.05f;
        s.gatlingGunReloadTimeAPL = -0.008f;
        s.gatlingGunReloadTimeBoosMultiplier = 0.6f;
        s.gatlingGunReloadResetAfter = boostDrain;
        s.gatlingGunBulletSpeed = 2600;
        s.gatlingGunBulletDistance = 22; // muzzle jitter either side
        s.gatlingGunSpread = 6;
        s.gatlingGunSpreadAPL = -1;
        s.gatlingGunDamagePowerBase = 0.8f;
        s.gatlingGunDamagePowerMax = 1.6f;
        s.gatlingGunDamagePowerResetAfter = boostDrain;
        s.gatlingGunMuzzleFlashTime = 0.05f;
        s.gatlingGunShakePower = new(3, 3);
        s.gatlingGunShakeDuration = 0.05f;
    }

    /// <summary>Lightning gun: a slow orb that arcs to every enemy within half the search radius of the one it
    /// strikes.</summary>
    static void lightningGun(SettingsManager s)
    {
        s.lightningGunAmmo = 12; // bolts, whatever the level
        s.lightningGunAmmoAPL = 0;
        s.lightningGunReloadTimeBase = 0.5f;
        s.lightningGunReloadTimeAPL = -0.06f;
        s.lightningGunReloadTimeBoostMultiplier = 0.5f;
        s.lightningGunReloadResetAfter = boostDrain;
        s.lightningGunBulletSpeed = 1300;
        s.lightningGunBulletSpeedAPL = 200; // 1500, 1700, 1900
        s.lightningGunSearchRadius = 700;
        s.lightningGunSearchRadiusAPL = 100;
        s.lightningGunDamagePowerBase = 2;
        s.lightningGunDamagePowerMax = 4;
        s.lightningGunDamagePowerResetAfter = boostDrain;
        s.lightningGunRaySpeed = 4;
    }

    /// <summary>The powerup ring fills in 40 hits and would take 250 s to drain from full.</summary>
    static void powerupMeter(SettingsManager s)
    {
        s.powerupMeterAdd = 0.025f;
        s.powerupMeterReduceRate = 0.004f;
    }

    static void powerups(SettingsManager s)
    {
        // Powerups, by upgrade level:   level 1   level 2   level 3
        // speed-up seconds              8         10        12        (hero and shots × 1.5)
        // freeze seconds                6.5       8         9.5
        // homing rockets                6         8         10        (3, 4, 5 damage each)
        s.speedUpDuration = 6;
        s.speedUpDurationAPL = 2;
        s.speedUpMultiplier = 1.5f;
        s.freezeHoldFor = 5;
        s.freezeHoldForAPL = 1.5f;
        s.rocketsNomberOfRockets = 4;
        s.rocketsNumberOfRocketsAPL = 2;
        s.rocketsDamagePower = 2;
        s.rocketsDamagePowerAPL = 1;
        s.rocketsSpeed = 2.2f; // a homing rocket reaches its target 2 / 2.2 ≈ 0.9 s after launch
    }

    /// <summary>The dash, for the hero's template: units per second times the curve over the dash's seconds (a burst
    /// at the start, then steady). A full meter lasts about 3 s of dashing (it drains 0.45 a second and refills 0.12
    /// meanwhile); an emptied meter is back in about 6 s, one let go early refills at 0.12 a second.</summary>
    public const float dashSpeed = 1500,
        dashIncreaseValue = 0.45f,
        dashDecreaseValue = 0.12f,
        dashDecreaseValueOverheat = 0.17f;

    public static Curve dashSpeedCurve => new(new CurveKey(0, 1.6f), new CurveKey(0.18f, 1), new CurveKey(10, 1));
}

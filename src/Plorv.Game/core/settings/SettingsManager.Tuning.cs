/*
 * Holds the tuning numbers of the hero, weapons, powerups and sound as plain fields; the
 * arithmetic on them is in the same class's updateWeaponTotals and updatePowerupTotals. Where a
 * value grows with upgrades, total = base + APL * level, recomputed for every upgradeable item
 * when a scene named "level_..." or "map_..." is built. That pass overwrites the UpgradeLevel and
 * Total fields, so a lasting change belongs in the base or APL value. Level 0 leaves the base
 * alone, and outside arcade mode the level is 1.
 */
namespace Plorv.Game;

/// <summary>The tuning values. Most defaults are placeholders that the persistent scene replaces.</summary>
public sealed partial class SettingsManager
{
    public int targetFrameRate = 60;
    public Template? zovadTemplate;
    public int zovadHealthTanks = 4;

    /// <summary>Health a health bubble gives back.</summary>
    public float zovadHealthIncrease = 1;

    /// <summary>Units per second; each level sets it from the suit.</summary>
    public float zovadWalkingSpeed = 1;

    /// <summary>Seconds of invincibility after an enemy hit, and the blink interval at its start and end.</summary>
    public float zovadEnemyHitInvincibleTime = 0.75f;
    /// <summary>
    /// Min is the longer interval: the blink quickens from 0.15 to 0.03 as the invincibility runs
    /// out.
    /// </summary>
    public float zovadEnemyHitInvincRateMin = 0.15f;
    public float zovadEnemyHitInvincRateMax = 0.03f;

    /// <summary>Seconds and speed of the push back of a hit.</summary>
    public float zovadEnemyHitPushTime = 0.2f;
    public float zovadEnemyHitPushSpeed = 650;

    public float machineGunWalkSpeedMulti = 1;
    /// <summary>
    /// Has no APL partner, so upgrading the machine gun leaves this number as it is.
    /// </summary>
    public int machineGunAmmo = 200;
    public float machineGunMuzzleFlashTime = 0.05f;
    public Vector2 machineGunShakePower = new(6, 3);
    public float machineGunShakeDuration = 0.1f;
    /// <summary>
    /// Overwritten from row 0 of the weapon unlocks in arcade mode; a missing row counts as level
    /// 0.
    /// </summary>
    public int machineGunUpgradeLevel = 1;
    public float machineGunReloadTimeBase = 0.2f;
    /// <summary>
    /// Negative, so each level shortens the reload: with these defaults level 1 gives 0.2 - 0.1 * 1
    /// = 0.1.
    /// </summary>
    public float machineGunReloadTimeAPL = -0.1f;
    public float machineGunReloadTimeTotal = 0.2f;
    public float machineGunReloadTimeBoostMultiplier = 1;
    public float machineGunReloadResetAfter = 5;
    /// <summary>
    /// The upgrade pass does not touch damage; for this weapon it sets only bullet speed, reload
    /// time and spread.
    /// </summary>
    public float machineGunDamagePowerBase = 5;
    public float machineGunDamagePowerMax = 5;
    public float machineGunDamagePowerResetAfter = 5;
    /// <summary>
    /// The base of the total despite lacking a "Base" suffix: level 2 gives 300 + 300 * 2 = 900.
    /// </summary>
    public float machineGunBulletSpeed = 300;
    public float machineGunBulletSpeedAPL = 300;
    public float machineGunBulletSpeedTotal = 300;
    public float machineGunSpread = 30;
    /// <summary>
    /// Negative, so levels narrow the spread: 30 - 10 * 2 = 10 at level 2.
    /// </summary>
    public float machineGunSpreadAPL = -10;
    public float machineGunSpreadTotal = -10;

    public float rocketLauncherWalkSpeedMulti = 0.8f;
    public float rocketLauncherMuzzleFlashTime = 0.5f;
    public Vector2 rocketLauncherShakePower = new(30, 40);
    public float rocketLauncherShakeDuration = 0.5f;
    public float rocketLauncherSpread = 30;
    public float rocketLauncherSpreadRandom = 3;
    public int rocketLauncherRocketsAmount = 5;
    public float rocketLauncherRocketsDelay = 0.01f;
    public int rocketLauncherUpgradeLevel = 1;
    public float rocketLauncherReloadBase = 1.5f;
    /// <summary>
    /// Added per level, so a positive value lengthens the reload: level 1 gives 1.5 + 2.5 = 4. A
    /// faster reload per level needs a negative value, as the machine gun has.
    /// </summary>
    public float rocketLauncherReloadAPL = 2.5f;
    public float rocketLauncherReloadTotal = 2.5f;
    public float rocketLauncherReloadBoostMultiplier = 2.5f;
    public float rocketLauncherReloadResetAfter = 5;
    public float rocketLauncherDamagePowerBase = 5;
    public float rocketLauncherDamagePowerMax = 5;
    public float rocketLauncherDamagePowerResetAfter = 5;
    /// <summary>
    /// The base of rocketLauncherAmmoTotal: level 1 gives 20 + 50 = 70, which replaces the default
    /// of 100.
    /// </summary>
    public int rocketLauncherAmmo = 20;
    public int rocketLauncherAmmoAPL = 50;
    public int rocketLauncherAmmoTotal = 100;
    public float rocketLauncherBulletSpeed = 600;
    public float rocketLauncherBulletSpeedAPL = 200;
    public float rocketLauncherBulletSpeedTotal = 200;
    public float rocketLauncherBulletSpeedIncrease = 1.05f;
    public float rocketLauncherExploRadius = 5;
    /// <summary>
    /// Widens the blast per level: 5 + 5 * 2 = 15 at level 2.
    /// </summary>
    public float rocketLauncherExploRadiusAPL = 5;
    public float rocketLauncherExploRadiusTotal = 5;

    public float gatlingGunWalkSpeedMulti = 0.7f;
    public int gatlingGunBulletsLimit = 100;
    public float gatlingGunReleaseBulletAfter = 3;
    public float gatlingGunBulletSpeed = 600;
    public float gatlingGunBulletDistance = 30;
    public float gatlingGunMuzzleFlashTime = 0.05f;
    public Vector2 gatlingGunShakePower = new(6, 4);
    public float gatlingGunShakeDuration = 0.05f;
    public float gatlingGunDamagePowerBase = 5;
    public float gatlingGunDamagePowerMax = 5;
    public float gatlingGunDamagePowerResetAfter = 5;
    public int gatlingGunUpgradeLevel = 1;
    public float gatlingGunReloadTimeBase = 0.2f;
    /// <summary>
    /// Zero unless configured, which makes the total equal the base of 0.2 at every level.
    /// </summary>
    public float gatlingGunReloadTimeAPL;
    public float gatlingGunReloadTimeTotal;
    public float gatlingGunReloadTimeBoosMultiplier = 1;
    public float gatlingGunReloadResetAfter = 5;
    public int gatlingGunAmmo = 40;
    public int gatlingGunAmmoAPL = 40;
    public int gatlingGunAmmoTotal = 40;
    public float gatlingGunSpread = 30;
    public float gatlingGunSpreadAPL = 30;
    public float gatlingGunSpreadTotal = 30;
    public float gatlingGunCoolDownTime = 3;
    /// <summary>
    /// Cooling time follows the same sum: 3 + 3 * 1 = 6 at level 1, so a negative value is what
    /// shortens it.
    /// </summary>
    public float gatlingGunCoolDownTimeAPL = 3;
    public float gatlingGunCoolDownTimeTotal = 3;
    public float gatlingGunFullMeterAdd = 0.002f;

    public float railGunWalkSpeedMulti = 1;
    public Vector2 railGunShakePower = new(3, 8);
    public float railGunShakeDuration = 0.15f;
    public float railGunDamagePowerBase = 5;
    public float railGunDamagePowerMax = 5;
    public float railGunDamagePowerResetAfter = 5;
    public int railGunUpgradeLevel = 1;
    public float railGunShockRateBase = 0.3f;
    /// <summary>
    /// Added to the base per level: 0.3 + 0.3 * 1 = 0.6 at level 1.
    /// </summary>
    public float railGunShockRateAPL = 0.3f;
    public float railGunShockRateTotal = 0.3f;
    public float railGunShockRateBoostMultiplier = 0.1f;
    public float railGunShockRateResetAfter = 5;
    public int railGunAmmo = 5;
    public int railGunAmmoAPL = 5;
    public int railGunAmmoTotal = 5;

    public float lightningGunWalkSpeedMulti = 1;
    public float lightningGunRaySpeed = 0.5f;
    public float lightningGunReloadTimeBase = 0.2f;
    public float lightningGunReloadTimeAPL = 0.2f;
    public float lightningGunReloadTimeBoostMultiplier = 1;
    /// <summary>
    /// The default of 1 lasts only until the first recompute, which gives 0.2 + 0.2 * 1 = 0.4 at
    /// level 1.
    /// </summary>
    public float lightningGunReloadTimeTotal = 1;
    public float lightningGunReloadResetAfter = 5;
    public float lightningGunDamagePowerBase = 5;
    public float lightningGunDamagePowerMax = 5;
    public float lightningGunDamagePowerResetAfter = 5;
    public int lightningGunUpgradeLevel = 1;
    public int lightningGunAmmo = 5;
    public int lightningGunAmmoAPL = 5;
    public int lightningGunAmmoTotal = 5;
    public float lightningGunBulletSpeed = 1600;
    public float lightningGunBulletSpeedAPL = 1600;
    public float lightningGunBulletSpeedTotal = 1600;
    public float lightningGunSearchRadius = 400;
    /// <summary>
    /// Extends the reach per level: 400 + 400 * 3 = 1600 at level 3.
    /// </summary>
    public float lightningGunSearchRadiusAPL = 400;
    public float lightningGunSearchRadiusTotal = 400;

    /// <summary>What one hit adds to the powerup meter, and how fast the meter drains.</summary>
    public float powerupMeterAdd = 0.02f;
    public float powerupMeterReduceRate = 0.0005f;
    public Template? freezeGrenadeTransTemplate;
    public Template? audioFreezeShatter;
    /// <summary>
    /// Taken from row 1 of the powerup unlocks in arcade mode; speed is row 0 and rockets row 2, so
    /// the order of those rows matters.
    /// </summary>
    public int freezeUpgradeLevel;
    /// <summary>
    /// This and the APL value start at zero, so the total stays zero until one of them is
    /// configured.
    /// </summary>
    public float freezeHoldFor;
    public float freezeHoldForAPL;
    public float freezeHoldForTotal;
    public int rocketsUpgradeLevel;
    public Template? rocketTransTemplate;
    public Template? rocketStartTransTemplate;
    public Template? rocketStartFlashTemplate;
    /// <summary>
    /// The base of rocketsNumberOfRocketsTotal; its spelling differs from the two fields after it,
    /// so a search for one misses the other.
    /// </summary>
    public int rocketsNomberOfRockets;
    public int rocketsNumberOfRocketsAPL;
    public int rocketsNumberOfRocketsTotal;
    public float rocketsDamagePower;
    public float rocketsDamagePowerAPL;
    public float rocketsDamagePowerTotal;
    /// <summary>
    /// Not part of the upgrade pass, which changes only the rockets' number and damage.
    /// </summary>
    public float rocketsSpeed;
    public int speedUpUpgradeLevel;
    public Template? audioSpeedup;
    public float speedUpDuration;
    public float speedUpDurationAPL;
    public float speedUpDurationTotal;
    /// <summary>
    /// Stays the same at every level; upgrades change only speedUpDurationTotal.
    /// </summary>
    public float speedUpMultiplier;

    /// <summary>Not the sound manager's factors, which are the game manager's.</summary>
    public float soundSFXMultiplier = 1;
    public float soundMusicMultiplier = 1;
}

/*
 * Keeps a weapon's ammo, shot interval and damage, with two timed boosts. updateWeaponEnhance and
 * updateWeaponSpeed each change a value, raise a flag and stamp the time; onFrame compares the
 * stamp with the matching period and calls the reset, which lowers the flag. The ammo count runs
 * apart from the boosts and calls on the player's controller when it reaches zero.
 */
namespace Plorv.Game;

/// <summary>A second, simpler trigger: shots at an interval, a damage boost that adds and a fire-rate boost that
/// subtracts, each reset a fixed time after it began. Nothing in the game refers to it.</summary>
public class TriggerBase : Component
{
    public enum bulletTypes
    {
        single,
        dual,
        laser,
        rail,
    }

    public enum bulletShapes
    {
        oval,
        pill,
        teardrop,
    }

    public Template? bulletTemplate;
    public float spreadAmount = 50;
    public bulletTypes currentBulletType;
    public bulletShapes currentBulletShape;
    public ZovadController? zovadCtrlScript;
    public SettingsManager? gsmScript;
    public float bulletHueShift;
    public int enhanceCounter;
    public int ammo = 20;
    public int currentAmmo;
    public float reloadTime = 0.2f;
    public float reloadTimeMax = 0.05f;
    public float reloadTimeMin = 0.1f;
    public float reloadPowerResetAfter = 10;
    public float bulletSpeed = 500;
    public float damagePower = 1;
    public float damagePowerMin = 1;
    public float damagePowerAdd = 2;
    public float damagePowerResetAfter = 10;
    /// <summary>
    /// A start this far ahead keeps the time test in onFrame false until a boost stamps the real
    /// time.
    /// </summary>
    public float weaponEnhanceStartTime = 1e14f;
    public float weaponReloadStartTime = 1e14f;
    public bool checkForReload;
    public bool checkForEnhance;

    protected override void onCreate()
    {
        zovadCtrlScript = world.findWithTag("Player")?.get<ZovadController>();
        gsmScript = world.find("_SettingsManager")?.get<SettingsManager>();
        // Runs before currentAmmo is filled, so an override that changes ammo also changes the
        // starting count.
        getSettingsManagerSettings();
        currentAmmo = ammo;
    }

    public virtual void getSettingsManagerSettings() { }

    protected override void onFrame()
    {
        if (checkForReload && Time.time > weaponReloadStartTime + reloadPowerResetAfter)
            resetWeaponReload();
        if (checkForEnhance && Time.time > weaponEnhanceStartTime + damagePowerResetAfter)
            resetWeaponEnhance();
    }

    public void updateAmmo()
    {
        // The count stops at zero, so a further call at zero asks for the default ammo again.
        currentAmmo = Math.Clamp(currentAmmo - 1, 0, 1000000);
        if (currentAmmo == 0)
            zovadCtrlScript?.switchToDefaultAmmo();
    }

    public virtual void updateWeaponEnhance(float powerupAmount)
    {
        // damagePowerAdd is the upper bound here, not an amount added: with the defaults, 1 + 0.5
        // gives 1.5 and 1 + 3 gives 2. Math.Clamp throws if damagePowerMin is above it.
        damagePower = Math.Clamp(damagePower + powerupAmount, damagePowerMin, damagePowerAdd);
        checkForEnhance = true;
        // A second boost during the first restarts the whole period.
        weaponEnhanceStartTime = Time.time;
        bulletHueShift = 160;
        enhanceCounter++;
    }

    public virtual void updateWeaponSpeed(float powerupAmount)
    {
        Log.info("now adding powerupAmount " + powerupAmount);
        Log.info("BEFORE: reloadTime is " + reloadTime);
        // reloadTimeMax is the shortest interval allowed: from 0.2, a powerup of 0.1 gives 0.1 and
        // one of 0.3 stops at 0.05.
        reloadTime = MathF.Max(reloadTime - powerupAmount, reloadTimeMax);
        Log.info("AFTRER: reloadTime is " + reloadTime);
        checkForReload = true;
        weaponReloadStartTime = Time.time;
    }

    public virtual void resetWeaponEnhance()
    {
        checkForEnhance = false;
        bulletHueShift = 0;
        enhanceCounter = 0;
    }

    public virtual void resetWeaponReload() => checkForReload = false;
}

namespace Plorv.Game;

/// <summary>The hero's gun: turns held fire into shots of the current weapon, owns the crate weapon's ammunition and
/// falls back to the machine gun when it runs dry, and carries the two boosts that pickup bubbles give. It sits on the
/// hero's main object and is the hero's <c>triggerScript</c>.</summary>
public partial class TriggerAmmo : Component
{
    public delegate void TriggerPowerupEvent();

    public static event TriggerPowerupEvent? fireSetToMaxDamage;
    public static event TriggerPowerupEvent? fireSetToMinDamage;
    public static event TriggerPowerupEvent? fireSetToMaxSpeed;
    public static event TriggerPowerupEvent? fireSetToMinSpeed;

    static TriggerAmmo() =>
        Statics.onReset(() => fireSetToMaxDamage = fireSetToMinDamage = fireSetToMaxSpeed = fireSetToMinSpeed = null);

    /// <summary>Projectile templates; a weapon fires the last one whose name contains its key.</summary>
    public Template[] allBulletTemplates = [];

    /// <summary>The charge glow at the muzzle while the gatling spins up.</summary>
    public Entity? muzzleCharger;

    /// <summary>The dash meter's display on the gun; the dash drives them, no weapon rule does.</summary>
    public Entity? gatlingGunElementsObj;
    public Entity? gatlingGunMeterMaskObj;
    public SpriteAnimator? gatlingGunMeterFullAnim;

    public Template? audioGatlingStart;
    public Template? audioGatlingLoop;
    public Template? audioGatlingEnd;

    /// <summary>Magazine of the current weapon, the total the ammunition bar shows.</summary>
    public int ammo = 20;
    public ZovadController? zovadCtrlScript;

    /// <summary>Colour shift handed to each new projectile; 160 while the damage boost is on.</summary>
    public float bulletHueShift;
    public int currentAmmo;

    /// <summary>Factor on the fire interval while the fire-rate boost is on.</summary>
    public float reloadTimeBoostMultiplier = 0.05f;

    /// <summary>How fast the fire-rate boost drains while fire is held: it lasts 20 / this seconds.</summary>
    public float reloadPowerResetAfter = 10;
    public float damagePower = 1;
    public float damagePowerMin = 1;
    public float damagePowerMax = 2;
    public float damagePowerResetAfter = 10;
    public bool weaponSpeedPowerupIsOn;
    public bool weaponDamagePowerupIsOn;

    /// <summary>The gatling's shot clock, in game time.</summary>
    public float currentTime;
    public RailGunBehaviour? railGunInstance;
    public SpriteAnimator? muzzleChargerAnimator;

    /// <summary>Seconds the gatling has spun up while fire is held.</summary>
    public float chargeAmount;
    public float muzzleFlashStartTime = float.PositiveInfinity;
    public bool muzzleIsOn;

    /// <summary>The gatling's spin-up in seconds.</summary>
    public float releaseBulletsAfter = 0.1f;

    /// <summary>Gate of the single-shot weapons, closed for one fire interval after each shot.</summary>
    public bool canShootSingleBullets;
    public SoundHandle currentGatlingIdleAudio;
    public SoundHandle currentGatlingStartAudio;

    /// <summary>What is left of each boost, from 1 (just picked) to 0 (over); the display's boost bars show them.</summary>
    public float rateBoostLeft;
    public float damageBoostLeft;

    protected override void onCreate()
    {
        zovadCtrlScript ??= entity.parent?.get<ZovadController>() ?? find<ZovadController>();
        if (zovadCtrlScript is { } hero)
            hero.triggerScript = this;
        muzzleChargerAnimator ??= muzzleCharger?.get<SpriteAnimator>();
        currentAmmo = ammo;
    }

    protected override void onFirstFrame() => getSettingsManagerSettings();

    protected override void onFrame()
    {
        drainBoosts();
        if (muzzleCharger is { activeSelf: true } charger && zovadCtrlScript is { } hero)
            charger.position = charger.position with { X = hero.entity.position.X };
    }

    ZovadController.weaponTypes weapon => zovadCtrlScript?.currentWeaponType ?? ZovadController.weaponTypes.machineGun;

    static SettingsManager? tuning => SettingsManager.Instance;

    /// <summary>Loads the current weapon's magazine, interval factors and damage after bringing its totals up to date,
    /// so that a crate picked just after an unlock or a change of mode gives the magazine of the level owned now.</summary>
    public virtual void getSettingsManagerSettings()
    {
        canShootSingleBullets = true;
        deleteRailGun();
        if (tuning is not { } s)
            return;
        if (weapon <= ZovadController.weaponTypes.lightningGun)
            s.updateUpgradeTotals(GameManager.upgradeables.machineGun + (int)weapon);
        if (loadoutOf(s) is { } loadout)
            load(loadout);
        if (weapon == ZovadController.weaponTypes.gatlingGun)
            releaseBulletsAfter = s.gatlingGunReleaseBulletAfter;
    }

    /// <summary>A weapon's tuning as a crate loads it: the magazine (none for the machine gun, which keeps the one it
    /// has), the interval factor under the speed boost and how soon that boost wears off, and the damage from its
    /// base to its most with how soon it falls back.</summary>
    readonly record struct Loadout(
        int? magazine,
        float boostFactor,
        float boostDrain,
        float damage,
        float damageMax,
        float damageDrain
    );

    Loadout? loadoutOf(SettingsManager s) =>
        weapon switch
        {
            ZovadController.weaponTypes.machineGun => new(
                null,
                s.machineGunReloadTimeBoostMultiplier,
                s.machineGunReloadResetAfter,
                s.machineGunDamagePowerBase,
                s.machineGunDamagePowerMax,
                s.machineGunDamagePowerResetAfter
            ),
            ZovadController.weaponTypes.railGun => new(
                s.railGunAmmo,
                reloadTimeBoostMultiplier,
                s.railGunShockRateResetAfter,
                s.railGunDamagePowerBase,
                s.railGunDamagePowerMax,
                s.railGunDamagePowerResetAfter
            ),
            ZovadController.weaponTypes.rocketLauncher => new(
                s.rocketLauncherAmmoTotal,
                s.rocketLauncherReloadBoostMultiplier,
                s.rocketLauncherReloadResetAfter,
                s.rocketLauncherDamagePowerBase,
                s.rocketLauncherDamagePowerMax,
                s.rocketLauncherDamagePowerResetAfter
            ),
            ZovadController.weaponTypes.gatlingGun => new(
                s.gatlingGunAmmoTotal,
                s.gatlingGunReloadTimeBoosMultiplier,
                s.gatlingGunReloadResetAfter,
                s.gatlingGunDamagePowerBase,
                s.gatlingGunDamagePowerMax,
                s.gatlingGunDamagePowerResetAfter
            ),
            ZovadController.weaponTypes.lightningGun => new(
                s.lightningGunAmmo,
                s.lightningGunReloadTimeBoostMultiplier,
                s.lightningGunReloadResetAfter,
                s.lightningGunDamagePowerBase,
                s.lightningGunDamagePowerMax,
                s.lightningGunDamagePowerResetAfter
            ),
            _ => null,
        };

    void load(Loadout l)
    {
        if (l.magazine is { } m)
            ammo = currentAmmo = m;
        reloadTimeBoostMultiplier = l.boostFactor;
        reloadPowerResetAfter = l.boostDrain;
        damagePower = damagePowerMin = l.damage;
        damagePowerMax = l.damageMax;
        damagePowerResetAfter = l.damageDrain;
    }

    /// <summary>The interval of the current weapon at this moment, so that upgrades and tuning apply at once.</summary>
    public float getReloadBase() =>
        tuning is not { } s
            ? 0
            : weapon switch
            {
                ZovadController.weaponTypes.machineGun => s.machineGunReloadTimeTotal,
                ZovadController.weaponTypes.railGun => s.railGunShockRateTotal,
                ZovadController.weaponTypes.rocketLauncher => s.rocketLauncherReloadTotal,
                ZovadController.weaponTypes.gatlingGun => s.gatlingGunReloadTimeTotal,
                ZovadController.weaponTypes.lightningGun => s.lightningGunReloadTimeTotal,
                _ => 0,
            };

    public float getReloadTime()
    {
        var interval = getReloadBase();
        if (weaponSpeedPowerupIsOn)
            interval *= reloadTimeBoostMultiplier;
        if (zovadCtrlScript is { speedUpPowerupIsOn: true } hero && hero.reversedSpeedMultiplier != 0)
            interval /= hero.reversedSpeedMultiplier;
        return interval;
    }

    public float getMuzzleFlashTime() =>
        tuning is not { } s
            ? 0
            : weapon switch
            {
                ZovadController.weaponTypes.machineGun => s.machineGunMuzzleFlashTime,
                ZovadController.weaponTypes.rocketLauncher => s.rocketLauncherMuzzleFlashTime,
                ZovadController.weaponTypes.gatlingGun => s.gatlingGunMuzzleFlashTime,
                _ => 0,
            };
}

namespace Plorv.Game;

public partial class TriggerAmmo
{
    /// <summary>The damage boost of a fire bubble: every new projectile hits harder and shows its double look.</summary>
    public virtual void updateWeaponEnhance()
    {
        damageBoostLeft = 1;
        zovadCtrlScript?.damagePowerupObj?.setActive(true);
        weaponDamagePowerupIsOn = true;
        damagePower = damagePowerMax;
        bulletHueShift = 160;
        fireSetToMaxDamage?.Invoke();
    }

    /// <summary>The fire-rate boost of a speed bubble; the interval shrinks through <see cref="getReloadTime"/>.</summary>
    public virtual void updateWeaponSpeed()
    {
        rateBoostLeft = 1;
        zovadCtrlScript?.speedPowerupObj?.setActive(true);
        weaponSpeedPowerupIsOn = true;
        fireSetToMaxSpeed?.Invoke();
    }

    public virtual void resetWeaponEnhance()
    {
        damageBoostLeft = 0;
        zovadCtrlScript?.damagePowerupObj?.setActive(false);
        weaponDamagePowerupIsOn = false;
        bulletHueShift = 0;
        damagePower = damagePowerMin;
        fireSetToMinDamage?.Invoke();
    }

    public virtual void resetWeaponReload()
    {
        rateBoostLeft = 0;
        zovadCtrlScript?.speedPowerupObj?.setActive(false);
        weaponSpeedPowerupIsOn = false;
        fireSetToMinSpeed?.Invoke();
    }

    /// <summary>In the campaign a boost runs down only while fire is held, 20 / its drain seconds of it. The endless
    /// mode drains its own bars, and in the versus game a boost stays on.</summary>
    void drainBoosts()
    {
        if (GameManager.Instance is not { currentGameMode: GameManager.gameMode.arcade })
            return;
        if (zovadCtrlScript?.inputScript is not { fireIsDown: true } || isPaused)
            return;
        if (weaponSpeedPowerupIsOn)
        {
            rateBoostLeft -= reloadPowerResetAfter / 20 * Time.deltaTime;
            if (rateBoostLeft <= 0)
                resetWeaponReload();
        }
        if (weaponDamagePowerupIsOn)
        {
            damageBoostLeft -= damagePowerResetAfter / 20 * Time.deltaTime;
            if (damageBoostLeft <= 0)
                resetWeaponEnhance();
        }
    }
}

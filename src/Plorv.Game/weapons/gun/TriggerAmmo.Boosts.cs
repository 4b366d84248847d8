namespace Plorv.Game;

public partial class TriggerAmmo
{
    /// <summary>The damage boost of a fire bubble: every new projectile hits harder and shows its double look.</summary>
    public virtual void updateWeaponEnhance()
    {
        damageBoostLeft = 1;
        if (zovadCtrlScript is { } hero)
            UIManager.Instance?.showDamagePowerupNotification(hero);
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
        if (zovadCtrlScript is { } hero)
            UIManager.Instance?.showFireratePowerupNotification(hero);
        zovadCtrlScript?.speedPowerupObj?.setActive(true);
        weaponSpeedPowerupIsOn = true;
        fireSetToMaxSpeed?.Invoke();
    }

    public virtual void resetWeaponEnhance()
    {
        damageBoostLeft = 0;
        if (inCampaign && zovadCtrlScript is { } hero)
            UIManager.Instance?.hideDamagePowerupNotification(hero);
        zovadCtrlScript?.damagePowerupObj?.setActive(false);
        weaponDamagePowerupIsOn = false;
        bulletHueShift = 0;
        damagePower = damagePowerMin;
        fireSetToMinDamage?.Invoke();
    }

    public virtual void resetWeaponReload()
    {
        rateBoostLeft = 0;
        if (inCampaign && zovadCtrlScript is { } hero)
            UIManager.Instance?.hideFireratePowerupNotification(hero);
        zovadCtrlScript?.speedPowerupObj?.setActive(false);
        weaponSpeedPowerupIsOn = false;
        fireSetToMinSpeed?.Invoke();
    }

    static bool inCampaign => GameManager.Instance is { currentGameMode: GameManager.gameMode.arcade };

    /// <summary>In the campaign a boost runs down only while fire is held, 20 / its drain seconds of it. The endless
    /// mode drains its own bars, and in the versus game a boost stays on.</summary>
    void drainBoosts()
    {
        if (!inCampaign)
            return;
        if (zovadCtrlScript?.inputScript is not { fireIsDown: true } || isPaused)
            return;
        if (weaponSpeedPowerupIsOn)
        {
            rateBoostLeft -= reloadPowerResetAfter / 20 * Time.deltaTime;
            showBar(UIManager.Instance?.weaponPowerupRateProgressBar, rateBoostLeft);
            if (rateBoostLeft <= 0)
                resetWeaponReload();
        }
        if (weaponDamagePowerupIsOn)
        {
            damageBoostLeft -= damagePowerResetAfter / 20 * Time.deltaTime;
            showBar(UIManager.Instance?.weaponPowerupDamageProgressBar, damageBoostLeft);
            if (damageBoostLeft <= 0)
                resetWeaponEnhance();
        }
    }

    static void showBar(Entity? bar, float left)
    {
        if (bar is not null)
            UIManager.Instance?.updatePowerupNotification(bar, MathF.Max(left, 0));
    }
}

namespace Plorv.Game;

/// <summary>One player's side notices in an endless run: a combo text, a picked-up weapon and the two weapon boosts,
/// each a bar that slides in from that player's side; the boost bars drain while that player holds fire.</summary>
public sealed class SideNotificationEndless : Component
{
    /// <summary>Local x of a bar in view and out of it; y and z stay as placed.</summary>
    public const float inX = -271,
        outX = 150;

    /// <summary>Seconds of each slide (real time), and of game time the combo and weapon bars stay.</summary>
    public float sideBarMoveInMoveOutTime = 0.3f;
    public float showSideNotificationFor = 2.5f;
    public ZovadController? zovadCtrlScript;
    public Entity? notMoverCombo,
        notMoverWeapon,
        notMoverDamager,
        notMoverFirerate;
    public TextMesh? comboTextMesh;
    public SpriteAnimator? comboFlash,
        comboThumbIcon;
    public TextMesh? weaponNotTextMesh;
    public SpriteAnimator? weaponNotFlash,
        weaponNotIcon;

    /// <summary>Fill bars of the boosts: the local x scale, 1 full, 0 empty.</summary>
    public Entity? weaponPowerupRateProgressBar,
        weaponPowerupDamageProgressBar;
    public bool weaponSpeedPowerupIsOn,
        weaponDamagePowerupIsOn;

    public void showComboNotification(string text)
    {
        if (comboTextMesh is not null)
            comboTextMesh.text = text;
        if (notMoverCombo is { } bar)
            showSideNotification(bar, at(bar, inX), sideBarMoveInMoveOutTime, callFlash);
    }

    void callFlash()
    {
        startRoutine(hideAfter(notMoverCombo, () => comboThumbIcon?.entity.setActive(false)));
        comboThumbIcon?.entity.setActive(true);
        playOnce(comboFlash);
    }

    public void showWeaponNotification(ZovadController hero)
    {
        var text = UIManager.weaponName(hero.currentWeaponType);
        var clip = hero.currentWeaponType switch
        {
            ZovadController.weaponTypes.railGun => "Icon_RailGun",
            ZovadController.weaponTypes.rocketLauncher => "Icon_Rockts",
            ZovadController.weaponTypes.gatlingGun => "Icon_GatlingGun",
            ZovadController.weaponTypes.lightningGun => "Icon_ChainLightning",
            _ => null,
        };
        if (text is null || clip is null)
            return;
        if (weaponNotTextMesh is not null)
            weaponNotTextMesh.text = text;
        if (weaponNotIcon is { } icon)
        {
            icon.entity.setActive(true);
            SpriteHelper.playClip(icon, clip);
        }
        if (notMoverWeapon is { } bar)
            showSideNotification(bar, at(bar, inX), sideBarMoveInMoveOutTime, callWeaponFlash);
    }

    void callWeaponFlash()
    {
        startRoutine(hideAfter(notMoverWeapon, null));
        playOnce(weaponNotFlash);
    }

    public void showFirerateNotification()
    {
        weaponSpeedPowerupIsOn = true;
        if (weaponPowerupRateProgressBar is { } fill)
            fill.localScale = Vector3.One;
        if (notMoverFirerate is { } bar)
            showSideNotification(bar, at(bar, inX), sideBarMoveInMoveOutTime, null);
    }

    public void showDamageNotification()
    {
        weaponDamagePowerupIsOn = true;
        if (weaponPowerupDamageProgressBar is { } fill)
            fill.localScale = Vector3.One;
        if (notMoverDamager is { } bar)
            showSideNotification(bar, at(bar, inX), sideBarMoveInMoveOutTime, null);
    }

    /// <summary>The boosts run down only while this player holds fire, 20 / the drain time of a bar per second.</summary>
    protected override void onFrame()
    {
        if (zovadCtrlScript is not { } hero || !hero.inputScript.fireIsDown || hero.triggerScript is not { } gun)
            return;
        if (weaponSpeedPowerupIsOn && drain(weaponPowerupRateProgressBar, gun.reloadPowerResetAfter))
        {
            gun.resetWeaponReload();
            hideFirerateNotification();
        }
        if (weaponDamagePowerupIsOn && drain(weaponPowerupDamageProgressBar, gun.damagePowerResetAfter))
        {
            gun.resetWeaponEnhance();
            hideDamageNotification();
        }
    }

    /// <summary>True when the bar has run empty.</summary>
    static bool drain(Entity? fill, float resetAfter)
    {
        if (fill is null)
            return true;
        var x = fill.localScale.X - resetAfter / 20 * Time.deltaTime;
        updatePowerupNotification(fill, x);
        return x <= 0;
    }

    void hideFirerateNotification()
    {
        weaponSpeedPowerupIsOn = false;
        if (notMoverFirerate is { } bar)
            hideSideNotification(bar, at(bar, outX), sideBarMoveInMoveOutTime, null);
    }

    void hideDamageNotification()
    {
        weaponDamagePowerupIsOn = false;
        if (notMoverDamager is { } bar)
            hideSideNotification(bar, at(bar, outX), sideBarMoveInMoveOutTime, null);
    }

    IEnumerator hideAfter(Entity? bar, Action? then)
    {
        yield return Wait.seconds(showSideNotificationFor);
        then?.Invoke();
        if (bar is not null)
            hideSideNotification(bar, at(bar, outX), sideBarMoveInMoveOutTime, null);
    }

    public static void updatePowerupNotification(Entity bar, float scaleX) =>
        bar.localScale = bar.localScale with { X = scaleX };

    public void showSideNotification(Entity bar, Vector3 to, float time, Action? onComplete) =>
        TweenHelpers.moveMenu(bar, to, time, Ease.outBack, onComplete);

    public void hideSideNotification(Entity bar, Vector3 to, float time, Action? onComplete) =>
        TweenHelpers.moveMenu(bar, to, time, Ease.inBack, onComplete);

    static Vector3 at(Entity bar, float x) => bar.localPosition with { X = x };

    /// <summary>Shows an effect and plays its clip once; it hides when the clip ends.</summary>
    public static void playOnce(SpriteAnimator? flash)
    {
        if (flash is null)
            return;
        flash.entity.setActive(true);
        var clip = flash.currentClip?.name ?? flash.defaultClipName ?? flash.clips.FirstOrDefault()?.name;
        if (clip is not null)
            flash.play(clip, () => flash.entity.setActive(false));
    }
}

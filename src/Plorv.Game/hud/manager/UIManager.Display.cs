namespace Plorv.Game;

// The display operations of play that need no hero: arrows, the red death screen, the thaw warning, boost panels'
// bars, the versus text bar and the tutorial's hidden parts.
public partial class UIManager
{
    public void showLeftHelp() => helpLeftObj?.setActive(true);

    public void showRightHelp() => helpRightObj?.setActive(true);

    public void hideLeftHelp() => helpLeftObj?.setActive(false);

    public void hideRightHelp() => helpRightObj?.setActive(false);

    // Every crate calls these every frame: they only switch an object and start a clip not already playing.
    public virtual void showLeftCrateNotify(string inputIconAnimClip) =>
        showCrateArrow(crateBoxNotifyLeftObj, crateBoxNotifyLeftIconAnim, inputIconAnimClip);

    public virtual void showRightCrateNotify(string inputIconAnimClip) =>
        showCrateArrow(crateBoxNotifyRightObj, crateBoxNotifyRightIconAnim, inputIconAnimClip);

    public virtual void hideLeftCrateNotify() => crateBoxNotifyLeftObj?.setActive(false);

    public virtual void hideRightCrateNotify() => crateBoxNotifyRightObj?.setActive(false);

    static void showCrateArrow(Entity? arrow, SpriteAnimator? icon, string clip)
    {
        arrow?.setActive(true);
        if (icon is not null && icon.entity.activeInHierarchy)
            SpriteHelper.playClip(icon, clip);
    }

    /// <summary>The looping red pulse of low health.</summary>
    public void showDeathScreen()
    {
        if (deathScreenFadeScript is not null)
            deathScreenFadeScript.currentFadingType = DeathScreenFader.fadingTypes.loop;
        deathScreenCenterObj?.setActive(true);
        deathScreenLeftObj?.setActive(true);
        deathScreenRightObj?.setActive(true);
    }

    /// <summary>A single red flash of a hit.</summary>
    public void showDeathScreenAndFadeOut()
    {
        if (deathScreenFadeScript is not null)
        {
            deathScreenFadeScript.currentFadingType = DeathScreenFader.fadingTypes.single;
            // A flash over a screen already on starts again from full.
            deathScreenFadeScript.currentTimeValue = 0;
        }
        deathScreenCenterObj?.setActive(true);
    }

    public void setDeathScreenFadeSpeed(float inputSpeed)
    {
        if (deathScreenFadeScript is not null)
            deathScreenFadeScript.fadingSpeed = inputSpeed;
    }

    public void hideDeathScreen()
    {
        deathScreenCenterObj?.setActive(false);
        deathScreenLeftObj?.setActive(false);
        deathScreenRightObj?.setActive(false);
    }

    /// <summary>A routine each frozen enemy runs: after 2.5 s its freeze sprite flickers faster and faster until the
    /// thaw.</summary>
    public IEnumerator startFreezeBlinkAfter(SpriteAnimator animator)
    {
        yield return Wait.seconds(2.5f);
        var hold = SettingsManager.Instance?.freezeHoldForTotal ?? 0f;
        startRoutine(
            SpriteHelper.blinkSpriteValue(
                animator,
                hold - 2.5f,
                0.2f,
                0.02f,
                new Color4(0, 0, 0, 1),
                new Color4(0.5f, 0.5f, 0.5f, 1)
            )
        );
    }

    /// <summary>Sets a boost bar's x scale (1 full, 0 spent).</summary>
    public void updatePowerupNotification(Entity progressBar, float scaleValue)
    {
        var s = progressBar.localScale;
        progressBar.localScale = new Vector3(scaleValue, s.Y, s.Z);
    }

    public void showFireratePowerupNotificationMenu() =>
        showBoostMenu(weaponPowerupRateMenuObj, ref hideFireratePowerupNotificationMenu, hideFireRateMenu);

    public void showDamagePowerupNotificationMenu() =>
        showBoostMenu(weaponPowerupDamageMenuObj, ref hideDamagePowerupNotificationMenu, hidDamageMenu);

    /// <summary>The running routines that take each boost's pop-up menu away again.</summary>
    Routine? hideFireratePowerupNotificationMenu,
        hideDamagePowerupNotificationMenu;

    void showBoostMenu(Entity? menu, ref Routine? routine, Action hidden)
    {
        if (menu is null)
            return;
        menu.setActive(true);
        menu.localScale = new Vector3(4);
        scaleMenu(menu, Vector3.One, 0.15f, Ease.linear);
        stopRoutine(routine);
        routine = startRoutine(hideBoostMenu(menu, hidden));
    }

    IEnumerator hideBoostMenu(Entity menu, Action hidden)
    {
        yield return Wait.seconds(0.3f);
        CameraShake.Instance?.startShake(new Vector3(40, 40, 40), 0.3f);
        yield return Wait.seconds(1.5f);
        scaleMenu(menu, Vector3.Zero, 0.15f, Ease.inBack, hidden);
    }

    public void hideFireRateMenu() => weaponPowerupRateMenuObj?.setActive(false);

    public void hidDamageMenu() => weaponPowerupDamageMenuObj?.setActive(false);

    /// <summary>The versus game's text bar, for a time of game time.</summary>
    public IEnumerator showNotificationMessageFor(string message, float duration)
    {
        mainNotificationBar?.setActive(true);
        if (mainNotificationText is not null)
        {
            mainNotificationText.entity.setActive(true);
            mainNotificationText.text = message;
        }
        yield return Wait.seconds(duration);
        mainNotificationBar?.setActive(false);
        mainNotificationText?.entity.setActive(false);
    }

    public IEnumerator showZovadAlarmFor(Entity objectToShow, Vector3 localTargetPos, float duration)
    {
        var home = objectToShow.localPosition;
        objectToShow.setActive(true);
        moveMenu(objectToShow, localTargetPos, 0.3f, Ease.outBack);
        yield return Wait.seconds(duration);
        moveMenu(objectToShow, home, 0.3f, Ease.inBack);
        yield return Wait.seconds(0.3f);
        objectToShow.setActive(false);
    }

    /// <summary>The fire button and the level timer need no update of their own in this display: both do nothing.</summary>
    public void updateFireButton() { }

    public void moveInLevelTimer() { }
}

/*
 * Passes what happens in play on to the widgets of the display, choosing a widget by the hero's
 * playerNumber. Where health, money or score has no widget, the hero's own number is changed
 * directly, so the game's count goes on without a display. Combo and hit reports go to
 * VersusMeters first and reach the ordinary widgets only if it returns false. The ammunition bar
 * and the extra combo notice each keep a flag, ammoBarIsOut and comboExtraBarIsOut, that stops a
 * second hide from acting twice. Side notices run as a chain: slide in, a callback on arrival, a
 * timed routine, slide out, and a last callback that tidies up.
 */
namespace Plorv.Game;

// What the heroes, weapons, enemies and the level report while a level is played: each per-player operation stores
// the hero in the widget of its player number and calls the widget.
public partial class UIManager
{
    /// <summary>
    /// This array and the four below are indexed by playerNumber, so their order must follow the
    /// player numbers. A short or empty array is allowed and means that the player has no such
    /// widget.
    /// </summary>
    public PowerupButtonBehaviour[] allPowerupButtons = [];
    public HealthTankBehaviour[] allHealthTankScripts = [];
    public ComboButtonBehaviour[] allComboButtonScripts = [];
    public ScoreFrameBehaviour[] allScoreFrameScripts = [];
    public AmmoBarBehaviourMultiplayer[] allAmmoBarScripts = [];

    /// <summary>
    /// Gives null for a player number outside the array, so callers can treat a missing widget as a
    /// normal case. With one widget, player 0 gets it and player 1 gets null.
    /// </summary>
    static T? widgetOf<T>(T[] widgets, ZovadController hero)
        where T : class =>
        hero.playerNumber >= 0 && hero.playerNumber < widgets.Length ? widgets[hero.playerNumber] : null;

    /// <summary>
    /// False also when there is no GameManager, so the single-player paths are the default.
    /// </summary>
    static bool isTwoPlayers => GameManager.Instance is { currentPlayers: GameManager.players.twoPlayer };

    /// <summary>
    /// Sets the health to an absolute amount, unlike updateZovadHealth, which adds to it.
    /// </summary>
    public virtual void setZovadHealth(ZovadController hero, float amount)
    {
        if (widgetOf(allHealthTankScripts, hero) is not { } tanks)
        {
            // The amount is held between 0 and the number of tanks: with 5 tanks, 7 is stored as
            // 5. Without a GameManager the upper limit is 0, so the health becomes 0.
            hero.zovadHealthLevel = Math.Clamp(amount, 0, GameManager.Instance?.totalHealthTanks ?? 0);
            return;
        }
        // The hero must be stored before the call, because the widget's method receives only the
        // amount.
        tanks.zovadCtrlScript = hero;
        tanks.setZovadHealth(amount);
    }

    public virtual void updateZovadHealth(ZovadController hero, float amount)
    {
        if (widgetOf(allHealthTankScripts, hero) is not { } tanks)
        {
            // The sum is clamped, not the change: health 2 with amount -3 gives 0, and health 4
            // with amount 3 gives 5 when there are 5 tanks.
            hero.zovadHealthLevel = Math.Clamp(
                hero.zovadHealthLevel + amount,
                0,
                GameManager.Instance?.totalHealthTanks ?? 0
            );
            return;
        }
        tanks.zovadCtrlScript = hero;
        tanks.updateZovadHealth(amount);
    }

    public void spawnScoreFrame(ZovadController hero)
    {
        if (widgetOf(allScoreFrameScripts, hero) is { } frame)
        {
            frame.zovadCtrlScript = hero;
            frame.spawnScoreFrame();
        }
    }

    /// <summary>
    /// Amount is a change, not a new total; without a frame it is added straight to the hero's
    /// money for the level.
    /// </summary>
    public void updateMoneyText(ZovadController hero, int amount)
    {
        if (widgetOf(allScoreFrameScripts, hero) is { } frame)
        {
            frame.zovadCtrlScript = hero;
            frame.updateMoneyText(amount);
        }
        else
            hero.currentLevelMoney += amount;
    }

    /// <summary>
    /// Without a frame the score is worked out here. A combo of 0 counts as 1, so that a first hit
    /// still scores: 50 points give 50 at combo 0 and 150 at combo 3, or 50 in both cases when
    /// multiplyWithCombo is false.
    /// </summary>
    public void updateScoreText(ZovadController hero, int amount, bool multiplyWithCombo)
    {
        if (widgetOf(allScoreFrameScripts, hero) is { } frame)
        {
            frame.zovadCtrlScript = hero;
            frame.updateScoreText(amount, multiplyWithCombo);
        }
        else
            hero.currentLevelScore += multiplyWithCombo ? amount * Math.Clamp(hero.currentCombo, 1, 200000) : amount;
    }

    public void updateCombo(ZovadController hero, int comboValue)
    {
        // True means that the versus meters have taken the report, and the ordinary combo button
        // must then not show it as well.
        if (VersusMeters.updateCombo(hero, comboValue))
            return;
        if (widgetOf(allComboButtonScripts, hero) is { } combo)
        {
            combo.zovadCtrlScript = hero;
            combo.updateCombo(hero, comboValue);
        }
    }

    /// <summary>The combo is lost; <paramref name="showEffects"/> is used by the versus meters only.</summary>
    public void hideComboBar(ZovadController hero, bool showEffects)
    {
        if (VersusMeters.hideComboBar(hero, showEffects))
            return;
        if (widgetOf(allComboButtonScripts, hero) is { } combo)
        {
            combo.zovadCtrlScript = hero;
            combo.hideComboBar();
        }
    }

    /// <summary>
    /// Tries the player's slot in the array first and then asks PowerupButtonBehaviour itself. The
    /// hero is stored on the button before it is returned, so callers can use it at once; null
    /// means that neither way found one.
    /// </summary>
    PowerupButtonBehaviour? powerupButtonOf(ZovadController hero)
    {
        var button = widgetOf(allPowerupButtons, hero) ?? PowerupButtonBehaviour.of(hero);
        if (button is not null)
            button.zovadCtrlScript = hero;
        return button;
    }

    /// <summary>
    /// Does nothing in a two-player game; otherwise the use is counted after the button has been
    /// called.
    /// </summary>
    public virtual void callPowerup(ZovadController hero)
    {
        if (isTwoPlayers)
            return;
        powerupButtonOf(hero)?.callPowerup();
        SteamStats.Instance?.countPowerupUsed();
    }

    /// <summary>
    /// The versus meters are asked before the two-player check, since that check would otherwise
    /// end the method before they heard of the hit. The ordinary meter also needs
    /// canAddToMultiMeter.
    /// </summary>
    public virtual void addToMultiMeter(ZovadController hero)
    {
        if (VersusMeters.addHit(hero))
            return;
        if (isTwoPlayers || !canAddToMultiMeter)
            return;
        powerupButtonOf(hero)?.addToMultiMeter();
    }

    /// <summary>
    /// Two players are only logged here and the fade still runs, unlike in callPowerup, which
    /// returns.
    /// </summary>
    public void callFadeOutPowerupMeter(ZovadController hero, float duration)
    {
        if (isTwoPlayers)
            Log.info("now fading out powerup meter");
        powerupButtonOf(hero)?.callFadeOutPowerupMeter(duration);
    }

    /// <summary>
    /// With two players each hero has a bar of his own and the shared bar is left untouched.
    /// </summary>
    public void updateAmmoBarBullets(ZovadController hero, int currentAmmo, int totalAmmo)
    {
        if (isTwoPlayers)
        {
            widgetOf(allAmmoBarScripts, hero)?.updateAmmoBarBullets(currentAmmo, totalAmmo);
            return;
        }
        // 30 of 120 rounds give an x scale of 0.25. The cast is needed because whole-number
        // division would give 0 for anything below full, and a total of 0 is caught before it can
        // divide. Nothing is scaled while the bar is away.
        if (ammoBarIsOut && ammoBarFull is not null)
            ammoBarFull.entity.localScale = new Vector3(1, totalAmmo > 0 ? (float)currentAmmo / totalAmmo : 0, 1);
    }

    public void setPunishIcon(ZovadController hero) { }

    public void hidePunishIcons(ZovadController hero) { }

    public void showPistonInactive(ZovadController hero) { }

    /// <summary>The weapon's icon on the fire button and the notice; the four limited weapons bring the ammunition
    /// bar out.</summary>
    public virtual void updateWeaponIcon(ZovadController hero)
    {
        // The player's own bar is handled first, and the method then goes on to the shared icons
        // and the shared bar.
        if (isTwoPlayers && widgetOf(allAmmoBarScripts, hero) is { } bar)
        {
            if (hero.currentWeaponType == ZovadController.weaponTypes.machineGun)
                bar.hideAmmoBar();
            else
                bar.showAmmoBar();
        }
        var clip = weaponIconClip(hero.currentWeaponType);
        // A weapon without a clip leaves the icons and the shared bar as they are.
        if (clip is null)
            return;
        foreach (var icon in new[] { fireIcon, weaponNotificationIcon })
            if (icon is not null)
                SpriteHelper.playClip(icon, clip);
        // The machine gun is the one weapon here shown without an ammunition bar. Null is enough
        // for showAmmoBar, as the notice takes its weapon from the level's hero.
        if (hero.currentWeaponType == ZovadController.weaponTypes.machineGun)
            hideAmmoBar();
        else
            showAmmoBar(null);
    }

    /// <summary>
    /// Null tells updateWeaponIcon to change nothing, so a new weapon type needs an entry here
    /// before its icon and bar appear.
    /// </summary>
    public static string? weaponIconClip(ZovadController.weaponTypes weapon) =>
        weapon switch
        {
            ZovadController.weaponTypes.machineGun => "Icon_FireWeapon",
            ZovadController.weaponTypes.railGun => "Icon_RailGun",
            ZovadController.weaponTypes.rocketLauncher => "Icon_Rockts",
            ZovadController.weaponTypes.gatlingGun => "Icon_GatlingGun",
            ZovadController.weaponTypes.lightningGun => "Icon_ChainLightning",
            _ => null,
        };

    /// <summary>
    /// Runs on each weapon change to a limited weapon. The steps before the ammoBarIsOut check are
    /// repeated each time; those after it only when the bar was away.
    /// </summary>
    public virtual void showAmmoBar(ZovadController? hero)
    {
        if (fireButtonMoverObj is not null)
            moveMenu(fireButtonMoverObj, new Vector3(-341, 586, 77), 0.3f, Ease.outBack);
        // A change of weapon while the bar is out must start from a full bar again;
        // updateAmmoBarBullets shrinks it from there.
        if (ammoBarFull is not null)
            ammoBarFull.entity.localScale = Vector3.One;
        callWeaponNotification(hero);
        if (ammoBarIsOut)
            return;
        playFireButtonFlash();
        // Set before the test for ammoBar, so that the fill and a later hideAmmoBar work even when
        // there is no frame to animate.
        ammoBarIsOut = true;
        if (ammoBar is not { } bar)
            return;
        bar.entity.setActive(true);
        // Assigning the handler also replaces one left by an unfinished despawn, which would
        // otherwise switch the bar off just after it was asked for.
        bar.completed = (a, _) =>
        {
            // Cleared before the next clip starts, so that the end of AmmoMeter cannot run this
            // handler again. The fill and its background wait until now, as the frame is not there
            // to hold them before the spawn clip has ended.
            a.completed = null;
            a.play("AmmoMeter");
            ammoBarEmpty?.entity.setActive(true);
            ammoBarFull?.entity.setActive(true);
        };
        bar.play("AmmoMeter_Spawn");
    }

    /// <summary>
    /// Slides the fire button down in any case, but takes the bar away only if it is out, so a
    /// repeated call plays no second flash or despawn clip.
    /// </summary>
    public void hideAmmoBar()
    {
        if (fireButtonMoverObj is not null)
            moveMenu(fireButtonMoverObj, new Vector3(-341, -480, 77), 0.3f, Ease.inBack);
        if (!ammoBarIsOut)
            return;
        playFireButtonFlash();
        ammoBarIsOut = false;
        // The fill and its background go at once, while the frame stays on until its despawn clip
        // has ended.
        ammoBarEmpty?.entity.setActive(false);
        ammoBarFull?.entity.setActive(false);
        if (ammoBar is not { } bar)
            return;
        // Replaces a spawn handler that may still be waiting, which would bring the fill back
        // after the bar was dismissed.
        bar.completed = (a, _) =>
        {
            a.completed = null;
            a.entity.setActive(false);
        };
        bar.play("AmmoMeter_Despawn");
    }

    /// <summary>
    /// The flash object is on only for the length of its clip: the handler switches it off at the
    /// end and removes itself.
    /// </summary>
    public void playFireButtonFlash()
    {
        if (fireFlash is not { } flash)
            return;
        flash.entity.setActive(true);
        flash.completed = (a, _) =>
        {
            a.completed = null;
            a.entity.setActive(false);
        };
        flash.play("Button_ActivateAndDeactivate");
    }

    /// <summary>
    /// The two positions differ only in x, so the notice moves straight sideways; a change of
    /// height has to be made in both.
    /// </summary>
    static readonly Vector3 weaponNoticeIn = new(-440, -270, 25);
    static readonly Vector3 weaponNoticeOut = new(300, -270, 25);

    /// <summary>The weapon notice slides in every time, also when the bar is already out.</summary>
    public virtual void callWeaponNotification(ZovadController? hero)
    {
        // The text is written before the slide starts, so the notice does not come in with the
        // last weapon's name. The hero parameter is not read here.
        showWeaponNotificationText();
        if (weaponNotificationMover is not null)
            showSideNotification(
                weaponNotificationMover,
                weaponNoticeIn,
                sideBarMoveInMoveOutTime,
                moveOutWeaponNotification
            );
    }

    /// <summary>
    /// Runs when the notice has arrived. It shows the icon with a flash and leaves the rest to a
    /// routine, which waits showWeaponNotificationFor, slides the notice out and then calls
    /// hideWeaponNotification.
    /// </summary>
    public void moveOutWeaponNotification()
    {
        weaponNotificationIcon?.entity.setActive(true);
        playEffectAnim(weaponNotificationFlash);
        if (weaponNotificationMover is not null)
            startRoutine(
                hideSideNotificationAfter(
                    weaponNotificationMover,
                    weaponNoticeOut,
                    sideBarMoveInMoveOutTime,
                    showWeaponNotificationFor,
                    hideWeaponNotification
                )
            );
    }

    public void hideWeaponNotification() => weaponNotificationIcon?.entity.setActive(false);

    /// <summary>The name of the level's hero's weapon; for the machine gun the text stays as it was.</summary>
    public void showWeaponNotificationText()
    {
        if (weaponNotificationText is null)
            return;
        // With no level or no hero the weapon is null, weaponName gives null too, and the old text
        // stays.
        if (weaponName(LevelManager.Instance?.zovadCtrlScript?.currentWeaponType) is { } name)
            weaponNotificationText.text = name;
        weaponNotificationText.entity.setActive(true);
    }

    /// <summary>A crate weapon's name in the player's language; null for the machine gun and anything else.</summary>
    public static string? weaponName(ZovadController.weaponTypes? weapon) =>
        weapon switch
        {
            ZovadController.weaponTypes.railGun => Localisation.translate("Weapon/RailGun"),
            ZovadController.weaponTypes.rocketLauncher => Localisation.translate("Weapon/Rockets"),
            ZovadController.weaponTypes.gatlingGun => Localisation.translate("Weapon/Gatling"),
            ZovadController.weaponTypes.lightningGun => Localisation.translate("Weapon/Lightning"),
            _ => null,
        };

    /// <summary>
    /// The bar is set to full before the notice slides in, because it may still have the scale at
    /// which the last boost ended. No callback is given, so the notice stays until
    /// hideFireratePowerupNotification is called.
    /// </summary>
    public virtual void showFireratePowerupNotification(ZovadController hero)
    {
        if (weaponPowerupRateProgressBar is not null)
            updatePowerupNotification(weaponPowerupRateProgressBar, 1);
        if (weaponPowerupRateNotificationMover is not null)
            showSideNotification(
                weaponPowerupRateNotificationMover,
                new Vector3(-440, -510, 25),
                sideBarMoveInMoveOutTime,
                null
            );
    }

    /// <summary>
    /// Slides back along the same y of -510 that the show method uses; the two must be kept equal.
    /// </summary>
    public void hideFireratePowerupNotification(ZovadController hero)
    {
        if (weaponPowerupRateNotificationMover is not null)
            hideSideNotification(
                weaponPowerupRateNotificationMover,
                new Vector3(300, -510, 25),
                sideBarMoveInMoveOutTime,
                null
            );
    }

    /// <summary>
    /// Works like the fire rate notice but on its own row at y -395, so both boosts can be seen at
    /// the same time.
    /// </summary>
    public virtual void showDamagePowerupNotification(ZovadController hero)
    {
        if (weaponPowerupDamageProgressBar is not null)
            updatePowerupNotification(weaponPowerupDamageProgressBar, 1);
        if (weaponPowerupDamageNotificationMover is not null)
            showSideNotification(
                weaponPowerupDamageNotificationMover,
                new Vector3(-440, -395, 25),
                sideBarMoveInMoveOutTime,
                null
            );
    }

    public void hideDamagePowerupNotification(ZovadController hero)
    {
        if (weaponPowerupDamageNotificationMover is not null)
            hideSideNotification(
                weaponPowerupDamageNotificationMover,
                new Vector3(300, -395, 25),
                sideBarMoveInMoveOutTime,
                null
            );
    }

    /// <summary>A combo text of the wave file with an excited voice: 0 only at the first notice of a level, then 1, 2,
    /// ... back to 1.</summary>
    public virtual void showComboNotification(ZovadController hero, string inputText)
    {
        if (comboExtraNotificationText is not null)
            comboExtraNotificationText.text = inputText;
        // The voice needs a hero with at least one clip; without one the notice still appears,
        // silently.
        if (LevelManager.Instance?.zovadCtrlScript is { aodioZovadExcited: { Length: > 0 } voices })
        {
            // The clamp keeps the index valid when it has run past the end, as happens with a
            // single voice: the index becomes 1 after the first notice and is brought back to 0
            // here.
            var voice = voices[Math.Clamp(zovadExcitedSFXIndex, 0, voices.Length - 1)];
            SoundManager.Instance?.playSoundSFX(voice, false, 0, Vector3.Zero);
            // With four voices the order is 0, 1, 2, 3, 1, 2, 3, so the first clip is not heard
            // again until the index is reset.
            zovadExcitedSFXIndex = zovadExcitedSFXIndex < voices.Length - 1 ? zovadExcitedSFXIndex + 1 : 1;
        }
        if (comboExtraNotificationMover is not null)
            showSideNotification(
                comboExtraNotificationMover,
                new Vector3(-440, -150, 25),
                sideBarMoveInMoveOutTime,
                showExtraComboText
            );
    }

    /// <summary>
    /// Called when the combo notice has slid in. The flag is raised first, as the routine started
    /// at the end acts only while it is set.
    /// </summary>
    public void showExtraComboText()
    {
        comboExtraBarIsOut = true;
        if (comboExtraThumbIcon is not null)
        {
            comboExtraThumbIcon.setActive(true);
            Tweens.punchScale(comboExtraThumbIcon, new Vector3(1.5f), 0.65f).onRealTime();
        }
        // The notice stays for the level's own time, or 2 seconds when there is no LevelManager.
        startRoutine(hideComboNotificationAfter(LevelManager.Instance?.showExtraComboTextFor ?? 2f));
    }

    public IEnumerator hideComboNotificationAfter(float seconds)
    {
        yield return Wait.seconds(seconds);
        // The flag is tested after the wait, since hideExtraComboText may have cleared it in the
        // meantime. The routine has already waited, so the hold time handed on is 0.
        if (comboExtraBarIsOut && comboExtraNotificationMover is not null)
            yield return hideSideNotificationAfter(
                comboExtraNotificationMover,
                new Vector3(300, -150, 25),
                sideBarMoveInMoveOutTime,
                0,
                hideExtraComboText
            );
    }

    /// <summary>
    /// Does nothing unless the notice is marked as out, so it may be called more than once.
    /// </summary>
    public void hideExtraComboText()
    {
        if (!comboExtraBarIsOut)
            return;
        comboExtraBarIsOut = false;
        comboExtraThumbIcon?.setActive(false);
    }

    /// <summary>The tutorial starts with a bare display.</summary>
    public void hideUIElementsForTutorialLevel()
    {
        // Two parents up is the whole fire button group, so the icon and the ammunition bar's
        // surroundings go with it; a missing parent ends the step quietly.
        fireButton_up?.entity.parent?.parent?.setActive(false);
        // Only the first player's widgets are hidden, here and for the health tanks; the length
        // checks keep an empty array from throwing.
        if (allPowerupButtons.Length > 0)
            allPowerupButtons[0].powerupButton?.parent?.setActive(false);
        scoreTextMesh?.entity.parent?.setActive(false);
        moneyTextMesh?.entity.setActive(false);
        if (allHealthTankScripts.Length > 0)
            allHealthTankScripts[0].entity.parent?.setActive(false);
        coinIcon?.entity.setActive(false);
    }
}

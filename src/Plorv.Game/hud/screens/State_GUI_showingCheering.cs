namespace Plorv.Game;

/// <summary>The last wave is cleared: the display clears, the hero cheers in slow motion under a growing flash, the
/// music ends, and the win screen follows 1.5 s of real time later.</summary>
public sealed class State_GUI_showingCheering : GuiState
{
    public delegate void WinEvent();

    /// <summary>Raised when the cheering of a beaten level begins.</summary>
    public static event WinEvent? levelBeaten;

    static State_GUI_showingCheering() => Statics.onReset(() => levelBeaten = null);

    protected internal override void onActivate()
    {
        if (!ui.claimLevelEnd(UIManager.levelEnd.won))
            return;
        if (gm is { debugMode: true })
            Log.info("NOW showing cheering");
        celebrate();
        hidePlayDisplay();
        if (hero is { } cheering)
            cheer(cheering);
        fadeOutLevelMusic();
        hideLevelSigns();
        foreach (var h in heroes)
            standDown(h);
        startRoutine(showWinMenuAfter());
        world.clock.timeScale = 0.3f;
    }

    /// <summary>The hero can no longer be hurt, the level's clock stops, and the flash and cheer begin.</summary>
    void celebrate()
    {
        if (hero is { } winner)
            winner.zovadIsInvincible = true;
        levelBeaten?.Invoke();
        ui.levelTimeHasFinished = true;
        startRoutine(animateCheerFlash());
        playSFX(ui.endOfRoundCheerSFX);
    }

    /// <summary>The controls, notices, health, timer and money of play leave the display.</summary>
    void hidePlayDisplay()
    {
        ui.fireIcon?.entity.parent?.setActive(false);
        if (ui.allPowerupButtons.Length > 0)
            ui.allPowerupButtons[0].powerupButton?.parent?.setActive(false);
        foreach (
            var panel in new[]
            {
                ui.comboNotificationMover,
                ui.comboExtraNotificationMover,
                ui.weaponPowerupDamageNotificationMover,
                ui.weaponPowerupRateNotificationMover,
            }
        )
            panel?.setActive(false);
        ui.activatePause(false);
        if (ui.allHealthTanks.Length > 0)
            ui.allHealthTanks[0].parent?.setActive(false);
        ui.levelTimerMoverObj?.setActive(false);
        ui.coinIcon?.entity.setActive(false);
        ui.moneyTextMesh?.entity.setActive(false);
    }

    /// <summary>The hero puts away his powerups and special guns and cheers.</summary>
    static void cheer(ZovadController hero)
    {
        hero.damagePowerupObj?.setActive(false);
        hero.speedPowerupObj?.setActive(false);
        hero.triggerScript?.gatlingGunElementsObj?.setActive(false);
        hero.triggerScript?.deleteRailGun();
        hero.fsmManager.changeState<State_Zovad_isCheering>();
    }

    /// <summary>The countdown, the notification bar and the freeze tints leave the display.</summary>
    void hideLevelSigns()
    {
        ui.countdownTimerText?.entity.setActive(false);
        NotificationManager.Instance?.notificationBarObj?.setActive(false);
        ui.freezeScreenLeft?.setActive(false);
        ui.freezeScreenRight?.setActive(false);
    }

    /// <summary>Each hero's running routines, speed-up and freeze sound stop.</summary>
    static void standDown(ZovadController hero)
    {
        hero.stopAllRoutines();
        hero.turnSpeedUpOFF();
        hero.deleteFreezeIdleSound();
    }

    IEnumerator animateCheerFlash()
    {
        if (ui.cheerFlashObj is not { } flash)
            yield break;
        flash.setActive(true);
        var t = 0f;
        while (t < 1f)
        {
            yield return Wait.endOfFrame;
            t += Time.deltaTime;
            flash.localScale = new Vector3(0.1f + (2f - 0.1f) * Math.Min(t, 1f));
        }
        flash.setActive(false);
    }

    IEnumerator showWinMenuAfter()
    {
        yield return Wait.realSeconds(1.5f);
        ui.callWinMenu();
    }
}

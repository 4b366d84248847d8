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
        if (hero is { } winner)
            winner.zovadIsInvincible = true;
        levelBeaten?.Invoke();
        ui.levelTimeHasFinished = true;
        startRoutine(animateCheerFlash());
        playSFX(ui.endOfRoundCheerSFX);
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
        if (hero is { } cheering)
        {
            cheering.damagePowerupObj?.setActive(false);
            cheering.speedPowerupObj?.setActive(false);
            cheering.triggerScript?.gatlingGunElementsObj?.setActive(false);
            cheering.triggerScript?.deleteRailGun();
            cheering.fsmManager.changeState<State_Zovad_isCheering>();
        }
        fadeOutLevelMusic();
        ui.countdownTimerText?.entity.setActive(false);
        NotificationManager.Instance?.notificationBarObj?.setActive(false);
        ui.freezeScreenLeft?.setActive(false);
        ui.freezeScreenRight?.setActive(false);
        foreach (var h in heroes)
        {
            h.stopAllRoutines();
            h.turnSpeedUpOFF();
            h.deleteFreezeIdleSound();
        }
        startRoutine(showWinMenuAfter());
        world.clock.timeScale = 0.3f;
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

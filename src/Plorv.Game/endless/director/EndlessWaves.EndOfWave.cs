namespace Plorv.Game;

// The end of a wave: the cleared banner, the time bonus flying to the timer, perhaps a pointer to the shop, the event
// for the coin shower and the cheer flash, then the next wave.
public sealed partial class EndlessWaves
{
    static readonly Vector3 bonusPunch = new(5, 5, 5);

    /// <summary>Ends the current wave unless a portal is busy or the waves are paused.</summary>
    public void callEndOfWaveEvent()
    {
        if (stoppedForGood || isAnyPortalOpen() || pauseIsOn)
            return;
        if (currentWaveTimer > 0)
            startRoutine(endOfWaveSequence());
        if (uiScript is { } ui)
        {
            ui.waveNotificationEndOfWaveBar?.setActive(false);
            ui.waveNotificationEndOfWaveNextText?.entity.setActive(false);
            ui.waveNotificationEndOfWaveNumberText?.entity.setActive(false);
        }
        waveScriptEndOfWavesReached?.Invoke();
    }

    IEnumerator endOfWaveSequence()
    {
        pauseIsOn = true;
        bonusBarIsActive = true;
        var ui = uiScript;
        var bonusText = ui?.waveNotificationBonusTextMesh;
        showCleared(ui, bonusText, upgradeAffordable());
        yield return Wait.seconds(1);

        if (bonusText is not null && ui is not null)
            popBonus(ui, bonusText);
        yield return Wait.seconds(0.5f);

        if (bonusText is not null && ui?.waveNotificationBonusTarget is { } target)
            ui.moveMenu(bonusText.entity, target.localPosition, 0.2f, Ease.inBack, playBonusEffect);
        // Asked again: coins picked up since the wave ended may pay for one now.
        if (waveCounter == 1 && ui is not null && upgradeAffordable())
        {
            yield return Wait.seconds(0.1f);
            ui.waveNotificationWaveClearedContainer?.setActive(false);
            ui.waveNotificationBonusEffect?.entity.setActive(false);
            ui.showUpgradeAvaiableFirstTimeNotification();
            startRoutine(hideFirstTimeAfter(4));
            yield return Wait.seconds(showFirstTimeUpgradeFor);
        }
        else
            yield return Wait.seconds(0.5f);
        startNextWaveCall(0);
    }

    static bool upgradeAffordable() => EndlessManager.Instance?.upgradeIsAvaiable() ?? false;

    /// <summary>The cleared banner in place of the wave's bar, the bonus hidden back at its start, and from the second
    /// wave on a reminder that the shop has something to buy.</summary>
    void showCleared(UIManager_endless? ui, TextMesh? bonusText, bool upgrade)
    {
        ui?.waveNotificationEndOfWaveContainer?.setActive(false);
        if (bonusText is not null)
            bonusText.entity.localPosition = origBonusTextPos;
        ui?.waveNotificationWaveClearedContainer?.setActive(true);
        bonusText?.entity.setActive(false);
        if (upgrade && waveCounter > 1 && ui is not null)
        {
            ui.showUpgradeAvaiableReminderNotification();
            startRoutine(hideReminderAfter(showReminderUpgradeFor));
        }
    }

    /// <summary>The time bonus pops up with a punch.</summary>
    void popBonus(UIManager_endless ui, TextMesh bonusText)
    {
        bonusText.text = "+" + waveBonusTime.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture);
        bonusText.entity.setActive(true);
        bonusText.entity.localScale = Vector3.One;
        ui.punchScale(bonusText.entity, bonusPunch, 0.2f);
    }

    void playBonusEffect()
    {
        if (uiScript is not { } ui)
            return;
        ui.waveNotificationBonusTextMesh?.entity.setActive(false);
        SideNotificationEndless.playOnce(ui.waveNotificationBonusEffect);
    }

    IEnumerator hideReminderAfter(float seconds)
    {
        yield return Wait.seconds(seconds);
        uiScript?.hideUpgradeReminderNotification();
    }

    IEnumerator hideFirstTimeAfter(float seconds)
    {
        yield return Wait.seconds(seconds);
        uiScript?.hideUpgradeFirstTimeNotification();
    }

    void startNextWaveCall(float waitingTime)
    {
        nextWavePending = true;
        startRoutine(callNextWaveAfterEndOfWave(waitingTime));
    }

    IEnumerator callNextWaveAfterEndOfWave(float waitingTime)
    {
        Log.info("now hiding waveNotification and call next wave after " + Mathx.print(waitingTime));
        pauseIsOn = false;
        bonusBarIsActive = false;
        uiScript?.callScientistHackingState();
        uiScript?.waveNotificationWaveClearedContainer?.setActive(false);
        uiScript?.waveNotificationBonusEffect?.entity.setActive(false);
        yield return Wait.realSeconds(waitingTime);
        callNextWave();
    }

    /// <summary>Starts the next wave: at once, or after <see cref="pauseTime"/> when the waves pause between.</summary>
    public void callNextWave()
    {
        if (stoppedForGood)
            return;
        uiScript?.waveNotificationEndOfWaveContainer?.setActive(false);
        currentSubWaveTimer = calcSubWaveTime(0);
        if (canPauseWaves)
        {
            startRoutine(pauseThenSetNextWave());
            return;
        }
        setNextWave();
        showWave(waveCounter);
    }

    IEnumerator pauseThenSetNextWave()
    {
        pauseIsOn = true;
        yield return Wait.seconds(pauseTime);
        showWave(waveCounter + 1);
        pauseIsOn = false;
        setNextWave();
    }

    void setNextWave()
    {
        nextWavePending = false;
        if (currentWaveIndex + 1 >= allWaves.Length)
        {
            Log.warning("No additional waves available... repeat the wave index " + currentWaveIndex);
            currentWaveIndex -= waveEndGoBackNthWaves;
        }
        currentSubWaveIndex = -1;
        firstSubWaveHasBeenShown = false;
        lastSubWaveSpawned = false;
        currentWaveTimer += waveBonusTime;
        currentWaveIndex++;
        waveCounter++;
        getNextXML(currentWaveIndex, 0);
        if (LevelManager.Instance is { } level && EndlessManager.Instance is { } rules)
            level.powerupHealthProbability = Math.Clamp(
                level.powerupHealthProbability + rules.addHealthPerWave,
                rules.addHealthPerWaveClamp,
                100
            );
    }

    void showWave(int number) => startRoutine(showWaveNotification("WAVE " + number.ToString("00"), notificationTime));

    IEnumerator showWaveNotification(string text, float duration)
    {
        if (uiScript is not { } ui)
            yield break;
        ui.waveNotificationBar?.setActive(true);
        if (ui.waveNotificationTextMesh is { } mesh)
        {
            mesh.text = text;
            mesh.entity.setActive(true);
        }
        yield return Wait.seconds(duration);
        ui.waveNotificationBar?.setActive(false);
        ui.waveNotificationTextMesh?.entity.setActive(false);
    }

    /// <summary>The shop has closed: whatever the director was showing stops, and a wave that was due, or still
    /// pending from an earlier close, comes one second of real time later, exactly once.</summary>
    void turnPauseOff()
    {
        if (stoppedForGood)
            return;
        stopAllRoutines();
        if (pauseIsOn || nextWavePending)
            startNextWaveCall(1);
    }

    protected override void onGui(ImmediateGui gui)
    {
        void line(bool on, float y, string label, float value)
        {
            if (on)
                gui.label(
                    new ImmediateGui.Rect(uiXOffset, y, 200, 30),
                    label + value.ToString("000", System.Globalization.CultureInfo.InvariantCulture)
                );
        }
        line(uiShowWaveTimer, 40, "Wave    Timer is: ", currentWaveTimer);
        line(uiShowSubWaveTimer, 70, "SubWave Timer is: ", currentSubWaveTimer);
        line(uiShowWaveIndex, 130, "Wave    Index is: ", currentWaveIndex);
        line(uiShowSubWaveIndex, 160, "subWave Index is: ", currentSubWaveIndex);
    }
}

namespace Plorv.Game;

/// <summary>The powerup lesson: mugs charge the meter in big steps (seven fill it), the finger points at the button,
/// and once the speed-up has been released and has run out the scientist comes back for the final words.</summary>
public sealed class State_StartLevel_explainingPowerup : State_StartLevel_dialogueBase
{
    /// <summary>The meter step of this lesson: seven mugs fill the meter.</summary>
    public const float lessonMeterStep = 0.165f;

    /// <summary>The powerup hint stays up at least this long.</summary>
    const float powerupHintLock = 4;

    /// <summary>A meter this low counts as spent.</summary>
    const float spentMeter = 0.01f;

    public bool canHideMessageBox;
    public float origPerHitAddSetting;
    public InputDevice? inputDevice;

    /// <summary>The powerup has become ready at least once.</summary>
    public bool fingerIsActive;
    public bool powerupIsFinishedCalled;
    public bool controllsShown;

    /// <summary>The step is put back once, on leaving or when the scene goes, whichever comes first.</summary>
    bool stepSaved;

    protected override string lineSuffix => "_powerup";

    static PowerupButtonBehaviour? button => ui is { allPowerupButtons.Length: > 0 } d ? d.allPowerupButtons[0] : null;

    protected internal override void onActivate()
    {
        base.onActivate();
        fingerIsActive = powerupIsFinishedCalled = controllsShown = false;
        canHideMessageBox = false;
        ui?.fsmManager?.changeState<State_GUI_updateGUI>();
        if (SettingsManager.Instance is { } tuning)
        {
            origPerHitAddSetting = tuning.powerupMeterAdd;
            tuning.powerupMeterAdd = lessonMeterStep;
            stepSaved = true;
        }
        if (button is { } b)
        {
            b.currentMultiMeterValue = 0;
            if (b.powerupMeterRing is { } ring)
                ring.cutoff = 0;
        }
    }

    protected override void callTutorial()
    {
        var d = baseScript;
        d.pointingFingerPowerup?.entity.setActive(true);
        ui?.fireButton_up?.entity.parent?.parent?.setActive(true);
        button?.powerupButton?.parent?.setActive(true);
        if (ui is { } display)
            display.canAddToMultiMeter = true;
        heroMayFire(true);
        switchHero<State_Zovad_isIdleWithAim>();
        d.chattingTrigger?.setActive(false);
        moveScientistIntoShootingPos();
    }

    protected override void onFrame()
    {
        inputDevice = Input.activeDevice;
        dialogueStep();
        if (button is not { } b || hero is not { } h)
            return;
        var d = baseScript;
        if (b.powerupIsActivated && !fingerIsActive)
        {
            fingerIsActive = true;
            StartLevelStateManager.playSFX(d.tutorialFinishedSFX);
        }
        if (h.speedUpPowerupIsOn)
            d.pointingFingerPowerup?.entity.setActive(false);
        if (
            !h.speedUpPowerupIsOn
            && b.currentMultiMeterValue <= spentMeter
            && fingerIsActive
            && !powerupIsFinishedCalled
        )
            finishLesson();
        hideHintsOnFire(h);
        if (tutorialCalled && !controllsShown && b.currentMultiMeterValue >= 1)
            showPowerupHint();
    }

    void finishLesson()
    {
        powerupIsFinishedCalled = true;
        scientist?.fsmManager?.changeState<State_Scientist_isChatting>();
        moveScientistIntoChattingPos();
        baseScript.pointingFingerPowerup?.entity.setActive(false);
    }

    void hideHintsOnFire(ZovadController h)
    {
        var d = baseScript;
        var hints = new[] { d.powerupMessageObj, d.tvOSPowerMessageObj, d.controllerPowerMessageObj };
        if (StartLevelStateManager.anyActive(hints) && h.inputScript.fireIsDown && canHideMessageBox)
            foreach (var hint in hints)
                d.hideInfoMessage(hint);
    }

    void showPowerupHint()
    {
        controllsShown = true;
        var d = baseScript;
        d.showInfoMessage(StartLevelStateManager.byDevice(d.powerupMessageObj, d.controllerPowerMessageObj));
        startRoutine(lockHint());
    }

    IEnumerator lockHint()
    {
        canHideMessageBox = false;
        yield return Wait.seconds(powerupHintLock);
        canHideMessageBox = true;
    }

    protected override void callNextDialogueState()
    {
        base.callNextDialogueState();
        baseScript.fsmManager?.changeState<State_StartLevel_finalWords>();
    }

    protected internal override void onDeactivate()
    {
        base.onDeactivate();
        restoreMeterStep();
    }

    /// <summary>A scene left mid-lesson (pause, then home or retry) must not keep the lesson's step.</summary>
    protected override void onDestroy() => restoreMeterStep();

    void restoreMeterStep()
    {
        if (!stepSaved)
            return;
        stepSaved = false;
        if (SettingsManager.Instance is { } tuning)
            tuning.powerupMeterAdd = origPerHitAddSetting;
    }
}

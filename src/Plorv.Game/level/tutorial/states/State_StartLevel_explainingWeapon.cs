using System.Globalization;

namespace Plorv.Game;

/// <summary>The weapon lesson: after the talk the scientist throws mugs and the hero shoots them; the fifth brings
/// the scientist back, and his return starts the powerup lesson.</summary>
public sealed class State_StartLevel_explainingWeapon : State_StartLevel_dialogueBase
{
    /// <summary>The fire hint stays up at least this long.</summary>
    const float fireHintLock = 5;

    public InputDevice? inputDevice;
    public int diskKillCounter;
    public bool canHideMessageBox;

    protected override string lineSuffix => "_weapon";

    protected override void onEnable() => DiscBehavioiur.isDestroyed.subscribe(this, mugShot);

    protected override void onDisable() => DiscBehavioiur.isDestroyed.unsubscribe(mugShot);

    protected internal override void onActivate()
    {
        base.onActivate();
        if (ui is { } display)
            display.canAddToMultiMeter = false;
    }

    protected override void callTutorial()
    {
        var d = baseScript;
        ui?.fireButton_up?.entity.parent?.parent?.setActive(true);
        d.hitMugsInfo?.entity.setActive(true);
        d.showInfoMessage(StartLevelStateManager.byDevice(d.fireButtonMessageObj, d.controllerFireMessageObj));
        startRoutine(lockHint());
        heroMayFire(true);
        switchHero<State_Zovad_isIdleWithAim>();
        d.chattingTrigger?.setActive(false);
        moveScientistIntoShootingPos();
        level?.activateFireControls(true);
    }

    IEnumerator lockHint()
    {
        canHideMessageBox = false;
        yield return Wait.seconds(fireHintLock);
        canHideMessageBox = true;
    }

    protected override void onFrame()
    {
        inputDevice = Input.activeDevice;
        dialogueStep();
        var d = baseScript;
        var hints = new[] { d.fireButtonMessageObj, d.tvOSFireMessageObj, d.controllerFireMessageObj };
        if (StartLevelStateManager.anyActive(hints) && hero is { inputScript.fireIsDown: true } && canHideMessageBox)
            foreach (var hint in hints)
                d.hideInfoMessage(hint);
    }

    /// <summary>Every mug shot counts; the goal sends the scientist back, and a hit after it, before he is back, sends
    /// him again (his walk restarts, so he arrives once).</summary>
    void mugShot()
    {
        diskKillCounter++;
        var d = baseScript;
        if (d.hitMugsInfo is { } counter)
            counter.text = mugCount(diskKillCounter, d.explainWeaponTarget);
        if (diskKillCounter < d.explainWeaponTarget)
            return;
        d.hitMugsInfo?.entity.setActive(false);
        StartLevelStateManager.playSFX(d.tutorialFinishedSFX);
        scientist?.fsmManager?.changeState<State_Scientist_isChatting>();
        moveScientistIntoChattingPos();
    }

    /// <summary>"3/5 MUGS SHOT", in the player's language.</summary>
    public static string mugCount(int shot, int goal) =>
        string.Format(CultureInfo.InvariantCulture, Localisation.translate(mugCountTerm), shot, goal);

    public const string mugCountTerm = "Tutorial/MugsShot";

    protected override void callNextDialogueState()
    {
        base.callNextDialogueState();
        baseScript.fsmManager?.changeState<State_StartLevel_explainingPowerup>();
    }
}

namespace Plorv.Game;

/// <summary>The tutorial's start: the hero wakes up, stretches, and waits with the gun down for the first move.</summary>
public sealed class State_Zovad_isListeningToMusic : ZovadState
{
    /// <summary>A pad nudge this soon after waking up does not count as the first move.</summary>
    const float nudgeLock = 0.25f;

    public bool canHideMessageBox;
    public InputDevice? inputDevice;
    bool awake;

    protected internal override void onActivate()
    {
        inputScript.canFire = false;
        var hero = zovadCtrlScript;
        hero.zovadIsAnimated = true;
        hero.zovadIsInvincible = true;
        hero.zovadIsGrounded = true;
        zovadMoveScript.currentXSpeed = 0;
        zovadMoveScript.currentYSpeed = 0;
        awake = false;
        hero.playSound(hero.audioYawnSFX);
        mainAnimator.play("Stretch", wakeUp);
    }

    /// <summary>The tutorial's director, when the scene has one.</summary>
    static StartLevelStateManager? tutorialScript => StartLevelStateManager.Instance;

    void wakeUp()
    {
        playClip("Idle_GunDown");
        awake = true;
        if (tutorialScript is { } tutorial)
            tutorial.showInfoMessage(
                StartLevelStateManager.byDevice(tutorial.leftRightMessageObj, tutorial.controllerMoveMessageObj)
            );
        startRoutine(lockNudges());
    }

    /// <summary>A move hint is up; without a director, the hero listens all the same.</summary>
    static bool moveHintShown =>
        tutorialScript is not { } t
        || StartLevelStateManager.anyActive(t.leftRightMessageObj, t.tvOSMoveMessageObj, t.controllerMoveMessageObj);

    IEnumerator lockNudges()
    {
        canHideMessageBox = false;
        yield return Wait.seconds(nudgeLock);
        canHideMessageBox = true;
    }

    protected override void onFrame()
    {
        if (!awake || !moveHintShown)
            return;
        inputDevice = Input.activeDevice;
        var rows = GameManager.Instance?.customCtrls;
        var keyMove = rows is { Length: >= 2 } && (Input.held(rows[0].key) || Input.held(rows[1].key));
        var padMove =
            inputDevice.dpad.left.pressed
            || inputDevice.dpad.right.pressed
            || (canHideMessageBox && (inputDevice.leftStick.left.pressed || inputDevice.leftStick.right.pressed));
        if (!keyMove && !padMove)
            return;
        if (tutorialScript is { } tutorial)
        {
            tutorial.startRoutine(tutorial.hideInfoMessageAfter());
            if (tutorial.cameraScript is { } camera)
                camera.enabled = true;
        }
        switchTo<State_Zovad_isIdleWithAim>();
    }
}

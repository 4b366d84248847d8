namespace Plorv.Game;

/// <summary>The dash lesson: the hero stands still until the player dashes.</summary>
public sealed class State_StartLevel_explainingDash : TutorialState
{
    /// <summary>A television remote's swipe must reach this far along the vertical axis.</summary>
    const float remoteSwipe = 0.85f;

    /// <summary>The single-player row of the dash in the key bindings.</summary>
    const int dashRow = 5;

    public InputDevice? inputDevice;

    protected internal override void onActivate()
    {
        baseScript.showInfoMessage(
            StartLevelStateManager.byDevice(baseScript.dashTutorialText, baseScript.controllerDashMessageObj)
        );
        if (hero is { } h)
        {
            // He stops where he stands first: a standing state entered later would hand him back to the keys.
            switchHero<State_Zovad_isIdle>();
            h.moveScript.currentXSpeed = 0;
            h.zovadIsAnimated = true;
            h.zovadIsInvincible = true;
            h.zovadIsGrounded = true;
            h.zovadIsMoving = false;
            h.inputScript.leftKeyIsDown = h.inputScript.rightKeyIsDown = false;
        }
        level?.activateDashControls(true);
    }

    /// <summary>The key bound to the dash counts whether or not a pad is in use, so a keyboard player is never
    /// left frozen.</summary>
    protected override void onFrame()
    {
        inputDevice = Input.activeDevice;
        if (baseScript.dashWasPressed || !dashAsked(inputDevice))
            return;
        baseScript.dashWasPressed = true;
        baseScript.callEndDashTutorial();
        switchHero<State_Zovad_isIdleWithAim>();
        if (hero is { } h)
            h.zovadIsAnimated = false;
    }

    static bool dashAsked(InputDevice? device)
    {
        if (device?.name == ZendraControlsManager.siriRemoteName)
            return device.action1.pressed && MathF.Abs(Input.axis("Vertical")) >= remoteSwipe;
        if (device is not null && device.action2.pressed)
            return true;
        return GameManager.Instance?.customCtrls is { Length: > dashRow } rows && Input.released(rows[dashRow].key);
    }

    protected internal override void onDeactivate()
    {
        if (hero is not { } h)
            return;
        h.zovadIsAnimated = false;
        h.zovadIsInvincible = true;
        h.zovadIsGrounded = true;
    }
}

/*
 * Handles the hero firing while he stands. Each frame pulls the trigger, then looks at the
 * directions, then at whether fire is still held, and the order decides which switch stands. With
 * a partner to help, the frame takes another path that never pulls the trigger and kicks instead.
 */
namespace Plorv.Game;

/// <summary>Firing on the spot; a direction runs on firing, letting go of fire stands idle. Beside a downed partner in
/// a two-player game, fire kicks him instead.</summary>
public sealed class State_Zovad_isShooting : ZovadState
{
    protected internal override void onActivate()
    {
        if (zovadCtrlScript.currentWeaponType == ZovadController.weaponTypes.railGun)
            playClip("Charge_Weapon");
        if (gun is { } trigger)
            trigger.currentTime = Time.time;
    }

    protected internal override void onDeactivate() => zovadCtrlScript.zovadIsFiring = false;

    protected override void onFrame()
    {
        if (ZovadController.isTwoPlayer && zovadCtrlScript.isHelping)
        {
            helpPartner();
            return;
        }
        if (!(isPaused && ZovadController.levelTimeHasFinished))
            zovadCtrlScript.pullTrigger();
        sideSteps();
        // Checked after the side steps, so when fire is let go with a direction held, the switch
        // to idle comes second and stands.
        if (!fireHeld)
        {
            zovadCtrlScript.releaseTrigger();
            switchTo<State_Zovad_isIdle>();
        }
        // Does nothing unless the side step entered running fire, which then moves in this same
        // frame.
        stepIfEntered<State_Zovad_isShootingAndRunning>();
    }

    void sideSteps()
    {
        if (leftHeld)
            sideStep(-1);
        if (rightHeld)
            sideStep(1);
    }

    void sideStep(float direction)
    {
        if (zovadMoveScript.isAgainstWallBool)
            switchTo<State_Zovad_isAgainstWall>();
        else
            moveAndSwitch<State_Zovad_isShootingAndRunning>(direction);
    }

    /// <summary>
    /// The kick comes on the release of fire, so holding the button down gives no series of kicks.
    /// </summary>
    void helpPartner()
    {
        sideSteps();
        var padReleased = inputScript.inputDevice?.action1.released ?? false;
        if (Input.released(inputScript.fire) || padReleased)
            zovadCtrlScript.callZovadKick();
    }
}

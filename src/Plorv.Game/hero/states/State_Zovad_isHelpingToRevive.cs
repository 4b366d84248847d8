/*
 * Plays a kick on the hero and a kicked clip on his partner each time fire is released or the pad
 * button is pressed. The state outlasts the kick, so he can repeat it until a held direction walks
 * him off. Nothing here counts kicks or revives the partner.
 */
namespace Plorv.Game;

/// <summary>Standing at a downed partner and kicking him awake.</summary>
public sealed class State_Zovad_isHelpingToRevive : ZovadState
{
    protected internal override void onActivate()
    {
        gun?.deleteRailGun();
        gun?.deleteGatlingIdleSound();
        // A smaller Z is nearer the camera, so he stands one unit in front of the 31 that
        // onDeactivate sets.
        zovadCtrlScript.entity.position = zovadCtrlScript.entity.position with { Z = 30 };
        playClip("Idle");
    }

    protected override void onFrame()
    {
        if (leftHeld)
            walkOff(-1);
        if (rightHeld)
            walkOff(1);
        var padPressed = inputScript.inputDevice?.action1.pressed ?? false;
        if (Input.released(inputScript.fire) || padPressed)
        {
            mainAnimator.play("Kick", kicked);
            zovadCtrlScript.otherZovad?.playgettingKickedClip();
        }
    }

    void kicked()
    {
        if (GameManager.Instance is { debugMode: true })
            Log.info("FINISHED KICKING");
        mainAnimator.play("Idle");
    }

    void walkOff(float direction)
    {
        // A hero at a wall leans on it instead of setting off, and his direction stays unchanged.
        if (zovadMoveScript.isAgainstWallBool)
        {
            switchTo<State_Zovad_isAgainstWall>();
            return;
        }
        zovadMoveScript.moveDirection = new Vector3(direction, 0, 0);
        switchTo<State_Zovad_isShootingAndRunning>();
        zovadCtrlScript.setSpriteDirection(direction);
    }

    protected internal override void onDeactivate()
    {
        zovadCtrlScript.reviveButtonSprite?.entity.setActive(false);
        zovadCtrlScript.entity.position = zovadCtrlScript.entity.position with { Z = 31 };
    }
}

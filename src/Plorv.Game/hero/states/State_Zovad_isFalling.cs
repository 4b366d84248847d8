/*
 * Moves the hero through the air each frame, with held keys setting direction and facing, until
 * the ground is closer than the collision tolerance and State_Zovad_isLanded takes over.
 */
namespace Plorv.Game;

/// <summary>In the air: steered at half speed, falling faster every second, landing near the ground.</summary>
public sealed class State_Zovad_isFalling : ZovadState
{
    /// <summary>Steering in the air is this share of the walk.</summary>
    const float airControl = 0.5f;

    protected internal override void onActivate()
    {
        zovadMoveScript.currentXSpeed = zovadMoveScript.getCurrentWalkingSpeed();
        zovadMoveScript.currentYSpeed = zovadMoveScript.gravity;
        zovadCtrlScript.playFall();
        zovadCtrlScript.zovadIsMoving = true;
        zovadCtrlScript.zovadIsAnimated = false;
    }

    protected internal override void onDeactivate() => zovadCtrlScript.zovadIsMoving = false;

    protected override void onFrame()
    {
        if (zovadMoveScript.getDistToGround() < zovadMoveScript.charCollScript.collisionTolerance)
            switchTo<State_Zovad_isLanded>();
        if (isPaused)
            zovadMoveScript.moveDirection = Vector3.Zero;
        // With both keys held, right wins because it is applied last.
        if (leftHeld)
            steer(-1);
        if (rightHeld)
            steer(1);
        zovadMoveScript.moveCharacter(airControl);
        // The fall starts at gravity and gains gravity again each second: with a constant value,
        // it is twice the starting speed after one second and three times after two.
        zovadMoveScript.currentYSpeed += zovadMoveScript.gravity * Time.deltaTime;
    }

    void steer(float direction)
    {
        zovadMoveScript.moveDirection = new Vector3(direction, 0, 0);
        zovadCtrlScript.setSpriteDirection(direction);
    }
}

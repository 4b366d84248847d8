namespace Plorv.Game;

/// <summary>Standing with the gun lowered, during dialogue and scripted moments; only a switch from outside ends it.</summary>
public sealed class State_Zovad_isIdleWithGunDown : ZovadState
{
    protected internal override void onActivate()
    {
        inputScript.leftKeyIsDown = inputScript.rightKeyIsDown = inputScript.fireIsDown = false;
        zovadCtrlScript.zovadIsAnimated = true;
        zovadCtrlScript.zovadIsGrounded = true;
        playClip("Idle_GunDown");
    }

    protected internal override void onDeactivate() => zovadCtrlScript.zovadIsAnimated = false;
}

namespace Plorv.Game;

public sealed partial class ZovadController
{
    /// <summary>Dash speed factor on <see cref="dashSpeedCurve"/>, units per second.</summary>
    public float dashSpeed = 10;
    public Curve dashSpeedCurve = Curve.constant(1);

    /// <summary>Meter drained per second of dashing, refilled per second, and refilled per second while cooling down.</summary>
    public float dashIncreaseValue = 0.1f;
    public float dashDecreaseValue = 0.02f;
    public float dashDecreaseValueOverheat = 0.02f;

    /// <summary>Seconds of ghost frames at the start of each dash, and seconds between smoke puffs.</summary>
    public float dashTurnOffGhostingAfter = 0.5f;
    public Vector3 dashEffectOffset;
    public float dashEffectRepeatEveryNth = 0.1f;

    /// <summary>The meter ran empty and must refill completely before the next dash.</summary>
    public bool dashIsCoolingDown;

    /// <summary>The dash's hit collider, shown only while the dash is current and the freeze holds the enemies.</summary>
    public Entity? dashBulletCollObj;

    /// <summary>A wall or platform this close ahead, up the probe's slope, blocks a dash.</summary>
    const float dashClearance = 200;

    /// <summary>The meter lives on the gun's meter objects: the mask's x scale is 1 full and 0 empty, and the meter's
    /// elements show while it is not full.</summary>
    public float dashMeter
    {
        get => triggerScript?.gatlingGunMeterMaskObj?.localScale.X ?? 1f;
        set
        {
            if (triggerScript?.gatlingGunMeterMaskObj is { } mask)
                mask.localScale = mask.localScale with { X = value };
        }
    }

    /// <summary>Asked for on every frame the dash is held and allowed; a probe that meets nothing leaves the way open.</summary>
    public void callDashState()
    {
        var from = entity.position;
        var ahead = RayHelper.getClosestRayHit(
            from,
            new Vector3(getSpriteDirection(), 0.5f, 0),
            moveScript.charCollScript.collTagsForSides
        );
        if (!ahead.exists || Vector3.Distance(from, ahead.point) > dashClearance)
        {
            fsmManager.changeState<State_Zovad_isDashing>();
            // Asked for by the input before any state stepped this frame: the slide starts at once.
            (fsmManager.currentState as ZovadState)?.takeFirstStep();
        }
    }

    public void updateDashMeter()
    {
        var refill = dashIsCoolingDown ? dashDecreaseValueOverheat : dashDecreaseValue;
        dashMeter = Mathx.clamp(dashMeter + refill * Time.deltaTime, 0, 1);
        if (dashMeter >= 1 && !fsmManager.isIn<State_Zovad_isDashing>())
        {
            dashIsCoolingDown = false;
            triggerScript?.gatlingGunElementsObj?.setActive(false);
        }
    }

    public void callDashCoolDown()
    {
        if (triggerScript?.gatlingGunMeterFullAnim is { } meter)
            SpriteHelper.playClip(meter, "GatlingGun_Meter_Full_NoFireFlash");
        dashIsCoolingDown = true;
    }
}

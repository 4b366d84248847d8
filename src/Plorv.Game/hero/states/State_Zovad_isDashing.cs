namespace Plorv.Game;

/// <summary>The dash: a fast slide in the facing direction while the button is held, trailing ghosts and smoke,
/// draining the dash meter. While the freeze holds the enemies, its collider smashes them.</summary>
public sealed class State_Zovad_isDashing : ZovadState
{
    /// <summary>Seconds since the dash began: the speed curve's input.</summary>
    public float currentLerpValue;

    /// <summary>The mover's radius before the dash widened it.</summary>
    public float origCollWidth;

    const float dashRadius = 80;

    /// <summary>The dash collider sits this far ahead of the hero's centre.</summary>
    const float colliderLead = 32;

    /// <summary>Ghosts trail this far behind, a little farther from the camera.</summary>
    const float ghostLag = 50;
    const float ghostDepth = 10;
    const float ghostEvery = 0.03f;
    const float smokeDelay = 0.05f;

    float facing => zovadCtrlScript.getSpriteDirection() <= 0 ? -1 : 1;

    protected internal override void onActivate()
    {
        var hero = zovadCtrlScript;
        hero.triggerScript?.gatlingGunElementsObj?.setActive(true);
        if (hero.triggerScript?.gatlingGunMeterFullAnim is { } meter)
            SpriteHelper.playClip(meter, "GatlingGun_Meter_Full");
        origCollWidth = hero.charControl.radius;
        hero.charControl.radius = dashRadius;
        currentLerpValue = 0;
        hero.playSound(hero.audioZovadDashSFX);
        hero.triggerScript?.deleteRailGun();
        ghosts = startRoutine(createZovadGhosts());
        startRoutine(turnOffZovadGhostsAfter());
        if (!ZovadController.isTutorialLevel)
        {
            startRoutine(createDashEffects(true));
            startRoutine(spawnZovadDashSmokeAfter(smokePoint()));
        }
        zovadMoveScript.currentXSpeed = zovadMoveScript.getCurrentWalkingSpeed();
        zovadMoveScript.currentYSpeed = zovadMoveScript.gravity;
        hero.playDash();
        hero.zovadIsMoving = true;
        hero.zovadIsAnimated = false;
    }

    protected internal override void onDeactivate()
    {
        zovadCtrlScript.charControl.radius = origCollWidth;
        zovadCtrlScript.dashBulletCollObj?.setActive(false);
        zovadCtrlScript.zovadIsMoving = false;
        stopAllRoutines();
        ghosts = null;
    }

    protected override void onFrame()
    {
        var hero = zovadCtrlScript;
        if (isPaused)
        {
            zovadMoveScript.moveDirection = Vector3.Zero;
            switchTo<State_Zovad_isIdle>();
        }
        if (zovadMoveScript.isAgainstWallBool)
        {
            switchTo<State_Zovad_isAgainstWall>();
            return;
        }
        showCollider(LevelManager.Instance is { freezeIsOn: true });
        hero.dashMeter -= hero.dashIncreaseValue * Time.deltaTime;
        if (hero.dashMeter <= 0)
        {
            hero.callDashCoolDown();
            switchTo<State_Zovad_isIdleWithAim>();
        }
        currentLerpValue += Time.deltaTime;
        var step = hero.dashSpeed * hero.dashSpeedCurve.evaluate(currentLerpValue) * Time.deltaTime * facing;
        hero.entity.position += new Vector3(step, 0, 0);
        if (!inputScript.dashKeyIsDown)
            switchTo<State_Zovad_isIdleWithAim>();
        if (fireHeld && !ZovadController.levelTimeHasFinished)
            switchTo<State_Zovad_isShootingAndRunning>();
        hero.setSpriteDirection(facing);
    }

    /// <summary>The collider is out only while this dash is current: a switch earlier in the step must not bring it
    /// back, or it would stay on and hurt whatever the hero touches.</summary>
    void showCollider(bool show)
    {
        if (zovadCtrlScript.dashBulletCollObj is not { } coll)
            return;
        var on = show && isCurrent;
        coll.setActive(on);
        if (on)
            coll.localPosition = coll.localPosition with { X = facing * colliderLead };
    }

    Routine? ghosts;

    IEnumerator createZovadGhosts()
    {
        while (true)
        {
            var at = zovadCtrlScript.entity.position;
            var ghost = zovadCtrlScript.spawnEffect(
                zovadCtrlScript.zovadDashGostFrame,
                new Vector3(at.X - ghostLag * facing, at.Y, at.Z + ghostDepth)
            );
            ghost?.get<SpriteRenderer>()?.face(facing);
            yield return Wait.seconds(ghostEvery);
        }
    }

    IEnumerator turnOffZovadGhostsAfter()
    {
        yield return Wait.seconds(zovadCtrlScript.dashTurnOffGhostingAfter);
        stopRoutine(ghosts);
    }

    Vector3 smokePoint()
    {
        var at = zovadCtrlScript.entity.position;
        var offset = zovadCtrlScript.dashEffectOffset;
        return new Vector3(at.X + facing * offset.X, at.Y + offset.Y, at.Z - offset.Z);
    }

    IEnumerator createDashEffects(bool isFirstTime)
    {
        while (true)
        {
            yield return Wait.seconds(isFirstTime ? 0 : zovadCtrlScript.dashEffectRepeatEveryNth);
            isFirstTime = false;
            startRoutine(spawnZovadDashSmokeAfter(smokePoint()));
        }
    }

    IEnumerator spawnZovadDashSmokeAfter(Vector3 spawnPos)
    {
        yield return Wait.seconds(smokeDelay);
        zovadCtrlScript
            .spawnEffect(zovadCtrlScript.zovadDashSmokeEffect, spawnPos)
            ?.get<SpriteRenderer>()
            ?.face(facing);
    }
}

namespace Plorv.Game;

/// <summary>Kicking a weapon crate open: the hero can walk during the kick, and stands ready when it is over.</summary>
public sealed class State_Zovad_isPickingWeapon : ZovadState
{
    protected internal override void onActivate()
    {
        var hero = zovadCtrlScript;
        hero.zovadIsInPickupState = true;
        zovadMoveScript.currentXSpeed = zovadMoveScript.getCurrentWalkingSpeed();
        var tuning = SettingsManager.Instance;
        startRoutine(
            hero.turnZovadInvincible(
                tuning?.zovadEnemyHitInvincibleTime ?? 0.75f,
                tuning?.zovadEnemyHitInvincRateMin ?? 0.15f,
                tuning?.zovadEnemyHitInvincRateMax ?? 0.03f
            )
        );
        mainAnimator.play("KickWeaponCrate", kicked);
        hero.playSound(hero.audioWeaponCreateKick);
    }

    /// <summary>The kick's invincibility ends with it, unless a speed-up keeps him invincible.</summary>
    void kicked()
    {
        if (!zovadCtrlScript.speedUpPowerupIsOn)
            zovadCtrlScript.turnSpeedUpOFF();
        zovadCtrlScript.zovadIsInPickupState = false;
        switchTo<State_Zovad_isIdleWithAim>();
    }

    /// <summary>Seconds from the kick to the new weapon's chime.</summary>
    const float pickupSoundDelay = 0.3f;

    public IEnumerator callNewWeaponPickupSoundAfter()
    {
        yield return Wait.seconds(pickupSoundDelay);
        zovadCtrlScript.playSound(zovadCtrlScript.audioNewWeaponPickup);
    }

    protected internal override void onDeactivate() => zovadCtrlScript.zovadIsInPickupState = false;

    /// <summary>The hero holds his fire during the kick.</summary>
    protected override void onFrame()
    {
        if (leftHeld)
            walk(-1);
        if (rightHeld)
            walk(1);
    }

    /// <summary>A turn only faces him the other way: a run clip would replace the kick, whose end lets him go.</summary>
    void walk(float direction)
    {
        zovadCtrlScript.zovadIsMoving = true;
        zovadMoveScript.moveDirection = new Vector3(direction, 0, 0);
        zovadCtrlScript.setSpriteDirection(direction);
        zovadMoveScript.moveCharacter(1);
    }
}

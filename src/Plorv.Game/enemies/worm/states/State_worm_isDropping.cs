/*
 * Marks the worm dead and invincible, then moves it by hand on each physics step with a gravity
 * that itself grows. It relies on State_worm_init having set the starting speed and gravity.
 */
namespace Plorv.Game;

/// <summary>A tumbling fall out of the arena; no transition enters it.</summary>
public class State_worm_isDropping : WormState
{
    const float tumbleDegreesPerSecond = 50;

    public int randRotDir = 1;

    protected internal override void onActivate()
    {
        if (wormScript is not { } worm)
            return;
        worm.isInvincible = true;
        worm.isDead = true;
        worm.colliderObj?.setActive(false);
        worm.callExtraWaves(0);
        randRotDir = Rand.range(0, 2) == 0 ? -1 : 1;
        // This also begins the end of the life: destroyEnemy runs when the death clip ends, or at
        // once during a freeze.
        worm.setAnimState(EnemyMain_Settings_Worm.animStates.isDying);
        if (worm.sprite is { } s)
            s.color = EnemyMain_Settings_Base.restTint;
    }

    protected override void onPhysicsStep()
    {
        if (wormScript is not { } worm || moveScript is null)
            return;
        worm.entity.rotate(Vector3.UnitX * (tumbleDegreesPerSecond * randRotDir * Time.fixedDeltaTime));
        // With gravity 20 and factor 1.02, the first step gives gravity 20.4 and speed -20.4, the
        // second about 20.81 and -41.21.
        moveScript.currentDroppingGravity *= worm.droppingSpeedMult;
        moveScript.currentYSpeed -= moveScript.currentDroppingGravity;
        worm.entity.position += new Vector3(0, moveScript.currentYSpeed * Time.fixedDeltaTime, 0);
    }
}

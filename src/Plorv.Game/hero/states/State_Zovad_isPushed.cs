/*
 * Slides the hero along the mover's pushDirection until the push time is over, then raises the gun
 * again.
 */
namespace Plorv.Game;

/// <summary>Knocked back by a hit for a moment.</summary>
public sealed class State_Zovad_isPushed : ZovadState
{
    /// <summary>Seconds since the level loaded, at entry.</summary>
    public float startTime;

    protected internal override void onActivate()
    {
        gun?.deleteRailGun();
        startTime = Time.timeSinceLevelLoad;
        zovadCtrlScript.zovadIsPushed = true;
        playClip("HitLeft");
    }

    protected internal override void onDeactivate() => zovadCtrlScript.zovadIsPushed = false;

    protected override void onFrame()
    {
        var tuning = SettingsManager.Instance;
        var pushTime = tuning?.zovadEnemyHitPushTime ?? 0.2f;
        // With the fallback values, a push entered at 10 seconds lasts until 10.2 and covers about
        // 130 units (650 × 0.2) for a multiplier of 1 and a direction of length 1.
        if (Time.timeSinceLevelLoad <= startTime + pushTime)
        {
            var speed = (tuning?.zovadEnemyHitPushSpeed ?? 650) * zovadCtrlScript.reversedSpeedMultiplier;
            zovadMoveScript.characterController.move(zovadMoveScript.pushDirection * speed * Time.deltaTime);
        }
        else
            switchTo<State_Zovad_isIdleWithAim>();
    }
}

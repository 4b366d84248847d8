namespace Plorv.Game;

/// <summary>The worm's first state: full health, the fall at rest, tagged as an enemy, resting tint; then it spawns.</summary>
public class State_worm_init : WormState
{
    protected internal override void onActivate()
    {
        if (wormScript is not { } worm)
            return;
        worm.currentEnergyLevel = worm.energyLevel;
        if (moveScript is not null)
        {
            moveScript.currentYSpeed = 0;
            moveScript.currentDroppingGravity = worm.droppingSpeed;
        }
        if (worm.colliderObj is not null)
            worm.colliderObj.tag = "enemy";
        if (worm.sprite is { } s)
            s.color = EnemyMain_Settings_Base.restTint;
        fsmManager?.changeState<State_worm_isSpawning>();
    }
}

namespace Plorv.Game;

/// <summary>The spider's first state: full health, no tongue or scientist, the fall at rest, tagged as an enemy, resting
/// tint; then it spawns.</summary>
public sealed class State_Spider_init : SpiderState
{
    protected internal override void onActivate()
    {
        if (spiderScript is not { } spider)
            return;
        spider.currentEnergyLevel = spider.energyLevel;
        spider.tongueIsOut = false;
        spider.tongueScript = null;
        spider.caughtScientist = null;
        if (moveScript is not null)
        {
            moveScript.currentYSpeed = 0;
            moveScript.currentDroppingGravity = spider.droppingSpeed;
        }
        if (spider.colliderObj is not null)
            spider.colliderObj.tag = "enemy";
        if (spider.sprite is { } s)
            s.color = EnemyMain_Settings_Base.restTint;
        fsmManager?.changeState<State_Spider_isSpawning>();
    }
}

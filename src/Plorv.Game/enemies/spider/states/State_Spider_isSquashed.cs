namespace Plorv.Game;

/// <summary>The spider bursts where it landed, or where a platform crushed it, and goes back to its pool when its clip
/// ends. A crushed spider's death is told to the waves here, once, like a shot one's.</summary>
public sealed class State_Spider_isSquashed : SpiderState
{
    protected internal override void onActivate()
    {
        if (spiderScript is not { } spider)
            return;
        spider.reportDeath();
        spider.setAnimState(EnemyMain_Settings_Spider.animStates.isSquashed);
        spider.isDead = true;
        spider.releaseScientist();
        spider.entity.rotation = Rotations.euler(0, 90, 0);
        spider.colliderObj?.setActive(false);
    }
}

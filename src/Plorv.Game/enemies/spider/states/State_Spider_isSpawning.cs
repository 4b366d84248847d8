/*
 * Plays the spawn clip with the collider off and lets the clip's completion callback choose a
 * direction and start the walk. Without an animator no callback is set, so this state never moves
 * on by itself.
 */
namespace Plorv.Game;

/// <summary>The spider crawls out of its portal, untouchable; when the clip ends it picks a way and walks.</summary>
public sealed class State_Spider_isSpawning : SpiderState
{
    protected internal override void onActivate()
    {
        if (spiderScript is not { } spider)
            return;
        spider.entity.localScale = Vector3.One;
        spider.isInvincible = false;
        // The disabled collider, not the invincibility flag cleared above, is what keeps hits
        // away.
        if (spider.colliderObj?.get<Collider>() is { } coll)
            coll.enabled = false;
        if (spider.animator is not { } a)
            return;
        a.entity.setActive(true);
        if (!a.isPlayingClip("Spawn"))
            spider.setAnimState(EnemyMain_Settings_Spider.animStates.isSpawning);
        a.completed = (_, _) =>
        {
            a.completed = null;
            // The clip may end after another state has taken over, which must not be pulled back
            // to walking.
            if (!isCurrent)
                return;
            moveScript?.calcRandDirection();
            if (spider.colliderObj is not null)
                spider.colliderObj.localPosition = Vector3.Zero;
            fsmManager?.changeState<State_Spider_isWalking>();
        };
    }

    protected internal override void onDeactivate()
    {
        if (spiderScript?.colliderObj?.get<Collider>() is { } coll)
            coll.enabled = true;
    }
}

/*
 * The worm's collider stays disabled while the spawn clip plays, and the clip's end starts the
 * walk. There is no freeze check here, so a freeze begun meanwhile takes hold once walking runs
 * its own.
 */
namespace Plorv.Game;

/// <summary>The worm crawls out of its portal; when the clip ends it turns the way it faces and walks.</summary>
public class State_worm_isSpawning : WormState
{
    protected internal override void onActivate()
    {
        if (wormScript is not { } worm)
            return;
        worm.isInvincible = false;
        if (worm.colliderObj?.get<Collider>() is { } coll)
            coll.enabled = false;
        worm.setAnimState(EnemyMain_Settings_Worm.animStates.isSpawning);
        if (worm.animator is not { } a)
            return;
        if (!a.isPlayingClip("Spawn"))
            a.play("Spawn");
        a.completed = (_, _) =>
        {
            a.completed = null;
            // The cast cuts towards zero: a scale of -1 gives -1, but 0.5 would give 0. Without a
            // sprite the direction is 1.
            moveScript?.setMoveDir((int)(worm.sprite?.scale.X ?? 1));
            if (worm.colliderObj is not null)
                worm.colliderObj.localPosition = Vector3.Zero;
            fsmManager?.changeState<State_worm_isWalking>();
        };
    }

    protected internal override void onDeactivate()
    {
        if (wormScript?.colliderObj?.get<Collider>() is { } coll)
            coll.enabled = true;
    }
}

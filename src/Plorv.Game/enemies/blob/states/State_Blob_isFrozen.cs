/*
 * Holds a blob in ice until the level's freeze flag goes off, then sends it back to a moving
 * state. enterIce swaps the sprites and halves the health; onFrame waits for the end of the
 * freeze, restores the health and calls thawInto, which picks the next state from unFrozenState.
 * The state that froze must therefore set unFrozenState before it changes to this one.
 * onDeactivate swaps the sprites back on any exit, but leaves the health alone.
 */
namespace Plorv.Game;

/// <summary>The blob in ice: it hangs where it froze at half its health; when the freeze ends the ice breaks, the damage
/// taken meanwhile is forgiven, and it goes on in the state it left.</summary>
public class State_Blob_isFrozen : BlobState
{
    protected internal override void onActivate()
    {
        if (baseScript is not { } blob)
            return;
        enterIce(blob);
        if (blob.freezeAnimator is { } ice)
        {
            if (UIManager.Instance is { } ui)
                startRoutine(ui.startFreezeBlinkAfter(ice));
            SpriteHelper.playClip(ice, $"Idle{blob.currentStage}_Frozen");
        }
    }

    /// <summary>Collider on, the frozen sprite in place of the normal one facing the same way, health halved.</summary>
    public static void enterIce(EnemyMain_Settings_Base enemy)
    {
        if (enemy.colliderObj is { } coll)
        {
            coll.setActive(true);
            if (coll.get<Collider>() is { } c)
                c.enabled = true;
        }
        if (enemy.freezeAnimator is { } ice)
        {
            ice.entity.setActive(true);
            var rootScale = enemy.entity.localScale;
            // The inverse cancels the enemy's own scale for an ice sprite beneath it: a root scale
            // of 2 gives 0.5, and together 1. The root scale must not be zero on any axis.
            ice.entity.localScale = new Vector3(1 / rootScale.X, 1 / rootScale.Y, 1 / rootScale.Z);
            if (ice.renderer is { } r && enemy.sprite is { } s)
                r.scale = s.scale;
        }
        enemy.animator?.entity.setActive(false);
        // Saved before the halving: 80 is stored and 40 remains, and a thaw after 15 damage goes
        // from 25 back to 80. A second call before the thaw would store 40 and leave 20.
        enemy.energyLevelBeforeFreeze = enemy.currentEnergyLevel;
        enemy.currentEnergyLevel *= 0.5f;
    }

    protected override void onFrame()
    {
        if (freezeIsOn || baseScript is not { } blob)
            return;
        if (blob.unFreezeHitTrans is { } thaw)
            world.pools[Pools.effects].spawn(thaw, blob.spritePosition);
        blob.currentEnergyLevel = blob.energyLevelBeforeFreeze;
        thawInto(blob);
    }

    protected virtual void thawInto(Enemy_BouncingBlob_Base blob)
    {
        var machine = fsmManager;
        switch (blob.unFrozenState)
        {
            // Must stand before its base class State_Blob_isBouncing, whose case would also match
            // it. A new state that can freeze needs its own case here to leave the ice.
            case State_Blob_isBouncing_FlyAttack:
                machine?.changeState<State_Blob_isBouncing_FlyAttack>();
                break;
            case State_Blob_isBouncing:
                machine?.changeState<State_Blob_isBouncing>();
                break;
            // These blobs go back to resume the stored launch arc; others frozen in this state
            // fall to the next case and start a bounce.
            case State_Blob_init when blob.entity.name.Contains("Enemy_BouncingBlob_shootBlobsOnApex"):
                machine?.changeState<State_Blob_init>();
                break;
            case State_Blob_init:
                machine?.changeState<State_Blob_isBouncing>();
                break;
            case State_Blob_init_upDown_shoot:
                machine?.changeState<State_Blob_init_upDown_shoot>();
                break;
            case State_Blob_isBouncing_upDown_shoot:
                machine?.changeState<State_Blob_isBouncing_upDown_shoot>();
                break;
        }
    }

    protected internal override void onDeactivate()
    {
        if (baseScript is null)
            return;
        baseScript.animator?.entity.setActive(true);
        baseScript.freezeAnimator?.entity.setActive(false);
    }
}

/*
 * Holds the worm until LevelManager's freeze flag drops, which onFrame polls. It then restores the
 * stored energy and re-enters the state that freezeIfAsked recorded in unFrozenState. That state
 * runs its onActivate again, so a wind-up replays from the start and a walk draws a new delay
 * before its attack.
 */
namespace Plorv.Game;

/// <summary>The worm in ice at half its health; when the freeze ends it breaks out into the state it left, afresh.</summary>
public class State_worm_isFrozen : WormState
{
    protected internal override void onActivate()
    {
        if (wormScript is not { } worm)
            return;
        State_Blob_isFrozen.enterIce(worm);
        if (worm.freezeAnimator?.renderer is { } ice)
            ice.scale = ice.scale with { X = -ice.scale.X };
        if (worm.freezeAnimator is { } frozen && UIManager.Instance is { } ui)
            startRoutine(ui.startFreezeBlinkAfter(frozen));
    }

    protected override void onFrame()
    {
        if (LevelManager.Instance is { freezeIsOn: true } || wormScript is not { } worm)
            return;
        if (worm.unFreezeHitTrans is { } thaw)
            world.pools[Pools.effects].spawn(thaw, worm.spritePosition);
        worm.currentEnergyLevel = worm.energyLevelBeforeFreeze;
        // These cases match the states that call freezeIfAsked; another state that starts calling
        // it needs a case here too.
        switch (worm.unFrozenState)
        {
            case State_worm_isAnticipating:
                fsmManager?.changeState<State_worm_isAnticipating>();
                break;
            case State_worm_isAttacking:
                fsmManager?.changeState<State_worm_isAttacking>();
                break;
            case State_worm_isWalking:
                fsmManager?.changeState<State_worm_isWalking>();
                break;
        }
    }

    /// <summary>
    /// Runs on every way out, so a worm that goes from ice to its dead state also gets its normal
    /// animator back.
    /// </summary>
    protected internal override void onDeactivate()
    {
        wormScript?.animator?.entity.setActive(true);
        wormScript?.freezeAnimator?.entity.setActive(false);
    }
}

/*
 * Swaps the spitter's sprite for the ice when entered, waits each frame for the freeze to end,
 * then picks the next state from unFrozenState, which the drift and the dive set before they
 * change to this one. onDeactivate undoes the swap and starts the mover and hover clip again,
 * whichever state follows.
 */
namespace Plorv.Game;

/// <summary>Held in ice at half health, untinted, its gun away; the thaw forgives the damage taken in the ice and
/// goes back to the drift or the interrupted dive.</summary>
public class State_AcidSpitter_Frozen : State_GEN_frozen
{
    EnemyMain_Settings_AcidSpitter? spitter => enemyScript as EnemyMain_Settings_AcidSpitter;

    protected internal override void onActivate()
    {
        if (spitter is not { } s)
            return;
        Log.info("now freezing enemy");
        // Stopping the routines comes before the tint reset, since a hit flash cut short would
        // leave its colour on the sprite.
        s.stopAllRoutines();
        if (s.sprite is { } r)
            r.color = EnemyMain_Settings_Base.restTint;
        if (moveScript is not null)
            moveScript.enabled = false;
        s.spawnScript?.entity.setActive(false);
        if (s.colliderObj is { } coll)
        {
            coll.setActive(true);
            if (coll.get<Collider>() is { } c)
                c.enabled = true;
        }
        if (s.freezeAnimator is { } ice)
        {
            if (ice.renderer is { } ir && s.sprite is { } sr)
                ir.scale = sr.scale;
            ice.entity.setActive(true);
        }
        s.animator?.entity.setActive(false);
        // The energy has to be saved before it is halved: 10 is stored, 5 remains in the ice, and
        // the thaw brings back 10.
        s.energyLevelBeforeFreeze = s.currentEnergyLevel;
        s.currentEnergyLevel /= 2;
        if (moveScript?.hoverAnimClip is { } hover)
            hover.enabled = false;
    }

    protected override void onFrame()
    {
        if (LevelManager.Instance is { freezeIsOn: true } || spitter is not { } s)
            return;
        if (s.unFreezeHitTrans is { } thaw)
            world.pools[Pools.effects].spawn(thaw, s.spritePosition);
        s.currentEnergyLevel = s.energyLevelBeforeFreeze;
        // Any remembered state other than the dive, or none, leads to the drift.
        if (s.unFrozenState is State_AcidSpitter_isAttacking)
            fsmManager?.changeState<State_AcidSpitter_isAttacking>();
        else
            fsmManager?.changeState<State_AcidSpitter_Follow>();
    }

    protected internal override void onDeactivate()
    {
        if (spitter is not { } s)
            return;
        s.freezeAnimator?.entity.setActive(false);
        s.animator?.entity.setActive(true);
        if (moveScript?.hoverAnimClip is { } hover)
            hover.enabled = true;
        if (moveScript is not null)
            moveScript.enabled = true;
        s.spawnScript?.entity.setActive(false);
    }
}

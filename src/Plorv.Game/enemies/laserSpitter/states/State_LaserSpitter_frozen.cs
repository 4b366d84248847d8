/*
 * Swaps the body for the ice sprite while the level's freeze holds, and watches that flag each
 * frame to end itself. The spitter's doFreeze enters it after noting the interrupted state in
 * unFrozenState, which the thaw reads to choose where to go.
 */
namespace Plorv.Game;

/// <summary>Held in ice at half health; the thaw forgives damage taken in it and goes back to the move-in, or else to
/// the patrol (a beam does not resume).</summary>
public class State_LaserSpitter_frozen : LaserSpitterState
{
    protected internal override void onActivate()
    {
        if (laserSpitterScript is not { } s)
            return;
        // Ends the routines the spitter itself runs, among them the flash started by bulletHit,
        // before the tint is set back, so that none goes on over the ice.
        s.stopAllRoutines();
        if (s.sprite is { } r)
            r.color = EnemyMain_Settings_Base.restTint;
        if (moveScript?.hoverAnimClip is { } hover)
            hover.enabled = false;
        if (s.colliderObj is { } coll)
        {
            coll.setActive(true);
            if (coll.get<Collider>() is { } c)
                c.enabled = true;
        }
        s.animator?.entity.setActive(false);
        if (s.freezeAnimator is { } ice)
        {
            if (ice.renderer is { } ir && s.sprite is { } sr)
                ir.scale = sr.scale;
            ice.entity.setActive(true);
        }
        // Kept before the halving: a level of 10 becomes 5 in the ice and is 10 again after the
        // thaw, unless shots bring it to zero first.
        s.energyLevelBeforeFreeze = s.currentEnergyLevel;
        s.currentEnergyLevel /= 2;
        s.gunObject?.setActive(false);
    }

    protected override void onFrame()
    {
        if (frozen || laserSpitterScript is not { } s)
            return;
        if (s.unFreezeHitTrans is { } thaw)
            world.pools[Pools.effects].spawn(thaw, s.spritePosition);
        s.currentEnergyLevel = s.energyLevelBeforeFreeze;
        s.hadBeenFrozen = false;
        if (s.unFrozenState is State_LaserSpitter_moveInFromPortal)
            fsmManager?.changeState<State_LaserSpitter_moveInFromPortal>();
        else
            fsmManager?.changeState<State_LaserSpitter_FollowZovad>();
    }

    /// <summary>
    /// Puts the body and hover back here rather than in the thaw, so that death in the ice restores
    /// them too.
    /// </summary>
    protected internal override void onDeactivate()
    {
        base.onDeactivate();
        if (laserSpitterScript is not { } s)
            return;
        s.freezeAnimator?.entity.setActive(false);
        if (moveScript?.hoverAnimClip is { } hover)
            hover.enabled = true;
        s.animator?.entity.setActive(true);
    }
}

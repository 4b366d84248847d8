/*
 * Brings the spitter from the portal to its patrol height in two chained tweens. Activation starts
 * the first, its end calls moveToHeight, and the end of the second calls startFollowZovad, which
 * enters the beam state. The mover's portal position and direction must be set beforehand by its
 * initialize.
 */
namespace Plorv.Game;

/// <summary>Out of the portal along its up, then up or down to the patrol height; the first beam follows at once.</summary>
public class State_LaserSpitter_moveInFromPortal : LaserSpitterState
{
    const float exitDistance = 500;
    const float exitSpeedFactor = 1.5f;

    protected internal override void onActivate()
    {
        if (laserSpitterScript is not { } s || moveScript is not { } mover)
            return;
        s.playIdleAnim();
        if (patrol is not null)
            patrol.enabled = false;
        var here = mover.entity.position;
        // Measured from the portal, not from where the spitter is, so re-entry after a thaw heads
        // for the same exit point, even if the ice caught it already climbing.
        mover.targetPos = new Vector3(
            mover.portalSpawnPos.X + mover.direction.X * exitDistance,
            mover.portalSpawnPos.Y + mover.direction.Y * exitDistance,
            here.Z
        );
        world.tweens.moveTo(mover.entity, mover.targetPos).atSpeed(mover.speed * exitSpeedFactor).then(moveToHeight);
    }

    public void moveToHeight()
    {
        if (laserSpitterScript is not { } s || moveScript is not { } mover || !isCurrent)
            return;
        var p = mover.entity.position;
        // By default this gives a height between 650 and 850.
        var height = s.flyingHeight + Rand.range(-s.heightRandomRange, s.heightRandomRange);
        world.tweens.moveTo(mover.entity, new Vector3(p.X, height, p.Z)).atSpeed(mover.speed).then(startFollowZovad);
    }

    public virtual void startFollowZovad()
    {
        if (laserSpitterScript is { isDead: false } && isCurrent)
            fsmManager?.changeState<State_LaserSpitter_AttackZovad>();
    }

    protected internal override void onDeactivate()
    {
        base.onDeactivate();
        // While this flag is set the mover's sideways slide adds nothing, so the drift of the next
        // state depends on clearing it.
        if (laserSpitterScript is { } s)
            s.isInsidePortal = false;
        // A tween left running would go on pulling the spitter along in the ice or during the
        // beam.
        if (moveScript is not null)
            world.tweens.stopAll(moveScript.entity);
    }
}

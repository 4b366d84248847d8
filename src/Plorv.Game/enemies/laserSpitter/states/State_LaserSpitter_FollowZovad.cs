/*
 * Patrols for a random time, then hands over to the beam state. The sideways travel is the generic
 * mover's work: this state only sets its rule and enables it, and turns the sprite to its
 * direction each frame.
 */
namespace Plorv.Game;

/// <summary>The patrol: sideways at the patrol height, turning at walls, until the next beam.</summary>
public class State_LaserSpitter_FollowZovad : LaserSpitterState
{
    protected internal override void onActivate()
    {
        if (laserSpitterScript is not { } s)
            return;
        s.isShooting = false;
        s.isCharging = false;
        s.playIdleAnim();
        if (patrol is { } p)
        {
            p.currentMoveType = EnemyMain_GenericMover.moveTypes.leftRight;
            p.enabled = true;
        }
        startRoutine(attackAfter(Rand.range(s.attackZovadAfterMin, s.attackZovadAfterMax)));
    }

    IEnumerator attackAfter(float seconds)
    {
        yield return Wait.seconds(seconds);
        // A wait that runs out during a freeze is held here until the thaw.
        while (frozen)
            yield return null;
        fsmManager?.changeState<State_LaserSpitter_AttackZovad>();
    }

    protected override void onFrame() => laserSpitterScript?.lookAtMoveDir();
}

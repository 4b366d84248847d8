/*
 * Moves the spitter sideways each frame while a routine started in onActivate waits a random time
 * and then changes to the dive. A freeze ends the wait and leads to the frozen state, so a return
 * from the ice draws a new waiting time.
 */
namespace Plorv.Game;

/// <summary>The drift: sideways the way it faces, turning at walls, until the next dive.</summary>
public class State_AcidSpitter_Follow : AcidSpitterState
{
    protected internal override void onActivate()
    {
        if (spitter is not { } s || acidMover is not { } m)
            return;
        showAwake();
        s.playIdleAnim();
        m.startAnimClip();
        // The sign of the sprite's scale gives the heading, and its size also scales the drift: 2
        // moves twice as fast as 1.
        m.acidSpitterMoveDirection = new Vector3(s.sprite?.scale.X ?? 1, 0, 0);
        startRoutine(diveAfter(Rand.range(s.attackAfter.X, s.attackAfter.Y)));
    }

    IEnumerator diveAfter(float seconds)
    {
        yield return Wait.seconds(seconds);
        if (isCurrent)
            fsmManager?.changeState<State_AcidSpitter_isAttacking>();
    }

    protected override void onFrame()
    {
        if (spitter is not { } s || acidMover is not { } m)
            return;
        if (frozen)
        {
            stopAllRoutines();
            m.pauseAnimClip();
            s.unFrozenState = this;
            fsmManager?.changeState<State_AcidSpitter_Frozen>();
        }
        s.entity.position += m.acidSpitterMoveDirection * (m.speed * Time.deltaTime);
        s.lookAtMoveDir();
    }
}

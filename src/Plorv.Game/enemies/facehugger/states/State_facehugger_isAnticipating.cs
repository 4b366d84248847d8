/*
 * Plays the crouch clip and, when the clip completes, hands over to State_facehugger_isAttacking.
 * onActivate hooks a one-shot handler on the animator for that, and onDeactivate takes it off
 * again so that a crouch cut short cannot trigger a leap later. Meanwhile the physics step can
 * break off early, into ice through freezeCheck or into State_facehugger_isDropping when the
 * ground is gone.
 */
namespace Plorv.Game;

/// <summary>The crouch before the leap, turned to the first hero.</summary>
public class State_facehugger_isAnticipating : FacehuggerState
{
    protected internal override void onActivate()
    {
        if (hugger is not { } h)
            return;
        setCollider(h.colliderObj?.localPosition ?? Vector3.Zero, 1);
        h.isGrounded = true;
        h.setAnimState(EnemyMain_Settings_Facehugger.animStates.isAnticipating);
        if (LevelManager.Instance?.zovadCtrlScript is { } hero)
        {
            // A hero at exactly the same X gives 1, like one on the right.
            h.spriteLookDir = hero.entity.position.X < h.entity.position.X ? -1 : 1;
            h.setSpriteDir();
        }
        if (h.animator is { } a)
            a.completed = (_, _) =>
            {
                a.completed = null;
                if (isCurrent)
                    fsmManager?.changeState<State_facehugger_isAttacking>();
            };
    }

    /// <summary>The timed crouch: after <see cref="EnemyMain_Settings_Facehugger.anticipateFor"/> seconds, leap at a
    /// hero still in reach, or else walk on.</summary>
    public IEnumerator leapAfter()
    {
        if (hugger is not { } h)
            yield break;
        yield return Wait.seconds(h.anticipateFor);
        if (!isCurrent)
            yield break;
        if (h.zovadIsWithinRange())
            fsmManager?.changeState<State_facehugger_isAttacking>();
        else
            fsmManager?.changeState<State_facehugger_isWalking>();
    }

    protected override void onPhysicsStep()
    {
        freezeCheck();
        // freezeCheck may just have left this state, so isCurrent keeps a drop from overriding the
        // freeze.
        if (hugger is { } h && isCurrent && !h.checkIfGrounded())
            fsmManager?.changeState<State_facehugger_isDropping>();
    }

    protected internal override void onDeactivate()
    {
        if (hugger?.animator is { } a)
            a.completed = null;
    }
}

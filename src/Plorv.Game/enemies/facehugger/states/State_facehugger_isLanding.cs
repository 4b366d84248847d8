/*
 * Plays the landing clip on the ground and goes on to State_facehugger_isWalking when it
 * completes. onActivate hooks the one-shot completion handler, and onDeactivate removes it in case
 * the state is left early.
 */
namespace Plorv.Game;

public class State_facehugger_isLanding : FacehuggerState
{
    protected internal override void onActivate()
    {
        if (hugger is not { } h)
            return;
        setCollider(h.colliderObj?.localPosition ?? Vector3.Zero, 1);
        h.isGrounded = true;
        h.setAnimState(EnemyMain_Settings_Facehugger.animStates.isLanding);
        if (h.animator is { } a)
            a.completed = (_, _) =>
            {
                a.completed = null;
                if (isCurrent)
                    fsmManager?.changeState<State_facehugger_isWalking>();
            };
    }

    /// <summary>The timed landing: walk on after a random wait instead of at the end of the landing clip.</summary>
    public IEnumerator startWalkAfter()
    {
        if (hugger is not { } h)
            yield break;
        yield return Wait.seconds(Rand.range(h.startWalkAfterMin, h.startWalkAfterMax));
        // The state may have changed during the wait, and a late call must not pull the hugger out
        // of the new one.
        if (isCurrent)
            fsmManager?.changeState<State_facehugger_isWalking>();
    }

    protected internal override void onDeactivate()
    {
        if (hugger?.animator is { } a)
            a.completed = null;
    }
}

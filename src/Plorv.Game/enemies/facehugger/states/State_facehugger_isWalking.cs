/*
 * Moves the hugger forward at walkSpeed in each physics step and looks for a reason to stop
 * walking. A freeze, a hero within range or missing ground each lead to another state. Footstep
 * sounds come from the animator's frame events while this state is active.
 */
namespace Plorv.Game;

/// <summary>Scuttling the way it faces; a hero near makes it crouch, an edge makes it leap.</summary>
public class State_facehugger_isWalking : FacehuggerState
{
    protected internal override void onActivate()
    {
        if (hugger is not { } h)
            return;
        setCollider(new Vector3(0, 21, 0), 1);
        h.isGrounded = true;
        h.setAnimState(EnemyMain_Settings_Facehugger.animStates.isWalking);
        if (h.animator is { } a)
            a.frameEvent = (_, _, _) =>
            {
                if (h.footstepSFX is { } step && SoundManager.Instance is { } sounds)
                    sounds.playSoundSFX(step, false, 0.2f, h.entity.position);
            };
        h.currentXSpeed = h.xSpeed;
    }

    protected override void onPhysicsStep()
    {
        if (hugger is not { } h)
            return;
        freezeCheck();
        h.entity.position += h.entity.right * (h.facing * h.walkSpeed * Time.fixedDeltaTime);
        if (h.zovadIsWithinRange())
            fsmManager?.changeState<State_facehugger_isAnticipating>();
        if (!h.checkIfGrounded())
        {
            // Set before the change, because State_facehugger_isAttacking reads it on activation
            // to lower the leap and raise its speed.
            h.isJumpingFromPlatform = true;
            fsmManager?.changeState<State_facehugger_isAttacking>();
        }
    }

    protected internal override void onDeactivate()
    {
        if (hugger?.animator is { } a)
            a.frameEvent = null;
    }
}

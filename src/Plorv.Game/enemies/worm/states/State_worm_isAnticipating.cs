/*
 * The wind-up clip is the timer here: its completion callback moves the machine on to the attack.
 * A freeze seen in onFrame leaves earlier, and onDeactivate then drops the callback so that it
 * cannot fire in a later state.
 */
namespace Plorv.Game;

/// <summary>The worm rears up; when the wind-up clip ends it fires.</summary>
public class State_worm_isAnticipating : WormState
{
    protected internal override void onActivate()
    {
        if (wormScript is not { } worm)
            return;
        worm.setAnimState(EnemyMain_Settings_Worm.animStates.isAnticipating);
        // Without an animator no callback is set, so this state does not reach the attack by
        // itself.
        if (worm.animator is not { } a)
            return;
        if (!a.isPlayingClip("Anticipate"))
            a.play("Anticipate");
        a.completed = (_, _) =>
        {
            a.completed = null;
            if (isCurrent)
                fsmManager?.changeState<State_worm_isAttacking>();
        };
    }

    protected override void onFrame() => freezeIfAsked();

    protected internal override void onDeactivate()
    {
        if (wormScript?.animator is { } a)
            a.completed = null;
    }
}

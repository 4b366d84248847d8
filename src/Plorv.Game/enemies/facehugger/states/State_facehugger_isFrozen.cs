/*
 * Swaps the hugger's animation for an ice animation for as long as the level's freezeIsOn is set.
 * onActivate hides the normal animator, shows the ground or air ice and halves the energy after
 * saving it. onFrame waits for the freeze to end, restores the saved energy and changes back to
 * the state in unFrozenState, or to walking if there is none. onDeactivate undoes the visual swap.
 */
namespace Plorv.Game;

/// <summary>Held in ice where it is, in the air too, at half health; the thaw goes back to the state it left.</summary>
public class State_facehugger_isFrozen : FacehuggerState
{
    protected internal override void onActivate()
    {
        if (hugger is not { } h)
            return;
        if (h.colliderObj is { } coll)
        {
            coll.setActive(true);
            if (coll.get<Collider>() is { } c)
                c.enabled = true;
        }
        // A leap, a drop or no recorded state falls through to the air ice.
        var grounded =
            h.unFrozenState
            is State_facehugger_isAnticipating
                or State_facehugger_isLanding
                or State_facehugger_isWalking;
        var ice = grounded ? h.freezeAnimator : h.freezeAirAnimator;
        if (ice is not null)
        {
            if (ice.renderer is { } ir && h.sprite is { } sr)
                ir.scale = sr.scale;
            ice.entity.setActive(true);
            if (UIManager.Instance is { } ui)
                startRoutine(ui.startFreezeBlinkAfter(ice));
        }
        if (h.sprite is { } r)
            r.color = EnemyMain_Settings_Base.restTint;
        h.animator?.entity.setActive(false);
        // The save must come before the halving: 80 is stored, 40 is held in ice, and 80 comes
        // back at the thaw.
        h.energyLevelBeforeFreeze = h.currentEnergyLevel;
        h.currentEnergyLevel /= 2;
    }

    protected override void onFrame()
    {
        if (LevelManager.Instance is { freezeIsOn: true } || hugger is not { } h)
            return;
        if (h.unFreezeHitTrans is { } thaw)
            world.pools[Pools.effects].spawn(thaw, h.spritePosition);
        h.currentEnergyLevel = h.energyLevelBeforeFreeze;
        if (h.unFrozenState is { } back)
            fsmManager?.changeState(back.GetType());
        else
            fsmManager?.changeState<State_facehugger_isWalking>();
    }

    protected internal override void onDeactivate()
    {
        stopAllRoutines();
        if (hugger is not { } h)
            return;
        h.animator?.entity.setActive(true);
        h.freezeAnimator?.entity.setActive(false);
        h.freezeAirAnimator?.entity.setActive(false);
    }
}

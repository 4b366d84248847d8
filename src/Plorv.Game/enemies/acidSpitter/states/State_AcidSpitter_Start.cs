/*
 * Puts the spitter into the condition in which a life begins: alive, at full energy, collider on,
 * tint at rest, gun away. onActivate ends by changing to the move-in, so the reset must be
 * complete before that.
 */
namespace Plorv.Game;

public class State_AcidSpitter_Start : AcidSpitterState
{
    protected internal override void onActivate()
    {
        if (spitter is not { } s)
            return;
        showAwake();
        s.isDead = false;
        s.isShooting = false;
        s.currentEnergyLevel = s.energyLevel;
        if (s.colliderObj is { } coll)
        {
            coll.setActive(true);
            if (coll.get<Collider>() is { } c)
                c.enabled = true;
        }
        if (s.sprite is { } r)
            r.color = EnemyMain_Settings_Base.restTint;
        s.spawnScript?.entity.setActive(false);
        s.playIdleAnim();
        fsmManager?.changeState<State_AcidSpitter_moveInFromPortal>();
    }
}

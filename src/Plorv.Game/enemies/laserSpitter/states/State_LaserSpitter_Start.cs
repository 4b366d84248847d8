namespace Plorv.Game;

/// <summary>A fresh life: shown, hittable, the flight hum on, then out of the portal.</summary>
public class State_LaserSpitter_Start : LaserSpitterState
{
    protected internal override void onActivate()
    {
        if (laserSpitterScript is not { } s)
            return;
        s.isDead = false;
        s.isShooting = false;
        s.currentEnergyLevel = s.energyLevel;
        s.freezeAnimator?.entity.setActive(false);
        if (moveScript?.hoverAnimClip is { } hover)
            hover.enabled = true;
        s.animator?.entity.setActive(true);
        if (s.colliderObj is { } coll)
        {
            coll.setActive(true);
            if (coll.get<Collider>() is { } c)
                c.enabled = true;
        }
        if (s.sprite is { } r)
            r.color = EnemyMain_Settings_Base.restTint;
        s.playIdleAnim();
        s.gunObject?.setActive(false);
        s.currentFlyingSFX.release();
        s.currentFlyingSFX = s.play(s.laserFlyingIdleSFX, true);
        fsmManager?.changeState<State_LaserSpitter_moveInFromPortal>();
    }

    /// <summary>Seconds between spitters of one portal order leaving it, one after another.</summary>
    const float moveInSpacing = 0.5f;

    /// <summary>The move-in held back by the spitter's place in its portal's order.</summary>
    public IEnumerator moveInFromPortalAfter()
    {
        yield return Wait.seconds((laserSpitterScript?.creationCounter ?? 0) * moveInSpacing);
        fsmManager?.changeState<State_LaserSpitter_moveInFromPortal>();
    }
}

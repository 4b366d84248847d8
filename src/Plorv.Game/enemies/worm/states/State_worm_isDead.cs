namespace Plorv.Game;

/// <summary>The dead worm: its collider object off, its death clip playing; the clip ends its life.</summary>
public class State_worm_isDead : WormState
{
    protected internal override void onActivate()
    {
        if (wormScript is not { } worm)
            return;
        worm.isDead = true;
        worm.colliderObj?.setActive(false);
        worm.playDeathAnim();
    }
}

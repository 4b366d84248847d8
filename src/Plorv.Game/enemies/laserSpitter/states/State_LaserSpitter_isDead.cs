/*
 * Extends the shared death state: the mover also stops following the hero.
 */
namespace Plorv.Game;

public class State_LaserSpitter_isDead : State_GEN_enemyIsDead
{
    protected internal override void onActivate()
    {
        base.onActivate();
        if (moveScript?.splineMover is { } patrol)
            patrol.followZovad = false;
    }
}

namespace Plorv.Game;

/// <summary>The generic dead state: the enemy is marked dead and its collider object goes off.</summary>
public class State_GEN_enemyIsDead : EnemyState
{
    protected internal override void onActivate()
    {
        if (enemyScript is null)
            return;
        enemyScript.isDead = true;
        enemyScript.colliderObj?.setActive(false);
    }
}

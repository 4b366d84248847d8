namespace Plorv.Game;

/// <summary>A bomb's mover, held still while its body flies: what it touches sets the bomb off, in the air or on the
/// floor.</summary>
public sealed class EnemyBullet_Move_Bomb : EnemyBullet_Move_Base
{
    protected override void onContactBegin(Collider other)
    {
        if (enemyScript is not { } bomb)
            return;
        switch (other.tag)
        {
            case "Player" or "wall" or "roof":
                bomb.destroyInAir();
                break;
            case "floor":
                bomb.destroyOnGround();
                break;
            case "bullet":
                bounceOffBullet();
                break;
        }
    }
}

namespace Plorv.Game;

/// <summary>Something other than an enemy that a hero projectile's hit reaches on the object it touched: a breakable
/// platform, a training disc (enemies take theirs through their contact relay). The collider given is the projectile's,
/// whose <see cref="BulletBehaviour"/> (on it or its parent) holds the damage and the owner.</summary>
public interface IBulletHitTarget
{
    void bulletHit(Collider bulletCollider);
}

namespace Plorv.Game;

/// <summary>What a hero projectile's hit reaches on the object it touched: an enemy's contact relay, which passes it
/// to its enemy's <c>bulletHit</c>, a breakable platform, a training disc. The collider given is the projectile's,
/// whose <see cref="BulletBehaviour"/> (on it or its parent) holds the damage and the owner.</summary>
public interface IBulletHitTarget
{
    void bulletHit(Collider bulletCollider);
}

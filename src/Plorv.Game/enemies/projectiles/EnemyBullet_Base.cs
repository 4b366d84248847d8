namespace Plorv.Game;

/// <summary>A shot of an enemy gun, tagged "enemyBullet": the hero loses health touching it, a marine its
/// <see cref="damagePower"/>. It only moves, plays a hit clip on what it meets, and returns to the pool "enemies".</summary>
public class EnemyBullet_Base : Component
{
    public float damagePower;
    public Template? audioDeathSFX;
    public float energyLevel;
    public int scorePoints;
    public int currentStage = 3;

    public virtual void destroyBullet()
    {
        if (entity.activeInHierarchy)
            world.pools[Pools.enemies].despawn(entity);
    }

    /// <summary>The common end: collider off, the hit clip, then back to the pool when it ends.</summary>
    protected void endWith(SpriteAnimator? animator, string hitClip)
    {
        if (get<Collider>() is { } coll)
            coll.enabled = false;
        if (animator is null || !animator.hasClip(hitClip))
        {
            destroyBullet();
            return;
        }
        animator.play(hitClip, then: destroyBullet);
    }

    /// <summary>The rotation that turns the up axis onto a flight direction, with no turn about y.</summary>
    public static Quaternion upAlong(Vector3 direction)
    {
        var turn = Rotations.toEuler(Rotations.fromTo(Vector3.UnitY, Mathx.normalized(direction)));
        return Rotations.euler(turn with { Y = 0 });
    }

    protected void switchColliderOn()
    {
        if (get<Collider>() is { } coll)
            coll.enabled = true;
    }
}

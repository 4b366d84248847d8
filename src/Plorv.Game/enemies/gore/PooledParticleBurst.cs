namespace Plorv.Game;

/// <summary>A pooled particle effect (blood, slime, ice chips): it plays its particles each time it is spawned and goes
/// back to its pool once the last particle is gone.</summary>
public sealed class PooledParticleBurst : Component
{
    public string poolName = Pools.effects;
    ParticleSystem? particles;

    protected override void onCreate() => particles = entity.getInChildren<ParticleSystem>();

    protected override void onPoolSpawn()
    {
        particles?.clear();
        particles?.play();
    }

    protected override void onLateFrame()
    {
        if (particles is null || !particles.isAlive)
            world.pools[poolName].despawn(entity);
    }
}

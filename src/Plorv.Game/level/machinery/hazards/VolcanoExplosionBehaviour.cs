namespace Plorv.Game;

/// <summary>A volcano that a portal releases like an enemy: it rises out of the floor and bursts, its lava standing a
/// moment as a hit box while its guns spit shots, and it goes back to its pool when the burst's clip ends. It has no
/// health, ignores bullets and reports nothing to the waves.</summary>
public sealed class VolcanoExplosionBehaviour : Component
{
    public const string templateName = "Enemy_Volcano";
    public const string burstClip = "Lava_Burst";

    /// <summary>How far above its spawn point the volcano stands.</summary>
    const float rise = 300;

    public float shakePower = 80;
    public float shakeTime = 0.3f;
    public required SpriteAnimator burstAnim;

    /// <summary>The burst's hit box, up only while the lava rises.</summary>
    public required Entity colliderObj;
    public ParticleSystem? particlesBottom,
        particlesTop;
    public EnemyBulletSpawner[] allBulletSpawners = [];

    /// <summary>Seconds between shots, shots per gun, and their speed.</summary>
    public float bulletsSpawnRate = 0.2f;
    public int bulletsAmount = 1;
    public float bulletsSpeed = 500;
    public Template? burstSFX;

    /// <summary>Called by the portal right after it spawned the volcano.</summary>
    public void initialize()
    {
        entity.position += new Vector3(0, rise, 0);
        startRoutine(spawnVolcanoAfter());
    }

    public IEnumerator spawnVolcanoAfter()
    {
        burstAnim.entity.setActive(true);
        colliderObj.setActive(true);
        burstAnim.play(burstClip, destroyVolcano);
        CameraShake.Instance?.startShake(new Vector3(shakePower, shakePower, shakePower), shakeTime);
        if (burstSFX is not null)
            SoundManager.Instance?.playSoundSFX(burstSFX, false, 0, entity.position);
        yield return Wait.seconds(0.01f);
        play(particlesBottom);
        foreach (var gun in allBulletSpawners)
            arm(gun);
        yield return Wait.seconds(0.2f);
        play(particlesTop);
        yield return Wait.seconds(0.2f);
        colliderObj.setActive(false);
        yield return Wait.seconds(4);
    }

    void arm(EnemyBulletSpawner gun)
    {
        gun.entity.setActive(true);
        gun.spawnRate = bulletsSpawnRate;
        gun.bulletsToSpawn = bulletsAmount;
        gun.bulletsSpeed = bulletsSpeed;
        gun.initBulletShoot(false);
    }

    static void play(ParticleSystem? particles)
    {
        if (particles is null)
            return;
        particles.entity.setActive(true);
        particles.play();
    }

    public void destroyVolcano() => world.pools[Pools.enemies].despawn(entity);
}

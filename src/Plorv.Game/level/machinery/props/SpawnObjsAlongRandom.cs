namespace Plorv.Game;

/// <summary>Puffs an effect (smoke, steam) at a random point of its own collider's area every few seconds, with a
/// hiss; the effect ends itself. The point takes the spawner's depth, as colliders have none of their own.</summary>
public sealed class SpawnObjsAlongRandom : Component
{
    /// <summary>An effect of the pool "effects".</summary>
    public required Template objToSpawn;
    public Template? smokeSteamSFX;

    /// <summary>Seconds between puffs.</summary>
    public float spawnTimeMin = 2;
    public float spawnTimeMax = 5;

    protected override void onFirstFrame() => startRoutine(spawnObj());

    public IEnumerator spawnObj()
    {
        yield return Wait.seconds(Rand.range(spawnTimeMin, spawnTimeMax));
        if (get<Collider>() is { } area)
        {
            var b = area.bounds;
            var at = new Vector3(Rand.range(b.min.X, b.max.X), Rand.range(b.min.Y, b.max.Y), area.entity.position.Z);
            if (smokeSteamSFX is not null)
                SoundManager.Instance?.playSoundSFX(smokeSteamSFX, false, 0, Vector3.Zero);
            world.pools[Pools.effects].spawn(objToSpawn, at, Quaternion.Identity, entity);
        }
        startRoutine(spawnObj());
    }
}

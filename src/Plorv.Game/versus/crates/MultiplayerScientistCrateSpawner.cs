namespace Plorv.Game;

/// <summary>Launches punish crates along its forward axis, at a random strength, every few seconds while its object
/// is on; its elevator switches it on while it stands higher than the rival's. Each switch-on starts a full wait.</summary>
public sealed class MultiplayerScientistCrateSpawner : Component
{
    public Template? prefabToSpawn;

    /// <summary>The largest launch factor; each crate draws one from 1 up to it.</summary>
    public float pushForceRange = 30000;
    public float rotationForce = 5000000;

    /// <summary>Shortest (x) and longest (y) wait, seconds.</summary>
    public Vector2 spawnTimeRange;

    Routine? loop;

    protected override void onEnable()
    {
        stopRoutine(loop);
        loop = startRoutine(spawnLoop());
    }

    protected override void onDisable() => stopRoutine(loop);

    IEnumerator spawnLoop()
    {
        while (true)
        {
            yield return CrateSpawnArea.randomWait(spawnTimeRange.X, spawnTimeRange.Y);
            launch();
        }
    }

    void launch()
    {
        if (prefabToSpawn is null)
            return;
        if (world.pools[Pools.scientists].spawn(prefabToSpawn, entity.position) is not { } crate)
            return;
        var direction = entity.forward * Rand.range(1, pushForceRange);
        crate.get<PunishCrateBox>()?.initialize(CrateSpawnArea.heroOnSide(entity.position.X), direction);
    }
}

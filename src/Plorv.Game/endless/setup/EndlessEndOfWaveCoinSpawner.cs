namespace Plorv.Game;

/// <summary>The coin shower of a wave's end: clusters of coins burst out of random points of this object's box, one
/// every <see cref="spawnRate"/> seconds of real time, so it goes on while the game is slowed or stopped.</summary>
public sealed class EndlessEndOfWaveCoinSpawner : Component
{
    public Template? coinPrefab;
    public Template? spawnEffectPrefab;
    public float spawnRate = 0.2f;
    public int coinsPerCluster = 5;
    public int coinClusters = 10;
    public Template? coinClusterBombSFX;
    int clusterCounter;

    protected override void onEnable() => EndlessWaves.waveScriptEndOfWavesReached += callCoins;

    protected override void onDisable() => EndlessWaves.waveScriptEndOfWavesReached -= callCoins;

    public void callCoins()
    {
        clusterCounter = 0;
        startRoutine(cluster());
    }

    IEnumerator cluster()
    {
        while (true)
        {
            yield return Wait.realSeconds(spawnRate);
            if (coinClusterBombSFX is { } bomb)
                SoundManager.Instance?.playSoundSFX(bomb, false, 0, Vector3.Zero);
            var at = Vector3.Zero;
            if (get<Collider>() is { } box)
            {
                var b = box.bounds;
                at = new Vector3(Rand.range(b.min.X, b.max.X), Rand.range(b.min.Y, b.max.Y), entity.position.Z);
            }
            spawnCoin(at);
            clusterCounter++;
            if (spawnEffectPrefab is { } effect)
                world.pools[Pools.effects].spawn(effect, at);
            if (clusterCounter >= coinClusters)
                yield break;
        }
    }

    /// <summary>A cluster: one coin straight up, or several thrown up and out.</summary>
    public void spawnCoin(Vector3 position)
    {
        if (coinPrefab is null)
            return;
        for (var i = 0; i < coinsPerCluster; i++)
        {
            var direction =
                coinsPerCluster == 1 ? Vector3.UnitY : new Vector3(Rand.range(-1f, 1f), Rand.range(0.5f, 1.2f), 0);
            world
                .pools[Pools.powerups]
                .spawn(coinPrefab, position)
                ?.get<PowerupBubbleBehaviour>()
                ?.initialize(PowerupBubbleBehaviour.powerupType.coin, direction);
        }
    }
}

namespace Plorv.Game;

/// <summary>Drops a blob of the chosen stage straight down from the tester when its key is released.</summary>
public sealed class BouncingBlobSpawnTester : Component
{
    /// <summary>How far below its start the blob's first fall aims.</summary>
    public const float dropHeight = 1200;

    public Key spawnKey = Key.b;
    public Template? blobPrefab;
    public int inputStageSize = 4;

    protected override void onFrame()
    {
        if (Input.released(spawnKey))
            spawnBlob();
    }

    public Enemy_BouncingBlob_Base? spawnBlob()
    {
        if (blobPrefab is null)
            return null;
        var blob = world.pools[Pools.enemies].spawn(blobPrefab, entity.position)?.get<Enemy_BouncingBlob_Base>();
        if (blob is null)
            return null;
        blob.initialize(Vector3.One, inputStageSize, false, 0, 1, null, 1, 1);
        blob.hasBounced = true;
        blob.currentYSpeed = blob.ySpeed;
        blob.setMotionSpeedGraph(blob.entity.position.Y - dropHeight, blob.splitGraph);
        blob.xDir = 0;
        return blob;
    }
}

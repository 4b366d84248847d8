namespace Plorv.Game;

/// <summary>The gore burst a dying enemy leaves: it throws physics chunks, each a <see cref="MeatChunkBehaviour"/>, and
/// goes back to its pool once the last chunk is gone.</summary>
public sealed class MeatBallCreator : Component
{
    /// <summary>Chunks per burst, minus one.</summary>
    public int numberOfChunks = 10;
    public float exploForce = 300;
    public float xExploMin = -0.5f;
    public float xExploMax = 0.5f;
    public float yExploMin = 0.5f;
    public float yExploMax = 0.75f;

    /// <summary>The largest spin torque about z, either way.</summary>
    public float rotForce = 3000000;
    public float scaleMin = 1;
    public float scaleMax = 1;

    /// <summary>Speed below which a settled chunk disappears.</summary>
    public float despawnVelocity = 10;
    public bool getRandom;
    public List<Template> meatBallTemplates = [];
    public List<float> meatBallProbability = [];
    public List<Entity> allCreatedTransforms = [];

    protected override void onPoolSpawn() => createRigidBodies();

    public void createRigidBodies()
    {
        allCreatedTransforms.Clear();
        var pool = world.pools[Pools.effects];
        for (var i = 0; i <= numberOfChunks; i++)
        {
            if (getRandomMeatChunk() is not { } template || pool.spawn(template, entity.position) is not { } chunk)
                continue;
            chunk.localScale = Vector3.One * Rand.range(scaleMin, scaleMax);
            var throwForce =
                new Vector3(Rand.range(xExploMin, xExploMax), Rand.range(yExploMin, yExploMax), 0) * exploForce;
            var spin = Vector3.UnitZ * Rand.range(-rotForce, rotForce);
            chunk.get<MeatChunkBehaviour>()?.initialize(despawnVelocity, throwForce, spin);
            allCreatedTransforms.Add(chunk);
        }
    }

    public Template? getRandomMeatChunk()
    {
        if (meatBallTemplates.Count == 0)
            return null;
        if (getRandom)
            return meatBallTemplates[Rand.range(0, meatBallTemplates.Count)];
        for (var i = 0; i < meatBallProbability.Count && i < meatBallTemplates.Count; i++)
            if (Rand.value <= meatBallProbability[i])
                return meatBallTemplates[i];
        return meatBallTemplates[^1];
    }

    protected override void onPhysicsStep()
    {
        if (allCreatedTransforms.Count == 0)
            return;
        allCreatedTransforms.RemoveAll(c => !c.activeInHierarchy);
        if (allCreatedTransforms.Count == 0)
            world.pools[Pools.effects].despawn(entity);
    }
}

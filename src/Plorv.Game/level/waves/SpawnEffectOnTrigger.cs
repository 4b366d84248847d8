namespace Plorv.Game;

/// <summary>Spawns an effect above itself when a trigger contact begins with a collider of the given tag.</summary>
public sealed class SpawnEffectOnTrigger : Component
{
    public string triggerName = "enemy";
    public Template? effectTemplate;
    public float yOffset = 100;

    /// <summary>The effect's depth, absolute.</summary>
    public float zOffset = -30;

    protected override void onContactBegin(Collider other)
    {
        if (effectTemplate is null || other.tag != triggerName)
            return;
        var p = entity.position;
        world.pools[Pools.effects].spawn(effectTemplate, new Vector3(p.X, p.Y + yOffset, zOffset));
    }
}

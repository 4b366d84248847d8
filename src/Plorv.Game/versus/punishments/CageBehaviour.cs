namespace Plorv.Game;

/// <summary>The cage punishment: it shuts round the rival where he stands, kept inside his half with its inner edge
/// clear of the centre, rides his elevator, and after a while its bars shatter and it is gone.</summary>
public sealed class CageBehaviour : Component
{
    public float destroyAfter = 5;
    public Template? cageSpawnEffect;

    /// <summary>The bars, floating platforms that block the way out.</summary>
    public FloatingPlatformBehaviour[] allPlatformScripts = [];

    /// <summary>The inner edge stays this far from the centre line.</summary>
    public const float centreMargin = 100;

    /// <summary>Seconds between the bars shattering and the cage's end.</summary>
    const float shatteredFor = 2;

    protected override void onEnable()
    {
        startRoutine(removeAfter());
        if (get<Collider>() is { } bounds)
            ArenaHalf.keepInside(entity, bounds, centreMargin);
        if (cageSpawnEffect is not null)
            world.pools[Pools.effects].spawn(cageSpawnEffect, entity.position);
    }

    IEnumerator removeAfter()
    {
        yield return Wait.seconds(destroyAfter);
        foreach (var bar in allPlatformScripts)
            bar.destroyPlatform();
        yield return Wait.seconds(shatteredFor);
        entity.destroy();
    }
}

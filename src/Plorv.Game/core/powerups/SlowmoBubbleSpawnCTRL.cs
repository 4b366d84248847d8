namespace Plorv.Game;

/// <summary>Brings the slow-motion bubble back again and again, at random times and at a random x within this
/// object's collider, at its height and depth.</summary>
public sealed class SlowmoBubbleSpawnCTRL : Component
{
    /// <summary>Seconds between appearances, from the first to the second.</summary>
    public Vector2 spawnAfterMinMax = new(5, 10);
    public Entity? spawnBubbleTrans;

    protected override void onFirstFrame() => startRoutine(spawnForever());

    IEnumerator spawnForever()
    {
        while (true)
        {
            yield return Wait.seconds(Rand.range(spawnAfterMinMax.X, spawnAfterMinMax.Y));
            if (spawnBubbleTrans is null || get<Collider>() is not { } area)
                continue;
            var bounds = area.bounds;
            var p = entity.position;
            spawnBubbleTrans.position = new Vector3(Rand.range(bounds.min.X, bounds.max.X), p.Y, p.Z);
            spawnBubbleTrans.setActive(true);
        }
    }
}

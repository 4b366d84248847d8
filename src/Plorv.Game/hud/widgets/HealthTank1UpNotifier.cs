namespace Plorv.Game;

/// <summary>The pooled 1UP notice: taken from its pool it pops from double size to nothing while rising, then goes
/// back.</summary>
public sealed class HealthTank1UpNotifier : Component
{
    public Vector3 sStart = new(2, 2, 2);
    public Vector3 sEnd = Vector3.Zero;
    public float scaleTime = 0.3f;
    public float moveDist = 200f;
    public float moveTime = 0.3f;

    protected override void onPoolSpawn()
    {
        TweenHelpers.unhideAndScale(entity, sStart, sEnd, scaleTime, Ease.linear);
        var p = entity.position;
        TweenHelpers.moveMenu(entity, new Vector3(p.X, p.Y + moveDist, p.Z), moveTime, Ease.linear, hide1UP);
    }

    public void hide1UP()
    {
        if (world.pools.poolOf(entity) is { } pool)
            pool.despawn(entity);
        else
            world.pools[Pools.effects].despawn(entity);
    }
}

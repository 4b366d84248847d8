namespace Plorv.Game;

/// <summary>Drops pick-ups by key: T a time coin, Q ten coins, C, E and R an air bubble, a weapon enhance and a
/// weapon speed bubble rising from a random point along its own box.</summary>
public sealed class powerupBubbleTester : Component
{
    public const int coinsPerPress = 10;

    /// <summary>In front of the tester, so the pick-ups show over it.</summary>
    const float inFront = 10;

    protected override void onFrame()
    {
        if (Input.released(Key.t))
            spawnAbove("pickup_timeCoin", PowerupBubbleBehaviour.powerupType.timeCoin);
        if (Input.pressed(Key.q))
            for (var i = 0; i < coinsPerPress; i++)
                spawnAbove("pickup_coin", PowerupBubbleBehaviour.powerupType.coin);
        if (Input.pressed(Key.c))
            spawnAlongBox(PowerupBubbleBehaviour.powerupType.airBubble);
        if (Input.pressed(Key.e))
            spawnAlongBox(PowerupBubbleBehaviour.powerupType.weaponEnhance);
        if (Input.pressed(Key.r))
            spawnAlongBox(PowerupBubbleBehaviour.powerupType.weaponSpeed);
    }

    void spawnAbove(string name, PowerupBubbleBehaviour.powerupType type)
    {
        var at = entity.position + new Vector3(0, 0, inFront);
        var direction = new Vector3(Rand.range(-1f, 1f), Rand.range(0.5f, 1.2f), 0);
        world.pools[Pools.powerups].spawn(name, at)?.get<PowerupBubbleBehaviour>()?.initialize(type, direction);
    }

    void spawnAlongBox(PowerupBubbleBehaviour.powerupType type)
    {
        var x = get<Collider>() is { } box ? Rand.range(box.bounds.min.X, box.bounds.max.X) : entity.position.X;
        var at = entity.position with { X = x };
        world
            .pools[Pools.powerups]
            .spawn("pickup_PowerupBubble", at)
            ?.get<PowerupBubbleBehaviour>()
            ?.initialize(type, Vector3.UnitY);
    }
}

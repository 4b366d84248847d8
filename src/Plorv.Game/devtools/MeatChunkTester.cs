namespace Plorv.Game;

/// <summary>B throws a shower of gore from the tester: up, a little to a random side, spinning hard.</summary>
public sealed class MeatChunkTester : Component
{
    public const float throwForce = 30000;
    public const float spin = 5000000;

    public Template? meatBallCreatorPrefab;

    protected override void onFrame()
    {
        if (!Input.pressed(Key.b) || meatBallCreatorPrefab is null)
            return;
        var chunk = world.pools[Pools.effects].spawn(meatBallCreatorPrefab, entity.position);
        if (chunk?.get<Body>() is not { } body)
            return;
        body.addForce(new Vector3(Rand.range(-1f, 1f), 1, 0) * throwForce);
        body.addTorque(spin);
    }
}

namespace Plorv.Game;

// The test scenes know the tester by this short name.
#pragma warning disable CS8981

/// <summary>S lets one bubble rise from the tester: a coin when <see cref="isCoin"/> is set, else an air bubble.</summary>
public sealed class tmp : Component
{
    public float[] probabilities = [0.1f, 0.05f, 0.05f];
    public float healthProbability = 0.05f;
    public float weaponProbability = 0.05f;
    public Template? airbubblePrefab;
    public bool isCoin;

    /// <summary>Bubbles let out so far.</summary>
    public int counter;

    protected override void onFrame()
    {
        if (!Input.released(Key.s) || airbubblePrefab is null)
            return;
        var type = isCoin ? PowerupBubbleBehaviour.powerupType.coin : PowerupBubbleBehaviour.powerupType.airBubble;
        world
            .pools[Pools.powerups]
            .spawn(airbubblePrefab, entity.position)
            ?.get<PowerupBubbleBehaviour>()
            ?.initialize(type, Vector3.UnitY);
        counter++;
    }
}
#pragma warning restore CS8981

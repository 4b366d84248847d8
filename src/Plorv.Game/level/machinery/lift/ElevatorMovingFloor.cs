namespace Plorv.Game;

/// <summary>A floor of the shaft streaming past the riding elevator; it comes back in at a random place across.</summary>
public sealed class ElevatorMovingFloor : ShaftStream
{
    /// <summary>Half the width across which a floor comes back in.</summary>
    const float spread = 700;

    public float floorSpeed = 300;

    public override float fallSpeed => floorSpeed;

    protected override float topX() => Rand.range(-spread, spread);
}

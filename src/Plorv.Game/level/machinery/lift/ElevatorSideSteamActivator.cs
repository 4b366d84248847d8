namespace Plorv.Game;

/// <summary>An invisible trigger streaming down the shaft; the side steam jets it passes on its chosen side puff.
/// Each time it comes back to the top it takes a new size, offset and side.</summary>
public sealed class ElevatorSideSteamActivator : ShaftStream
{
    /// <summary>The child that carries the trigger's size and offset.</summary>
    public required Entity scalerObj;
    public float speed = 300;
    public float minScale = 2.5f;
    public float maxScale = 8;
    public float minXPos = -600;
    public float maxXPos = 600;

    /// <summary>Which side fires: 0 left, 1 right.</summary>
    public int randSide;

    public override float fallSpeed => speed;

    protected override float topX()
    {
        scalerObj.localPosition = scalerObj.localPosition with { X = Rand.range(minXPos, maxXPos) };
        scalerObj.localScale = scalerObj.localScale with { X = Rand.range(minScale, maxScale) };
        randSide = Rand.range(0, 2);
        return 0;
    }

    protected override void onContactBegin(Collider other)
    {
        if (other.tag != "fire" || other.entity.get<ElevatorSideSteamers>() is not { } jet)
            return;
        var x = jet.entity.position.X;
        if ((randSide == 0 && x < 0) || (randSide == 1 && x > 0))
            jet.turnOn();
    }
}

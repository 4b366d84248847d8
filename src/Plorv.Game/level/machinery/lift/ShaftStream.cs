namespace Plorv.Game;

/// <summary>Something that streams down the elevator shaft at a speed and goes back to the top when it has passed the
/// bottom, keeping its depth.</summary>
public abstract class ShaftStream : Component
{
    /// <summary>Units per second.</summary>
    public abstract float fallSpeed { get; }
    public float maxHeight = 1500;
    public float minHeight = -500;

    protected override void onFrame()
    {
        var p = entity.position;
        p.Y -= fallSpeed * Time.deltaTime;
        entity.position = p;
        if (p.Y < minHeight)
            wrapToTop();
    }

    void wrapToTop() => entity.position = entity.position with { X = topX(), Y = maxHeight };

    /// <summary>Where across the shaft the object comes back in; it may also change itself there.</summary>
    protected abstract float topX();
}

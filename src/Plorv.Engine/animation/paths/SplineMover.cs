namespace Plorv.Engine;

public enum SplineMoverMode
{
    /// <summary>Stops at the end and raises <see cref="SplineMover.arrived"/>.</summary>
    once,

    /// <summary>Starts again from the other end.</summary>
    loop,

    /// <summary>Turns back at each end.</summary>
    pingPong,
}

/// <summary>Carries its object along a spline at a steady speed, each frame.</summary>
public sealed class SplineMover : Component
{
    public Spline? spline;

    /// <summary>World units per second along the path.</summary>
    public float speed = 100f;

    /// <summary>Where the object is, 0 to 1 along the path.</summary>
    public float parameter;

    /// <summary>+1 towards parameter 1, -1 towards 0.</summary>
    public int direction = 1;

    public SplineMoverMode mode = SplineMoverMode.once;

    /// <summary>Added to the path's point, in world units.</summary>
    public Vector3 offset;

    /// <summary>Turns the object to the path's orientation as it goes.</summary>
    public bool orient;

    public bool realTime;

    /// <summary>Raised when a mover in <see cref="SplineMoverMode.once"/> reaches its end.</summary>
    public event Action? arrived;

    public bool hasArrived { get; private set; }

    protected internal override void onFrame()
    {
        if (spline is null || !spline.exists || hasArrived)
            return;
        var dt = realTime ? world.clock.unscaledDeltaTime : world.clock.deltaTime;
        var pathLength = spline.length;
        if (pathLength > 0f)
            parameter += direction * speed * dt / pathLength;
        wrapAtEnds();
        place();
        if (hasArrived)
            arrived?.Invoke();
    }

    void wrapAtEnds()
    {
        if (parameter is >= 0f and <= 1f)
            return;
        switch (mode)
        {
            case SplineMoverMode.loop:
                parameter -= MathF.Floor(parameter);
                break;
            case SplineMoverMode.pingPong:
                parameter = parameter > 1f ? 2f - parameter : -parameter;
                direction = -direction;
                break;
            default:
                parameter = Mathx.clamp01(parameter);
                hasArrived = true;
                break;
        }
        parameter = Mathx.clamp01(parameter);
    }

    /// <summary>Puts the object at its parameter now.</summary>
    public void place()
    {
        if (spline is null)
            return;
        entity.position = spline.point(parameter) + offset;
        if (orient)
            entity.rotation = spline.orientation(parameter);
    }

    /// <summary>Starts again from a parameter, as after arriving.</summary>
    public void restart(float fromParameter = 0f)
    {
        parameter = Mathx.clamp01(fromParameter);
        hasArrived = false;
        place();
    }
}

namespace Plorv.Engine;

public sealed partial class Camera
{
    Vector3 shakeStrength;
    float shakeDuration;
    float shakeLeft;
    bool shakeInRealTime;

    /// <summary>Added to the followed position; it dies away to rest, whatever moves the camera's object meanwhile.</summary>
    public Vector3 shakeOffset { get; private set; }

    public bool isShaking => shakeLeft > 0f;

    /// <summary>Shakes by up to <paramref name="strength"/> units on each axis, dying away over <paramref name="seconds"/>
    /// of game time (it holds still while the game is paused), or of real time when asked.</summary>
    public void shake(Vector3 strength, float seconds, bool realTime = false)
    {
        shakeInRealTime = realTime;
        shakeStrength = strength;
        shakeDuration = MathF.Max(seconds, 1e-4f);
        shakeLeft = seconds;
        if (seconds <= 0f)
            stopShake();
    }

    public void stopShake()
    {
        shakeLeft = 0f;
        shakeOffset = Vector3.Zero;
    }

    protected internal override void onLateFrame()
    {
        if (shakeLeft <= 0f)
            return;
        var dt = shakeInRealTime ? world.clock.unscaledDeltaTime : world.clock.deltaTime;
        if (dt <= 0f)
            return;
        shakeLeft -= dt;
        if (shakeLeft <= 0f)
        {
            stopShake();
            return;
        }
        var fade = shakeLeft / shakeDuration;
        var r = world.random;
        shakeOffset = new Vector3(
            r.range(-1f, 1f) * shakeStrength.X * fade,
            r.range(-1f, 1f) * shakeStrength.Y * fade,
            0f
        );
    }
}

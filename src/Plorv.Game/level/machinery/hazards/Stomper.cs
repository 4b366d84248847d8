namespace Plorv.Game;

/// <summary>A stomper that drops from the ceiling onto the floor once the countdown has finished, shakes the screen as
/// it lands, rests, climbs slowly back and drops again, for the rest of the scene.</summary>
public sealed class Stomper : Component
{
    /// <summary>Seconds on the ground.</summary>
    public float groundWaitingTime = 5;

    /// <summary>Units per second.</summary>
    public float fallSpeed = 300;
    public float riseSpeed = 50;
    public float maxHeight = 600;
    public float minHeight = 0;
    public Vector3 shakePower;
    public float shakeTime = 0.5f;
    public Vector3 floorPos;
    public Vector3 roofPos;
    public bool started;

    /// <summary>Raised as the stomper lands, for its dust and sound.</summary>
    public Action? landed;

    protected override void onFirstFrame()
    {
        var p = entity.position;
        floorPos = p with { Y = minHeight };
        roofPos = p with { Y = maxHeight };
    }

    protected override void onFrame()
    {
        if (started || !CountdownGate.isOpen)
            return;
        started = true;
        callFall();
    }

    public void callFall() => Tweens.moveTo(entity, floorPos).atSpeed(fallSpeed).eased(Ease.inQuad).then(callRise);

    /// <summary>The landing: the shake, then the climb after the rest.</summary>
    public void callRise()
    {
        if (shakePower != Vector3.Zero)
            CameraShake.Instance?.startShake(shakePower, shakeTime);
        landed?.Invoke();
        Tweens.moveTo(entity, roofPos).atSpeed(riseSpeed).eased(Ease.linear).after(groundWaitingTime).then(callFall);
    }
}

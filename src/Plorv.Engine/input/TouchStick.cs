namespace Plorv.Engine;

/// <summary>An on-screen stick. A finger that lands near it takes hold of it until lifted, even when it slides
/// away; the push, out to <see cref="radius"/>, drives one stick of the touch device. A stick that comes into view
/// under a finger already near it takes that finger too: the touch that brings the controls up lands before they
/// show.</summary>
public sealed class TouchStick : TouchControl
{
    /// <summary>Interface units from the centre for a full push.</summary>
    public float radius = 150f;

    /// <summary>A finger landing this near the centre (interface units) takes hold of the stick.</summary>
    public float captureRadius = 260f;

    /// <summary>Drives the right stick in place of the left.</summary>
    public bool drivesRightStick;

    /// <summary>A child drawn as the knob, moved to <see cref="knobOffset"/>, when set.</summary>
    public Entity? knob;

    long? finger;

    /// <summary>Not yet fed since it came into view.</summary>
    bool justShown;

    /// <summary>Where the knob is drawn, in interface units from the centre; at most <see cref="radius"/> long.</summary>
    public Vector2 knobOffset { get; private set; }

    public bool isHeld => finger is not null;

    protected internal override void onEnable()
    {
        base.onEnable();
        justShown = true;
    }

    protected override void feed(InputSystem input, InputDevice touchDevice)
    {
        finger ??= landingFinger(input);
        justShown = false;
        var held = finger is { } id ? input.touch(id) : null;
        if (held is not { isDown: true })
        {
            release(touchDevice);
            return;
        }
        var offset = held.interfacePosition - centre;
        if (offset.Length() > radius)
            offset = Vector2.Normalize(offset) * radius;
        showKnob(offset);
        stick(touchDevice).setRaw(offset / radius);
    }

    long? landingFinger(InputSystem input)
    {
        foreach (var t in input.touches)
            if ((t.beganThisFrame || justShown) && t.isDown && isNear(t))
                return t.fingerId;
        return null;
    }

    bool isNear(Touch t) => Vector2.Distance(t.interfacePosition, centre) <= captureRadius;

    protected override void release(InputDevice touchDevice)
    {
        finger = null;
        showKnob(Vector2.Zero);
        stick(touchDevice).setRaw(Vector2.Zero);
    }

    void showKnob(Vector2 offset)
    {
        knobOffset = offset;
        if (knob is null || entityOrNull is null)
            return;
        var scale = entity.lossyScale;
        knob.localPosition = knob.localPosition with
        {
            X = offset.X / nonZero(scale.X),
            Y = offset.Y / nonZero(scale.Y),
        };
    }

    static float nonZero(float v) => MathF.Abs(v) < 1e-4f ? 1f : v;

    StickControl stick(InputDevice device) => drivesRightStick ? device.rightStick : device.leftStick;
}

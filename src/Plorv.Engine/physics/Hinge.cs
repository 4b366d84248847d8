namespace Plorv.Engine;

/// <summary>Pins a point of this object's body to a point of another body (or, with none, to where it stood), free to turn
/// about z: links of a hanging chain. The connected point is taken where the two stand at the first physics step.
/// Removing the hinge, or either object, frees the link.</summary>
public sealed class Hinge : Component
{
    /// <summary>Closer than this (units) counts as joined.</summary>
    const float tolerance = 1e-3f;

    Vector3 connectedAnchor;
    bool anchored;
    Body? ownBody;

    /// <summary>The body held; none pins the anchor to the world.</summary>
    public Body? connectedBody;

    /// <summary>The pinned point in this object's own space.</summary>
    public Vector3 anchor;

    internal bool canHold =>
        live
        && (ownBody ??= get<Body>()) is { } own
        && own.live
        && (connectedBody is null || (connectedBody.exists && connectedBody.live));

    protected internal override void onEnable() => world.physics.register(this);

    protected internal override void onDisable()
    {
        anchored = false;
        entityOrNull?.world?.physics.unregister(this);
    }

    Vector2 ownPoint(Body a) => ShapeMath.flat(a.entity.transformPoint(anchor));

    Vector2 heldPoint() =>
        ShapeMath.flat(connectedBody is { } b ? b.entity.transformPoint(connectedAnchor) : connectedAnchor);

    void takeAnchor(Body a)
    {
        var world = a.entity.transformPoint(anchor);
        connectedAnchor = connectedBody is { } b ? b.entity.inverseTransformPoint(world) : world;
        anchored = true;
    }

    /// <summary>One pass: moves and turns the two bodies, by their masses, until the two points meet.</summary>
    internal void solve()
    {
        var a = ownBody!;
        if (!anchored)
            takeAnchor(a);
        var b = connectedBody;
        var pa = ownPoint(a);
        var gap = heldPoint() - pa;
        var length = gap.Length();
        if (length < tolerance)
            return;
        var n = gap / length;
        var ra = pa - ShapeMath.flat(a.entity.position);
        var rb = b is null ? Vector2.Zero : pa + gap - ShapeMath.flat(b.entity.position);
        var wa = weight(a, ra, n);
        var wb = b is null ? 0f : weight(b, rb, n);
        if (wa + wb <= 0f)
            return;
        var lambda = length / (wa + wb);
        nudge(a, ra, n * lambda);
        if (b is not null)
            nudge(b, rb, -n * lambda);
    }

    static float weight(Body body, Vector2 r, Vector2 n)
    {
        if (!body.isDynamic)
            return 0f;
        var arm = ShapeMath.cross(r, n);
        return body.inverseMass + arm * arm * body.inverseInertia;
    }

    static void nudge(Body body, Vector2 r, Vector2 push)
    {
        if (!body.isDynamic)
            return;
        body.shift(push * body.inverseMass);
        body.turn(ShapeMath.cross(r, push) * body.inverseInertia);
    }

    /// <summary>After the passes, the bodies keep the velocity of where the step took them.</summary>
    internal void takeVelocities(float dt)
    {
        keepVelocity(ownBody!, dt);
        if (connectedBody is { } b)
            keepVelocity(b, dt);
    }

    static void keepVelocity(Body body, float dt)
    {
        if (!body.isDynamic)
            return;
        var moved = ShapeMath.flat(body.entity.position - body.stepStart) / dt;
        body.velocity = new Vector3(moved, body.velocity.Z);
        body.angularVelocity = body.stepTurn / dt;
    }
}

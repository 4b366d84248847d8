namespace Plorv.Engine;

/// <summary>Moves its object by displacement, sliding along solid colliders and stopping a skin short of them, as the hero
/// and the marines move. It is an upright capsule of its own and no collider: triggers do not stop it, and the object's
/// own colliders give its contacts. It never pushes out of a collider it already overlaps, only refuses to go deeper.</summary>
public sealed class CharacterMover : Component
{
    const int maxSlides = 4;

    /// <summary>Narrowing passes when searching a move for its first touch; (2/3)^24 of a move is far below a unit.</summary>
    const int searchIterations = 24;

    /// <summary>A gap this much below the threshold (units) is a touch; less is rounding, as when walking along a floor.</summary>
    const float grazeTolerance = 0.01f;

    /// <summary>A surface whose normal rises more steeply than this counts as ground, one that falls as steeply as a roof.</summary>
    const float groundNormalY = 0.5f;

    const float negligibleMove = 1e-4f;

    readonly ConvexShape capsule = new();
    readonly ConvexShape probe = new();
    readonly List<Collider> obstacles = [];
    readonly List<Collider> hits = [];
    List<Collider> touchedThisFrame = [];
    List<Collider> touchedLastFrame = [];
    long touchFrame = -1;

    /// <summary>The capsule's centre in the object's own space.</summary>
    public Vector3 center;

    /// <summary>Half the capsule's width, in the object's units.</summary>
    public float radius = 25f;

    /// <summary>End to end, caps included.</summary>
    public float height = 100f;

    /// <summary>The gap kept between the capsule and what it stops at.</summary>
    public float skin = 2f;

    /// <summary>Where the last move was stopped.</summary>
    public CollisionSides sides { get; private set; }

    /// <summary>True when the last move was stopped from below.</summary>
    public bool isGrounded => (sides & CollisionSides.below) != 0;

    /// <summary>Moves by a displacement (z freely) and returns where it was stopped; reports new touches as collisions.</summary>
    public CollisionSides move(Vector3 delta)
    {
        var e = entity;
        var start = e.position;
        var offset = ShapeMath.flat(e.transformPoint(center) - start);
        var position = ShapeMath.flat(start);
        var remaining = ShapeMath.flat(delta);
        sides = CollisionSides.none;
        hits.Clear();
        world.physics.gatherObstacles(sweptBounds(position + offset, remaining), e, obstacles);
        for (var slide = 0; slide < maxSlides && remaining.Length() > negligibleMove; slide++)
            position = slideOnce(position, offset, ref remaining);
        e.position = new Vector3(position, start.Z + delta.Z);
        reportTouches();
        return sides;
    }

    Vector2 slideOnce(Vector2 position, Vector2 offset, ref Vector2 remaining)
    {
        shapeAt(capsule, position + offset);
        if (!firstTouch(remaining, out var t, out var normal, out var other))
        {
            var end = position + remaining;
            remaining = Vector2.Zero;
            return end;
        }
        note(normal, other);
        position += remaining * t;
        remaining *= 1f - t;
        var into = Vector2.Dot(remaining, normal);
        if (into < 0f)
            remaining -= normal * into;
        return position;
    }

    void shapeAt(ConvexShape shape, Vector2 middle)
    {
        var scale = Vector3.Abs(entity.lossyScale);
        var r = radius * scale.X;
        var half = MathF.Max(0f, height * scale.Y * 0.5f - r);
        shape.setSegment(middle - new Vector2(0f, half), middle + new Vector2(0f, half), r);
    }

    Bounds sweptBounds(Vector2 middle, Vector2 move)
    {
        shapeAt(probe, middle);
        var from = probe.bounds;
        probe.translate(move);
        return from.union(probe.bounds).grown(skin);
    }

    /// <summary>The earliest share of the move at which the capsule comes within the skin of an obstacle.</summary>
    bool firstTouch(Vector2 move, out float first, out Vector2 normal, out Collider? other)
    {
        first = float.MaxValue;
        normal = Vector2.Zero;
        other = null;
        foreach (var o in obstacles)
            if (touchAlong(o, move, out var t, out var n) && t < first)
                (first, normal, other) = (t, n, o);
        return other is not null;
    }

    /// <summary>A move is stopped where the gap to an obstacle would fall below the skin, or below the gap it starts
    /// with when it starts closer. The gap along a straight move is convex in time, so its least value is found first.</summary>
    bool touchAlong(Collider o, Vector2 move, out float t, out Vector2 normal)
    {
        var shape = o.shape;
        var start = gapAt(shape, move, 0f);
        var threshold = MathF.Min(start, skin);
        t = 0f;
        normal = Vector2.Zero;
        // The gap shrinks no faster than the capsule moves; a move that cannot close it needs no search.
        if (start - move.Length() >= threshold - grazeTolerance)
            return false;
        var nearest = leastGap(shape, move);
        if (gapAt(shape, move, nearest) >= threshold - grazeTolerance)
            return false;
        t = lastClear(shape, move, nearest, threshold);
        var gap = gapAt(shape, move, t, out var pa, out var pb);
        normal = normalAt(shape, gap, pa, pb, t * move);
        return true;
    }

    Vector2 normalAt(ConvexShape shape, float gap, Vector2 pa, Vector2 pb, Vector2 offset)
    {
        probe.copyFrom(capsule);
        probe.translate(offset);
        if (gap < 0f && ShapeMath.penetration(probe, shape, out var pushOut, out _))
            return pushOut;
        var d = pa - pb;
        return d.LengthSquared() > 0f ? Vector2.Normalize(d) : Vector2.UnitY;
    }

    float gapAt(ConvexShape shape, Vector2 move, float t) => gapAt(shape, move, t, out _, out _);

    float gapAt(ConvexShape shape, Vector2 move, float t, out Vector2 pa, out Vector2 pb)
    {
        probe.copyFrom(capsule);
        probe.translate(move * t);
        return ShapeMath.gap(probe, shape, out pa, out pb);
    }

    float leastGap(ConvexShape shape, Vector2 move)
    {
        var (lo, hi) = (0f, 1f);
        for (var i = 0; i < searchIterations; i++)
        {
            var a = lo + (hi - lo) / 3f;
            var b = hi - (hi - lo) / 3f;
            if (gapAt(shape, move, a) <= gapAt(shape, move, b))
                hi = b;
            else
                lo = a;
        }
        return lo;
    }

    /// <summary>The gap is at least the threshold at 0 and below it at <paramref name="below"/>: the last moment it is not.</summary>
    float lastClear(ConvexShape shape, Vector2 move, float below, float threshold)
    {
        var (lo, hi) = (0f, below);
        for (var i = 0; i < searchIterations; i++)
        {
            var mid = (lo + hi) * 0.5f;
            if (gapAt(shape, move, mid) >= threshold)
                lo = mid;
            else
                hi = mid;
        }
        return lo;
    }

    void note(Vector2 normal, Collider? other)
    {
        sides |=
            normal.Y >= groundNormalY ? CollisionSides.below
            : normal.Y <= -groundNormalY ? CollisionSides.above
            : CollisionSides.sides;
        if (other is not null && !hits.Contains(other))
            hits.Add(other);
    }

    /// <summary>A touch begins a collision unless the mover touched that collider on this frame or the one before.</summary>
    void reportTouches()
    {
        rollFrame();
        var fresh = new List<Collider>();
        foreach (var h in hits)
        {
            if (!touchedLastFrame.Contains(h) && !touchedThisFrame.Contains(h))
                fresh.Add(h);
            if (!touchedThisFrame.Contains(h))
                touchedThisFrame.Add(h);
        }
        if (fresh.Count > 0)
            PhysicsWorld.deliverCollisions(entity, fresh);
    }

    void rollFrame()
    {
        var frame = world.clock.frameCount;
        if (frame == touchFrame)
            return;
        (touchedLastFrame, touchedThisFrame) = (touchedThisFrame, touchedLastFrame);
        if (frame != touchFrame + 1)
            touchedLastFrame.Clear();
        touchedThisFrame.Clear();
        touchFrame = frame;
    }
}

namespace Plorv.Engine;

public sealed partial class TweenSystem
{
    /// <summary>Oscillations of a punch before it settles.</summary>
    const float punchCycles = 2f;

    readonly Dictionary<Entity, Vector3> shakeOffsets = [];

    /// <summary>Moves an object to a point, in world space unless <see cref="Tween.inLocalSpace"/> is asked.</summary>
    public Tween moveTo(Entity e, Vector3 to, float time = 1f)
    {
        Tween tween = null!;
        var from = Vector3.Zero;
        tween = new Tween(
            new TweenKey(e, TweenKind.move, ""),
            time,
            begin: () => from = tween.local ? e.localPosition : e.position,
            apply: p => place(e, tween.local, Vector3.Lerp(from, to, p)),
            distance: () => Vector3.Distance(from, to),
            ended: null
        );
        return add(tween);
    }

    /// <summary>Moves an object by an offset: along the world's axes, or along its own in local space.</summary>
    public Tween moveBy(Entity e, Vector3 by, float time = 1f)
    {
        Tween tween = null!;
        var from = Vector3.Zero;
        var to = Vector3.Zero;
        tween = new Tween(
            new TweenKey(e, TweenKind.move, ""),
            time,
            begin: () =>
            {
                from = tween.local ? e.localPosition : e.position;
                to = from + (tween.local ? Vector3.Transform(by, e.localRotation) : by);
            },
            apply: p => place(e, tween.local, Vector3.Lerp(from, to, p)),
            distance: () => by.Length(),
            ended: null
        );
        return add(tween);
    }

    static void place(Entity e, bool local, Vector3 p)
    {
        if (local)
            e.localPosition = p;
        else
            e.position = p;
    }

    /// <summary>Scales an object's local scale to a value.</summary>
    public Tween scaleTo(Entity e, Vector3 to, float time = 1f)
    {
        var from = Vector3.One;
        return add(
            new Tween(
                new TweenKey(e, TweenKind.scale, ""),
                time,
                begin: () => from = e.localScale,
                apply: p => e.localScale = Vector3.Lerp(from, to, p),
                distance: () => Vector3.Distance(from, to),
                ended: null
            )
        );
    }

    /// <summary>Runs a number from one value to another, handing each step to <paramref name="update"/>. The owner's
    /// life bounds the tween; value tweens of one owner replace each other only when they share a name.</summary>
    public Tween valueTo(Entity owner, float from, float to, Action<float> update, float time = 1f, string name = "") =>
        add(
            new Tween(
                new TweenKey(owner, TweenKind.value, name),
                time,
                begin: () => { },
                apply: p => update(Mathx.lerpUnclamped(from, to, p)),
                distance: () => MathF.Abs(to - from),
                ended: null
            )
        );

    /// <summary>Shakes an object by up to <paramref name="amount"/> on each axis, dying away to rest. The shake is an
    /// offset kept apart from the object's position (see <see cref="shakeOffset"/>), so that a camera which follows
    /// its target can add it to where it stands.</summary>
    public Tween shake(Entity e, Vector3 amount, float time = 1f) =>
        add(
            new Tween(
                new TweenKey(e, TweenKind.shake, ""),
                time,
                begin: () => { },
                apply: p => shakeOffsets[e] = randomOffset(amount * (1f - p)),
                distance: null,
                ended: () => shakeOffsets.Remove(e)
            )
        );

    /// <summary>The current offset of an object's shake; zero when it is not shaking.</summary>
    public Vector3 shakeOffset(Entity e) => shakeOffsets.TryGetValue(e, out var offset) ? offset : Vector3.Zero;

    Vector3 randomOffset(Vector3 amount) =>
        new(
            world.random.range(-amount.X, amount.X),
            world.random.range(-amount.Y, amount.Y),
            world.random.range(-amount.Z, amount.Z)
        );

    /// <summary>Knocks an object's local position by an amount and lets it wobble back to where it was.</summary>
    public Tween punchPosition(Entity e, Vector3 amount, float time = 1f) =>
        punch(e, TweenKind.punchPosition, amount, time, d => e.localPosition += d);

    /// <summary>Swells an object's local scale by an amount and lets it wobble back.</summary>
    public Tween punchScale(Entity e, Vector3 amount, float time = 1f) =>
        punch(e, TweenKind.punchScale, amount, time, d => e.localScale += d);

    /// <summary>A punch adds only the change of its offset each step, so it combines with other tweens and scripts,
    /// and it takes back what is left of its offset when it ends early.</summary>
    Tween punch(Entity e, TweenKind kind, Vector3 amount, float time, Action<Vector3> shift)
    {
        var applied = Vector3.Zero;
        return add(
            new Tween(
                new TweenKey(e, kind, ""),
                time,
                begin: () => { },
                apply: p =>
                {
                    var offset = amount * punchWave(p);
                    shift(offset - applied);
                    applied = offset;
                },
                distance: null,
                ended: () =>
                {
                    if (e.exists && applied != Vector3.Zero)
                        shift(-applied);
                    applied = Vector3.Zero;
                }
            )
        );
    }

    /// <summary>Rises to about the full amount at once, then swings back and forth with a dying swing, 0 at both ends.</summary>
    static float punchWave(float t) => t >= 1f ? 0f : (1f - t) * MathF.Sin(t * punchCycles * 2f * MathF.PI);
}

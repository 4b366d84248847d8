namespace Plorv.Engine;

/// <summary>A change of one object over time, started by <see cref="TweenSystem"/> and configured in the same frame:
/// <c>tweens.moveTo(panel, target, 0.35f).inLocalSpace().eased(Ease.outBack).onRealTime().then(showText)</c>.
/// Its start value is taken when it begins to run, after its delay.</summary>
public sealed class Tween
{
    readonly Action begin;
    readonly Action<float> apply;
    readonly Func<float>? distance;
    readonly Action? ended;

    float delayLeft;
    float elapsed;
    bool begun;
    float? speed;
    Ease ease = Ease.linear;
    Curve? curve;
    Action? completion;

    internal Tween(
        TweenKey key,
        float duration,
        Action begin,
        Action<float> apply,
        Func<float>? distance,
        Action? ended
    )
    {
        this.key = key;
        this.duration = duration;
        this.begin = begin;
        this.apply = apply;
        this.distance = distance;
        this.ended = ended;
    }

    internal TweenKey key { get; }

    internal TweenSystem? system;

    public Entity target => key.target;

    public TweenKind kind => key.kind;

    /// <summary>Seconds from start to end; with a speed, set when the tween begins.</summary>
    public float duration { get; private set; }

    public bool realTime { get; private set; }

    /// <summary>Local space for moves (the default is world space).</summary>
    public bool local { get; private set; }

    /// <summary>Running or waiting out its delay; false once finished, replaced or stopped.</summary>
    public bool isRunning { get; private set; } = true;

    public Tween eased(Ease curveType)
    {
        ease = curveType;
        curve = null;
        return this;
    }

    /// <summary>Eases by a designer's curve over 0 to 1 in place of a standard ease.</summary>
    public Tween eased(Curve designerCurve)
    {
        curve = designerCurve;
        return this;
    }

    /// <summary>Runs on real time, so it goes on while the game is paused or slowed.</summary>
    public Tween onRealTime(bool value = true)
    {
        realTime = value;
        return this;
    }

    public Tween inLocalSpace(bool value = true)
    {
        local = value;
        return this;
    }

    /// <summary>Waits this many seconds (of the tween's own clock) before it begins.</summary>
    public Tween after(float delaySeconds)
    {
        delayLeft = MathF.Max(0f, delaySeconds);
        return this;
    }

    /// <summary>Takes as long as covering its distance at this many units a second takes.</summary>
    public Tween atSpeed(float unitsPerSecond)
    {
        speed = unitsPerSecond;
        return this;
    }

    /// <summary>Called once when the tween reaches its end; not when it is replaced or stopped.</summary>
    public Tween then(Action onComplete)
    {
        completion = onComplete;
        return this;
    }

    /// <summary>Ends the tween where it stands, without its completion.</summary>
    public void stop() => system?.kill(this);

    internal void markDead()
    {
        if (!isRunning)
            return;
        isRunning = false;
        ended?.Invoke();
    }

    /// <summary>Moves the tween on by a frame; true once it has reached its end.</summary>
    internal bool advance(float dt)
    {
        if (delayLeft > 0f)
        {
            delayLeft -= dt;
            if (delayLeft > 0f)
                return false;
            dt = -delayLeft;
            delayLeft = 0f;
        }
        if (!begun)
            start();
        elapsed += dt;
        var t = duration <= 0f ? 1f : MathF.Min(1f, elapsed / duration);
        apply(curve is null ? Easing.evaluate(ease, t) : curve.evaluate(t));
        return t >= 1f;
    }

    void start()
    {
        begun = true;
        begin();
        if (speed is { } s && distance is not null)
            duration = s > 0f ? distance() / s : 0f;
    }

    internal Action? takeCompletion()
    {
        var c = completion;
        completion = null;
        return c;
    }

    public override string ToString() => $"{kind} tween of {target.path}";
}

internal readonly record struct TweenKey(Entity target, TweenKind kind, string name);

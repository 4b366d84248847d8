namespace Plorv.Game;

/// <summary>Runs an easing curve between two heights at each C release, and logs how long a run took and how fast it
/// moved near its end: a tool for tuning the blobs' fall curves.</summary>
public sealed class AnimationCurveTester : Component
{
    /// <summary>The drop that a run's speed is normalised to: a longer one runs slower along the curve.</summary>
    public const float referenceDrop = 200;

    public Curve? currentYGraph;
    public Entity? pointA,
        pointB;
    public float speed = 10;
    public float currentYSpeed;

    /// <summary>The position along the curve, 0 to 1.</summary>
    public float value;

    /// <summary>A run is in progress.</summary>
    public bool keyIsPressed;
    public float startTime,
        endTime;
    public Vector3 currentYSourcePos,
        currentYTargetPos,
        posBefore,
        posAfter,
        velocity;

    /// <summary>The curve's released key is seen once per frame, and the run steps with physics.</summary>
    bool startRequested;

    protected override void onFrame() => startRequested |= Input.released(Key.c);

    protected override void onPhysicsStep()
    {
        posBefore = entity.position;
        if (startRequested)
            start();
        if (keyIsPressed)
            step();
        posAfter = entity.position;
        velocity = posBefore - posAfter;
    }

    void start()
    {
        startRequested = false;
        if (pointA is not null)
            entity.position = pointA.position;
        keyIsPressed = true;
        startTime = Time.time;
        currentYSpeed = speed;
        setMotionSpeedGraph(-100, currentYGraph);
    }

    void step()
    {
        if (value is > 0.9f and < 1)
            Log.info("velocity is " + velocity.Length());
        if (value >= 1)
        {
            value = 0;
            keyIsPressed = false;
            endTime = Time.time;
            Log.info("time until completion: " + (endTime - startTime));
            return;
        }
        value += Time.fixedDeltaTime * currentYSpeed;
        if (pointA is null || pointB is null || currentYGraph is null)
            return;
        var a = pointA.position.Y;
        entity.position = entity.position with { Y = a + (pointB.position.Y - a) * currentYGraph.evaluate(value) };
    }

    public void setMotionSpeedGraph(float inputHeight, Curve? inputGraph)
    {
        var p = entity.position;
        currentYSourcePos = p;
        currentYTargetPos = p with { Y = inputHeight };
        value = 0;
        var drop = MathF.Abs(p.Y - inputHeight);
        if (drop > 0)
            currentYSpeed = currentYSpeed * referenceDrop / drop;
        currentYGraph = inputGraph;
    }
}

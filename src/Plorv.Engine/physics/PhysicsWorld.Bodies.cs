/*
 * Moves the dynamic bodies through one physics step and reports what they ran into. moveBodies
 * files the obstacles in a grid, moves each body and pushes it out of them, then solves the hinges
 * and notes new collisions. deliverCollisions hands those to listeners, so it must run after
 * moveBodies. The lists are fields refilled each step, and a number from obstacleGrid is an index
 * into obstacleItems.
 */
namespace Plorv.Engine;

public sealed partial class PhysicsWorld
{
    /// <summary>Passes over all hinges per step; more make the chain stiffer.</summary>
    const int hingeIterations = 10;

    readonly SpatialGrid obstacleGrid = new();
    readonly List<Collider> obstacleItems = [];
    readonly List<int> nearby = [];
    readonly List<Component> collisionListeners = [];
    readonly List<(Body body, Collider other)> collisions = [];

    // Made once: the bodies that move and the hinges that hold in this step (no game code runs in between).
    readonly List<Body> moving = [];
    readonly List<Hinge> holding = [];

    void moveBodies(float dt)
    {
        // Cleared before the early return, or a step with no bodies would deliver the last step's
        // collisions again.
        collisions.Clear();
        if (bodies.Count == 0)
            return;
        fillObstacleGrid();
        foreach (var b in bodies)
            b.prepareStep();
        moving.Clear();
        foreach (var b in bodies)
            if (b.isDynamic)
                moving.Add(b);
        foreach (var b in moving)
            b.accelerate(dt, gravity);
        foreach (var b in moving)
            travel(b, dt);
        // Must follow travel, which sets the stepStart that takeVelocities measures from.
        solveHinges(dt);
        foreach (var b in moving)
            noteCollisions(b);
    }

    void fillObstacleGrid()
    {
        obstacleGrid.clear();
        obstacleItems.Clear();
        foreach (var c in colliders)
            if (c.participates && c.isObstacle)
            {
                obstacleItems.Add(c);
                obstacleGrid.add(c.bounds);
            }
    }

    void travel(Body b, float dt)
    {
        var e = b.entity;
        b.stepStart = e.position;
        b.stepTurn = 0f;
        b.touchedNow.Clear();
        var n = b.substeps(dt);
        var part = dt / n;
        for (var i = 0; i < n; i++)
        {
            // Velocity is read afresh in each part, so a rebound in one part steers the next.
            e.position += b.velocity * part;
            b.turn(b.angularVelocity * part);
            if (b.detectCollisions)
                foreach (var c in b.solids)
                    pushOut(b, c);
        }
    }

    /// <summary>Moves a body's collider out of every obstacle it has entered and takes the rebound.</summary>
    void pushOut(Body b, Collider c)
    {
        var actor = c.actor;
        obstacleGrid.query(c.bounds, nearby);
        // Each push moves the body before the next test, so the order matters; sorting makes it
        // that of the collider list, not of the grid.
        nearby.Sort();
        foreach (var i in nearby)
        {
            var obstacle = obstacleItems[i];
            if (ReferenceEquals(obstacle.actor, actor))
                continue;
            if (!ShapeMath.penetration(c.shape, obstacle.shape, out var normal, out var depth))
                continue;
            b.shift(normal * depth);
            b.rebound(normal);
            // Several parts or solids may meet the same obstacle; it is listed once per step.
            if (!b.touchedNow.Contains(obstacle))
                b.touchedNow.Add(obstacle);
        }
    }

    void solveHinges(float dt)
    {
        if (hinges.Count == 0)
            return;
        holding.Clear();
        foreach (var h in hinges)
            if (h.canHold)
                holding.Add(h);
        // Solving one hinge can pull a neighbour's points apart again, hence the repeated passes.
        for (var i = 0; i < hingeIterations; i++)
            foreach (var h in holding)
                h.solve();
        // Velocity becomes distance over time: 3 units moved in 0.02 s gives 150.
        foreach (var h in holding)
            h.takeVelocities(dt);
    }

    void noteCollisions(Body b)
    {
        // Only new touches count: with B touched last step and A and B now, just A is reported.
        foreach (var other in b.touchedNow)
            if (!b.touched.Contains(other))
                collisions.Add((b, other));
        b.touched.Clear();
        b.touched.AddRange(b.touchedNow);
    }

    void deliverCollisions()
    {
        foreach (var (body, other) in collisions.ToArray())
        {
            // An earlier handler may have switched either side off.
            if (!body.live || !other.registered)
                continue;
            collisionListeners.Clear();
            addListeners(body.entity, ContactStep.collision, collisionListeners);
            foreach (var c in collisionListeners.ToArray())
                invoke(c, ContactStep.collision, other);
        }
    }

    /// <summary>Tells a mover's object that it ran into solid colliders; called by the mover after it has moved.</summary>
    internal static void deliverCollisions(Entity mover, List<Collider> others)
    {
        var listeners = new List<Component>();
        addListeners(mover, ContactStep.collision, listeners);
        // Registration is checked before each call, so once a handler unregisters the collider,
        // the remaining listeners are not told of it.
        foreach (var other in others)
        foreach (var c in listeners)
            if (other.registered)
                invoke(c, ContactStep.collision, other);
    }
}

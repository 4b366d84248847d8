namespace Plorv.Engine;

/// <summary>Moves its object by velocity, spin and gravity in the physics step, and stops or bounces it off solid
/// colliders that no physics body moves. Its object is drawn interpolated between steps. Bodies pass through one another.</summary>
public sealed class Body : Component
{
    /// <summary>Radians per second.</summary>
    public const float defaultMaxAngularSpeed = 7f;

    /// <summary>A little spin drag, so thrown pieces settle.</summary>
    public const float defaultAngularDrag = 0.05f;

    /// <summary>Share of the sliding speed lost at each step of contact.</summary>
    public const float defaultFriction = 0.4f;

    /// <summary>Slower approaches than this (units per second) settle instead of bouncing, so resting bodies stay still.</summary>
    const float restingSpeed = 60f;

    const float minInertia = 1e-3f;
    const int maxSubsteps = 8;

    /// <summary>A substep moves a body at most this share of its smallest extent, so fast bodies do not pass through floors.</summary>
    const float substepShare = 0.5f;

    const float minSubstepTravel = 2f;

    bool _detectCollisions = true;
    Vector3 pendingAcceleration;
    float pendingAngularAcceleration;

    /// <summary>Units per second.</summary>
    public Vector3 velocity;

    /// <summary>Spin about z, radians per second, counter-clockwise positive; capped at <see cref="maxAngularSpeed"/>.</summary>
    public float angularVelocity;

    /// <summary>The cap on spin, radians per second.</summary>
    public float maxAngularSpeed = defaultMaxAngularSpeed;

    /// <summary>Divides forces and impulses; also sets how hard the body is to spin.</summary>
    public float mass = 1f;

    /// <summary>Whether the world's gravity pulls this body.</summary>
    public bool useGravity = true;

    /// <summary>Multiplies the world's gravity for this body.</summary>
    public float gravityScale = 1f;

    /// <summary>Linear drag: velocity shrinks by 1 ÷ (1 + drag × step) each step.</summary>
    public float drag;

    /// <summary>Spin drag: spin shrinks by 1 ÷ (1 + angular drag × step) each step.</summary>
    public float angularDrag = defaultAngularDrag;

    /// <summary>Share of the approach speed kept as rebound, 0 to 1.</summary>
    public float bounce;

    /// <summary>Share of the sliding speed lost at each step of contact with an obstacle, 0 to 1.</summary>
    public float friction = defaultFriction;

    /// <summary>Moved only by script or its parent; stands firm against bodies and movers, and holds hinges.</summary>
    public bool isKinematic;

    internal Vector3 stepStart;
    internal float stepTurn;
    internal readonly List<Collider> touched = [];
    internal readonly List<Collider> touchedNow = [];

    /// <summary>When off, the body's colliders stop nothing, are hit by no ray and forget their contacts without an end.</summary>
    public bool detectCollisions
    {
        get => _detectCollisions;
        set
        {
            if (_detectCollisions == value)
                return;
            _detectCollisions = value;
            if (!value)
                forgetContacts();
        }
    }

    /// <summary>Units per second.</summary>
    public float speed => velocity.Length();

    internal bool isDynamic => !isKinematic && live && !startPending;

    internal float inverseMass => isKinematic || mass <= 0f ? 0f : 1f / mass;

    /// <summary>Taken once per physics step, as hinges ask for it many times.</summary>
    internal float inverseInertia { get; private set; }

    /// <summary>The solid colliders that move with the body, as of the start of this physics step.</summary>
    internal readonly List<Collider> solids = [];

    internal void prepareStep()
    {
        solids.Clear();
        foreach (var c in ownColliders())
            if (!c.isTrigger && c.registered)
                solids.Add(c);
        inverseInertia = isKinematic || mass <= 0f ? 0f : 1f / inertia;
    }

    /// <summary>Resistance to spin: that of a disc of the body's mass reaching as far as its farthest solid collider.</summary>
    public float inertia
    {
        get
        {
            var reach = 0f;
            var middle = ShapeMath.flat(entity.position);
            foreach (var c in ownColliders())
                if (!c.isTrigger)
                    reach = MathF.Max(reach, ShapeMath.reach(c.shape, middle));
            return MathF.Max(minInertia, mass * reach * reach * 0.5f);
        }
    }

    /// <summary>Pushes the body; see <see cref="ForceMode"/>.</summary>
    public void addForce(Vector3 force, ForceMode mode = ForceMode.force)
    {
        switch (mode)
        {
            case ForceMode.force:
                pendingAcceleration += force * inverseMass;
                break;
            case ForceMode.acceleration:
                pendingAcceleration += force;
                break;
            case ForceMode.impulse:
                velocity += force * inverseMass;
                break;
            default:
                velocity += force;
                break;
        }
    }

    /// <summary>Turns the body about z (counter-clockwise positive); the spin stays within <see cref="maxAngularSpeed"/>.</summary>
    public void addTorque(float torque, ForceMode mode = ForceMode.force)
    {
        var perInertia = mode is ForceMode.force or ForceMode.impulse ? torque / inertia : torque;
        if (mode is ForceMode.force or ForceMode.acceleration)
            pendingAngularAcceleration += perInertia;
        else
            angularVelocity = capSpin(angularVelocity + perInertia);
    }

    /// <summary>The colliders that move with this body (on its object or below, with no nearer body), in a list the
    /// body reuses: each step asks for them, and no caller asks again while it walks them.</summary>
    internal List<Collider> ownColliders()
    {
        own.Clear();
        entity.collectInChildren(own);
        own.RemoveAll(notMine);
        return own;
    }

    readonly List<Collider> own = [];
    Predicate<Collider>? _notMine;
    Predicate<Collider> notMine => _notMine ??= c => !ReferenceEquals(c.body, this);

    void forgetContacts()
    {
        foreach (var c in ownColliders())
            if (c.registered)
                world.physics.forget(c);
        touched.Clear();
    }

    float capSpin(float spin) => Math.Clamp(spin, -maxAngularSpeed, maxAngularSpeed);

    internal void accelerate(float dt, Vector3 gravity)
    {
        var pull = useGravity ? gravity * gravityScale : Vector3.Zero;
        velocity = (velocity + (pendingAcceleration + pull) * dt) / (1f + drag * dt);
        angularVelocity = capSpin((angularVelocity + pendingAngularAcceleration * dt) / (1f + angularDrag * dt));
        pendingAcceleration = Vector3.Zero;
        pendingAngularAcceleration = 0f;
    }

    /// <summary>How many substeps this step takes, from the speed and the body's size.</summary>
    internal int substeps(float dt)
    {
        var travel = ShapeMath.flat(velocity).Length() * dt;
        var smallest = float.MaxValue;
        foreach (var c in solids)
            smallest = MathF.Min(smallest, MathF.Min(c.bounds.size.X, c.bounds.size.Y));
        var allowed = MathF.Max(minSubstepTravel, smallest == float.MaxValue ? travel : smallest * substepShare);
        return Math.Clamp((int)MathF.Ceiling(travel / allowed), 1, maxSubsteps);
    }

    /// <summary>Turns the object about the world's z axis.</summary>
    internal void turn(float radians)
    {
        if (radians == 0f)
            return;
        entity.rotation = Rotations.aroundZ(radians * Mathx.rad2Deg) * entity.rotation;
        stepTurn += radians;
    }

    /// <summary>Sets the object's world position, keeping a step's record of where it went.</summary>
    internal void shift(Vector2 by) => entity.position += new Vector3(by, 0f);

    /// <summary>Takes a rebound off a solid surface of that outward normal.</summary>
    internal void rebound(Vector2 normal)
    {
        var v = ShapeMath.flat(velocity);
        var approach = Vector2.Dot(v, normal);
        if (approach >= 0f)
            return;
        var tangent = (v - normal * approach) * (1f - friction);
        var back = -approach > restingSpeed ? -approach * bounce : 0f;
        var flat = tangent + normal * back;
        velocity = new Vector3(flat, velocity.Z);
    }

    protected internal override void onCreate() => entity.interpolate = true;

    protected internal override void onEnable() => world.physics.register(this);

    protected internal override void onDisable()
    {
        touched.Clear();
        entityOrNull?.world?.physics.unregister(this);
    }

    /// <summary>A copy taken from a pool starts at rest, before the caller throws it.</summary>
    protected internal override void onPoolSpawn()
    {
        velocity = Vector3.Zero;
        angularVelocity = 0f;
        pendingAcceleration = Vector3.Zero;
        pendingAngularAcceleration = 0f;
        touched.Clear();
    }

    // Taking a physics step puts the object among those drawn interpolated; the physics world moves it after every
    // component's own step.
    protected internal override void onPhysicsStep() { }
}

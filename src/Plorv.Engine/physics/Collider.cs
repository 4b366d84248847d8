namespace Plorv.Engine;

/// <summary>A shape on an object, tested in the x-y plane: z only sorts drawing, so a collider has no ends in z. It follows
/// its object's position, rotation, scale and mirroring, and its bounds are fresh in the same call that moved it.
/// Contacts (begin, stay, end) need a trigger on at least one side; solid colliders also stop bodies and movers.</summary>
public abstract class Collider : Component
{
    Vector3 _center;
    int shapeVersion;
    int builtShapeVersion = -1;
    int builtTransformVersion = -1;
    Entity? builtFor;
    readonly ConvexShape _shape = new();

    /// <summary>A trigger blocks nothing; it still sees contacts and rays.</summary>
    public bool isTrigger;

    /// <summary>Also deliver this collider's contacts to the object of the body it belongs to, when that is an ancestor.</summary>
    public bool reportToBody;

    /// <summary>False when nothing listens for its contacts with colliders of its own object's tag (enemies crowding
    /// through each other): those pairs are passed over, so a crowd costs its contacts with the rest alone.</summary>
    public bool meetsOwnTag = true;

    /// <summary>Registration stamp in the physics world; a new one each time the collider goes live, so old pairs lapse.</summary>
    internal int sequence;

    internal bool registered;

    internal int registryIndex = -1;

    /// <summary>The tag it is filed under for tagged queries, and its place in that list.</summary>
    internal string filedTag = Entity.untagged;

    internal int tagIndex = -1;

    /// <summary>The shape's centre in the object's own space.</summary>
    public Vector3 center
    {
        get => _center;
        set => setShape(ref _center, value);
    }

    /// <summary>Marks the shape as changed; subclasses call it from their setters.</summary>
    private protected void setShape<T>(ref T field, T value)
    {
        field = value;
        shapeVersion++;
    }

    /// <summary>The body this collider moves with: the nearest on its object or an ancestor.</summary>
    public Body? body
    {
        get
        {
            refreshTreeFacts();
            return treeBody;
        }
    }

    int treeVersionSeen = -1;
    Body? treeBody;
    Entity? treeActor;

    /// <summary>The body and the actor depend only on the tree above the collider, so they are found again only
    /// after the tree has changed: queries ask for them for every collider they pass.</summary>
    void refreshTreeFacts()
    {
        var version = Entity.treeVersion;
        if (version == treeVersionSeen && treeActor is not null)
            return;
        treeBody = entity.getInParent<Body>();
        treeActor = findActor();
        treeVersionSeen = version;
    }

    /// <summary>The extent in the x-y plane, as of now.</summary>
    public Bounds bounds => shape.bounds;

    internal ConvexShape shape
    {
        get
        {
            var e = entity;
            if (
                builtShapeVersion != shapeVersion
                || builtTransformVersion != e.transformVersion
                || !ReferenceEquals(builtFor, e)
            )
                rebuild(e);
            return _shape;
        }
    }

    void rebuild(Entity e)
    {
        buildShape(_shape, e.localToWorld, e.lossyScale);
        builtShapeVersion = shapeVersion;
        builtTransformVersion = e.transformVersion;
        builtFor = e;
    }

    /// <summary>Writes the world footprint of the shape, seen along z.</summary>
    internal abstract void buildShape(ConvexShape into, Matrix4x4 localToWorld, Vector3 lossyScale);

    /// <summary>The point of the collider nearest to the given one (that point itself when inside); z is kept.</summary>
    public Vector3 closestPoint(Vector3 point)
    {
        var p = ShapeMath.closestPoint(shape, ShapeMath.flat(point));
        return new Vector3(p, point.Z);
    }

    /// <summary>True when the point's x and y lie strictly inside the collider.</summary>
    public bool contains(Vector3 point) => ShapeMath.signedDistance(shape, ShapeMath.flat(point)) < 0f;

    /// <summary>True when the two colliders' shapes touch, whatever their trigger flags.</summary>
    public bool overlaps(Collider other) => ShapeMath.overlaps(shape, other.shape);

    /// <summary>Where a ray meets this collider, within a length; a ray that starts inside it meets nothing.</summary>
    public bool raycast(Vector3 origin, Vector3 direction, float maxDistance, out RayHit hit)
    {
        hit = default;
        var unit = Mathx.normalized(direction);
        if (!ShapeMath.raycast(shape, ShapeMath.flat(origin), ShapeMath.flat(unit), out var t, out var normal))
            return false;
        if (t > maxDistance)
            return false;
        hit = new RayHit(this, origin + unit * t, new Vector3(normal, 0f), t);
        return true;
    }

    /// <summary>The object a contact treats as one: the nearest up the tree that carries a body or a mover, else the root.
    /// Two colliders of one actor never meet.</summary>
    internal Entity actor
    {
        get
        {
            refreshTreeFacts();
            return treeActor!;
        }
    }

    Entity findActor()
    {
        for (var e = entity; e is not null; e = e.parent)
            if (e.get<Body>() is not null || e.get<CharacterMover>() is not null)
                return e;
        return entity.root;
    }

    /// <summary>Live, and not on a body whose collision detection is off.</summary>
    internal bool participates => registered && (body is not { } b || b.detectCollisions);

    /// <summary>Solid and not carried by a body that physics moves: what blocks movers and bodies.</summary>
    internal bool isObstacle => !isTrigger && (body is not { } b || b.isKinematic);

    protected internal override void onEnable() => world.physics.register(this);

    protected internal override void onDisable() => entityOrNull?.world?.physics.unregister(this);
}

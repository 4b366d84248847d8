using System.Runtime.InteropServices;

namespace Plorv.Engine;

public sealed partial class Entity
{
    Vector3 _localPosition;
    Quaternion _localRotation = Quaternion.Identity;
    Vector3 _localScale = Vector3.One;

    /// <summary>What reading a world pose touches, kept together so that a read of a crowd's objects costs a cache
    /// line or two each, not one per field scattered over the object.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct WorldPose
    {
        public Quaternion rotation;
        public Matrix4x4 localToWorld;
        public int version;

        /// <summary>The parent's version when the world pose was last worked out.</summary>
        public int parentVersion;

        /// <summary>Set when this object's own pose or its parent changed since its world pose was last worked out. A
        /// change above it is found when its world pose is read, by the parent's version (see
        /// <see cref="refreshWorld"/>): moving an object touches no descendant, so a crowd that moves its roots each
        /// step never walks the children that nothing reads.</summary>
        public bool ownPoseChanged;

        /// <summary>The version at the end of the last physics step that listed this object.</summary>
        public int stepVersion;
        public Vector3 previousStepPosition;
        public Vector3 currentStepPosition;
    }

    WorldPose worldPose = new() { ownPoseChanged = true, stepVersion = -1 };

    /// <summary>The parent the world pose was worked out under.</summary>
    Entity? posedUnder;

    /// <summary>The local pose as a matrix, kept while only an ancestor moves: children of a moving object are
    /// placed again each time it moves, their own poses unchanged.</summary>
    Matrix4x4 _localMatrix;
    bool localMatrixStale = true;

    /// <summary>Changes whenever this object's world pose may have changed since it was last read, for caches such as
    /// collider bounds: it moves on when the world pose is worked out again, however many changes led to that.</summary>
    public int transformVersion
    {
        get
        {
            refreshWorld();
            return worldPose.version;
        }
    }

    public Vector3 localPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            localPoseChanged();
        }
    }

    public Quaternion localRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = Quaternion.Normalize(value);
            localPoseChanged();
        }
    }

    public Vector3 localScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            localPoseChanged();
        }
    }

    /// <summary>Local Euler angles in degrees (z, then x, then y).</summary>
    public Vector3 localEulerAngles
    {
        get => Rotations.toEuler(_localRotation);
        set => localRotation = Rotations.euler(value);
    }

    public Vector3 eulerAngles
    {
        get => Rotations.toEuler(rotation);
        set => rotation = Rotations.euler(value);
    }

    public Matrix4x4 localToWorld
    {
        get
        {
            refreshWorld();
            return worldPose.localToWorld;
        }
    }

    public Matrix4x4 worldToLocal
    {
        get
        {
            Matrix4x4.Invert(localToWorld, out var inverse);
            return inverse;
        }
    }

    public Vector3 position
    {
        get
        {
            refreshWorld();
            return worldPose.localToWorld.Translation;
        }
        set
        {
            if (_parent is null)
                localPosition = value;
            else
                localPosition = Vector3.Transform(value, _parent.worldToLocal);
        }
    }

    public Quaternion rotation
    {
        get
        {
            refreshWorld();
            return worldPose.rotation;
        }
        set
        {
            if (_parent is null)
                localRotation = value;
            else
                localRotation = Quaternion.Inverse(_parent.rotation) * value;
        }
    }

    /// <summary>The product of the local scales up the tree.</summary>
    public Vector3 lossyScale
    {
        get
        {
            var s = _localScale;
            for (var p = _parent; p is not null; p = p._parent)
                s *= p._localScale;
            return s;
        }
    }

    void setWorldScale(Vector3 worldScale)
    {
        var parentScale = _parent?.lossyScale ?? Vector3.One;
        _localScale = new Vector3(
            divide(worldScale.X, parentScale.X),
            divide(worldScale.Y, parentScale.Y),
            divide(worldScale.Z, parentScale.Z)
        );
        localPoseChanged();
    }

    static float divide(float a, float b) => b == 0f ? a : a / b;

    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);

    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

    public Vector3 forward => Vector3.Transform(Vector3.UnitZ, rotation);

    /// <summary>Points the up axis along a direction, as guns and effects aim; a zero vector changes nothing.</summary>
    public void setUp(Vector3 direction)
    {
        if (Mathx.normalized(direction) == Vector3.Zero)
            return;
        rotation = Rotations.fromTo(Vector3.UnitY, direction);
    }

    /// <summary>Points the forward axis along a direction; a zero vector changes nothing.</summary>
    public void setForward(Vector3 direction, Vector3? upHint = null)
    {
        if (Mathx.normalized(direction) == Vector3.Zero)
            return;
        rotation = Rotations.lookRotation(direction, upHint ?? Vector3.UnitY);
    }

    public Vector3 transformPoint(Vector3 local) => Vector3.Transform(local, localToWorld);

    public Vector3 inverseTransformPoint(Vector3 world) => Vector3.Transform(world, worldToLocal);

    public Vector3 transformDirection(Vector3 local) => Vector3.Transform(local, rotation);

    public void translate(Vector3 delta, bool inWorld = false) =>
        position += inWorld ? delta : transformDirection(delta);

    /// <summary>Turns by Euler degrees about the object's own axes, or the world's.</summary>
    public void rotate(Vector3 degrees, bool inWorld = false)
    {
        var q = Rotations.euler(degrees);
        if (inWorld)
            rotation = q * rotation;
        else
            localRotation = _localRotation * q;
    }

    void localPoseChanged()
    {
        localMatrixStale = true;
        worldPose.ownPoseChanged = true;
    }

    /// <summary>Works the world pose out again if this object's pose, its parent or any ancestor's world pose changed
    /// since it was last worked out: the ancestors are brought up to date first, and a parent whose version moved on
    /// was placed anew.</summary>
    void refreshWorld()
    {
        _parent?.refreshWorld();
        refreshUnderFreshParent();
    }

    /// <summary>Works the world pose out again as <see cref="refreshWorld"/> does, when the parent's is known to be up
    /// to date: a walk down a list that has each parent before its children checks each object once.</summary>
    void refreshUnderFreshParent()
    {
        var parent = _parent;
        if (
            !worldPose.ownPoseChanged
            && ReferenceEquals(posedUnder, parent)
            && (parent is null || worldPose.parentVersion == parent.worldPose.version)
        )
            return;
        if (localMatrixStale)
        {
            _localMatrix =
                Matrix4x4.CreateScale(_localScale)
                * Matrix4x4.CreateFromQuaternion(_localRotation)
                * Matrix4x4.CreateTranslation(_localPosition);
            localMatrixStale = false;
        }
        var local = _localMatrix;
        if (parent is null)
        {
            worldPose.localToWorld = local;
            worldPose.rotation = _localRotation;
        }
        else
        {
            worldPose.localToWorld = local * parent.worldPose.localToWorld;
            worldPose.rotation = Quaternion.Normalize(parent.worldPose.rotation * _localRotation);
            worldPose.parentVersion = parent.worldPose.version;
        }
        posedUnder = parent;
        worldPose.ownPoseChanged = false;
        worldPose.version++;
    }

    /// <summary>Drawn between its last two physics steps: set for every object that takes a physics step, and for its
    /// ancestors, once it does; a template may set it ahead.</summary>
    public bool interpolate;

    /// <summary>Moved, turned or placed anew since that step: drawn where it is, not between steps.</summary>
    internal bool interpolationBroken => transformVersion != worldPose.stepVersion;

    /// <summary>The world's physics step that last listed this object among those it may move.</summary>
    internal int interpolationPass;

    /// <summary>The position to draw at, between the last two physics steps for interpolated objects.</summary>
    public Vector3 drawPosition(float alpha)
    {
        var now = position;
        if (!interpolate || interpolationBroken || now != worldPose.currentStepPosition)
            return now;
        return Vector3.Lerp(worldPose.previousStepPosition, worldPose.currentStepPosition, alpha);
    }

    /// <summary>Called for each object in the list of those a physics step may move, parents first: with
    /// <paramref name="parentFresh"/>, the parent's pose was just worked out.</summary>
    internal void beginPhysicsStep(bool parentFresh)
    {
        worldPose.previousStepPosition = stepPosition(parentFresh);
        worldPose.stepVersion = worldPose.version;
    }

    /// <summary>Called as <see cref="beginPhysicsStep"/> is, once the step is over.</summary>
    internal void endPhysicsStep(bool parentFresh)
    {
        worldPose.currentStepPosition = stepPosition(parentFresh);
        worldPose.stepVersion = worldPose.version;
    }

    Vector3 stepPosition(bool parentFresh)
    {
        if (parentFresh)
            refreshUnderFreshParent();
        else
            refreshWorld();
        return worldPose.localToWorld.Translation;
    }
}

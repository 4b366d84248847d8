namespace Plorv.Engine;

/// <summary>Behaviour attached to an <see cref="Entity"/>. The world calls its steps; a subclass overrides the ones it needs.
/// A component is live while it is enabled and its object is active in the world.</summary>
public abstract partial class Component
{
    bool _enabled = true;
    Entity? _entity;

    internal bool created;
    internal bool live;
    internal bool startPending;
    internal bool destroyed;

    /// <summary>The frame on which the component last went live; it gets no frame step on that frame.</summary>
    internal long liveSinceFrame = -1;

    internal long indexSequence;

    /// <summary>Stamp of the last time the component went live, which orders equal frame orders.</summary>
    internal long liveOrder;

    /// <summary>The step lists the component is a member of, those that still hold it, and those that hold it out of
    /// its place, one bit per list: see <see cref="LiveList"/>.</summary>
    internal byte stepListMember,
        stepListHeld,
        stepListMoved;

    /// <summary>Which contact steps this component's type takes, looked up on its first contact.</summary>
    internal ContactTable? contactTable;

    static long nextLiveOrder;

    public Entity entity =>
        _entity ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object");

    internal Entity? entityOrNull => _entity;

    internal void attach(Entity e) => _entity = e;

    public World world => entity.world ?? throw new InvalidOperationException($"{entity.path} is not in a world yet");

    public string name => entity.name;

    public string tag => entity.tag;

    public bool exists => _entity is not null && _entity.exists && !destroyed;

    /// <summary>Enabling or disabling runs <see cref="onEnable"/> or <see cref="onDisable"/> inside the call.</summary>
    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            if (_entity is not { activeInHierarchy: true } || !created)
                return;
            if (value)
                goLive();
            else
                goDormant();
        }
    }

    public bool isActiveAndEnabled => live;

    /// <summary>The order of frame steps: lower first; equal orders keep the order in which components went live.</summary>
    public virtual int frameOrder => 0;

    /// <summary>Runs once, when the object is first active in the world; before any enabling step of its tree.</summary>
    protected internal virtual void onCreate() { }

    protected internal virtual void onEnable() { }

    protected internal virtual void onDisable() { }

    /// <summary>Runs before the component's first physics or frame step.</summary>
    protected internal virtual void onFirstFrame() { }

    protected internal virtual void onFrame() { }

    protected internal virtual void onLateFrame() { }

    protected internal virtual void onPhysicsStep() { }

    /// <summary>Runs each time the object is taken from its pool, and right after its creation by a pool.</summary>
    protected internal virtual void onPoolSpawn() { }

    protected internal virtual void onPoolDespawn() { }

    protected internal virtual void onDestroy() { }

    /// <summary>The immediate-mode pass for debug panels.</summary>
    protected internal virtual void onGui(ImmediateGui gui) { }

    public T? get<T>()
        where T : class => entity.get<T>();

    /// <summary>The first T on this object or one of its ancestors.</summary>
    public T? find<T>()
        where T : class => entity.getInParent<T>();

    public Routine startRoutine(IEnumerator body) => world.routines.start(this, body);

    public void stopRoutine(Routine? routine) => routine?.stop();

    public void stopAllRoutines() => _entity?.world?.routines.stopAllOf(this);

    /// <summary>The life steps as delegates made once: a crowd's pooled copies come and go by the hundred.</summary>
    static readonly Action<Component> onCreateStep = static c => c.onCreate(),
        onEnableStep = static c => c.onEnable(),
        onDisableStep = static c => c.onDisable(),
        onDestroyStep = static c => c.onDestroy();

    internal void runCreate()
    {
        if (created)
            return;
        created = true;
        startPending = true;
        World.guard(this, "onCreate", onCreateStep);
    }

    internal void goLive()
    {
        if (live || destroyed || !created)
            return;
        live = true;
        var w = entity.world!;
        liveSinceFrame = w.currentFrameIndex;
        liveOrder = ++nextLiveOrder;
        w.registerLive(this);
        World.guard(this, "onEnable", onEnableStep);
    }

    internal void goDormant()
    {
        if (!live)
            return;
        live = false;
        entity.world?.unregisterLive(this);
        World.guard(this, "onDisable", onDisableStep);
    }

    internal void runDestroy()
    {
        if (destroyed)
            return;
        goDormant();
        destroyed = true;
        Entity.treeChanged();
        entity.world?.index.removeComponent(this);
        if (created)
            World.guard(this, "onDestroy", onDestroyStep);
    }

    /// <summary>Removes this component from its object at once, after its disabling step.</summary>
    public void remove()
    {
        runDestroy();
        _entity?.components.Remove(this);
    }

    public static bool operator ==(Component? a, Component? b)
    {
        var aGone = a is null || !a.exists;
        var bGone = b is null || !b.exists;
        if (aGone || bGone)
            return aGone && bGone;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(Component? a, Component? b) => !(a == b);

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    public override string ToString() => $"{GetType().Name} on {_entity?.path ?? "nothing"}";
}

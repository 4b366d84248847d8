namespace Plorv.Engine;

/// <summary>An object of the game: a name, a tag, an active flag, a place in a tree and a full 3D transform,
/// carrying components. A tree built by a template is inert until it is added to the world.</summary>
public sealed partial class Entity
{
    static long nextId;

    string _name;
    string _tag = untagged;
    bool _activeSelf = true;
    Entity? _parent;
    readonly List<Entity> _children = [];
    internal readonly List<Component> components = [];

    public const string untagged = "Untagged";

    /// <summary>Creation order, which searches use for "oldest first".</summary>
    public readonly long id = Interlocked.Increment(ref nextId);

    public Entity(string name = "Entity")
    {
        _name = name;
    }

    /// <summary>Builds an object and adds the given components to it.</summary>
    public Entity(string name, params Component[] withComponents)
        : this(name)
    {
        foreach (var component in withComponents)
            add(component);
    }

    /// <summary>The world this object lives in; null while it is still being built.</summary>
    public World? world { get; private set; }

    public Scene? scene { get; internal set; }

    public bool isDestroyed { get; private set; }

    /// <summary>Destroyed but not yet removed at the frame's end.</summary>
    internal bool pendingDestroy;

    /// <summary>Survives scene loads (set on a root).</summary>
    public bool persistent { get; private set; }

    /// <summary>False once destroyed: a held reference then reads as absent.</summary>
    public bool exists => !isDestroyed && !pendingDestroy;

    public string name
    {
        get => _name;
        set
        {
            if (_name == value)
                return;
            world?.index.rename(this, _name, value);
            _name = value;
        }
    }

    public string tag
    {
        get => _tag;
        set
        {
            if (_tag == value)
                return;
            world?.index.retag(this, _tag, value);
            _tag = value;
            refileColliders();
        }
    }

    public bool compareTag(string other) => _tag == other;

    public Entity? parent => _parent;

    /// <summary>Grows whenever any object changes parent or gains or loses a component, so that what is derived from
    /// the tree (a collider's body, its actor) can be cached until the tree changes.</summary>
    internal static int treeVersion => _treeVersion;

    static int _treeVersion;

    internal static void treeChanged() => Interlocked.Increment(ref _treeVersion);

    public IReadOnlyList<Entity> children => _children;

    public int childCount => _children.Count;

    public Entity getChild(int index) => _children[index];

    public Entity root
    {
        get
        {
            var e = this;
            while (e._parent is { } p)
                e = p;
            return e;
        }
    }

    /// <summary>The slash-separated names from the root, for messages.</summary>
    public string path => _parent is null ? _name : _parent.path + "/" + _name;

    public override string ToString() => path;

    // ---- activity ----

    public bool activeSelf => _activeSelf;

    /// <summary>Active itself, with every ancestor active, and alive in a world.</summary>
    public bool activeInHierarchy { get; private set; }

    public void setActive(bool value)
    {
        if (_activeSelf == value)
            return;
        _activeSelf = value;
        refreshActivity();
    }

    internal bool wouldBeActive =>
        _activeSelf && world is not null && !isDestroyed && (_parent?.activeInHierarchy ?? true);

    /// <summary>Recomputes activity of this subtree and runs the creation, enabling and disabling steps inside the call.</summary>
    internal void refreshActivity()
    {
        var now = wouldBeActive && !pendingDestroy;
        if (now == activeInHierarchy)
            return;
        if (now)
        {
            var woken = ScratchList<Entity>.rent();
            collectWaking(woken);
            foreach (var e in woken)
                e.runCreation();
            foreach (var e in woken)
                e.enableComponents();
            ScratchList<Entity>.giveBack(woken);
        }
        else
        {
            disableSubtree();
        }
    }

    internal void collectForBirth(List<Entity> into)
    {
        if (wouldBeActive && !pendingDestroy && !activeInHierarchy)
            collectWaking(into);
    }

    void collectWaking(List<Entity> into)
    {
        if (!(_activeSelf && !pendingDestroy && !isDestroyed))
            return;
        activeInHierarchy = true;
        into.Add(this);
        // Waking runs no steps, so the children cannot change under the walk.
        foreach (var child in _children)
            child.collectWaking(into);
    }

    internal void runCreation()
    {
        var taken = takeComponents();
        foreach (var c in taken)
            if (!c.created && c.entity == this)
                c.runCreate();
        ScratchList<Component>.giveBack(taken);
    }

    internal void enableComponents()
    {
        if (!activeInHierarchy)
            return;
        var taken = takeComponents();
        foreach (var c in taken)
            if (c.entity == this && c.enabled && activeInHierarchy)
                c.goLive();
        ScratchList<Component>.giveBack(taken);
    }

    void disableSubtree()
    {
        if (!activeInHierarchy)
            return;
        activeInHierarchy = false;
        var taken = takeComponents();
        foreach (var c in taken)
            c.goDormant();
        ScratchList<Component>.giveBack(taken);
        world?.routines.stopAllOn(this);
        var children = ScratchList<Entity>.rent();
        children.AddRange(_children);
        foreach (var child in children)
            child.disableSubtree();
        ScratchList<Entity>.giveBack(children);
    }

    /// <summary>The components as they stand before their steps run, which may add or remove some; give the list back.</summary>
    List<Component> takeComponents()
    {
        var taken = ScratchList<Component>.rent();
        taken.AddRange(components);
        return taken;
    }

    // ---- tree ----

    /// <summary>Moves this object under a new parent (null: a root of its scene), keeping its world pose by default.</summary>
    public void setParent(Entity? newParent, bool keepWorldPose = true)
    {
        if (ReferenceEquals(newParent, _parent) || ReferenceEquals(newParent, this))
            return;
        for (var p = newParent; p is not null; p = p._parent)
            if (ReferenceEquals(p, this))
                throw new InvalidOperationException($"{path} cannot become a child of its own descendant");

        var pos = position;
        var rot = rotation;
        var scale = lossyScale;

        if (_parent is not null)
            _parent._children.Remove(this);
        else
            scene?.roots.Remove(this);

        _parent = newParent;
        treeChanged();
        if (newParent is not null)
        {
            newParent._children.Add(this);
            scene = newParent.scene;
        }
        else if (world is not null)
        {
            scene = world.scenes.active;
            scene?.roots.Add(this);
        }

        if (keepWorldPose)
        {
            position = pos;
            rotation = rot;
            setWorldScale(scale);
        }
        markTransformDirty();

        var targetWorld = newParent?.world;
        if (world is null && targetWorld is not null)
            targetWorld.birth([this]);
        else
            refreshActivity();
    }

    /// <summary>Adds a child to this object (keeping the child's local pose) and returns it, for building trees.</summary>
    public Entity addChild(Entity child)
    {
        child.setParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Adds a new empty child at a local position and returns it.</summary>
    public Entity addChild(string childName, Vector3 localPos = default) =>
        addChild(new Entity(childName) { localPosition = localPos });

    /// <summary>Finds a descendant by a slash-separated path of names, inactive ones included.</summary>
    public Entity? find(string relativePath)
    {
        var e = this;
        foreach (var part in relativePath.Split('/'))
        {
            Entity? next = null;
            foreach (var child in e._children)
                if (child._name == part && child.exists)
                {
                    next = child;
                    break;
                }
            if (next is null)
                return null;
            e = next;
        }
        return e;
    }

    /// <summary>The descendant of that name anywhere below, depth first, inactive ones included.</summary>
    public Entity? findDeep(string childName)
    {
        foreach (var child in _children)
        {
            if (child._name == childName && child.exists)
                return child;
            if (child.findDeep(childName) is { } found)
                return found;
        }
        return null;
    }

    public bool isChildOf(Entity other)
    {
        for (var p = this; p is not null; p = p._parent)
            if (ReferenceEquals(p, other))
                return true;
        return false;
    }

    // ---- life ----

    internal void attachToWorld(World w, Scene? s)
    {
        world = w;
        scene = s;
        w.index.add(this);
        foreach (var c in components)
            w.index.addComponent(c);
        foreach (var child in _children)
            child.attachToWorld(w, s);
    }

    /// <summary>Marks this root to survive scene loads.</summary>
    public void keepAcrossScenes()
    {
        var r = root;
        r.persistent = true;
        if (r.scene is not null)
        {
            r.scene.roots.Remove(r);
            r.scene = null;
            r.world?.persistentRoots.Add(r);
            foreach (var d in r.selfAndDescendants())
                d.scene = null;
        }
    }

    /// <summary>Runs the disabling steps now; the object goes at the frame's end.</summary>
    public void destroy()
    {
        if (pendingDestroy || isDestroyed)
            return;
        if (world is null)
        {
            isDestroyed = true;
            return;
        }
        markPendingDestroy();
        refreshActivityAfterDestroy();
        world.queueDestroy(this);
    }

    void markPendingDestroy()
    {
        pendingDestroy = true;
        foreach (var child in _children)
            child.markPendingDestroy();
    }

    void refreshActivityAfterDestroy() => disableSubtree();

    internal void finishDestroy()
    {
        if (isDestroyed)
            return;
        foreach (var child in _children.ToArray())
            child.finishDestroy();
        foreach (var c in components.ToArray())
            c.runDestroy();
        if (_parent is { isDestroyed: false } p)
            p._children.Remove(this);
        else
            scene?.roots.Remove(this);
        world?.persistentRoots.Remove(this);
        world?.index.remove(this);
        isDestroyed = true;
    }

    /// <summary>Adds this object and its descendants to the list, parents first, in the order of
    /// <see cref="selfAndDescendants"/>, without the garbage of an iterator per level.</summary>
    internal void collectSelfAndDescendants(List<Entity> into)
    {
        into.Add(this);
        foreach (var child in _children)
            child.collectSelfAndDescendants(into);
    }

    public IEnumerable<Entity> selfAndDescendants()
    {
        yield return this;
        foreach (var child in _children.ToArray())
        foreach (var d in child.selfAndDescendants())
            yield return d;
    }

    // ---- absent when destroyed ----

    public static bool operator ==(Entity? a, Entity? b)
    {
        var aGone = a is null || !a.exists;
        var bGone = b is null || !b.exists;
        if (aGone || bGone)
            return aGone && bGone;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(Entity? a, Entity? b) => !(a == b);

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => id.GetHashCode();

    /// <summary>True for an object that exists.</summary>
    public static bool alive(Entity? e) => e is not null && e.exists;
}

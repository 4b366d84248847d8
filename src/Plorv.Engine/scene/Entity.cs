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

    /// <summary>Most objects have no children: they share one empty list, never added to, until their first child
    /// comes, so that walks down a crowd's trees touch no list of a leaf's own.</summary>
    List<Entity> _children = noChildren;

    static readonly List<Entity> noChildren = [];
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
}

namespace Plorv.Engine;

// Parents, children and the searches down and up the tree.
public sealed partial class Entity
{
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
        moveInTree(newParent);
        if (keepWorldPose)
        {
            position = pos;
            rotation = rot;
            setWorldScale(scale);
        }
        // Worked out again under the new parent even where the pose came out the same: its version moves on, as
        // interpolation between steps needs to see.
        worldPose.ownPoseChanged = true;

        var targetWorld = newParent?.world;
        if (world is null && targetWorld is not null)
            targetWorld.birth([this]);
        else
            refreshActivity();
    }

    /// <summary>Leaves the old parent's children (or the scene's roots) for the new parent's (or, as a root, the active
    /// scene's), taking the new parent's scene.</summary>
    void moveInTree(Entity? newParent)
    {
        if (_parent is not null)
            _parent._children.Remove(this);
        else
            scene?.roots.Remove(this);

        _parent = newParent;
        treeChanged();
        if (newParent is not null)
        {
            newParent.ownChildren().Add(this);
            scene = newParent.scene;
        }
        else if (world is not null)
        {
            scene = world.scenes.active;
            scene?.roots.Add(this);
        }
    }

    List<Entity> ownChildren() => ReferenceEquals(_children, noChildren) ? _children = [] : _children;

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
}

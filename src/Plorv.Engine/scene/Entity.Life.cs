namespace Plorv.Engine;

// Joining a world, destruction, and the equality that makes a destroyed object compare equal to null.
public sealed partial class Entity
{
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

    /// <summary>Marks this root to survive scene loads. A root living outside any scene (one a start straight in a
    /// scene brings to life before the scene loads) joins the surviving roots all the same.</summary>
    public void keepAcrossScenes()
    {
        var r = root;
        r.persistent = true;
        if (r.scene is not null)
        {
            r.scene.roots.Remove(r);
            r.scene = null;
            foreach (var d in r.selfAndDescendants())
                d.scene = null;
        }
        r.world?.keepRoot(r);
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

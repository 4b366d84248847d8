namespace Plorv.Engine;

public sealed partial class Entity
{
    /// <summary>Adds a component built by the caller (fields already set) and returns it. On a live object its
    /// creation and enabling steps run inside the call.</summary>
    public T add<T>(T component)
        where T : Component
    {
        if (component.entityOrNull is not null)
            throw new InvalidOperationException(
                $"{component.GetType().Name} already belongs to {component.entity.path}"
            );
        component.attach(this);
        components.Add(component);
        treeChanged();
        if (world is not null)
        {
            world.index.addComponent(component);
            if (activeInHierarchy)
            {
                component.runCreate();
                if (component.enabled && activeInHierarchy)
                    component.goLive();
            }
        }
        return component;
    }

    public T add<T>()
        where T : Component, new() => add(new T());

    public IReadOnlyList<Component> allComponents => components;

    /// <summary>The first component of type T (subclasses match) on this object.</summary>
    public T? get<T>()
        where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.destroyed)
                return t;
        return null;
    }

    public bool tryGet<T>(out T component)
        where T : class
    {
        component = get<T>()!;
        return component is not null;
    }

    public List<T> getAll<T>()
        where T : class
    {
        var list = new List<T>();
        foreach (var c in components)
            if (c is T t && !c.destroyed)
                list.Add(t);
        return list;
    }

    /// <summary>The first T on this object or its descendants, depth first; inactive ones only when asked.</summary>
    public T? getInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !activeInHierarchy && world is not null)
            return null;
        if (get<T>() is { } own)
            return own;
        foreach (var child in _children)
            if (child.exists && child.getInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    /// <summary>Every T on this object and its descendants, depth first; inactive ones only when asked.</summary>
    public List<T> getAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var list = new List<T>();
        collectInChildren(list, includeInactive);
        return list;
    }

    /// <summary>Adds every T on this object and its descendants to the list, as <see cref="getAllInChildren"/> finds them.</summary>
    internal void collectInChildren<T>(List<T> into, bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !activeInHierarchy && world is not null)
            return;
        foreach (var c in components)
            if (c is T t && !c.destroyed)
                into.Add(t);
        foreach (var child in _children)
            if (child.exists)
                child.collectInChildren(into, includeInactive);
    }

    /// <summary>The first T on this object or its ancestors.</summary>
    public T? getInParent<T>()
        where T : class
    {
        for (var e = this; e is not null; e = e._parent)
            if (e.get<T>() is { } found)
                return found;
        return null;
    }
}

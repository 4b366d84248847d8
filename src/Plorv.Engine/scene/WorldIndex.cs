/*
 * Files entities under their name and tag, and components under their exact runtime type, so a
 * lookup goes straight to one ordered set instead of walking the scene. Entities are ordered by id
 * and components by a sequence number given out here. A search by component type first works out
 * which filed types fit the wanted one, then combines their sets. Activity is tested at lookup
 * time, so inactive objects stay filed and are filtered out by the searches.
 */
namespace Plorv.Engine;

/// <summary>Lookups by name, tag and component type that never scan the scene. Each list is kept oldest first.</summary>
public sealed class WorldIndex
{
    readonly Dictionary<string, IdOrdered<Entity>> byName = [];
    readonly Dictionary<string, IdOrdered<Entity>> byTag = [];
    readonly Dictionary<Type, IdOrdered<Component>> byType = [];
    readonly Dictionary<Type, Type[]> assignableCache = [];
    long componentSequence;

    internal void add(Entity e)
    {
        put(byName, e.name, e);
        put(byTag, e.tag, e);
    }

    internal void remove(Entity e)
    {
        take(byName, e.name, e);
        take(byTag, e.tag, e);
    }

    /// <summary>
    /// The index does not watch the entity: from must be the key it is filed under now, or the old
    /// entry stays behind and the entity is found under both names.
    /// </summary>
    internal void rename(Entity e, string from, string to)
    {
        take(byName, from, e);
        put(byName, to, e);
    }

    internal void retag(Entity e, string from, string to)
    {
        take(byTag, from, e);
        put(byTag, to, e);
    }

    internal void addComponent(Component c)
    {
        // Zero means not yet numbered. The number is given once, so a component removed and added
        // again returns to its old place in the order.
        if (c.indexSequence == 0)
            c.indexSequence = ++componentSequence;
        var type = c.GetType();
        if (!byType.TryGetValue(type, out var set))
        {
            byType[type] = set = new();
            // A new concrete type may fit targets already answered, so the cached answers are
            // dropped. Types are never taken out of byType, even when their set empties, which
            // lets the searches index it directly with cached types.
            assignableCache.Clear();
        }
        set.set(c.indexSequence, c);
    }

    internal void removeComponent(Component c)
    {
        if (byType.TryGetValue(c.GetType(), out var set))
            set.remove(c.indexSequence);
    }

    static void put(Dictionary<string, IdOrdered<Entity>> map, string key, Entity e)
    {
        if (!map.TryGetValue(key, out var set))
            map[key] = set = new();
        set.set(e.id, e);
    }

    static void take(Dictionary<string, IdOrdered<Entity>> map, string key, Entity e)
    {
        if (map.TryGetValue(key, out var set))
            set.remove(e.id);
    }

    /// <summary>The oldest active object of that name; inactive ones too when asked.</summary>
    public Entity? findByName(string name, bool includeInactive = false)
    {
        if (!byName.TryGetValue(name, out var set))
            return null;
        foreach (var (_, e) in set)
            if (e.exists && (includeInactive || e.activeInHierarchy))
                return e;
        return null;
    }

    public Entity? findByTag(string tag)
    {
        if (!byTag.TryGetValue(tag, out var set))
            return null;
        foreach (var (_, e) in set)
            if (e.activeInHierarchy)
                return e;
        return null;
    }

    /// <summary>Every active object with the tag, oldest first.</summary>
    public List<Entity> findAllByTag(string tag)
    {
        var list = new List<Entity>();
        if (byTag.TryGetValue(tag, out var set))
            foreach (var (_, e) in set)
                if (e.activeInHierarchy)
                    list.Add(e);
        return list;
    }

    /// <summary>How many active objects carry the tag, without building a list.</summary>
    public int countByTag(string tag)
    {
        var n = 0;
        if (byTag.TryGetValue(tag, out var set))
            foreach (var (_, e) in set)
                if (e.activeInHierarchy)
                    n++;
        return n;
    }

    /// <summary>The oldest T (subclasses match) whose object is active; inactive ones too when asked.</summary>
    public T? findOfType<T>(bool includeInactive = false)
        where T : class
    {
        T? best = null;
        var bestSequence = long.MaxValue;
        foreach (var type in assignable(typeof(T)))
        foreach (var (sequence, c) in byType[type])
        {
            // Sets run in ascending sequence, so nothing further on can beat the best so far. If
            // one type gave 7, a set starting at 9 stops at once, while one holding 3 takes over.
            if (sequence >= bestSequence)
                break;
            if (c.exists && (includeInactive || c.entity.activeInHierarchy))
            {
                best = c as T;
                bestSequence = sequence;
                break;
            }
        }
        return best;
    }

    public List<T> findAllOfType<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<Component>();
        foreach (var type in assignable(typeof(T)))
        foreach (var (_, c) in byType[type])
            if (c.exists && (includeInactive || c.entity.activeInHierarchy))
                found.Add(c);
        // Each set is ordered only within its own type: sets 1, 4 and 2 are gathered as 1, 4, 2
        // and sorted to 1, 2, 4.
        found.Sort((a, b) => a.indexSequence.CompareTo(b.indexSequence));
        var list = new List<T>(found.Count);
        foreach (var c in found)
            list.Add((T)(object)c);
        return list;
    }

    /// <summary>
    /// Also matches interfaces and base classes, since it tests assignability against the filed
    /// types. An empty result is cached too, until a new type is filed.
    /// </summary>
    Type[] assignable(Type target)
    {
        if (assignableCache.TryGetValue(target, out var types))
            return types;
        types = byType.Keys.Where(target.IsAssignableFrom).ToArray();
        assignableCache[target] = types;
        return types;
    }
}

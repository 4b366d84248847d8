namespace Plorv.Engine;

/// <summary>Named pools of reusable copies. Pools survive a scene change; their copies do not.</summary>
public sealed class PoolManager
{
    readonly World world;
    readonly Dictionary<string, ObjectPool> pools = [];
    readonly Dictionary<string, Template> templates = [];

    internal PoolManager(World world) => this.world = world;

    /// <summary>The pool of that name, made on first use.</summary>
    public ObjectPool this[string poolName]
    {
        get
        {
            if (!pools.TryGetValue(poolName, out var pool))
                pools[poolName] = pool = new ObjectPool(world, poolName, this);
            return pool;
        }
    }

    public bool exists(string poolName) => pools.ContainsKey(poolName);

    internal Dictionary<string, ObjectPool>.ValueCollection allPools => pools.Values;

    /// <summary>Makes a template known by its name, so that code can spawn it by name.</summary>
    public void registerTemplate(Template template) => templates[template.name] = template;

    public Template? template(string name) => templates.GetValueOrDefault(name);

    public IEnumerable<Template> allTemplates => templates.Values;

    /// <summary>The pool that holds this copy, if any.</summary>
    public ObjectPool? poolOf(Entity e)
    {
        foreach (var pool in pools.Values)
            if (pool.owns(e))
                return pool;
        return null;
    }

    internal void forgetCopies()
    {
        foreach (var pool in pools.Values)
            pool.forgetCopies();
    }
}

/// <summary>One named pool. Spawning places, activates and runs the pool-spawn step before the caller initialises.</summary>
public sealed class ObjectPool
{
    readonly World world;
    readonly PoolManager manager;
    readonly Dictionary<string, Stack<Entity>> idle = [];
    readonly HashSet<Entity> spawned = [];
    readonly Dictionary<Entity, (Vector3 scale, Quaternion rotation)> templatePose = [];
    readonly List<(Entity e, double at)> delayed = [];

    internal ObjectPool(World world, string name, PoolManager manager)
    {
        this.world = world;
        this.name = name;
        this.manager = manager;
    }

    public string name { get; }

    /// <summary>A pool switched off spawns nothing; a scene change switches it on again.</summary>
    public bool enabled = true;

    public int spawnedCount => spawned.Count;

    public IEnumerable<Entity> spawnedCopies => spawned;

    public bool owns(Entity e) => templatePose.ContainsKey(e);

    public bool isSpawned(Entity? e) => e is not null && e.exists && spawned.Contains(e);

    /// <summary>Spawns a copy of a template known by name; an unknown name logs a warning and spawns nothing.</summary>
    public Entity? spawn(string templateName, Vector3 position, Quaternion rotation, Entity? parent = null)
    {
        if (manager.template(templateName) is not { } template)
        {
            Log.warning($"Pool '{name}' has no template named '{templateName}'");
            return null;
        }
        return spawn(template, position, rotation, parent);
    }

    public Entity? spawn(Template template, Vector3 position, Quaternion rotation, Entity? parent = null)
    {
        if (!enabled)
            return null;
        var copy = takeIdle(template.name);
        var isNew = copy is null;
        if (copy is null)
        {
            copy = template.build();
            copy.setActive(false);
            templatePose[copy] = (copy.localScale, copy.localRotation);
            world.add(copy);
        }
        else
        {
            var pose = templatePose[copy];
            copy.localScale = pose.scale;
        }
        if (parent is not null)
            copy.setParent(parent, keepWorldPose: false);
        copy.position = position;
        copy.rotation = rotation;
        spawned.Add(copy);
        copy.setActive(true);
        broadcastSpawn(copy);
        _ = isNew;
        return copy;
    }

    public Entity? spawn(Template template, Vector3 position) => spawn(template, position, Quaternion.Identity);

    public Entity? spawn(string templateName, Vector3 position) => spawn(templateName, position, Quaternion.Identity);

    static void broadcastSpawn(Entity copy) =>
        broadcast(copy, static c => c.created, static c => c.onPoolSpawn(), nameof(Component.onPoolSpawn));

    /// <summary>Runs a pool step on the components of a copy's active objects, parents first. The tree and each
    /// object's components are taken before their steps run, as those steps may change them.</summary>
    static void broadcast(Entity copy, Func<Component, bool> takes, Action<Component> step, string stepName)
    {
        var tree = ScratchList<Entity>.rent();
        copy.collectSelfAndDescendants(tree);
        var components = ScratchList<Component>.rent();
        foreach (var e in tree)
        {
            if (!e.activeInHierarchy)
                continue;
            components.AddRange(e.allComponents);
            foreach (var c in components)
                if (takes(c))
                    World.guard(c, stepName, step);
            components.Clear();
        }
        ScratchList<Component>.giveBack(components);
        ScratchList<Entity>.giveBack(tree);
    }

    Entity? takeIdle(string templateName)
    {
        if (!idle.TryGetValue(templateName, out var stack))
            return null;
        while (stack.Count > 0)
        {
            var e = stack.Pop();
            if (e.exists)
                return e;
        }
        return null;
    }

    /// <summary>Returns a copy: it is switched off, detached from any parent, and its routines and tweens stop.</summary>
    public void despawn(Entity? e)
    {
        if (e is null || !e.exists || !spawned.Remove(e))
            return;
        broadcast(e, static c => c.live, static c => c.onPoolDespawn(), nameof(Component.onPoolDespawn));
        world.routines.stopAllOn(e);
        var tree = ScratchList<Entity>.rent();
        e.collectSelfAndDescendants(tree);
        foreach (var d in tree)
            world.notifyDespawn(d);
        ScratchList<Entity>.giveBack(tree);
        e.setActive(false);
        e.setParent(null);
        var pose = templatePose[e];
        e.localRotation = pose.rotation;
        e.localScale = pose.scale;
        if (!idle.TryGetValue(e.name, out var stack))
            idle[e.name] = stack = new();
        stack.Push(e);
    }

    /// <summary>Returns a copy after a delay in game seconds.</summary>
    public void despawn(Entity? e, float delay)
    {
        if (e is null)
            return;
        if (delay <= 0f)
            despawn(e);
        else
            delayed.Add((e, world.clock.gameTime + delay));
    }

    public void despawnAll()
    {
        foreach (var e in spawned.ToArray())
            despawn(e);
    }

    internal void runDelayed()
    {
        if (delayed.Count == 0)
            return;
        var now = world.clock.gameTime;
        var due = ScratchList<Entity>.rent();
        var kept = 0;
        for (var i = 0; i < delayed.Count; i++)
            if (delayed[i].at <= now)
                due.Add(delayed[i].e);
            else
                delayed[kept++] = delayed[i];
        delayed.RemoveRange(kept, delayed.Count - kept);
        foreach (var e in due)
            despawn(e);
        ScratchList<Entity>.giveBack(due);
    }

    /// <summary>Ends every copy still standing after the old scene went, such as one spawned under an object that
    /// survives, and starts afresh; the world then clears them away before the new scene is built.</summary>
    internal void forgetCopies()
    {
        foreach (var copy in templatePose.Keys)
            copy.destroy();
        idle.Clear();
        spawned.Clear();
        templatePose.Clear();
        delayed.Clear();
        enabled = true;
    }
}

namespace Plorv.Engine;

/// <summary>Everything that runs: objects, clocks, scenes, pools and the engine's systems, stepped one frame at a time.
/// The game is a function of its seed, its saved data and its input.</summary>
public sealed partial class World
{
    static World? _current;

    /// <summary>The running world, as static helpers reach it.</summary>
    public static World current => _current ?? throw new InvalidOperationException("No world is running");

    public static World? currentOrNull => _current;

    public readonly Clock clock = new();
    public readonly Rng random;
    public readonly WorldIndex index = new();
    public readonly RoutineRunner routines;
    public readonly SceneManager scenes;
    public readonly PoolManager pools;

    internal readonly List<Entity> persistentRoots = [];
    readonly List<Entity> destroyQueue = [];
    readonly LiveList frameSteppers = new(StepListKind.frame);
    readonly LiveList lateSteppers = new(StepListKind.late);
    readonly LiveList physicsSteppers = new(StepListKind.physics);
    readonly LiveList guiDrawers = new(StepListKind.gui);
    readonly List<Component> startQueue = [];
    readonly List<IWorldSystem> systems = [];

    /// <summary>The systems in phase order as of the last change; a system added during a phase joins from the next.</summary>
    IWorldSystem[]? systemsInOrder;

    /// <summary>Frames fully begun; components that go live during frame N get their first frame step on frame N + 1.</summary>
    internal long currentFrameIndex => clock.frameCount;

    public World(ulong seed = 1)
    {
        random = new Rng(seed);
        routines = new RoutineRunner(this);
        scenes = new SceneManager(this);
        pools = new PoolManager(this);
    }

    /// <summary>Resets every static (single instances, static events) and makes a fresh world current.</summary>
    public static World reset(ulong seed = 1)
    {
        _current?.shutDown();
        Statics.resetAll();
        _current = new World(seed);
        _current.installSystems();
        return _current;
    }

    partial void installSystems();

    /// <summary>Adds an engine system stepped each frame (tweens, animation, physics and so on).</summary>
    public T addSystem<T>(T system)
        where T : IWorldSystem
    {
        systems.Add(system);
        systems.Sort((a, b) => a.phase.CompareTo(b.phase));
        systemsInOrder = null;
        return system;
    }

    public T? system<T>()
        where T : class, IWorldSystem
    {
        foreach (var s in systems)
            if (s is T t)
                return t;
        return null;
    }

    /// <summary>Raised when the application loses or regains focus (false: lost).</summary>
    public event Action<bool>? focusChanged;

    /// <summary>Raised once as the application quits.</summary>
    public event Action? quitting;

    public bool quitRequested { get; private set; }

    public void notifyFocus(bool hasFocus) => focusChanged?.Invoke(hasFocus);

    /// <summary>Asks the host to end the application; the quit notice runs at once.</summary>
    public void quit()
    {
        if (quitRequested)
            return;
        quitRequested = true;
        quitting?.Invoke();
    }

    void shutDown()
    {
        foreach (var s in systems)
            s.shutDown();
        routines.stopAll();
        if (_current == this)
            _current = null;
    }

    /// <summary>Brings a built tree to life in the active scene (or as a root that survives scenes).</summary>
    public Entity add(Entity root)
    {
        if (root.world is not null)
            return root;
        var scene = scenes.active;
        if (root.parent is null)
            scene?.add(root);
        birth([root]);
        return root;
    }

    /// <summary>Builds a template's tree, places it and brings it to life.</summary>
    public Entity instantiate(Template template, Vector3 position, Quaternion? rotation = null, Entity? parent = null)
    {
        var e = template.build();
        if (parent is not null)
        {
            e.setParent(parent, keepWorldPose: false);
            e.position = position;
            if (rotation is { } r)
                e.rotation = r;
            return e;
        }
        e.localPosition = position;
        if (rotation is { } rot)
            e.localRotation = rot;
        return add(e);
    }

    /// <summary>Attaches trees to the world: creation steps for every active object of all of them first, then enabling.</summary>
    internal void birth(IReadOnlyList<Entity> roots)
    {
        foreach (var r in roots)
            r.attachToWorld(this, r.parent?.scene ?? (r.persistent ? null : r.scene ?? scenes.active));
        foreach (var r in roots)
        {
            if (r.parent is not null)
                continue;
            if (r.persistent)
                keepRoot(r);
            else if (r.scene is null)
                scenes.active?.add(r);
        }
        var woken = new List<Entity>();
        foreach (var r in roots)
            r.collectForBirth(woken);
        foreach (var e in woken)
            e.runCreation();
        foreach (var e in woken)
            e.enableComponents();
    }

    /// <summary>Counts a root among those that survive scene loads, once.</summary>
    internal void keepRoot(Entity root)
    {
        if (!persistentRoots.Contains(root))
            persistentRoots.Add(root);
    }

    internal void queueDestroy(Entity e) => destroyQueue.Add(e);

    internal void flushDestroyed()
    {
        while (destroyQueue.Count > 0)
        {
            var batch = destroyQueue.ToArray();
            destroyQueue.Clear();
            foreach (var e in batch)
                e.finishDestroy();
        }
    }

    /// <summary>Every root of the active scene and every surviving root.</summary>
    public IEnumerable<Entity> allRoots
    {
        get
        {
            foreach (var r in persistentRoots.ToArray())
                yield return r;
            if (scenes.active is { } s)
                foreach (var r in s.roots.ToArray())
                    yield return r;
        }
    }

    public Entity? find(string name) => index.findByName(name);

    public T? findOfType<T>(bool includeInactive = false)
        where T : class => index.findOfType<T>(includeInactive);

    public List<T> findAllOfType<T>(bool includeInactive = false)
        where T : class => index.findAllOfType<T>(includeInactive);

    public Entity? findWithTag(string tag) => index.findByTag(tag);

    public List<Entity> findAllWithTag(string tag) => index.findAllByTag(tag);

    internal void beforeSceneBuild(Scene scene)
    {
        pools.forgetCopies();
        flushDestroyed();
        foreach (var s in systems)
            s.sceneChanged(scene);
    }

    internal void notifyDespawn(Entity e)
    {
        foreach (var s in systems)
            s.despawned(e);
    }

    internal void registerLive(Component c)
    {
        var type = c.GetType();
        var steps = StepTable.of(type);
        if (steps.frame)
            frameSteppers.add(c);
        if (steps.late)
            lateSteppers.add(c);
        if (steps.physics)
            physicsSteppers.add(c);
        if (steps.gui)
            guiDrawers.add(c);
        if (c.startPending && !startQueue.Contains(c))
            startQueue.Add(c);
    }

    internal void unregisterLive(Component c)
    {
        frameSteppers.remove(c);
        lateSteppers.remove(c);
        physicsSteppers.remove(c);
        guiDrawers.remove(c);
    }

    /// <summary>Runs a step of one component through a delegate made once, so that a step run for many components
    /// makes no garbage; an exception is logged with the object's path and the frame goes on.</summary>
    internal static void guard(Component c, string step, Action<Component> action)
    {
        try
        {
            action(c);
        }
        catch (Exception ex)
        {
            Log.exception(ex, $"{step} of {c.GetType().Name} on {c.entityOrNull?.path ?? "?"}");
        }
    }

    /// <summary>Runs a step of the game's code; an exception is logged with the object's path and the frame goes on.</summary>
    public static void guard(Component? c, string step, Action action)
    {
        try
        {
            action();
        }
        catch (Exception ex)
        {
            Log.exception(ex, c is null ? step : $"{step} of {c.GetType().Name} on {c.entityOrNull?.path ?? "?"}");
        }
    }
}

/// <summary>An engine service stepped by the world at a fixed phase of each frame.</summary>
public interface IWorldSystem
{
    /// <summary>When in the frame it runs; see <see cref="SystemPhase"/>.</summary>
    SystemPhase phase { get; }

    void step(World world, SystemPhase now);

    void sceneChanged(Scene scene) { }

    void despawned(Entity e) { }

    void shutDown() { }
}

/// <summary>Where an engine system runs within a frame, in order.</summary>
public enum SystemPhase
{
    /// <summary>Before the frame's components: input and delivered service answers.</summary>
    input,

    /// <summary>Inside each physics step, after the components' physics steps: bodies move, then contacts.</summary>
    physics,

    /// <summary>After routines: tweens, then animation.</summary>
    tweens,
    animation,

    /// <summary>After the end-of-frame routines, before destruction and scene changes.</summary>
    endOfFrame,
}

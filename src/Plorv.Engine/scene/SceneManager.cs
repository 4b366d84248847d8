namespace Plorv.Engine;

/// <summary>Loads scenes by name. A load happens at the end of a frame: the old scene is gone before the new one's
/// creation steps, and objects marked to survive stay. Two requests in one frame load once.</summary>
public sealed class SceneManager
{
    readonly World world;
    readonly Dictionary<string, Action<Scene>> builders = [];
    SceneLoad? pending;

    internal SceneManager(World world) => this.world = world;

    public Scene? active { get; private set; }

    /// <summary>Raised after a scene's objects are created and enabled.</summary>
    public event Action<Scene>? loaded;

    public void register(string name, Action<Scene> build) => builders[name] = build;

    public bool exists(string name) => builders.ContainsKey(name);

    /// <summary>A load is due at the end of this frame: the scene on screen is on its way out.</summary>
    public bool isLeaving => pending is { allowSceneActivation: true };

    public IEnumerable<string> names => builders.Keys.Order(StringComparer.Ordinal);

    /// <summary>Loads at the end of this frame.</summary>
    public SceneLoad load(string name) => request(name, allowActivation: true);

    /// <summary>Loads in the background; the new scene comes in once <see cref="SceneLoad.allowSceneActivation"/> is set.</summary>
    public SceneLoad loadAsync(string name, bool allowActivation = true) => request(name, allowActivation);

    SceneLoad request(string name, bool allowActivation)
    {
        if (pending is { isDone: false } same && same.requestedFrame == world.clock.frameCount)
        {
            if (same.sceneName == name)
                return same;
        }
        if (!builders.ContainsKey(name))
        {
            Log.error($"Scene '{name}' does not exist. Known scenes: {string.Join(", ", names)}");
            return new SceneLoad(name, allowActivation) { isDone = true, progress = 1f };
        }
        pending = new SceneLoad(name, allowActivation) { requestedFrame = world.clock.frameCount };
        return pending;
    }

    /// <summary>Called at the end of each frame.</summary>
    internal void endOfFrame()
    {
        if (pending is null)
            return;
        var op = pending;
        if (op.progress < 0.9f)
            op.progress = 0.9f;
        if (!op.allowSceneActivation)
            return;
        pending = null;
        switchTo(op.sceneName);
        op.progress = 1f;
        op.isDone = true;
    }

    /// <summary>Builds a scene at once, replacing the current one; used at start-up and by tests.</summary>
    public Scene loadNow(string name)
    {
        pending = null;
        return switchTo(name);
    }

    Scene switchTo(string name)
    {
        if (active is not null)
            unload(active);
        var scene = new Scene(name);
        active = scene;
        world.clock.sceneTime = 0;
        world.beforeSceneBuild(scene);
        builders[name](scene);
        world.birth([.. scene.roots]);
        loaded?.Invoke(scene);
        return scene;
    }

    void unload(Scene scene)
    {
        var roots = scene.roots.ToArray();
        foreach (var root in roots)
            root.destroy();
        world.flushDestroyed();
        scene.roots.Clear();
    }
}

namespace Plorv.Game;

/// <summary>The base of the publisher layer's services: one component of each kind, on a holder that outlives scene
/// loads, found or made on first use. Making one says so in the log, as each start-up hook does at every launch.</summary>
public abstract class ZendraSingleton<T> : Component
    where T : ZendraSingleton<T>, new()
{
    static T? _instance;

    static ZendraSingleton() => Statics.onReset(() => _instance = null);

    protected bool _isInitialized;

    public static T Instance
    {
        get
        {
            if (_instance is { exists: true })
                return _instance;
            _instance = World.current.findOfType<T>();
            if (_instance is not null)
                return _instance;
            Log.warning($"[ZendraSingleton] No {typeof(T).FullName} is running: creating a new holder object for it.");
            return createHolder();
        }
    }

    static T createHolder()
    {
        var component = new T();
        World.current.add(new Entity(typeof(T).FullName!, component));
        return _instance = component;
    }

    public bool IsValidSingleton => ReferenceEquals(_instance, this);

    public bool IsInitialized
    {
        get => _isInitialized;
        set => _isInitialized = value;
    }

    protected override void onCreate()
    {
        if (_instance is { exists: true } && !ReferenceEquals(_instance, this))
        {
            Log.warning("[ZendraSingleton] " + typeof(T).FullName + " was a duplicate singleton!");
            entity.destroy();
            return;
        }
        entity.keepAcrossScenes();
        _instance = (T)this;
    }

    /// <summary>The service's start.</summary>
    public virtual void Initialize() { }
}

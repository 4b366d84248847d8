namespace Plorv.Game;

/// <summary>A component of which one copy runs at a time: the first made takes the place, and a later copy, made while
/// that one is still live, destroys its own object. <see cref="Instance"/> is the copy that runs, or none.</summary>
public abstract class SingleInstance<T> : Component
    where T : SingleInstance<T>
{
    public static T? Instance { get; private set; }

    static SingleInstance() => Statics.onReset(() => Instance = null);

    /// <summary>Takes the one place; when another live copy holds it, destroys this copy's object instead. True for
    /// the copy kept. A copy whose object is already being destroyed gives its place up. A copy that leaves first logs
    /// <paramref name="leavingNote"/>, when given.</summary>
    protected bool claimInstance(string? leavingNote = null)
    {
        if (Instance is { exists: true } && Instance != this)
        {
            if (leavingNote is not null)
                Log.info(leavingNote);
            entity.destroy();
            return false;
        }
        Instance = (T)this;
        return true;
    }

    /// <summary>This copy is the one that runs.</summary>
    protected bool isInstance => ReferenceEquals(Instance, this);

    protected override void onDestroy()
    {
        if (isInstance)
            Instance = null;
    }
}

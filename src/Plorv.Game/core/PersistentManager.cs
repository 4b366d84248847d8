namespace Plorv.Game;

/// <summary>A manager of which one copy runs for the whole game: the first made keeps its object across scene loads,
/// and a later copy (brought by a scene that carries its own) destroys its object. <see cref="Instance"/> is the copy
/// that runs, or none.</summary>
public abstract class PersistentManager<T> : Component
    where T : PersistentManager<T>
{
    public static T? Instance { get; private set; }

    static PersistentManager() => Statics.onReset(() => Instance = null);

    /// <summary>Takes the one place, keeping this object across scene loads; when another copy holds it, destroys this
    /// copy's object instead. True for the copy kept. Only a root survives scene loads, with all it holds: with
    /// <paramref name="leaveParent"/> the kept object leaves what it came in (a menu) and survives alone.</summary>
    protected bool claimInstance(bool leaveParent = false)
    {
        if (Instance is not null && Instance != this)
        {
            entity.destroy();
            return false;
        }
        Instance = (T)this;
        if (leaveParent)
            entity.setParent(null);
        entity.keepAcrossScenes();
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

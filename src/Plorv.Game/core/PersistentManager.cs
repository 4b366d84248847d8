namespace Plorv.Game;

/// <summary>A manager of which one copy runs for the whole game: the first made keeps its object across scene loads,
/// and a later copy (brought by a scene that carries its own) destroys its object.</summary>
public abstract class PersistentManager<T> : SingleInstance<T>
    where T : PersistentManager<T>
{
    /// <summary>Takes the one place, keeping this object across scene loads; when another copy holds it, destroys this
    /// copy's object instead. True for the copy kept. Only a root survives scene loads, with all it holds: with
    /// <paramref name="leaveParent"/> the kept object leaves what it came in (a menu) and survives alone.</summary>
    protected bool claimInstance(bool leaveParent = false)
    {
        if (!base.claimInstance())
            return false;
        if (leaveParent)
            entity.setParent(null);
        entity.keepAcrossScenes();
        return true;
    }
}

namespace Plorv.Engine;

/// <summary>What one object clip animates on one object of the animated tree, found by its path below the animated
/// object ("" for the object itself).</summary>
public abstract class ObjectTrack(string path)
{
    public readonly string path = path;

    /// <summary>Per-state memory for a track (its bound setter, the rotation it started from); null when none.</summary>
    internal virtual object? bind(Entity target) => null;

    internal abstract void apply(Entity target, object? binding, float time);
}

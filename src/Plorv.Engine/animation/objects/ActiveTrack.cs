namespace Plorv.Engine;

/// <summary>Switches an object of the animated tree on and off at keyed times (always stepped).</summary>
public sealed class ActiveTrack(string path) : ObjectTrack(path)
{
    public readonly KeyChannel active = new();

    internal override void apply(Entity target, object? binding, float time)
    {
        if (active.count > 0 && time >= active.firstAt)
            target.setActive(active.sample(time) >= 0.5f);
    }
}

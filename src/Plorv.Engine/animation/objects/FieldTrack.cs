namespace Plorv.Engine;

/// <summary>Writes a keyed number into a component of the animated tree through a setter, as a designer's curve
/// drives a float field.</summary>
public sealed class FieldTrack<T>(string path, Action<T, float> setter) : ObjectTrack(path)
    where T : class
{
    public readonly KeyChannel value = new();

    internal override object? bind(Entity target)
    {
        if (target.get<T>() is { } component)
            return component;
        Log.warning($"An object clip writes a field of {typeof(T).Name}, which {target.path} lacks");
        return null;
    }

    internal override void apply(Entity target, object? binding, float time)
    {
        if (binding is T component && value.count > 0)
            setter(component, value.sample(time));
    }
}

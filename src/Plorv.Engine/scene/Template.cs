namespace Plorv.Engine;

/// <summary>A named function that builds a fresh object tree. Copies carry the template's exact name,
/// which the game uses as a type key.</summary>
public sealed class Template(string name, Func<Entity> builder)
{
    public string name { get; } = name;

    /// <summary>Builds an inert tree; add it to the world (or spawn it from a pool) to bring it to life.</summary>
    public Entity build()
    {
        CostlyWork.templateBuilt(name, first: !builtBefore);
        builtBefore = true;
        var root = buildFn();
        root.name = name;
        return root;
    }

    readonly Func<Entity> buildFn = builder;
    bool builtBefore;

    public override string ToString() => name;
}

namespace Plorv.Engine;

public sealed partial class World
{
    DrawRegistry? _drawing;

    /// <summary>The live cameras, renderers and masks that the scene renderer draws.</summary>
    public DrawRegistry drawing => _drawing ??= new DrawRegistry();
}

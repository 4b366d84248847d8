namespace Plorv.Engine;

public sealed partial class World
{
    WebRequests? _web;

    /// <summary>Web requests, answered at the start of a frame.</summary>
    public WebRequests web => _web ??= addSystem(new WebRequests());
}

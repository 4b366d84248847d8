namespace Plorv.Engine;

/// <summary>Ends something (a log sink, a plugged-in platform service) when disposed.</summary>
public sealed class Subscription(Action end) : IDisposable
{
    public void Dispose() => end();
}

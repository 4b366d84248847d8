namespace Plorv.Game;

/// <summary>Holds the chain lightning's bullet for a test scene to look at; it does nothing itself.</summary>
public sealed class testChainLightning : Component
{
    public Template? bulletPrefab;
}

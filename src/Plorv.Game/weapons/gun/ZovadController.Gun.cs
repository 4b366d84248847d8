namespace Plorv.Game;

public sealed partial class ZovadController
{
    /// <summary>The hero's gun; it makes itself known to its hero when it is created.</summary>
    public TriggerAmmo? triggerScript;
}

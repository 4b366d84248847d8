/*
 * Toggles two entities so that the full look, the empty look or neither shows.
 */
namespace Plorv.Game;

/// <summary>One tank with a full and an empty look.</summary>
public sealed class HealthTankSingle : Component
{
    public Entity? emptyObj,
        fullObj;

    public void turnOn()
    {
        fullObj?.setActive(true);
        emptyObj?.setActive(false);
    }

    public void turnOff()
    {
        fullObj?.setActive(false);
        emptyObj?.setActive(true);
    }

    /// <summary>
    /// Hides both looks, whereas turnOff leaves the empty one.
    /// </summary>
    public void switchOff()
    {
        fullObj?.setActive(false);
        emptyObj?.setActive(false);
    }
}

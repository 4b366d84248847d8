namespace Plorv.Game;

/// <summary>A container of a pickup that switches its collider on when it starts. Nothing creates it.</summary>
public class PickupContainer : Component
{
    public enum pickupStates
    {
        isSinglePistol,
        isDualPistol,
        isLaserGun,
        isRailGun,
        isSlowMo,
        isFreeze,
        isRocket,
    }

    public Entity? groundExplo;
    public Entity? currentWeapon;
    public pickupStates currentPickupItem;

    protected override void onFirstFrame()
    {
        if (get<Collider>() is { } c)
            c.enabled = true;
    }
}

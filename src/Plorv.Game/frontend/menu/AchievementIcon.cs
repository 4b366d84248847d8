namespace Plorv.Game;

/// <summary>The two looks of an achievement's badge: won and not yet won.</summary>
public sealed class AchievementIcon : Component
{
    public Entity? onObj,
        offObj;

    public void turnOn()
    {
        onObj?.setActive(true);
        offObj?.setActive(false);
    }

    public void turnOff()
    {
        onObj?.setActive(false);
        offObj?.setActive(true);
    }
}

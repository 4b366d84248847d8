namespace Plorv.Game;

/// <summary>One trophy of the achievements panel: its achieved and its not-achieved look.</summary>
public sealed class AchievementIcon : Component
{
    public Entity? onObj,
        offObj;

    /// <summary>The service's name of the achievement the icon stands for.</summary>
    public string achievementId = "";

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

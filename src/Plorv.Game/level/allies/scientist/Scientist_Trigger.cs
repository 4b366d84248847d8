namespace Plorv.Game;

/// <summary>The scientist's pistol. Nothing in the game pulls it.</summary>
public sealed class Scientist_Trigger : Component
{
    public Template? bulletTemplate;

    /// <summary>Game time from which the next shot may leave.</summary>
    public float currentTime;

    /// <summary>The shot leaves at his hand's height.</summary>
    const float muzzleHeight = 120;

    public void fire()
    {
        if (Time.time <= currentTime || bulletTemplate is null)
            return;
        world
            .pools[Pools.bullets]
            .spawn(bulletTemplate, entity.position + new Vector3(0, muzzleHeight, 0), entity.rotation);
        currentTime = Time.time + (LevelManager.Instance?.marineReloadTime ?? 0.2f);
    }

    public void fireRelease() { }

    public float getReloadTime() => 0;
}

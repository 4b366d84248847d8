namespace Plorv.Game;

/// <summary>The interval of the rail gun's repeated hits on props, shortened while the first hero's weapon-speed boost
/// runs.</summary>
public static class RailGunShock
{
    public static float rate()
    {
        var settings = SettingsManager.Instance;
        var rate = settings?.railGunShockRateTotal ?? 0.3f;
        if (LevelManager.Instance?.zovadCtrlScript?.triggerScript is { weaponSpeedPowerupIsOn: true })
            rate *= settings?.railGunShockRateBoostMultiplier ?? 1;
        return rate;
    }
}

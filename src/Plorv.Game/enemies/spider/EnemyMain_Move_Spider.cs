namespace Plorv.Game;

/// <summary>The spider's walk along the ceiling: half as fast while it reels in a scientist.</summary>
public sealed class EnemyMain_Move_Spider : EnemyMain_Move_Crawler
{
    /// <summary>Spline parameter per second while the tongue is out.</summary>
    public float walkingSpeedWithScientist = 0.05f;
    public EnemyMain_Settings_Spider? mainScript;

    protected override EnemyMain_Settings_Base? owner => mainScript;

    protected override float currentSpeed =>
        mainScript is { tongueIsOut: true } ? walkingSpeedWithScientist : walkingSpeed;

    protected override void onCreate() => mainScript = get<EnemyMain_Settings_Spider>();
}

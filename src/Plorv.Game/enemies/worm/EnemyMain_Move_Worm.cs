namespace Plorv.Game;

/// <summary>The worm's crawl along the walking spline.</summary>
public sealed class EnemyMain_Move_Worm : EnemyMain_Move_Crawler
{
    public EnemyMain_Settings_Worm? mainScript;

    protected override EnemyMain_Settings_Base? owner => mainScript;

    protected override void onCreate() => mainScript = get<EnemyMain_Settings_Worm>();
}

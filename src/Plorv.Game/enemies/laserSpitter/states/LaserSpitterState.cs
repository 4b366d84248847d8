namespace Plorv.Game;

/// <summary>A state of the laser spitter's machine, with the spitter found on the grandparent.</summary>
public abstract class LaserSpitterState : EnemyState
{
    public EnemyMain_Settings_LaserSpitter? laserSpitterScript;

    protected override void onCreate()
    {
        base.onCreate();
        laserSpitterScript = enemyScript as EnemyMain_Settings_LaserSpitter;
    }

    protected EnemyMain_GenericMover? patrol => laserSpitterScript?.patrol;

    protected static bool frozen => LevelManager.Instance is { freezeIsOn: true };

    /// <summary>The state's waits end with the state, so that a wait left pending cannot change a later state.</summary>
    protected internal override void onDeactivate() => stopAllRoutines();
}

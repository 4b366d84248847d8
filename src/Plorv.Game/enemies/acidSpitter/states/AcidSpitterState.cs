namespace Plorv.Game;

/// <summary>A state of the acid spitter's machine, with the spitter and its mover found on the grandparent.</summary>
public abstract class AcidSpitterState : EnemyState
{
    public EnemyMain_Settings_AcidSpitter? spitter;
    public EnemyMain_Move_AcidSpitter? acidMover;

    protected override void onCreate()
    {
        base.onCreate();
        spitter = enemyScript as EnemyMain_Settings_AcidSpitter;
        acidMover = moveScript as EnemyMain_Move_AcidSpitter;
    }

    protected static bool frozen => LevelManager.Instance is { freezeIsOn: true };

    /// <summary>The normal sprite, not the ice.</summary>
    protected void showAwake()
    {
        spitter?.freezeAnimator?.entity.setActive(false);
        spitter?.animator?.entity.setActive(true);
    }
}

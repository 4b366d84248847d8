namespace Plorv.Game;

/// <summary>The swinging hazard: a hero bullet that touches it while its energy is spent kills the first hero by acid.
/// It looks up no gun, mover or state machine of its own.</summary>
public sealed class SwingEnemy : EnemyMain_Settings_Base
{
    protected override void onCreate() { }

    public override void bounceOffBullet(Collider coll)
    {
        if (currentEnergyLevel <= 0)
            LevelManager.Instance?.zovadCtrlScript?.callAcidDeath();
    }
}

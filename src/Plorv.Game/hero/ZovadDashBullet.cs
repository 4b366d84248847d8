namespace Plorv.Game;

/// <summary>The dash's hit collider: while the freeze holds the enemies, the dashing hero smashes what he runs into.
/// Roofs, walls and platforms it brushes make no burst.</summary>
public sealed class ZovadDashBullet : BulletBehaviour
{
    public ZovadController? inputZovadCtrlScript;

    protected override void onCreate()
    {
        base.onCreate();
        zovadCtrlScript = inputZovadCtrlScript;
    }

    public override void hitHead(Entity? hitEnemy)
    {
        callBulletHit(hitEnemy);
        SteamStats.Instance?.countDashHit(hitEnemy);
        if (GameManager.Instance is { debugMode: true })
            Log.info("hit enemy is " + hitEnemy?.name);
    }

    public override void playRoofExplosion(Collider coll, Vector3 rotation) { }

    /// <summary>It belongs to the hero, not to a pool.</summary>
    public override void destroyBullet() { }
}

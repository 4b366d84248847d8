namespace Plorv.Game;

/// <summary>The allies' shot: a machine-gun bolt with its own look, bursting on an enemy or a surface and gone when the
/// burst has played.</summary>
public abstract class AllyBulletBehaviour : MachineGunBehaviour
{
    public const string flyClip = "Bullet_Scientist",
        hitClip = "Bullet_Scientist_Hit";

    public override void setBulletFlyAnim() => playCorrectClip(flyClip);

    public override void hitHead(Entity? hitEnemy)
    {
        hitSomething = true;
        setCollider(false);
        callBulletHit(hitEnemy);
        playCorrectClip(hitClip);
        destroyWhenClipEnds();
    }

    public override void playRoofExplosion(Collider coll, Vector3 rotation)
    {
        playCorrectClip(hitClip);
        leaveMark(coll, rotation);
        turnBurst(rotation);
        hitSomething = true;
        destroyWhenClipEnds();
    }
}

/*
 * Swaps in its own spread, speed, clips and bursts while MachineGunBehaviour keeps the pooling and
 * launch, a flight ending in hitHead or playRoofExplosion, whose hitSomething flag stops the
 * movement in onPhysicsStep.
 */
namespace Plorv.Game;

/// <summary>The gatling's slug: faster and tighter than the bolt, sped up with the hero, and each burst shakes the
/// camera a little, so a stream is felt.</summary>
public class GatlingGunBehaviour : MachineGunBehaviour
{
    static readonly Vector3 enemyHitShake = new(0, 4, 0);

    public override float getSpreadAmount() =>
        SettingsManager.Instance is { } s ? world.random.range(-s.gatlingGunSpreadTotal, s.gatlingGunSpreadTotal) : 0;

    public override void setBulletFlyAnim() => playCorrectClip("GatingGun_Bullet");

    protected override void onPhysicsStep()
    {
        // The owner's factor speeds the slug up here; the bolt's own step leaves it out.
        if (!hitSomething && SettingsManager.Instance is { } s)
            entity.translate(getDirection() * s.gatlingGunBulletSpeed * ownerSpeedFactor * Time.deltaTime);
    }

    public override void hitHead(Entity? hitEnemy)
    {
        CameraShake.Instance?.startShake(enemyHitShake, 0.15f);
        hitSomething = true;
        setCollider(false);
        // The hit is delivered after the collider is switched off; callBulletHit passes the
        // collider on to identify this shot and does not check whether it is enabled.
        callBulletHit(hitEnemy);
        if (sprite is { } s)
            s.scale = Vector3.One;
        playCorrectClip("GatlingGun_Hit");
        destroyWhenClipEnds();
    }

    public override void playRoofExplosion(Collider coll, Vector3 rotation)
    {
        playHitSound();
        if (sprite is { } sp)
            sp.scale = Vector3.One;
        playCorrectClip("GatlingGun_Hit");
        if (SettingsManager.Instance is { } s)
            CameraShake.Instance?.startShake(
                new Vector3(s.gatlingGunShakePower.X, s.gatlingGunShakePower.Y, 0),
                s.gatlingGunShakeDuration
            );
        // Platforms and surfaces with Acid in their name are left unmarked.
        if (coll.tag != "platform" && !coll.entity.name.Contains("Acid"))
            leaveMark(coll, rotation);
        turnBurst(rotation);
        destroyWhenClipEnds();
        hitSomething = true;
    }
}

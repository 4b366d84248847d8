/*
 * Launches the drop and ends it, while EnemyBullet_Move_AcidBullet on the same entity does the
 * moving. Initialize hands over the flight values and sets the damage. A contact then picks the
 * ground or the hero splash by tag, and endWith of the base class switches the collider off and
 * despawns the drop once the clip is over.
 */
namespace Plorv.Game;

/// <summary>A lobbed acid drop: it splashes where it lands and sticks there, on the floor's surface, flat on a wall, or
/// riding a platform, until its splash clip ends.</summary>
public sealed class EnemyBullet_Settings_AcidBullet : EnemyBullet_Base
{
    public SpriteAnimator? animator;
    public EnemyBullet_Move_AcidBullet? moveScript;

    protected override void onCreate()
    {
        animator ??= entity.getInChildren<SpriteAnimator>(true);
        moveScript = get<EnemyBullet_Move_AcidBullet>();
    }

    /// <summary>
    /// endWith switched the collider off at the last hit, so a reused drop needs it back on.
    /// </summary>
    protected override void onPoolSpawn() => switchColliderOn();

    public void Initialize(Vector3 moveDirection, float inputDamagePower, float inputSpeed, float inputGravity)
    {
        animator?.play("Projectile");
        if (moveScript is not null)
        {
            moveScript.moveDirection = moveDirection;
            moveScript.currentSpeed = inputSpeed;
            moveScript.currentGravity = inputGravity;
        }
        damagePower = inputDamagePower;
        // Aims the drop once, at where the hero stands at launch and not along moveDirection; the
        // mover does not turn it in flight.
        if (SettingsManager.Instance?.zovadTrans is { } hero)
            entity.rotation = upAlong(hero.position - entity.position);
    }

    protected override void onContactBegin(Collider other)
    {
        switch (other.tag)
        {
            case "floor" or "wall" or "roof" or "platform":
                playExplosionOnGround();
                break;
            case "Player":
                playExplosionOnZovad();
                break;
        }
    }

    public void playExplosionOnGround()
    {
        playSplash();
        endWith(animator, "Projectile_ExplodeGround");
    }

    public void playExplosionOnZovad()
    {
        playSplash();
        // Clears the tilt given at launch, so the splash on the hero plays unrotated.
        entity.rotation = Quaternion.Identity;
        endWith(animator, "Projectile_ExplodeZovad");
    }

    void playSplash()
    {
        if (audioDeathSFX is not null)
            SoundManager.Instance?.playSoundSFX(audioDeathSFX, false, 0, entity.position);
    }
}

/*
 * Starts the bolt with its direction, speed and damage and ends it on contact, while
 * EnemyBullet_Move_LaserBullet on the same entity moves it. Pool spawn undoes what the last hit
 * changed, then Initialize fills in the new shot. Contacts that end the bolt go through
 * callDestroyBullet, which has the collider off before the bolt returns to the pool.
 */
namespace Plorv.Game;

/// <summary>A straight bolt. It lies upside down on the floor as it bursts; on the protective bubble it flies on while
/// its hit clip plays.</summary>
public sealed class EnemyBullet_Settings_LaserBullet : EnemyBullet_Base
{
    public string hitAnimClipName = "LaserGun_Hit";
    public string flyingAnimClipName = "LaserGun_Bullet";
    public SpriteAnimator? animator;
    public EnemyBullet_Move_LaserBullet? moveScript;

    protected override void onCreate()
    {
        animator ??= entity.getInChildren<SpriteAnimator>(true);
        moveScript = get<EnemyBullet_Move_LaserBullet>();
    }

    protected override void onPoolSpawn()
    {
        // A floor hit flips the sprite, and without this reset the next shot from the pool would
        // fly upside down.
        if (animator?.renderer is { } r)
            r.scale = Vector3.One;
        switchColliderOn();
    }

    public void Initialize(Vector3 moveDirection, float inputDamagePower, float inputSpeed)
    {
        if (flyingAnimClipName.Length > 0)
            animator?.play(flyingAnimClipName);
        if (moveScript is not null)
        {
            moveScript.moveDirection = moveDirection;
            moveScript.currentSpeed = inputSpeed;
        }
        damagePower = inputDamagePower;
        if (SettingsManager.Instance?.zovadTrans is { } hero)
            entity.rotation = upAlong(hero.position - entity.position);
    }

    protected override void onContactBegin(Collider other)
    {
        if (other.tag == "floor")
        {
            entity.rotation = Quaternion.Identity;
            if (animator?.renderer is { } r)
                r.scale = new Vector3(1, -1, 1);
        }
        // The bubble is listed here but not in the mover's contact test, which is why the bolt
        // bursts there without stopping.
        if (other.tag is "protectiveBubble" or "floor" or "wall" or "Player" or "roof" or "platform")
            callDestroyBullet();
    }

    public void callDestroyBullet()
    {
        // With no hit clip named there is nothing to wait for: this path skips endWith, so it
        // switches the collider off itself and despawns at once.
        if (hitAnimClipName.Length == 0)
        {
            if (get<Collider>() is { } coll)
                coll.enabled = false;
            destroyBullet();
            return;
        }
        endWith(animator, hitAnimClipName);
    }
}

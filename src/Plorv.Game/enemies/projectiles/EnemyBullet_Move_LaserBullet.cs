/*
 * Moves the bolt each frame with its up axis along the flight direction, and stops it on contact
 * with a listed tag, which leaves out the protective bubble.
 */
namespace Plorv.Game;

/// <summary>The bolt's flight: straight, at its speed, until it meets something.</summary>
public sealed class EnemyBullet_Move_LaserBullet : Component
{
    public float bulletSpeed = 1200;
    public Vector3 moveDirection;
    public float currentSpeed;

    /// <summary>
    /// Holds only until the settings script's Initialize sets the shot's own speed, so that call
    /// must come after the pool spawn.
    /// </summary>
    protected override void onPoolSpawn() => currentSpeed = bulletSpeed;

    protected override void onFrame()
    {
        entity.position += moveDirection * (Time.deltaTime * currentSpeed);
        if (moveDirection != Vector3.Zero)
            entity.rotation = EnemyBullet_Base.upAlong(moveDirection);
    }

    protected override void onContactBegin(Collider other)
    {
        if (other.tag is "floor" or "wall" or "Player" or "roof" or "platform")
            currentSpeed = 0;
    }
}

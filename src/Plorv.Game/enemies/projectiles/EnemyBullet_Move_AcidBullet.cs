/*
 * Carries the drop in fixed physics steps until its first contact, then stops it and, unless it
 * met the player, fits it to the surface. The direction, level speed and starting pull come from
 * EnemyBullet_Settings_AcidBullet.Initialize, which has to run for each shot because the pool
 * reset here leaves those three alone. hasHitGround ends the motion; the settings script plays the
 * splash and sends the drop back to the pool.
 */
namespace Plorv.Game;

/// <summary>The acid drop's flight: level speed from the muzzle and a pull that grows by 1 % each physics step.</summary>
public sealed class EnemyBullet_Move_AcidBullet : Component
{
    const float gravityGrowth = 1.01f;
    const float surfaceProbeHeight = 250;
    static readonly string[] sideTags = ["platform", "wall"];

    public Vector3 moveDirection;
    public float currentSpeed;
    public float currentGravity;
    public float currentYSpeed;
    public bool hasHitGround;

    protected override void onPoolSpawn()
    {
        entity.rotation = Quaternion.Identity;
        currentYSpeed = 0;
        hasHitGround = false;
        // A landed drop may still be the child of what it hit, so it is detached before its local
        // scale is reset.
        entity.setParent(null);
        entity.localScale = Vector3.One;
    }

    public void applyGravity()
    {
        // The pull grows before it is used, and neither line scales by the time step: from a pull
        // of 10 the vertical speed goes 0, −10.1, −20.301.
        currentGravity *= gravityGrowth;
        currentYSpeed -= currentGravity;
    }

    protected override void onPhysicsStep()
    {
        if (hasHitGround)
            return;
        applyGravity();
        var dt = Time.fixedDeltaTime;
        entity.position += new Vector3(
            moveDirection.X * dt * currentSpeed,
            dt * currentYSpeed,
            moveDirection.Z * dt * currentSpeed
        );
    }

    protected override void onContactBegin(Collider other)
    {
        if (other.tag is not ("floor" or "wall" or "Player" or "roof" or "platform"))
            return;
        currentSpeed = currentYSpeed = 0;
        hasHitGround = true;
        if (other.tag == "Player")
            return;
        var toward = other.closestPoint(entity.position) - entity.position;
        var d = Mathx.normalized(toward);
        // A mostly sideways direction to the contact, such as (0.9, −0.4), counts as a wall;
        // otherwise the drop becomes a child of what it hit and moves with it.
        if (MathF.Abs(d.X) > 0.5f)
            stickToWall(d.X > 0.5f);
        else
        {
            entity.setParent(other.entity);
            entity.rotation = Quaternion.Identity;
        }
        if (other.tag == "floor")
        {
            // The ray starts 250 units up so that it comes down onto the surface even when the
            // drop has sunk into the floor.
            var top = RayHelper.getRayHitPos(
                entity.position + new Vector3(0, surfaceProbeHeight, 0),
                -Vector3.UnitY,
                "floor"
            );
            entity.position = entity.position with { Y = top.Y };
        }
    }

    void stickToWall(bool wallOnRight)
    {
        var halfWidth = get<Collider>()?.bounds.extents.X ?? 0;
        // Starts half a collider's width back from the wall, so a drop already partly inside it
        // still casts towards the wall's face.
        var from = entity.position + new Vector3(wallOnRight ? -halfWidth : halfWidth, 0, 0);
        var hit = RayHelper.getClosestRayHit(from, wallOnRight ? Vector3.UnitX : -Vector3.UnitX, sideTags);
        if (hit.exists)
            entity.position = hit.point with { Z = entity.position.Z };
        entity.rotation = Rotations.aroundZ(wallOnRight ? 90 : -90) * entity.rotation;
    }
}

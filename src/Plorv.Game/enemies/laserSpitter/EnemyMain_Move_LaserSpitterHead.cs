namespace Plorv.Game;

/// <summary>A loose laser-spitter head: once set free it tumbles and falls under its own gravity, which grows as it
/// falls, and comes to rest on the floor. Shots knock it up and away from their side.</summary>
public sealed class EnemyMain_Move_LaserSpitterHead : Component
{
    /// <summary>How far above the head the ray starts that finds the floor it lands on.</summary>
    const float floorProbeHeight = 400;

    /// <summary>Growth of <see cref="tParam"/> per second; the pull grows from one to three times
    /// <see cref="gravity"/> as it reaches 1.</summary>
    const float tumbleGrowth = 0.8f;

    public float gravity = 20;
    public float ySpeed = 50;

    /// <summary>The upward speed a shot gives the head.</summary>
    public float bulletLiftUp = 100;

    /// <summary>Degrees per second of the tumble, times twice <see cref="tParam"/>.</summary>
    public float headRotSpeed = -100;
    public bool canSideKick = true;

    /// <summary>Units per second sideways after a shot.</summary>
    public float sideKickPower = 50;

    /// <summary>Set free: only then does the head fall.</summary>
    public bool isCaptivated;
    public bool hasHitGround;
    public float currentYSpeed;
    public float maxSpeed = 3000;
    public SphereCollider? sphereCollider;
    public float tParam;
    public float currentSideKickDir;

    protected override void onCreate() => sphereCollider = get<SphereCollider>();

    protected override void onPoolSpawn()
    {
        tParam = 0;
        currentSideKickDir = 0;
        isCaptivated = false;
        hasHitGround = false;
        currentYSpeed = ySpeed;
    }

    protected override void onPhysicsStep()
    {
        if (!isCaptivated || hasHitGround)
            return;
        var dt = Time.fixedDeltaTime;
        tumble(dt * headRotSpeed * tParam * 2);
        entity.position += new Vector3(sideKickPower * currentSideKickDir * dt, currentYSpeed * dt, 0);
        tParam += dt * tumbleGrowth;
        var pull = float.Lerp(1, 3, Mathx.clamp01(tParam)) * gravity;
        currentYSpeed = Mathx.clamp(currentYSpeed - pull, -maxSpeed, maxSpeed);
    }

    /// <summary>Turns the head about the centre of its sphere, around its forward axis.</summary>
    void tumble(float degrees)
    {
        var pivot = sphereCollider is { } sphere
            ? new Vector3(sphere.bounds.center, entity.position.Z)
            : entity.position;
        var turn = Quaternion.CreateFromAxisAngle(Mathx.normalized(entity.forward), degrees * MathF.PI / 180f);
        entity.position = pivot + Vector3.Transform(entity.position - pivot, turn);
        entity.rotation = turn * entity.rotation;
    }

    protected override void onContactBegin(Collider other)
    {
        switch (other.tag)
        {
            case "bullet":
                currentYSpeed = bulletLiftUp;
                if (canSideKick)
                    currentSideKickDir = other.entity.position.X < entity.position.X ? 1 : -1;
                break;
            case "floor":
                land();
                break;
        }
    }

    /// <summary>Rests upright on the floor below; its hover, if it has one, stops.</summary>
    void land()
    {
        var floor = RayHelper.getRayHit(entity.position + new Vector3(0, floorProbeHeight, 0), -Vector3.UnitY, "floor");
        if (floor.exists)
            entity.position = floor.point;
        entity.rotation = Quaternion.Identity;
        hasHitGround = true;
        if (entity.getInChildren<EnemyMain_Move_GenHover>() is { } hover)
            hover.enabled = false;
    }
}

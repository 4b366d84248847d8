namespace Plorv.Game;

/// <summary>Moves its object by one of six rules: hovering on the spot, drifting between random points of the floating
/// enemies' zone, sliding sideways, sinking to a height, following the hero at an offset, or flying straight and turning
/// at walls. Everything but the sideways slide stands still while the freeze holds.</summary>
public sealed class EnemyMain_GenericMover : Component
{
    public enum moveTypes
    {
        hover,
        random,
        leftRight,
        down,
        followZovad,
        singleMove,
    }

    public EnemyMain_Settings_Base? enemyScript;
    public moveTypes currentMoveType = moveTypes.hover;

    /// <summary>Angular speeds (radians per second) of the hover terms.</summary>
    public float hoverSpeedY = 5;
    public float hoverSpeedX = 5;

    /// <summary>Hover step factors: distances per frame at normal speed.</summary>
    public float xPower = 150;
    public float yPower = 100;

    /// <summary>Divides the distance to a random target into the smoothing time.</summary>
    public float randomSpeed = 1.5f;
    public float moveTimeMin = 4;
    public float moveTimeMax = 6;
    public float leftRightSpeed = 400;

    /// <summary>+1 right, −1 left, and a factor.</summary>
    public float leftRightDirection = 1;
    public float moveDownSpeed = 500;
    public float moveDownMinHeight = 200;
    public float moveDownMaxHeight = 600;

    /// <summary>Keeps the follow target inside the zone.</summary>
    public bool stopCurveAtWall;
    public float singleMoveSpeed = 500;
    public Vector3 singleMoveDirection;
    public bool followZovad;
    public float randOffset;
    public Entity? zoneObj;
    public Entity? zovadObj;
    public Vector3 targetPos;
    public Vector3 velocity;
    public float currentRandomSpeed;
    public float followOffsetRangeToZovad = 350;

    static bool freezeIsOn => LevelManager.Instance is { freezeIsOn: true };

    protected override void onCreate() => zoneObj = world.find("ZoneForFloatingEnemies");

    protected override void onFirstFrame()
    {
        zovadObj = world.findWithTag("Player");
        randOffset = Rand.range(0, 30);
        switch (currentMoveType)
        {
            case moveTypes.random:
                startRoutine(moveToRandomPos());
                break;
            case moveTypes.down:
                entity.position = entity.position with { Y = moveDownMaxHeight };
                break;
            case moveTypes.followZovad when enemyScript is not null:
                followOffsetRangeToZovad = enemyScript.followZovadOffset;
                break;
        }
    }

    protected override void onFrame()
    {
        if (freezeIsOn && currentMoveType != moveTypes.leftRight)
            return;
        switch (currentMoveType)
        {
            case moveTypes.hover:
                addHover();
                break;
            case moveTypes.random:
                dampTowardsTarget(currentRandomSpeed);
                addHover();
                break;
            case moveTypes.leftRight:
                if (enemyScript is not { isInsidePortal: true })
                    entity.position += entity.right * (leftRightDirection * leftRightSpeed * Time.deltaTime);
                break;
            case moveTypes.down:
                if (entity.position.Y > moveDownMinHeight)
                    entity.position += new Vector3(0, -moveDownSpeed * Time.deltaTime, 0);
                break;
            case moveTypes.followZovad:
                if (followZovad)
                {
                    targetPos = calcFollowPos();
                    dampTowardsTarget(enemyScript?.followZovadFalloff ?? 3);
                }
                break;
            case moveTypes.singleMove:
                entity.position += entity.transformDirection(singleMoveDirection) * (singleMoveSpeed * Time.deltaTime);
                break;
        }
    }

    /// <summary>Eases toward <see cref="targetPos"/>, arriving in about <paramref name="smoothTime"/> seconds.</summary>
    void dampTowardsTarget(float smoothTime) =>
        entity.position = Mathx.smoothDamp(entity.position, targetPos, ref velocity, smoothTime, Time.deltaTime);

    /// <summary>The hover term, once per frame at the speed of time: a pause adds nothing.</summary>
    void addHover()
    {
        var t = Time.time;
        var step = new Vector3(
            MathF.Cos(randOffset + t * hoverSpeedX) * xPower,
            MathF.Cos(randOffset + t * hoverSpeedY) * yPower,
            0
        );
        entity.position += step * Time.timeScale;
    }

    protected override void onContactBegin(Collider other)
    {
        if (
            enemyScript is { isInsidePortal: false }
            && currentMoveType == moveTypes.singleMove
            && other.tag is "wall" or "platform"
        )
            singleMoveDirection = singleMoveDirection with { X = -singleMoveDirection.X };
    }

    IEnumerator moveToRandomPos()
    {
        while (true)
        {
            var wait = Rand.range(moveTimeMin, moveTimeMax);
            calcNewPos();
            yield return Wait.seconds(wait);
        }
    }

    public void calcNewPos()
    {
        if (zoneObj?.get<Collider>() is not { } zone)
            return;
        var b = zone.bounds;
        targetPos = new Vector3(Rand.range(b.min.X, b.max.X), Rand.range(b.min.Y, b.max.Y), entity.position.Z);
        currentRandomSpeed = Vector3.Distance(entity.position, targetPos) / randomSpeed;
    }

    /// <summary>The hero's x plus the offset, kept so that the enemy's collider stays in the zone when asked.</summary>
    public Vector3 calcFollowPos()
    {
        var x = (zovadObj?.position.X ?? 0) + followOffsetRangeToZovad;
        if (
            stopCurveAtWall
            && zoneObj?.get<Collider>() is { } zone
            && enemyScript?.colliderObj?.get<Collider>() is { } own
        )
        {
            var here = entity.position.X;
            var zb = zone.bounds;
            x = Mathx.clamp(
                x,
                zb.min.X + MathF.Abs(here - own.bounds.min.X),
                zb.max.X - MathF.Abs(here - own.bounds.max.X)
            );
        }
        return entity.position with { X = x };
    }

    public float getFollowOffsetRangeToZovad() => enemyScript?.followZovadOffset ?? 0;

    public float getFollowFalloff() => enemyScript?.followZovadFalloff ?? 0;
}

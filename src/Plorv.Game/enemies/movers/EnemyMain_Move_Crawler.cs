namespace Plorv.Game;

/// <summary>The crawl of the worm and the spider along the arena's walking spline: their place beside the portal, their
/// direction and facing, and their step along the spline, offset from it by where they joined it (worms keep to the
/// floor, spiders to the roof).</summary>
public abstract class EnemyMain_Move_Crawler : Component
{
    /// <summary>How near either end of the spline the crawler turns back.</summary>
    const float turnNear = 0.02f;

    /// <summary>Spline parameter per second.</summary>
    public float walkingSpeed = 0.1f;
    public float minWalkTime = 3;
    public float maxWalkTime = 6;
    public float minStopTime = 0.5f;
    public float maxStopTime = 1.5f;
    public bool isWalkingOnRightWall;
    public bool isWalkingOnLeftWall;

    /// <summary>+1 toward parameter 1, −1 toward 0.</summary>
    public int randDirection;
    public float currentYSpeed;
    public float currentDroppingGravity;
    public SplineExtension? mainCurve;
    public float currentParam;
    public Vector3 offsetToCurve;

    /// <summary>The crawler whose sprite shows the facing.</summary>
    protected abstract EnemyMain_Settings_Base? owner { get; }

    /// <summary>Spline parameter per second of the current step.</summary>
    protected virtual float currentSpeed => walkingSpeed;

    SpriteRenderer? sprite => owner?.sprite;

    /// <summary>Faces away from a random side and goes to that side's spawn point (for a wall, floor or roof portal).</summary>
    public void calcSpawnOffset(Entity? portalTrans, Entity? leftSpawnPos, Entity? rightSpawnPos)
    {
        calcRandSpawnDirection();
        if (portalTrans is null)
            return;
        var u = portalTrans.up;
        if (u.Y < 0.1f && MathF.Abs(u.X) > 0.1f)
        {
            if (sprite is { } s)
                s.scale = new Vector3(u.X * s.scale.X, 1, 1);
            calcSpawnPos(leftSpawnPos, rightSpawnPos);
            isWalkingOnLeftWall = u.X > 0.9f;
            isWalkingOnRightWall = u.X < 0;
        }
        if (MathF.Abs(u.Y) > 0.9f)
            calcSpawnPos(leftSpawnPos, rightSpawnPos);
    }

    public void calcRandSpawnDirection()
    {
        var right = Rand.range(0, 2) == 1;
        randDirection = right ? 1 : -1;
        if (sprite is { } s)
            s.scale = right ? new Vector3(-1, 1, 1) : Vector3.One;
    }

    public void calcSpawnPos(Entity? leftSpawnPos, Entity? rightSpawnPos)
    {
        var spot = randDirection < 0 ? leftSpawnPos : rightSpawnPos;
        if (spot is not null)
            entity.position = spot.position;
    }

    public void calcRandDirection() => setMoveDir(Rand.range(0, 2) == 1 ? 1 : -1);

    public void setMoveDir(int inputDir)
    {
        randDirection = inputDir;
        if (sprite is not { } s)
            return;
        if (inputDir == 1)
            s.scale = Vector3.One;
        else if (inputDir == -1)
            s.scale = new Vector3(-1, 1, 1);
    }

    /// <summary>Joins the spline where the crawler is, keeping its offset from it.</summary>
    public void joinSpline()
    {
        if (mainCurve?.spline is not { } spline)
            return;
        currentParam = spline.nearestParameter(entity.position, 0.01f, 10);
        offsetToCurve = entity.position - spline.point(currentParam);
    }

    public void animateAlongPath()
    {
        currentParam += Time.deltaTime * currentSpeed * randDirection;
        if (currentParam <= turnNear)
            setMoveDir(1);
        if (currentParam >= 1 - turnNear)
            setMoveDir(-1);
        setToSplinePosition();
    }

    public void setToSplinePosition()
    {
        if (mainCurve?.spline is not { } spline)
            return;
        entity.position = spline.point(currentParam) + offsetToCurve;
        entity.rotation = spline.orientation(currentParam);
    }
}

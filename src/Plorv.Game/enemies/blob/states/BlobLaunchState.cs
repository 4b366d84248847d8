namespace Plorv.Game;

/// <summary>What the two first states share: the launch out of a portal (floor, roof or side), a gun, a split or an
/// offspring, and the flight up to the first ground contact.</summary>
public abstract class BlobLaunchState : BlobMovingState
{
    public float frozenAtCurrentYSpeed;
    public float frozenAtCurrentGravity;
    public Curve? frozenWithGraph;

    /// <summary>Set by the first activation and never cleared.</summary>
    public bool isActivated;

    /// <summary>The side-portal fall has started.</summary>
    public bool hasAppliedGravity;

    /// <summary>Progress of the flight to the roof aim point.</summary>
    public float currentLerpValue;

    /// <summary>Speed of the flight to the roof aim point, units per second.</summary>
    public float multiSplitSpeed = 700;
    public bool isSpawnedFromFloorPortal;
    public Vector3 frozenAtPos;

    /// <summary>The depth below which a launch's fall aims.</summary>
    protected virtual float fallDepth => Enemy_BouncingBlob_Base.launchFallDepth;

    protected void launch(Enemy_BouncingBlob_Base blob)
    {
        var d = blob.moveDirection;
        var arcSet = false;
        if (blob.isInsidePortal)
            arcSet = launchFromPortal(blob, markFloorPortal: marksFloorPortal);
        else if (!blob.hadBeenFrozen)
        {
            launchFromGun(blob);
            arcSet = true;
        }
        else if (resumesFrozenArc(blob))
        {
            blob.currentYSpeed = frozenAtCurrentYSpeed * frozenArcSpeedup;
            blob.setMotionSpeedGraph(frozenAtPos.Y - Enemy_BouncingBlob_Base.launchFallDepth, frozenWithGraph);
            arcSet = true;
        }
        if (arcSet)
            blob.xDir = d.X * blob.moveInXMultiplier;
    }

    /// <summary>The launch from a portal pointing up marks the blob as a floor-portal spawn.</summary>
    protected abstract bool marksFloorPortal { get; }

    protected abstract bool resumesFrozenArc(Enemy_BouncingBlob_Base blob);

    protected abstract float frozenArcSpeedup { get; }

    /// <summary>The three portal tests, each overriding the one before; false when none applies.</summary>
    protected bool launchFromPortal(Enemy_BouncingBlob_Base blob, bool markFloorPortal)
    {
        var d = blob.moveDirection;
        var y = blob.entity.position.Y;
        var arcSet = false;
        if (d.Y < 0.8f && d.X < 0.01f)
        {
            isSpawnedFromFloorPortal = false;
            blob.currentYSpeed = blob.ySpeed * blob.moveInYMultiplier;
            var portalY = blob.portalTrans?.position.Y ?? y;
            var depth = MathF.Abs(portalY - y) + Enemy_BouncingBlob_Base.launchFallDepth;
            blob.setMotionSpeedGraph(portalY - depth, blob.roofHitGraph);
            arcSet = true;
        }
        if (d.Y > 0.9f && d.X < 0.01f)
        {
            if (markFloorPortal)
                isSpawnedFromFloorPortal = true;
            var radial = markFloorPortal && blob.entity.name.Contains("Enemy_BouncingBlob_shootRadialOnApex");
            blob.currentYSpeed = radial ? blob.ySpeed * blob.moveInYMultiplier : blob.ySpeed * 1.2f;
            var halfHeight = blob.colliderObj?.get<Collider>()?.bounds.extents.Y ?? 0;
            blob.setMotionSpeedGraph(blob.getTopFloorPos() + halfHeight + blob.yHeight, blob.easeInGraphY);
            arcSet = true;
        }
        if (d.Y < 0.01f && MathF.Abs(d.X) > 0.81f)
        {
            isSpawnedFromFloorPortal = false;
            blob.currentYSpeed = 0;
            blob.setMotionSpeedGraph(y - Enemy_BouncingBlob_Base.launchFallDepth, blob.easeOutGraphY);
            arcSet = true;
        }
        return arcSet;
    }

    /// <summary>A gun, split or offspring launch: downward on the roof curve, upward on the stage's split curve.</summary>
    protected static void launchFromGun(Enemy_BouncingBlob_Base blob)
    {
        blob.currentYSpeed = blob.ySpeed * blob.moveDirection.Y * blob.moveInYMultiplier;
        var graph = blob.currentYSpeed < 0 ? blob.roofHitGraph : blob.splitGraph;
        blob.setMotionSpeedGraph(blob.entity.position.Y - Enemy_BouncingBlob_Base.launchFallDepth, graph);
        blob.currentYSpeed = MathF.Abs(blob.currentYSpeed);
    }

    protected override void move(Enemy_BouncingBlob_Base blob)
    {
        if (blob.isAimingForRoofPos && blob.hasBeenSplitted && isActivated)
        {
            flyToRoof(blob);
            return;
        }
        if (!isActivated)
            return;
        var d = blob.moveDirection;
        var sideways = d.Y < 0.01f && MathF.Abs(d.X) > sidewaysLaunch;
        if (!blob.isInsidePortal && sideways && !hasAppliedGravity)
            startFalling(blob);
        else if (fallsAtCurveEnd(blob) && blob.currentLerpValueY >= 1)
            startFalling(blob);
        stepArc(blob);
    }

    /// <summary>How level a launch must be to count as sideways.</summary>
    protected virtual float sidewaysLaunch => 0.9f;

    protected virtual bool fallsAtCurveEnd(Enemy_BouncingBlob_Base blob) => isSpawnedFromFloorPortal;

    void startFalling(Enemy_BouncingBlob_Base blob)
    {
        hasAppliedGravity = true;
        blob.currentYSpeed = blob.ySpeed;
        blob.setMotionSpeedGraph(blob.entity.position.Y - fallDepth, blob.easeOutGraphY);
    }

    void flyToRoof(Enemy_BouncingBlob_Base blob)
    {
        var length = Vector3.Distance(blob.aimRoofPos, blob.aimSourcePos);
        if (length > 0)
            currentLerpValue += multiSplitSpeed * Time.fixedDeltaTime / length;
        var p = Vector3.Lerp(blob.aimSourcePos, blob.aimRoofPos, Mathx.clamp01(currentLerpValue));
        blob.entity.position = new Vector3(p.X, p.Y, blob.entity.position.Z);
    }

    protected void rememberFrozenArc(Enemy_BouncingBlob_Base blob)
    {
        frozenAtPos = blob.entity.position;
        frozenAtCurrentYSpeed = blob.currentYSpeed;
        frozenAtCurrentGravity = blob.currentGravity;
        frozenWithGraph = blob.currentYGraph;
    }

    protected void freezeNow(Enemy_BouncingBlob_Base blob)
    {
        rememberFrozenArc(blob);
        blob.unFrozenState = this;
        fsmManager?.changeState<State_Blob_isFrozen>();
    }
}

namespace Plorv.Game;

/// <summary>The first state of the up-down shooting blob: it launches like any blob, falls deeper, holds its idle clip,
/// and gathers every gun under the blob (switched off) for its shots.</summary>
public class State_Blob_init_upDown_shoot : BlobLaunchState
{
    const float upDownFallDepth = 1400;

    /// <summary>Not used.</summary>
    public float origStartTime;

    protected override bool marksFloorPortal => false;

    protected override float frozenArcSpeedup => 1;

    protected override bool resumesFrozenArc(Enemy_BouncingBlob_Base blob) => true;

    protected override float fallDepth => upDownFallDepth;

    protected override float sidewaysLaunch => 0.9f;

    protected override bool fallsAtCurveEnd(Enemy_BouncingBlob_Base blob) => true;

    protected internal override void onActivate()
    {
        if (baseScript is not { } blob)
            return;
        currentLerpValue = 0;
        launch(blob);
        blob.xDir = blob.moveDirection.X * blob.moveInXMultiplier;
        if (blob.animator is { } a)
            SpriteHelper.playClip(a, "BouncingBlob_Stage4_Idle");
        isActivated = true;
        blob.blobSpawnerScripts = [.. blob.entity.getAllInChildren<EnemyBulletSpawner>(includeInactive: true)];
        foreach (var gun in blob.blobSpawnerScripts)
            gun.entity.setActive(false);
    }

    public override void setToFreeze()
    {
        if (baseScript is not { } blob || !freezeIsOn)
            return;
        blob.hadBeenFrozen = true;
        freezeNow(blob);
    }
}

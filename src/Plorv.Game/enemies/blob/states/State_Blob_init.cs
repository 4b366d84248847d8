namespace Plorv.Game;

/// <summary>The blob's first state, up to its first ground contact. A freeze returns a blob that shoots at its apex to
/// this state, to resume its frozen arc three times faster; others bounce on from where they thaw.</summary>
public class State_Blob_init : BlobLaunchState
{
    /// <summary>Blobs freeze a little apart in time, so that a crowd does not stop as one.</summary>
    const float maxFreezeDelay = 0.35f;

    protected override bool marksFloorPortal => true;

    protected override float frozenArcSpeedup => 3;

    protected override bool resumesFrozenArc(Enemy_BouncingBlob_Base blob) =>
        blob.entity.name.Contains("Enemy_BouncingBlob_shootBlobsOnApex");

    protected internal override void onActivate()
    {
        if (baseScript is not { } blob)
            return;
        currentLerpValue = 0;
        hasAppliedGravity = false;
        launch(blob);
        blob.origClipTime = 0;
        playBounceClipFromStart(blob);
        isActivated = true;
    }

    public override void setToFreeze()
    {
        if (baseScript is not { } blob || blob.isInsidePortal || !freezeIsOn || blob.hadBeenFrozen)
            return;
        blob.hadBeenFrozen = true;
        startRoutine(freezeAfterDelay(blob));
    }

    IEnumerator freezeAfterDelay(Enemy_BouncingBlob_Base blob)
    {
        yield return Wait.seconds(Rand.range(0, maxFreezeDelay));
        if (freezeIsOn && isCurrent)
            freezeNow(blob);
    }

    protected internal override void onDeactivate() => stopAllRoutines();
}

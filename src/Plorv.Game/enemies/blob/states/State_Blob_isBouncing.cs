namespace Plorv.Game;

/// <summary>One bounce: a rising arc from the ground contact, and from the apex a fall; the next ground contact
/// restarts the state. Blobs that shoot at their apex fire there.</summary>
public class State_Blob_isBouncing : BlobMovingState
{
    const float apexShotDelay = 0.15f;
    const float apexShotHold = 0.2f;

    /// <summary>Not read.</summary>
    public bool hasShotBullets;
    public float frozenAtCurrentYSpeed;
    public Curve? frozenWithGraph;
    public float frozenAtLerpValue;

    protected internal override void onActivate()
    {
        if (baseScript is not { } blob)
            return;
        var name = blob.entity.name;
        var diagonal = name.Contains("diagonalChilds");
        if (blob.hadBeenFrozen && !(diagonal && !name.Contains("_fast")))
            rise(blob, 0.5f, 0.25f);
        else if (blob.isBouncingOffPlatform && !diagonal)
            rise(blob, 0.5f, 1 / 3f);
        else
            rise(blob, 1, 1);
        playBounceClipFromStart(blob);
        blob.isBouncingOffPlatform = false;
    }

    protected override void move(Enemy_BouncingBlob_Base blob)
    {
        if (blob.currentLerpValueY >= 1)
        {
            fallFromApex(blob, Enemy_BouncingBlob_Base.apexFallDepth);
            stepArc(blob);
            if (blob.spawnBulletsAtApex && blob.currentStage != 1)
            {
                blob.setAnimState(Enemy_BouncingBlob_Base.animStates.isAttacking);
                startRoutine(apexShot(blob));
            }
            return;
        }
        stepArc(blob);
    }

    protected override void afterMove(Enemy_BouncingBlob_Base blob) => blob.moveBounceSound();

    /// <summary>A routine that runs to its end even when the state is left or restarted.</summary>
    IEnumerator apexShot(Enemy_BouncingBlob_Base blob)
    {
        yield return Wait.seconds(apexShotDelay);
        if (blob.audioAttack is not null)
            SoundManager.Instance?.playSoundSFX(blob.audioAttack, false, 0, blob.entity.position);
        fireApexGuns(blob);
        yield return Wait.seconds(apexShotHold);
        blob.setAnimState(Enemy_BouncingBlob_Base.animStates.isBouncingOnFloorCeiling);
    }

    public override void setToFreeze()
    {
        if (baseScript is not { } blob || !freezeIsOn)
            return;
        blob.hadBeenFrozen = true;
        frozenAtCurrentYSpeed = blob.currentYSpeed;
        frozenWithGraph = blob.currentYGraph;
        frozenAtLerpValue = blob.currentLerpValueY;
        blob.unFrozenState = this;
        fsmManager?.changeState<State_Blob_isFrozen>();
    }
}

/*
 * Maps the blob's animation states to sprite clips and runs its hit reaction. Bounce and hit clips
 * are named by size stage, the other states use fixed names. A hit interrupts the bounce clip: its
 * time goes into origClipTime, the stage's hit clip plays, and the bounce clip then resumes from
 * that time. switchToBounceState zeroes the same field, so a bounce clip started after it begins
 * at its first frame.
 */
namespace Plorv.Game;

public partial class Enemy_BouncingBlob_Base
{
    static readonly Color4 blobHitTint = new(0.35f, 0.35f, 0.35f, 1);
    const float blobFlashSeconds = 0.2f;

    string bounceClip => stageClip(bounceClips, currentStage, "Bounce");
    string hitClip => stageClip(hitClips, currentStage, "Hit");

    /// <summary>The four stages' clip names, made once: a crowd asks for them at every bounce.</summary>
    static readonly string[] bounceClips = stageClips("Bounce"),
        hitClips = stageClips("Hit");

    static string[] stageClips(string what) => [.. Enumerable.Range(1, 4).Select(stage => nameOf(stage, what))];

    static string nameOf(int stage, string what) => $"BouncingBlob_Stage{stage}_{what}";

    /// <summary>
    /// Stage 1 sits at index 0, so stage 3 reads names[2]. A stage outside the array builds its
    /// name on demand instead of failing, and callers test it with hasClip before playing.
    /// </summary>
    static string stageClip(string[] names, int stage, string what) =>
        stage >= 1 && stage <= names.Length ? names[stage - 1] : nameOf(stage, what);

    /// <summary>Plays the clip of an animation state.</summary>
    public virtual void setAnimState(animStates inputAnimState)
    {
        if (animator is not { } a)
            return;
        switch (inputAnimState)
        {
            case animStates.isBouncingOnFloorCeiling:
                if (spawnBulletsIsAnimTriggered)
                    SpriteHelper.playClip(a, "Assbomb");
                else if (a.hasClip(bounceClip))
                    a.playFromTime(bounceClip, origClipTime);
                break;
            case animStates.isIdle:
                SpriteHelper.playClip(a, "Acid_Idle");
                break;
            case animStates.isHit:
                playHitClip(a);
                break;
            case animStates.isAttacking:
                getOrigClip();
                SpriteHelper.playClip(a, "Attack");
                break;
            case animStates.isFlyingUp:
                SpriteHelper.playClip(a, "FlyingUp");
                break;
            case animStates.isFlyingDown:
                SpriteHelper.playClip(a, "Assbomb");
                break;
            case animStates.isAnticipating:
                SpriteHelper.playClip(a, "Attack_Anticipate");
                break;
        }
    }

    void playHitClip(SpriteAnimator a)
    {
        // An attack or flight clip is not interrupted by a hit.
        if (isDead || a.isPlayingClip("Attack") || a.isPlayingClip("Assbomb") || a.isPlayingClip("FlyingUp"))
            return;
        // A second hit during the hit clip only restarts it; the bounce time stored at the first
        // hit stays valid.
        if (a.clipName == hitClip)
        {
            a.play(hitClip);
            return;
        }
        getOrigClip();
        if (a.hasClip(hitClip))
            a.play(hitClip, then: setOrigClip);
    }

    /// <summary>Remembers where the bounce clip stood, unless a hit clip plays.</summary>
    public void getOrigClip()
    {
        // Without this test a hit clip's own time would be stored and the bounce clip would resume
        // at the wrong frame.
        if (animator is { } a && a.clipName != "Acid_Hit" && !a.clipName.Contains("Hit"))
            origClipTime = a.time;
    }

    /// <summary>Resumes the bounce clip where it stood.</summary>
    public void setOrigClip()
    {
        if (animator is { } a && a.hasClip(bounceClip))
            a.playFromTime(bounceClip, origClipTime);
    }

    public virtual void resetAnimToIdle()
    {
        if (animator is { } a)
            a.completed = (_, _) =>
            {
                // The handler removes itself first, so it runs for one completion only and the
                // idle clip's end does not trigger it again.
                a.completed = null;
                setAnimState(animStates.isIdle);
            };
    }

    public override void playHitAnim() => setAnimState(animStates.isHit);

    /// <summary>A routine: a grey flash, then back to the kind's colour.</summary>
    public override IEnumerator flashEnemy(SpriteAnimator inputAnimator)
    {
        setTint(inputAnimator, blobHitTint);
        yield return Wait.seconds(blobFlashSeconds);
        setTint(inputAnimator, colorTint);
    }
}

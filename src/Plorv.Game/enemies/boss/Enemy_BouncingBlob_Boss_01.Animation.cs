/*
 * Maps the boss's animation states to clips and lets the bounce clip pick up where it was
 * interrupted. The attack cases and playBossHit store the current clip time in origClipTime before
 * they switch clips, and the isBouncing case starts Bounce from that time. The wall and
 * anticipation cases leave the stored time alone. Without an animator nothing plays and nothing is
 * stored.
 */
namespace Plorv.Game;

public partial class Enemy_BouncingBlob_Boss_01
{
    /// <summary>Plays the boss's clip of an animation state.</summary>
    public void setAnimState(animStates inputAnimState)
    {
        if (animator is not { } a)
            return;
        switch (inputAnimState)
        {
            case animStates.isBouncing:
                if (a.hasClip("Bounce"))
                    a.playFromTime("Bounce", origClipTime);
                break;
            case animStates.isOnWall:
                SpriteHelper.playClip(a, "OnWall");
                break;
            case animStates.isAttacking1:
                // Read before playClip, since afterwards the time would belong to the attack clip.
                // A bounce left at 0.4 starts again at 0.4.
                origClipTime = a.time;
                SpriteHelper.playClip(a, "Vomit");
                break;
            case animStates.isAttacking2:
                origClipTime = a.time;
                SpriteHelper.playClip(a, "Fire_Projectiles");
                break;
            case animStates.isAttacking3:
                origClipTime = a.time;
                SpriteHelper.playClip(a, "Fire_OrangeBlobs");
                break;
            case animStates.isHit:
                playBossHit(a);
                break;
            case animStates.isAnticipating1:
                SpriteHelper.playClip(a, "Vomit_Anticipation");
                break;
            case animStates.isAnticipating2:
                SpriteHelper.playClip(a, "Fire_Projectile_Anticipation");
                break;
            case animStates.isAnticipating3:
                SpriteHelper.playClip(a, "Fire_OrangeBlobs_Anticipation");
                break;
        }
    }

    /// <summary>No hit clip during an attack; a second hit restarts the clip; the bounce resumes where it was.</summary>
    void playBossHit(SpriteAnimator a)
    {
        var state = (fsmManager ?? fsmManagerScript)?.currentState;
        if (state is State_Boss01_isBeaming or State_Boss01_isSpawningBlobs or State_Boss01_isSpawningBullets)
            return;
        // Returns before origClipTime is written, so a time within Hit does not replace the stored
        // bounce time.
        if (a.clipName == "Hit")
        {
            a.play("Hit");
            return;
        }
        origClipTime = a.time;
        if (!a.hasClip("Hit"))
            return;
        a.play(
            "Hit",
            then: () =>
            {
                // origClipTime is read when the clip ends, not when the hit lands, so a value set
                // in between is the one used.
                a.playFromTime("Bounce", origClipTime);
                setAnimState(animStates.isBouncing);
            }
        );
    }

    /// <summary>The bounce clip from its start.</summary>
    public void playBounceFromStart()
    {
        // Must be zeroed first, because the isBouncing case reads it as the start time.
        origClipTime = 0;
        setAnimState(animStates.isBouncing);
    }
}

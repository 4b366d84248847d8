/*
 * Chooses the sprite clip for what the hero is doing: standing or running, firing, charging,
 * dashing, falling or leaning on a wall. The public methods test the hero's flags and then play a
 * clip by name, and several leave a running clip alone so that repeated calls do not restart it.
 * Running goes through playMove, which may turn the hero first and then reaches playRun, where the
 * footstep callback is attached.
 */
namespace Plorv.Game;

public sealed partial class ZovadController
{
    bool isStanding => !zovadIsMoving;

    static bool hasSpeedSuit => GameManager.Instance is { currentZovadSuit: GameManager.zovadSuits.suit_01_speed };

    void play(string clip) => SpriteHelper.playClip(currentMainAnimator, clip);

    /// <summary>Running keeps the stride: the shooting run picks up at the same time in its clip.</summary>
    void playRunVariant(string clip)
    {
        // The time is read before the switch so the new clip can start at the same point of the
        // stride; if the clip is already playing nothing is touched.
        var time = currentMainAnimator.time;
        if (!currentMainAnimator.isPlayingClip(clip))
            currentMainAnimator.playFromTime(clip, time);
    }

    public void playFireClip()
    {
        if (isStanding)
            play("Fire");
        else
            playRunVariant(hasSpeedSuit ? "Run_AimShoot_Idle_Fast" : "Run_AimShoot_Idle");
    }

    public void playFireEmptyClip()
    {
        if (isStanding)
            playIdle();
        else
            playRunVariant(hasSpeedSuit ? "Run_Aim_Idle_Fast" : "Run_Aim_Idle");
    }

    public void playIdle()
    {
        // Leaning on a wall, beaming and picking up keep their own clips.
        if (currentMainAnimator.isPlayingClip("PostUp_Idle") || zovadIsBeaming || zovadIsInPickupState)
            return;
        play("Idle");
    }

    public void playChargeClip()
    {
        // Running has no charge clip of its own and shows the aiming run instead, started only if
        // it is not already playing.
        if (isStanding)
            play("Charge_Weapon");
        else if (!currentMainAnimator.isPlayingClip("Run_Aim_Idle"))
            play("Run_Aim_Idle");
    }

    public void playIdleWithAim()
    {
        if (zovadIsBeaming || zovadIsInPickupState)
            return;
        // Idle is chained through the callback, after the gates above have been passed.
        currentMainAnimator.play("PullUp", () => play("Idle"));
    }

    public void playDash() => play("Zovad_Dash");

    public void playFall() => play("Fall_Idle");

    public void playAgainstWall()
    {
        if (!zovadIsInPickupState)
            play("PostUp_Idle");
    }

    public void playMove()
    {
        // Comes before the turn test, so holding fire with the rail gun keeps the aiming run and
        // starts no turn.
        if (currentWeaponType == weaponTypes.railGun && inputScript.fireIsDown)
        {
            play("Run_Aim_Idle");
            return;
        }
        // Moving at -1 while facing 1 starts a turn; a direction of 0 does not.
        if (moveScript.moveDirection.X != 0 && moveScript.moveDirection.X != getSpriteDirection())
        {
            turn();
            return;
        }
        // A turn in progress is left to finish, and its callback then starts the run.
        if (!currentMainAnimator.isPlayingClip("Turn"))
            playRun();
    }

    void turn()
    {
        updateCharacterCollider();
        currentMainAnimator.play("Turn", playRun);
        spawnEffect(zovadTurnSmokeEffect, entity.position - new Vector3(0, 5, 0))
            ?.get<SpriteRenderer>()
            ?.face(getSpriteDirection());
        playSound(audioZovadTurns);
    }

    void playRun()
    {
        // The speed suit gives the sprint only outside the tutorial level; the other three causes
        // give it there too.
        var sprint =
            speedUpPowerupIsOn || levelTimeHasFinished || activatedEndlessSpeed || (hasSpeedSuit && !isTutorialLevel);
        play(sprint ? "Sprint" : "Run_Idle");
        currentMainAnimator.frameEvent = callFootstepSound;
    }

    /// <summary>Frame events of the run clips: a step on gravel outside the base, on metal inside.</summary>
    public void callFootstepSound(SpriteAnimator animator, CutoutClip clip, int frame)
    {
        // No footsteps are heard while fire is held.
        if (inputScript.fireIsDown)
            return;
        playSound(isTutorialLevel ? audioFootstepGravel : audioFootstepMetal);
    }
}

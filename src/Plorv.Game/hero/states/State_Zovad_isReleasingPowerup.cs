/*
 * Runs two things side by side: a gesture clip, whose end returns the hero to
 * State_Zovad_isIdleWithAim, and the powerup's own release, started by startRelease. Speed-up
 * takes effect at once, bubble and rockets after a short wait, and freeze by throwing a grenade.
 * Held directions move him throughout.
 */
namespace Plorv.Game;

/// <summary>The gesture that releases the ready powerup; the hero can walk meanwhile.</summary>
public sealed class State_Zovad_isReleasingPowerup : ZovadState
{
    protected internal override void onActivate()
    {
        var hero = zovadCtrlScript;
        zovadMoveScript.currentXSpeed = zovadMoveScript.getCurrentWalkingSpeed();
        // Comes before the clip is chosen, because a powerup without a clip calls released and
        // leaves the state from within onActivate.
        startRelease(hero);
        var clip = hero.currentPowerup switch
        {
            ZovadController.powerupTypes.speedUp => "PowerUp_SlowMo",
            ZovadController.powerupTypes.freeze or ZovadController.powerupTypes.bubble => "PowerUp_Ice",
            ZovadController.powerupTypes.rockets => "PowerUp_Rockets",
            _ => null,
        };
        // With nothing drawn (an endless player who bought no powerup) there is no gesture to wait for.
        if (clip is null)
            released();
        else
            mainAnimator.play(clip, released);
    }

    /// <summary>The powerup's sound and blinking invincibility, and the timed release of its effect.</summary>
    void startRelease(ZovadController hero)
    {
        // Each tuning value has a fallback for a scene without a SettingsManager; for the
        // speed-up's duration it is 0.
        var tuning = SettingsManager.Instance;
        var hitTime = tuning?.zovadEnemyHitInvincibleTime ?? 0.75f;
        var rateMin = tuning?.zovadEnemyHitInvincRateMin ?? 0.15f;
        var rateMax = tuning?.zovadEnemyHitInvincRateMax ?? 0.03f;
        switch (hero.currentPowerup)
        {
            case ZovadController.powerupTypes.bubble:
                hero.playSound(hero.audioRocketsPowerup);
                startRoutine(hero.turnZovadInvincible(hitTime, rateMin, rateMax));
                startRoutine(releaseAfter(bubbleDelay));
                break;
            case ZovadController.powerupTypes.rockets:
                hero.playSound(hero.audioRocketsPowerup);
                startRoutine(hero.turnZovadInvincible(hitTime, rateMin, rateMax));
                startRoutine(releaseAfter(rocketsDelay));
                break;
            case ZovadController.powerupTypes.freeze:
                // Invincible from the throw until the grenade's burst.
                hero.zovadIsInvincible = true;
                startRoutine(throwGrenadeAfter(freezeDelay));
                break;
            case ZovadController.powerupTypes.speedUp:
                hero.playSound(hero.audioSpeedPowerup);
                // Invincibility lasts as long as the speed-up itself, not the short hit time used
                // for bubble and rockets.
                startRoutine(hero.turnZovadInvincible(tuning?.speedUpDurationTotal ?? 0, rateMin, rateMax));
                hero.callPowerup();
                break;
        }
    }

    /// <summary>Seconds from the gesture's start to the release of each powerup.</summary>
    const float bubbleDelay = 0.05f,
        rocketsDelay = 0.2f,
        freezeDelay = 0.165f;

    /// <summary>The grenade leaves the hand this far in front and above.</summary>
    static readonly Vector2 throwPoint = new(60, 200);

    IEnumerator releaseAfter(float seconds)
    {
        yield return Wait.seconds(seconds);
        // Read after the wait, so it tests the powerup held now, which may differ from the one
        // that started the timer. A speed-up is turned off before callPowerup runs.
        if (zovadCtrlScript.currentPowerup == ZovadController.powerupTypes.speedUp)
            zovadCtrlScript.turnSpeedUpOFF();
        zovadCtrlScript.callPowerup();
    }

    /// <summary>Releases the ready powerup after a wait.</summary>
    public IEnumerator callspeedUpAfter(float seconds)
    {
        // Unlike releaseAfter, this leaves a running speed-up alone.
        yield return Wait.seconds(seconds);
        zovadCtrlScript.callPowerup();
    }

    IEnumerator throwGrenadeAfter(float seconds)
    {
        yield return Wait.seconds(seconds);
        var hero = zovadCtrlScript;
        if (SettingsManager.Instance?.freezeGrenadeTransTemplate is not { } grenade)
            yield break;
        // Taken after the wait, so the grenade starts from where the hero has walked to. At X 100
        // and facing -1 it appears at X 40, 200 above his position.
        var at = hero.entity.position;
        var from = new Vector3(at.X + hero.getSpriteDirection() * throwPoint.X, at.Y + throwPoint.Y, at.Z);
        world.pools[Pools.powerups].spawn(grenade, from)?.get<FreezeGrenadeBehaviour>()?.initialize(hero);
    }

    void released()
    {
        // Cleared before the switch as well as in onDeactivate, which also covers a gesture cut
        // short by another state.
        zovadCtrlScript.zovadIsInPickupState = false;
        switchTo<State_Zovad_isIdleWithAim>();
    }

    protected internal override void onDeactivate() => zovadCtrlScript.zovadIsInPickupState = false;

    protected override void onFrame()
    {
        if (leftHeld)
            walk(-1);
        if (rightHeld)
            walk(1);
    }

    /// <summary>
    /// Plays no run clip, since that would replace the gesture whose end calls released.
    /// </summary>
    void walk(float direction)
    {
        zovadMoveScript.moveDirection = new Vector3(direction, 0, 0);
        zovadCtrlScript.setSpriteDirection(direction);
        zovadMoveScript.moveCharacter(1);
    }
}

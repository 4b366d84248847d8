namespace Plorv.Game;

// Raises, drops and the animation that carries them out; the adrenalin checks run only while the elevator moves.
public sealed partial class MultiplayerElevatorBehaviour
{
    public const string hurryUp = "HURRY UP!!",
        niceSave = "Nice save!";

    const float notificationSeconds = 1.5f;

    /// <summary>Raises this elevator by the rival's combo; a finishing combo takes the finishing curve.</summary>
    public void raiseElevator(ZovadController sender)
    {
        playRaiseEffects();
        var target = getNextDist(sender);
        if (otherElevator is { finishHimIsActive: true })
            callAnimation(target, elevatorFinishHimCurve, elevatorFinsihHimSpeed);
        else
            callAnimation(target, elevatorRaiseCurve, elevatorRaiseSpeed);
    }

    /// <summary>Raises this elevator by a height; the hero is not used.</summary>
    public void raiseElevatorEndOfRound(ZovadController hero, float value)
    {
        playRaiseEffects();
        var target = height + value;
        if (otherElevator is { finishHimIsActive: true })
            callAnimation(target, elevatorFinishHimCurve, elevatorFinsihHimSpeed);
        else
            callAnimation(target, elevatorRaiseCurve, elevatorRaiseSpeed);
    }

    public void dropElevatorByPunish() =>
        callAnimation(height + punishDropAmount, elevatorDropCurve, elevatorDropSpeed);

    public void dropElevatorByDeath() => callAnimation(height + deathDropAmount, elevatorDropCurve, elevatorDropSpeed);

    /// <summary>Starts a move to a height, replacing a running one from the height it reached.</summary>
    public void callAnimation(float value, Curve? inputCurve, float inputSpeed)
    {
        currentCurve = inputCurve;
        isAnimated = true;
        currentLerpValue = 0.0001f;
        currentSourceHeight = height;
        currentTargetHeight = value;
        currentSpeed = inputSpeed;
        animationStep();
    }

    void animationStep()
    {
        currentLerpValue += Time.fixedDeltaTime * currentSpeed;
        if (currentLerpValue >= 1)
            isAnimated = false;
        var progress = currentCurve?.evaluate(currentLerpValue) ?? Math.Clamp(currentLerpValue, 0, 1);
        var y = currentSourceHeight + (currentTargetHeight - currentSourceHeight) * progress;
        entity.position = entity.position with { Y = Math.Clamp(y, minPosY, maxPosY) };
        upperCheck();
        lowerCheck();
    }

    void upperCheck()
    {
        if (height <= stressTurnOnIfAboveHeight || heroOnSide(sameSide: true) is not { } hero)
            return;
        if (hero.speedUpPowerupIsOn)
            return;
        uiSpeedScreen?.setActive(true);
        startRoutine(showNotificationMessageFor(hurryUp, notificationSeconds));
        hero.turnAdrenalinON();
    }

    void lowerCheck()
    {
        if (height >= stressTurnOffIfBelowHeight || heroOnSide(sameSide: true) is not { } hero)
            return;
        if (!hero.speedUpPowerupIsOn)
            return;
        uiSpeedScreen?.setActive(false);
        startRoutine(showNotificationMessageFor(niceSave, notificationSeconds));
        hero.turnAdrenalinOFF();
    }

    /// <summary>Steam puffs once, and the glow fades over about a second.</summary>
    void playRaiseEffects()
    {
        Sfx.play(audioRaise, entity.position);
        foreach (var steam in allSmokeSteams)
        {
            steam.entity.setActive(true);
            steam.playDefault();
            steam.completed = (a, _) => a.entity.setActive(false);
        }
        if (glowAnim is { } glow)
        {
            glow.entity.setActive(true);
            startRoutine(fadeGlow(glow));
        }
    }

    static IEnumerator fadeGlow(SpriteAnimator glow)
    {
        yield return SpriteHelper.fadeAllAlphasTo([glow], 1, 0, 1);
        glow.entity.setActive(false);
    }

    public IEnumerator showNotificationMessageFor(string message, float duration) =>
        showOn(uiNotificationBar, uiNotificationText, message, duration);

    public IEnumerator showNotificationMessageTopFor(string message, float duration) =>
        showOn(uiNotificationBarTop, uiNotificationTextTop, message, duration);

    /// <summary>The bar goes after the time; the text stays, hidden with it when it lies on the bar.</summary>
    static IEnumerator showOn(Entity? bar, TextMesh? text, string message, float duration)
    {
        bar?.setActive(true);
        if (text is not null)
        {
            text.entity.setActive(true);
            text.text = message;
        }
        yield return Wait.seconds(duration);
        bar?.setActive(false);
    }
}

namespace Plorv.Game;

/// <summary>A divider wall that drops at once under the hero's foot and is blinked down and up by the level's wall
/// animation (<see cref="turnOff"/>, <see cref="turnOn"/>); while the hero stands on the switch it cannot rise.</summary>
public sealed class WallSwitchBehaviour : SwitchedWall
{
    public enum switchState
    {
        isOn,
        isOff,
    }

    public switchState currentState = switchState.isOn;
    public bool canTurnOnWall = true;
    public bool animTriggerIsOn;

    /// <summary>Seconds of the animation's blinks.</summary>
    public float blinkDuration = 2;

    /// <summary>Seconds from the start of a raise to its sound.</summary>
    public float turnOnSoundDelay = 0.3f;

    public Template? idleSFX,
        turnOnSFX,
        turnOffSFX;
    public SoundHandle currentIdleSFX = SoundHandle.none;

    protected override void onFirstFrame()
    {
        var on = currentState == switchState.isOn;
        showWall(on);
        switchOn(on);
        if (on)
            startHum();
    }

    protected override void onContactBegin(Collider other)
    {
        if (!HeroContact.isHero(other) || currentState != switchState.isOn)
            return;
        currentState = switchState.isOff;
        updateStates();
    }

    protected override void onContactStay(Collider other)
    {
        if (HeroContact.isHero(other))
            canTurnOnWall = false;
    }

    protected override void onContactEnd(Collider other)
    {
        if (!HeroContact.isHero(other))
            return;
        Log.info("TRIGGER EXIT: player exited switch");
        canTurnOnWall = true;
        if (!animTriggerIsOn || currentState != switchState.isOff)
            return;
        Log.info("TRIGGER EXIT: now trying to turn on switch");
        currentState = switchState.isOn;
        updateStates();
    }

    public void turnOff()
    {
        Log.info("ANIM: TURN OFF");
        startRoutine(blinkThen(false));
    }

    public void turnOn()
    {
        Log.info("ANIM: TURN ON");
        startRoutine(blinkThen(true));
        startRoutine(soundTheRaise());
    }

    IEnumerator blinkThen(bool raise)
    {
        yield return startRoutine(blinkSwitch(blinkDuration));
        animTriggerIsOn = raise;
        if (!raise || canTurnOnWall)
        {
            currentState = raise ? switchState.isOn : switchState.isOff;
            updateStates();
        }
        switchOn(raise);
    }

    IEnumerator soundTheRaise()
    {
        yield return Wait.seconds(turnOnSoundDelay);
        if (turnOnSFX is not null)
            SoundManager.Instance?.playSoundSFX(turnOnSFX, false, 0, Vector3.Zero);
        startHum();
    }

    /// <summary>Applies <see cref="currentState"/> to the wall and its sounds; the switch pictures are left alone.</summary>
    public void updateStates()
    {
        var on = currentState == switchState.isOn;
        if (on)
            startHum();
        else
        {
            if (turnOffSFX is not null)
                SoundManager.Instance?.playSoundSFX(turnOffSFX, false, 0, Vector3.Zero);
            SoundManager.Instance?.despawnSound(currentIdleSFX, Pools.soundsSFX);
            currentIdleSFX = SoundHandle.none;
        }
        showWall(on);
    }

    void startHum()
    {
        if (idleSFX is null || currentIdleSFX.isValid)
            return;
        currentIdleSFX = SoundManager.Instance?.playSoundSFX(idleSFX, true, 0, Vector3.Zero) ?? SoundHandle.none;
    }
}

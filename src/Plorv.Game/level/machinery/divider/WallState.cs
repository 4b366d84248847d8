namespace Plorv.Game;

/// <summary>A state of a divider wall's machine. Leaving it stops the blinks and waits it started.</summary>
public abstract class WallState : FSM_GameState<WallSwitchBehaviourAdvanced>
{
    protected WallSwitchBehaviourAdvanced wall => owner;

    protected internal override void onDeactivate() => stopAllRoutines();

    /// <summary>The switch and beam blink together; the state moves on when the beam's blink ends.</summary>
    protected IEnumerator blinkBoth(string offClip, string onClip)
    {
        var w = wall;
        startRoutine(w.blinkSwitch(w.onOffBlinkDuration, w.slowBlinkRate, w.fastBlinkRate, offClip, onClip));
        yield return startRoutine(w.blinkWall(w.onOffBlinkDuration, w.slowBlinkRate, w.fastBlinkRate));
    }
}

namespace Plorv.Game;

/// <summary>The hero holds the switch: plate and beam blink, then the wall drops. Stepping off first cancels it.</summary>
public sealed class state_wall_isGoingOffWithZovad : WallState
{
    protected internal override void onActivate() => startRoutine(dropAfterBlink());

    IEnumerator dropAfterBlink()
    {
        yield return blinkBoth(WallSwitchBehaviourAdvanced.plateActive2, WallSwitchBehaviourAdvanced.plateActive);
        changeState<state_wall_isOff>();
    }
}

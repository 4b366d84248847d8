namespace Plorv.Game;

/// <summary>The wall animation drops the wall: the beam blinks, then goes down; the hero's switch is ignored meanwhile.</summary>
public sealed class state_wall_isGoingOffNoZovad : WallState
{
    protected internal override void onActivate() => startRoutine(dropAfterBlink());

    IEnumerator dropAfterBlink()
    {
        yield return blinkBoth(WallSwitchBehaviourAdvanced.plateInactive, WallSwitchBehaviourAdvanced.plateWallUp);
        changeState<state_wall_isOff>();
    }
}

namespace Plorv.Game;

/// <summary>The wall comes back: the plate blinks while the beam stays down, and the wall stands when it ends.</summary>
public sealed class state_wall_isGoingOnNoZovad : WallState
{
    protected internal override void onActivate()
    {
        wall.playSound(wall.onSFX);
        // The hero's drop gave way to the raise: his arrows go, and come back if he still holds the switch.
        wall.arrowsAnim.entity.setActive(false);
        startRoutine(raiseAfterBlink());
    }

    IEnumerator raiseAfterBlink()
    {
        var w = wall;
        yield return startRoutine(
            w.blinkSwitch(
                w.onOffBlinkDuration,
                w.slowBlinkRate,
                w.fastBlinkRate,
                WallSwitchBehaviourAdvanced.plateInactive,
                WallSwitchBehaviourAdvanced.plateWallUp
            )
        );
        changeState<state_wall_isOn>();
    }
}

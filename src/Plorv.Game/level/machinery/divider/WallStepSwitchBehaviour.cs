namespace Plorv.Game;

/// <summary>A divider wall on a step switch: stepping on it blinks the wall down, which then rises again by itself.
/// Stepping off while the wall still stands cancels the drop.</summary>
public sealed class WallStepSwitchBehaviour : SwitchedWall
{
    /// <summary>Seconds of each blink.</summary>
    public float switchWaitTime = 1;

    /// <summary>Seconds the wall stays down.</summary>
    public float switchOffTime = 2;

    protected override void onContactBegin(Collider other)
    {
        if (HeroContact.isHero(other) && wallObj.activeSelf)
            startRoutine(turnWallOffAndOn());
    }

    protected override void onContactEnd(Collider other)
    {
        if (!HeroContact.isHero(other) || !wallObj.activeSelf)
            return;
        stopAllRoutines();
        showWall(true);
        switchOn(true);
    }

    public IEnumerator turnWallOffAndOn()
    {
        yield return startRoutine(blinkSwitch(switchWaitTime));
        showWall(false);
        switchOn(false);
        yield return Wait.seconds(switchOffTime);
        yield return startRoutine(blinkSwitch(switchWaitTime));
        showWall(true);
        switchOn(true);
    }
}

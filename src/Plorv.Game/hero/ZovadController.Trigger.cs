namespace Plorv.Game;

public sealed partial class ZovadController
{
    /// <summary>The shooting states hold the gun's trigger; it is let go once fire is no longer held, whichever state
    /// the hero is in by then, so a fall or a powerup between press and release leaves no beam or loop running.</summary>
    public bool triggerIsPulled { get; private set; }

    /// <summary>One frame of fire. Nothing fires while the game is paused.</summary>
    public void pullTrigger()
    {
        if (isPaused)
            return;
        triggerIsPulled = true;
        triggerScript?.fireInit();
    }

    public void releaseTrigger()
    {
        triggerIsPulled = false;
        triggerScript?.releaseFireInit();
    }

    void releaseTriggerOnceFireIsUp()
    {
        if (triggerIsPulled && !inputScript.fireIsDown)
            releaseTrigger();
    }
}

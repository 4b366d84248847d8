namespace Plorv.Game;

public sealed partial class ZovadController
{
    /// <summary>The shooting states hold the gun's trigger; it is let go once fire is no longer held, whichever state
    /// the hero is in by then, so a fall or a powerup between press and release leaves no beam or loop running.</summary>
    public bool triggerIsPulled { get; private set; }

    long pulledOnFrame = -1;

    /// <summary>One frame of fire, once a frame however many states step in it. Nothing fires while the game is
    /// paused.</summary>
    public void pullTrigger()
    {
        if (isPaused || pulledOnFrame == Time.frameCount)
            return;
        pulledOnFrame = Time.frameCount;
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

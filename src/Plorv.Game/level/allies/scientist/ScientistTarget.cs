namespace Plorv.Game;

/// <summary>A hacking machine of the arena. A scientist claims it, runs to it and works at it; only while he works
/// there is its trigger on, so that a passing spider can find him.</summary>
public sealed class ScientistTarget : Component
{
    public delegate void scientistTargetEvent();

    /// <summary>Raised when a machine is switched off.</summary>
    public static event scientistTargetEvent? deActivated;

    static ScientistTarget() => Statics.onReset(() => deActivated = null);

    public SpriteAnimator? hackingMachine;

    /// <summary>The signal shown while a scientist works here.</summary>
    public SpriteAnimator? hackingMachineWifiSignal;

    public bool targetFoundByScientist;
    public bool scientistIsHacking;
    public Scientist_Base? currentScientist;

    public Collider? trigger => get<Collider>();

    protected override void onFirstFrame()
    {
        if (trigger is { } c)
            c.enabled = false;
    }

    public void activateMachine(Scientist_Base inputScientistScript)
    {
        scientistIsHacking = true;
        currentScientist = inputScientistScript;
        inputScientistScript.targetScript = this;
        hackingMachineWifiSignal?.entity.setActive(true);
    }

    public void deActivateMachine()
    {
        targetFoundByScientist = false;
        scientistIsHacking = false;
        currentScientist = null;
        hackingMachineWifiSignal?.entity.setActive(false);
        deActivated?.Invoke();
    }
}

namespace Plorv.Game;

/// <summary>The scientist at work, darkened in the hall's shade. In score and endless levels he types at his machine,
/// which lights its signal and lets spiders find him; in lift levels he hides. In other levels he only waits.</summary>
public sealed class State_Scientist_isHacking : ScientistEndChecks
{
    protected override bool endsOnlyWithScreens => true;

    protected internal override void onActivate()
    {
        var mode = levelMode;
        if (mode is LevelManager.levelModes.reachScore or LevelManager.levelModes.endless)
            startTyping();
        else if (mode == LevelManager.levelModes.elevator)
        {
            face(1);
            baseScript.setAnimState(Scientist_Base.animStates.isHiding);
        }
        setShade(LevelManager.Instance?.scientistDarkness ?? 0.65f);
    }

    void startTyping()
    {
        baseScript.setAnimState(Scientist_Base.animStates.isHacking);
        face((sprite?.entity ?? baseScript.entity).position.X < 0 ? -1 : 1);
        if (baseScript.targetScript is not { } machine)
            return;
        machine.activateMachine(baseScript);
        if (machine.trigger is { } trigger)
            trigger.enabled = true;
    }

    protected override void onFrame() => checkForLevelEnd();
}

namespace Plorv.Game;

/// <summary>The scientist at work, darkened in the hall's shade. In score and endless levels he types at his machine,
/// which lights its signal and lets spiders find him, and in endless runs he leaves it to show off the shop; in lift
/// levels he hides. In other levels he only waits.</summary>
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

    /// <summary>In an endless run he shows off the shop whenever an upgrade can be bought.</summary>
    protected override void onEnable()
    {
        if (levelMode == LevelManager.levelModes.endless)
            UIManager_endless.showUpgrade += switchToUpgradeState;
    }

    protected override void onDisable() => UIManager_endless.showUpgrade -= switchToUpgradeState;

    public void switchToUpgradeState()
    {
        Log.info(
            "now switching to upgrade state\tbaseScript is "
                + baseScript.entity.name
                + "\tfsmManager is "
                + (fsmManager ?? manager).entity.name
        );
        switchTo<State_Scientist_endless_isShowingUpgrades>();
    }
}

namespace Plorv.Game;

/// <summary>The game stands still: time scale 0 and the touch controls hidden. Leaving restores the time scale; whoever
/// leaves shows the touch controls again.</summary>
public sealed class State_Level_isPaused : FSM_GameState<LevelManager>
{
    protected internal override void onActivate()
    {
        Time.timeScale = 0;
        if (SettingsManager.Instance is { } tuning)
            tuning.pauseIsOn = true;
        owner.activateTouchControls(false);
    }

    protected internal override void onDeactivate()
    {
        Time.timeScale = 1;
        if (SettingsManager.Instance is { } tuning)
            tuning.pauseIsOn = false;
    }
}

namespace Plorv.Game;

/// <summary>The pause of an endless run: the game stands still under the tablet until Escape, the controller's menu
/// button or the back button closes it; every close raises <see cref="closeMenuEvent"/>, on which the wave director
/// resumes.</summary>
public sealed class State_GUI_endless_showingPausedScreen : EndlessScreenState
{
    /// <summary>Raised each time the pause closes.</summary>
    public static readonly GameEvent closeMenuEvent = new();

    protected internal override void onActivate()
    {
        Time.timeScale = 0;
        if (SettingsManager.Instance is { } tuning)
            tuning.pauseIsOn = true;
        foreach (var h in heroes)
            h.inputScript.callLeftOrRightReleased();
        playUI(uiScript.endlessUpgradeMenuPopupSFX);
        playUI(ui.menuSwipeSFX);
        uiScript.showPauseMenu();
    }

    protected override void onFrame()
    {
        if (Input.released(Key.escape) || Input.activeDevice.menu.pressed)
            uiScript.callHidePauseMenu();
    }

    protected internal override void onDeactivate()
    {
        Time.timeScale = 1;
        if (SettingsManager.Instance is { } tuning)
            tuning.pauseIsOn = false;
        playUI(uiScript.endlessUpgradeMenuBackSFX);
        closeMenuEvent.raise();
    }
}

namespace Plorv.Game;

/// <summary>Play: the run's countdown and the wave number on the display; Escape or the controller's menu button
/// opens the pause shop.</summary>
public sealed class State_GUI_endless_updateGUI : EndlessScreenState
{
    protected internal override void onActivate() => ui.uiControllerManager?.entity.setActive(false);

    protected override void onFrame()
    {
        if (Input.released(Key.escape) || Input.activeDevice.menu.pressed)
        {
            level?.activateTouchControls(false);
            uiScript.callPauseMenu();
        }
        if (rules?.waveScript is not { } waves)
            return;
        if (uiScript.endlessTotalTimerTextSingle is { } timer)
            timer.text = UIManager.getFormatedTimer(Math.Clamp(waves.currentWaveTimer, 0, 200000));
        if (uiScript.waveNumberInfoText is { } wave)
            wave.text = "WAVE: " + waves.waveCounter.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}

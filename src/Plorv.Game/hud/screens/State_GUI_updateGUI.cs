using System.Globalization;

namespace Plorv.Game;

/// <summary>Play: the level timer with its last-seconds alarm and time-up, the wave timer, and the pause key.</summary>
public sealed class State_GUI_updateGUI : GuiState
{
    protected override void onFrame()
    {
        if (ui.timeValueText is { } waveText && WaveManager.Instance is { } waves)
            waveText.text = waves.waveTimer.ToString("00.00", CultureInfo.InvariantCulture);
        if (!isTutorial && NotificationManager.Instance is not null)
            updateLevelTimer();
        if (Input.released(Key.escape) || Input.activeDevice.menu.pressed)
            ui.callPauseMenu();
    }

    public void updateLevelTimer()
    {
        var bar = NotificationManager.Instance!;
        if (level is not { } l || gm is not { } g)
            return;
        if (!bar.countDownHasFinished || l.freezeIsOn)
        {
            updateLevelTimerText();
            return;
        }
        l.currentLevelTimeLeft = g.getTimeLimit(g.currentLevelNumber) - l.currentLevelTime;
        updateLevelTimerText();
        var endless = l.currentLevelMode == LevelManager.levelModes.endless;
        var shown = (int)l.currentLevelTimeLeft;
        if (
            l.currentLevelTimeLeft <= 6
            && !endless
            && ui.countdownTimerText is { } countdown
            && readWhole(countdown.text) != shown
        )
        {
            bar.notificationBarObj?.setActive(true);
            playSFX(bar.alarmSound);
            countdown.text = shown.ToString(CultureInfo.InvariantCulture);
            ui.punchScale(countdown.entity, new Vector3(2), 0.35f);
        }
        if (l.currentLevelTimeLeft <= 0 && !ui.levelTimeHasFinished && !endless)
            ui.callEndLevel();
    }

    static int readWhole(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : int.MinValue;

    public void updateLevelTimerText()
    {
        var left = level?.currentLevelTimeLeft ?? 0;
        ui.timerFormatted = UIManager.getFormatedTimer(Math.Clamp(left, 0, 200000));
        if (ui.levelTimerText is not null)
            ui.levelTimerText.text = ui.timerFormatted;
    }
}

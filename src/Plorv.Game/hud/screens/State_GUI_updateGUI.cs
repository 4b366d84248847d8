using System.Globalization;

namespace Plorv.Game;

/// <summary>Play: the level timer with its last-seconds alarm and time-up, the wave timer, the pause key, and the win
/// screen 5 s after the walking boss dies.</summary>
public sealed class State_GUI_updateGUI : GuiState
{
    protected internal override void onActivate() => Enemy_Boss_01.bossKilled += callBossDestroyed;

    protected internal override void onDeactivate() => Enemy_Boss_01.bossKilled -= callBossDestroyed;

    // A scene that ends while play shows leaves the state without its deactivation.
    protected override void onDestroy() => Enemy_Boss_01.bossKilled -= callBossDestroyed;

    /// <summary>The boss is beaten: nobody fires, the time can no longer run out, every enemy and crate ends, and the
    /// win screen follows without the cheering.</summary>
    public void callBossDestroyed() => startRoutine(callWinScreenAfter());

    IEnumerator callWinScreenAfter()
    {
        stopFiring();
        ui.levelTimeHasFinished = true;
        ui.callDestroyAllEvent();
        yield return Wait.seconds(5f);
        ui.callWinMenu();
    }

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
